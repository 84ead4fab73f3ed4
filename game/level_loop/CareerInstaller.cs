using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.LevelLoop;

/// <summary>The career scene's points, levels, sounds and camera manager (every rig off before anyone sees it).</summary>
public sealed class CareerInstaller : Installer
{
    public required PointsManager _pointsManager;
    public required CareerGameConfig _careerGameConfig;
    public required AudioConfig _audioConfig;
    public required AllCameraManager _allCameraManager;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(_pointsManager);
        container.BindInstance(_careerGameConfig);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(_audioConfig));
        _allCameraManager.DeactivateAll();
        container.BindInstance(_allCameraManager);
    }
}
