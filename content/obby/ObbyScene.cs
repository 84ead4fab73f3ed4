/*
 * Puts together the obby scene from parts built elsewhere. The static presets turn the level, hero
 * and car lists into the records the game's scripts read, and are created once for the process.
 * Build then works from suppliers to users: cameras, screen and services first, next the
 * installers on SceneContext that are handed those instances, and last the ObbeyBootstrap object,
 * which receives the presets and the screen's buttons.
 */
using Skyramp.Content.Cameras;
using Skyramp.Content.Cars;
using Skyramp.Content.FirstDrive;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;

namespace Skyramp.Content.Obby;

/// <summary>
/// The obby scene: the camera set, the screen, the scene's services and the start-up, which opens the level the
/// menu chose (its index in the cross-scene record) with the player's own hero and car.
/// </summary>
public static class ObbyScene
{
    public const string SceneName = "Obbey";

    /// <summary>The levels in menu order, with their skies and rewards.</summary>
    public static ObbeyLevelsConfig Levels { get; } = new()
    {
        LevelDataObbey =
        [
            .. ObbyLevels.All.Select(level => new ObbeyLevelLoadData
            {
                Prefab = ObbyLevelTemplate.Of(level),
                Skybox = Courses.CoursePaint.Of(level.Parkour.Palette).Look(),
                _rewards = [new RewardData(RewardTypes.Money, level.Reward.ToString(System.Globalization.CultureInfo.InvariantCulture))],
            }),
        ],
    };

    /// <summary>Every hero, playable on foot with its car sensor, tagged as the player.</summary>
    public static CharacterControllersPreset Heroes { get; } = new()
    {
        ControllerDatas =
        [
            .. HeroLooks.All.Select(look => new CharacterControllerData
            {
                Id = look.Name,
                Controller = new Template(look.Name, () =>
                {
                    // Runs when the template makes an object, so the tag is set on every hero
                    // built from it and not just on one shared instance.
                    var hero = PlayableHeroes.Build(look);
                    hero.Tag = "Player";
                    return hero;
                }),
            }),
        ],
    };

    /// <summary>
    /// Ids are the template names, and the templates are used as CarTemplates supplies them. Build
    /// passes this same preset as both the normal and the drift one, so a change here reaches both.
    /// </summary>
    public static CarControllerPreset Cars { get; } = new()
    {
        ControllerDatas = [.. CarTemplates.Names.Select(name => new CarControllerData { Id = name, Controller = CarTemplates.Get(name) })],
    };

    public static void Build(Scene scene)
    {
        var cameras = CameraSet.Build(new CameraSettings());
        var screen = ObbyScreen.Build();
        var sound = new SceneObject("SoundManager");
        // The inner AddComponent is evaluated first, so the audio source is already on the object
        // when the SoundManager is attached.
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
        var services = new SceneObject("LevelServices");
        var refresher = services.AddComponent(new CarRefresher { _refreshButton = screen.Driving, _button = screen.TryAgain });
        var points = services.AddComponent(new PointsManager { colliderPoints = screen.Points, isMini = true });

        // The installers that take a _refObject need the very instances made above; a second copy
        // would leave the scripts talking to objects that are not the ones on screen.
        var context = new SceneObject("SceneContext");
        context.AddComponent(new ObbeyInstaller
        {
            _pointsManager = points,
            _obbeyLevelsConfig = Levels,
            _obbeyAudioConfig = LevelAudio.Config,
            _cameraBinder = new CameraBinder(),
        });
        context.AddComponent(new AllCameraManagerInstaller { _refObject = cameras });
        context.AddComponent(new CarRefresherInstaller { _refObject = refresher });
        context.AddComponent(new InstancedObjectInstaller<PressFBanner> { _refObject = screen.Banner });
        context.AddComponent(new SoundManagerInstaller { _refObject = sounds });
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new CarExplosionInstaller { _carExplosionPrefab = CarExplosionTemplate.Template });

        var start = new SceneObject("ObbeyBootstrap");
        var ui = start.AddComponent(new ObbeyUIRoot
        {
            _finishBanner = screen.Finish.Root,
            _nextLevelButton = screen.Finish.NextLevel,
            _mainMenuButton = screen.Finish.MainMenu,
            _rewardButton = screen.Finish.Twice.SceneObject,
            _hookManager = screen.Finish.Hook,
            _enterCarButton = screen.EnterCar,
        });
        start.AddComponent(new ObbeyBootstap
        {
            _characterPreset = Heroes,
            _vehiclePreset = Cars,
            _vehiclePresetDrift = Cars,
            _uiRoot = ui,
            _skipButton = screen.Skip,
        });
        // Must sit on the same object as ObbeyBootstap, because ObbyHints looks for it with
        // GetComponent on its own object. If it finds none, or its Loop is still null when Start
        // runs, it subscribes to nothing and the hint keeps its first text without an error.
        start.AddComponent(new ObbyHints { Hint = screen.Hint });
    }
}
