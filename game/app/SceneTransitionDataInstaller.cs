using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Binds the one cross-scene record, made when first asked for.</summary>
public sealed class SceneTransitionDataInstaller : Installer
{
    public override void InstallBindings(Container container) => container.Bind<SceneTransitionData>().AsSingle();
}
