using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Binds the content-download service, made when first asked for.</summary>
public sealed class AssetProviderInstaller : Installer
{
    public override void InstallBindings(Container container) => container.Bind<AssetProvider>().AsSingle();
}
