using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// Binds the first drive's car reset and sound player, and what they ask for indirectly: the hero queue needs the
/// sound player, and the sound player the level's clips. The hero queue and cameras have their own installers.
/// </summary>
sealed class FirstDriveInstaller : Installer
{
    public required CarRefresher Refresher;
    public required SoundManager Sounds;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(Refresher);
        container.BindInstance(Sounds);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(LevelAudio.Config));
    }
}
