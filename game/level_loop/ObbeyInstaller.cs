using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.LevelLoop;

/// <summary>The obby scene's own bindings: points (counted nowhere), the levels, the level sounds and the camera binder.</summary>
public sealed class ObbeyInstaller : Installer
{
    public required PointsManager _pointsManager;
    public required ObbeyLevelsConfig _obbeyLevelsConfig;
    public required AudioConfig _obbeyAudioConfig;
    public required CameraBinder _cameraBinder;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(_pointsManager);
        container.BindInstance(_obbeyLevelsConfig);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(_obbeyAudioConfig));
        container.BindInstance(_cameraBinder);
    }
}
