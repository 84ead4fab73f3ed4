using Skyramp.Engine;

namespace Skyramp.Game.Analytics;

/// <summary>Binds the one analytics facade, made when first asked for.</summary>
public sealed class AnalyticFacadeInstaller : Installer
{
    public override void InstallBindings(Container container) => container.Bind<AnalyticFacade>().AsSingle();
}
