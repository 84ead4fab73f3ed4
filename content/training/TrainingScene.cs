using Skyramp.Content.Cameras;
using Skyramp.Content.Career;
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Training;

namespace Skyramp.Content.Training;

/// <summary>
/// The "Training" scene, where a fresh game starts: the first career level played with hints. The hero walks to
/// the car under the arrow, drives the road through five volumes that teach boost and flip, is stopped at the top
/// of the ramp and restarts the level, then jumps for the target; the second hero does it again, and the finish
/// banner leads on to the career or the main menu.
/// </summary>
public static class TrainingScene
{
    public const string SceneName = BootstrapLogic.TrainingScene;

    /// <summary>The first level's road, where the volumes stand; the same road the level's template lays.</summary>
    public static Courses.CourseLayout Layout() => CareerLevelDesigns.Get(1).Layout();

    public static void Build(Scene scene)
    {
        var cameras = CameraSet.Build(new CameraSettings());
        var screen = TrainingScreen.Build();

        var sounds = LevelSceneParts.Sounds();
        var (hud, refresher, booster) = LevelSceneParts.Hud("TrainingHud", screen.Driving, screen.ResetLevel);
        hud.AddComponent(new TrainingHud { Screen = screen, Booster = booster });

        var training = new SceneObject("Training");
        var ui = training.AddComponent(new TrainingUIManager
        {
            _trainingMessagePanel = screen.MessagePanel,
            _messageText = screen.MessageText,
            _characterMobilePanel = screen.CharacterPanel,
            _carMobilePanel = screen.CarPanel,
            _animSize = 1.18f,
            _animDuration = 0.4f,
        });
        var logic = training.AddComponent(new TrainingLogic
        {
            _uiManager = ui,
            _localization = training.AddComponent<TrainingLocalization>(),
            _trainingStateManager = training.AddComponent<TrainingStateManager>(),
            _vehicleSettingsManager = training.AddComponent<VehicleSettingsManager>(),
        });
        TrainingTexts.Bind(training, logic);
        training.AddComponent<TrainingJoystick>();

        var context = new SceneObject("SceneContext");
        var points = context.AddComponent(new PointsManager { colliderPoints = screen.PointsPopup });
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new TrainingInstaller
        {
            _pointsManager = points,
            _careerGameConfig = CareerScene.Config,
            _audioConfig = LevelAudio.Config,
            _allCameraManager = cameras,
            _trainingLogic = logic,
        });
        LevelSceneParts.InstallLevelServices(context, refresher, screen.Banner, sounds);

        TrainingVolumes.Place(Layout(), CareerLevelDesigns.Get(1).Course().Width);

        var start = new SceneObject("TrainingStart");
        start.AddComponent(new TrainingUIRoot
        {
            _refreshButton = screen.Driving,
            _finishBanner = screen.Finish.Root,
            _nextLevelButton = screen.Finish.NextLevel,
            _mainMenuButton = screen.Finish.MainMenu,
            _carLoseMenu = screen.LoseMenu,
            _rewardSkipCarButton = screen.SkipCar,
            _tryAgainButton = screen.TryAgain,
            _careerHookManager = (Skyramp.Game.Menu.CareerHookManager)screen.Finish.Hook,
        });
        start.AddComponent(new TrainingBootstrap
        {
            _characterControllersPreset = CareerCatalogues.Heroes,
            _carControllerPreset = CareerCatalogues.Cars,
        });
    }
}
