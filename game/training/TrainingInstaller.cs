/*
 * Fills the container from which the training scene's objects get what they depend on. The bound
 * objects are set on the required fields beforehand; only the audio provider is created here,
 * wrapped around the audio config.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Training;

/// <summary>The training scene's points, levels, sounds, camera manager (every rig off before anyone sees it) and hint logic.</summary>
public sealed class TrainingInstaller : Installer
{
    public required PointsManager _pointsManager;
    public required CareerGameConfig _careerGameConfig;
    public required AudioConfig _audioConfig;
    public required AllCameraManager _allCameraManager;
    public required TrainingLogic _trainingLogic;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(_pointsManager);
        container.BindInstance(_careerGameConfig);
        // Bound under the interface, so a consumer asks for IAudioProvider and need not know the
        // config behind it.
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(_audioConfig));
        _allCameraManager.DeactivateAll();
        container.BindInstance(_allCameraManager);
        container.BindInstance(_trainingLogic);
    }
}
