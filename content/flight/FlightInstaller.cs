using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Flight;

/// <summary>
/// Binds what the hero queue of the flight scene asks for beyond the cameras, the car reset and the queue itself:
/// the sound player and the level's clips.
/// </summary>
sealed class FlightInstaller : Installer
{
    public required SoundManager Sounds;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(Sounds);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(LevelAudio.Config));
    }
}
