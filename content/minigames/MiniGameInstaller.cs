using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Bowling;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.MiniGames;

/// <summary>
/// Binds a mini-game's scene objects, and what they ask for indirectly: the hero queue needs the sound player, the
/// sound player the clips, the launcher the camera brain's switch, and a thrown ragdoll the lean force.
/// </summary>
sealed class MiniGameInstaller : Installer
{
    public required TransitionController Transition;
    public required AllCameraManager Cameras;
    public required CameraBrainController Brain;
    public required SoundManager Sounds;
    public required GameManager Manager;
    public required BowlingGameConfig Lean;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(Transition);
        container.BindInstance(Cameras);
        container.BindInstance(Brain);
        container.BindInstance(Sounds);
        container.BindInstance(Manager);
        container.BindInstance(Lean);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(MiniGameAudio.Config));
    }
}
