using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// Binds the first drive's scene objects, and what they ask for indirectly: the hero queue needs the sound player,
/// and the sound player the level's clips.
/// </summary>
sealed class FirstDriveInstaller : Installer
{
    public required TransitionController Transition;
    public required CarRefresher Refresher;
    public required AllCameraManager Cameras;
    public required SoundManager Sounds;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(Transition);
        container.BindInstance(Refresher);
        container.BindInstance(Cameras);
        container.BindInstance(Sounds);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(LevelAudio.Config));
    }
}
