using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Content.Flight;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Bowling;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Content.Bowling;

/// <summary>
/// Bowling with the hero as the ball: walk to the car, drive down the run-up into the slow-motion launch zone, hold
/// and let go of the launch at the meter's top, and the hero's ragdoll flies from the car down the lane into ten
/// giant pins. Each throw is one load of this scene; a game is five frames.
/// </summary>
public static class BowlingScene
{
    public const string SceneName = BowlingDataController.SceneName;

    public static readonly BowlingGameConfig Config = new()
    {
        RoundsCount = 5,
        MaxTimeAfterCollide = 4.5f,
        MaxTimeNotCollide = 8f,
        TwoPinsAudioKey = BowlingAudio.TwoPins,
        MorePinsAudioKey = BowlingAudio.MorePins,
        StrikeAudioKey = BowlingAudio.Strike,
        SpareAudioKey = BowlingAudio.Spare,
        MissAudioKey = BowlingAudio.Miss,
        TimeToMissAudio = 5f,
        Levels = [new BowlingLevelLoadData(BowlingAlley.Level)],
        RagdollMoveSpeed = 300f,
    };

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        // First, so that its formats are set before the start-up shows the first message.
        var screen = BowlingScreen.Build();
        BowlingAlley.Place();
        var cameras = CameraSet.Build(new CameraSettings());
        var brain = cameras.MainCamera!.SceneObject.AddComponent(new CameraBrainController
        {
            _brain = cameras.MainCamera.SceneObject.GetComponent<CameraBrain>()!,
        });
        var sound = new SceneObject("SoundManager");
        var sounds = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });

        var level = new SceneObject("Level");
        var transition = level.AddComponent(new TransitionController());
        var refresher = level.AddComponent(new CarRefresher());
        var launcher = new SceneObject("LaunchPuppetManager").AddComponent(new LaunchPuppetManager
        {
            _changeValueSpeed = 0.8f,
            _maxFullCounter = 2,
            _slowedTimeScale = 0.25f,
            _stopCarAfterLaunch = true,
            _forwardShotBounds = new Vector2(700f, 1700f),
            _topShotBounds = new Vector2(250f, 600f),
            _ragdollLaunchAudioKey = BowlingAudio.Launch,
            _ragdollRoot = level.Transform,
        });
        var model = new SceneObject("ModelController").AddComponent(new ModelController());

        var deck = new SceneObject("PinDeck");
        var pins = deck.AddComponent(new BowlingPinsController { _bowlingPinModels = BowlingDeck.Place(deck.Transform) });
        var lane = new SceneObject("LaneCollider") { Layer = Layers.Trigger };
        // Thin, so that the figure counts as on the lane once it comes down to it, not while it flies over.
        lane.Transform.Position = new Vector3(0f, 0.6f, (BowlingAlley.FoulZ + BowlingAlley.DeckEnd) * 0.5f);
        lane.AddComponent(new BoxCollider
        {
            Size = new Vector3(BowlingAlley.LaneHalfWidth * 2f, 1.2f, BowlingAlley.DeckEnd - BowlingAlley.FoulZ),
            IsTrigger = true,
        });
        var laneTrigger = lane.AddComponent(new CarUniversalColliderTrigger { _triggerObjectLayerIndex = Layers.Ragdoll });

        var game = new SceneObject("BowlingGame");
        var data = game.AddComponent(new BowlingDataController());
        var scoring = game.AddComponent(new BowlingScoreController());
        var controller = game.AddComponent(new BowlingGameController
        {
            ScoreController = scoring,
            PinsController = pins,
            Data = data,
            _gameCollider = laneTrigger,
            _pinsCamera = LaneCamera(),
        });
        var manager = game.AddComponent(new BowlingGameManager());

        var context = new SceneObject("SceneContext");
        context.AddComponent(new InputInstaller { _inputConfig = TouchControls.Config() });
        context.AddComponent(new BowlingLevelInstaller
        {
            _brainController = brain,
            _bowlingGameController = controller,
            _bowlingGameManager = manager,
            _bowlingGameConfig = Config,
            _carRefresher = refresher,
            _bowlingAudioConfig = BowlingAudio.Config,
        });
        context.AddComponent(new PuppetLauncherInstaller { _refObject = launcher });
        context.AddComponent(new ModelInstaller { _refObject = model });
        context.AddComponent(new TransitionControllerInstaller { _refObject = transition });
        context.AddComponent(new AllCameraManagerInstaller { _refObject = cameras });
        context.AddComponent(new SoundManagerInstaller { _refObject = sounds });

        var start = new SceneObject("BowlingBootstrap");
        var ui = start.AddComponent(new BowlingUIRoot
        {
            _bowlingScreenBehaviour = screen.Hud,
            _launchPuppetScreen = screen.Launch,
            _pressFBanner = screen.Banner,
            _finishScreen = screen.Finish,
            _finishCloseButton = screen.FinishClose,
        });
        screen.FinishMenu.OnClick += screen.Audio.MainMenu;
        start.AddComponent(new BowlingHints { Hint = screen.Hint, Card = screen.HintCard, Transition = transition, Launcher = launcher });
        start.AddComponent(new BowlingBootstrap
        {
            _bowlingGameManager = manager,
            _bowlingUIRoot = ui,
            _characterPreset = CharacterFlightScene.Heroes,
            _vehiclePreset = CharacterFlightScene.Cars,
            _levelRoot = level.Transform,
        });
    }

    /// <summary>High over the lane behind the pins' front, looking down the deck: it takes over once the hero lands.</summary>
    static SceneObject LaneCamera()
    {
        var o = new SceneObject("PinsCamera");
        o.Transform.Position = new Vector3(0f, 7.5f, BowlingAlley.HeadPinZ - 17f);
        o.Transform.LookAt(new Vector3(0f, 0.5f, BowlingAlley.HeadPinZ + 2.5f));
        o.AddComponent(new VirtualCamera { FieldOfView = 55f, Priority = 100 });
        o.SetActive(false);
        return o;
    }
}
