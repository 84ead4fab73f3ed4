using Skyramp.Content.Cameras;
using Skyramp.Content.Career.Levels;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;

namespace Skyramp.Content.Career;

/// <summary>
/// The "Career" scene: the camera set, the screen, the sound player and the scope, and one object that builds the
/// level the menu chose (<c>--level N</c> plays level N) and binds the screen to it.
/// </summary>
public static class CareerScene
{
    public const string SceneName = CareerUIRoot.CareerScene;
    public const string LeaderboardName = "CareerPoints";

    /// <summary>
    /// The career's levels, made once: the start-up may exchange two of them for a remote flag, and that exchange
    /// must hold for every later load.
    /// </summary>
    public static CareerGameConfig Config => ConfigValue.Value;

    static readonly Lazy<CareerGameConfig> ConfigValue = new(() => new CareerGameConfig
    {
        LeaderboardName = LeaderboardName,
        LevelData = [.. CareerLevelDesigns.All.Select(design => new CareerLevelLoadData(CareerLevelTemplate.Build(design), design.Look()))],
    });

    public static void Build(Scene scene) => Build(scene, Config);

    /// <summary>The career scene playing the levels of <paramref name="config"/>.</summary>
    public static void Build(Scene scene, CareerGameConfig config)
    {
        // A car's ring and explosion boxes reach past its body: only the body may open the lose menu, start a boost
        // or hold a stunt camera's view.
        Layers.SetCollision(Layers.Sensor, Layers.Trigger, false);
        var cameras = CameraSet.Build(new CameraSettings());
        // Still until a ring is hit: the shake turns these up and back down.
        foreach (var rig in new DefaultCameraController?[] { cameras._carCamera, cameras._characterCamera })
        {
            if (rig?.virtualCamera is { } lens)
                lens.Noise ??= new CameraNoise { AmplitudeGain = 0f, FrequencyGain = 2.5f };
        }
        var screen = CareerScreen.Build();
        if (Platform.IsEditor)
            LevelDevPanel.Build(Canvas.Create("Level Dev Tools", sortOrder: 30).Rect, screen.Finish.Root, cameras);

        var sounds = LevelSceneParts.Sounds();
        var (hud, refresher, booster) = LevelSceneParts.Hud("CareerHud", screen.Driving, screen.BackToStart);
        hud.AddComponent(new CareerHud { Screen = screen, Booster = booster });

        var context = new SceneObject("SceneContext");
        var points = context.AddComponent(new PointsManager { colliderPoints = screen.PointsPopup });
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new CareerInstaller
        {
            _pointsManager = points,
            _careerGameConfig = config,
            _audioConfig = LevelAudio.Config,
            _allCameraManager = cameras,
        });
        LevelSceneParts.InstallLevelServices(context, refresher, screen.Banner, sounds);

        var career = new SceneObject("Career");
        career.AddComponent(new CareerUIRoot
        {
            _refreshButton = screen.Driving,
            _finishBanner = screen.Finish.Root,
            _nextLevelButton = screen.Finish.NextLevel,
            _mainMenuButton = screen.Finish.MainMenu,
            _carLoseMenu = screen.LoseMenu,
            _rewardSkipCarButton = screen.SkipCar,
            _tryAgainButton = screen.TryAgain,
            _rewardButton = screen.Finish.Twice.SceneObject,
            // Built without the obby flag, the banner's hook is the career's.
            _careerHookManager = (CareerHookManager)screen.Finish.Hook,
        });
        career.AddComponent(new CareerBootstrap
        {
            _characterControllersPreset = CareerCatalogues.Heroes,
            _carControllerPreset = CareerCatalogues.Cars,
        });
    }
}
