using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Binds the one level-audio service of the game and makes it at once.</summary>
public sealed class GameAudioServiceInstaller : Installer
{
    public override void InstallBindings(Container container) =>
        container.BindInterfacesAndSelfTo<GameAudioService>().AsSingle().NonLazy();
}
