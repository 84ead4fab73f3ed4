/*
 * Puts the city scene together in dependency order: the sky, cameras and screen first, then the
 * game components, the HUD that binds them to the screen, and the installers that take the
 * finished objects. Build keeps each component in a local and passes it to the later ones that
 * need it, so moving a block up can leave it without its references. The level itself starts as an
 * empty object whose transform goes to CityBootstrap.
 */
using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Career;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.City;
using Skyramp.Game.Relay;

namespace Skyramp.Content.City;

/// <summary>
/// The "City" scene: the camera set, the screen, the hero queue, the drift and airtime counters, the game manager
/// and the scope, and the start-up that builds the city with the player's own hero and car.
/// </summary>
public static class CityScene
{
    public const string SceneName = CityGameManager.CityScene;

    /// <summary>
    /// One instance is made when the type initialises, so each Build hands the same config, with
    /// its single level, to CityLevelInstaller.
    /// </summary>
    public static DriftGameConfig Config { get; } = new() { DriftLevels = [new DriftLevelLoadData(CityLevelTemplate.Template)] };

    public static void Build(Scene scene)
    {
        // Only a body may arm drift pay or end the game in a fall: the hero's car sensor meets neither.
        Layers.SetCollision(Layers.Sensor, Layers.Trigger, false);
        scene.Look = NoonPalette.Look;
        Sky();
        var cameras = CameraSet.Build(new CameraSettings());
        var screen = CityScreen.Build();

        var sound = new SceneObject("SoundManager");
        // The inner AddComponent runs first, so the AudioSource is already on the object when the
        // SoundManager that refers to it is added.
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
        var queue = new SceneObject("TransitionController").AddComponent(new TransitionController());

        var game = new SceneObject("CityGame");
        var refresher = game.AddComponent(new CarRefresher { _refreshButton = screen.Driving.Root, _button = screen.Driving.BackToStart });
        var booster = game.AddComponent(new SpeedBoosterOnButton { boostMultiplier = 1.5f, _fovOnActive = 75f });
        var bank = game.AddComponent(new MoneyForDrift());
        var drift = game.AddComponent(new DriftManager { _moneyForDrift = bank });
        // Passes the CityMetres string to the drift manager through its setter, so drift has to
        // exist before this line.
        game.AddComponent(new LocalizedCall { String = UiStrings.Get("CityMetres"), Set = drift.SetDistanceLocale });
        var air = game.AddComponent(new ScoreManager());
        var manager = game.AddComponent(new CityGameManager { _speedBooster = booster });

        var hud = new SceneObject("CityHud");
        var binder = hud.AddComponent(new DriftUIRoot
        {
            pressFBanner = screen.Banner,
            driftBehaviour = screen.Drift,
            scoreInAirBehaviour = screen.Air,
            moneyTxt = screen.Money,
            speedometer = screen.Driving.Speedometer,
        });
        hud.AddComponent(new CityHud { Screen = screen });
        // At the wheel the enter button goes and the driving group comes; a city hero never gets out again.
        hud.AddComponent(new AutoSwitchControlsToCar { _characterUI = screen.Enter, _carUI = screen.Driving.Root });

        // Comes after the game and HUD objects because the installers hold direct references to
        // them.
        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new CityLevelInstaller
        {
            driftManager = drift,
            scoreInAirManager = air,
            cityGameManager = manager,
            gameConfig = Config,
            carRefresher = refresher,
        });
        context.AddComponent(new CityLevelUIInstaller { driftUIRoot = binder });
        context.AddComponent(new DriftInstaller { _refObject = drift });
        context.AddComponent(new ScoreInAirInstaller { _refObject = air });
        context.AddComponent(new TransitionControllerInstaller { _refObject = queue });
        context.AddComponent(new AllCameraManagerInstaller { _refObject = cameras });
        context.AddComponent(new SoundManagerInstaller { _refObject = sounds });
        // Takes a plain object rather than a scene component, registered under the IAudioProvider
        // interface.
        context.AddComponent(new InstancedObjectInstaller<IAudioProvider> { _refObject = new ScriptableAudioProvider(LevelAudio.Config) });

        var level = new SceneObject("Level");
        new SceneObject("CityBootstrap").AddComponent(new CityBootstrap
        {
            _characterPreset = CareerCatalogues.Heroes,
            _vehiclePreset = CareerCatalogues.Cars,
            _levelRoot = level.Transform,
        });
    }

    /// <summary>Clouds round the island, a few islets hanging off it and the land far below.</summary>
    static void Sky()
    {
        // A fixed seed gives the same sky on each build. The ground, clouds and islets draw from
        // this one sequence in turn, so an extra draw early on changes everything placed after it.
        var random = new GameRandom(77);
        StaticMesh.Place("FarGround", SkyIsland.FarGround(Vector3.Zero, random), castShadows: false);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 9; i++)
        {
            // Nine clouds stand 40 degrees apart, each shifted by up to 0.1 radian (about 5.7
            // degrees), so neighbours keep at least 28 degrees between them.
            var a = i * MathF.Tau / 9f + random.Range(-0.1f, 0.1f);
            var d = random.Range(420f, 900f);
            Clouds.Puff(clouds, new Vector3(MathF.Sin(a) * d, random.Range(30f, 140f), MathF.Cos(a) * d), random.Range(16f, 34f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
        for (var i = 0; i < 7; i++)
        {
            // Seven even steps of about 51 degrees, turned by 0.4 radian. The first islet lands
            // near x 156, z 368 on the 400 m circle.
            var a = i * MathF.Tau / 7f + 0.4f;
            // Each islet gets its own builder and is modelled round zero, then moved by Place,
            // whereas the clouds share one mesh already in world positions.
            var b = new MeshBuilder();
            FloatingIsland.Build(b, Vector3.Zero, random.Range(12f, 22f), random);
            StaticMesh.Place($"Floating Island {i}", b, new Vector3(MathF.Sin(a) * 400f, random.Range(-20f, 60f), MathF.Cos(a) * 400f));
        }
    }
}
