using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Flight;

/// <summary>
/// Binds what the flight scene's objects ask for: the cameras, the car reset, the hero queue, and what the queue
/// asks for in turn, the sound player and the level's clips.
/// </summary>
sealed class FlightInstaller : Installer
{
    public required TransitionController Transition;
    public required CarRefresher Refresher;
    public required AllCameraManager Cameras;
    public required SoundManager Sounds;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(Cameras);
        container.BindInstance(Refresher);
        container.BindInstance(Transition);
        container.BindInstance(Sounds);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(LevelAudio.Config));
    }
}
