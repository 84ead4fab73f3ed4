using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// Starts the obby scene at its first update: the level chosen in the menu, its sky and on-foot camera, the player's
/// saved hero and car, the screen, the analytics, then the level loop.
/// </summary>
public sealed class ObbeyBootstap : Component
{
    public required CharacterControllersPreset _characterPreset;
    public required CarControllerPreset _vehiclePreset;
    /// <summary>Looked in when the first car catalogue has no such car.</summary>
    public required CarControllerPreset _vehiclePresetDrift;
    public required ObbeyUIRoot _uiRoot;
    /// <summary>The id used when the saved hero is in no catalogue.</summary>
    public string _defaultCharacterId = SelectedTemplates.DefaultCharacterId;
    /// <summary>The id used when the saved car is in no catalogue.</summary>
    public string _defaultCarId = SelectedTemplates.DefaultCarId;
    /// <summary>The intro's skip button; it skips the intro of whichever level is opened.</summary>
    public Button? _skipButton;
    public bool _debugMode;
    int _spawnLevelIndex;
    SceneTransitionData _sceneTransitionData = null!;
    ObbeyLevelsConfig _levelsConfig = null!;
    Container _container = null!;
    SaveLoadManager _saveLoadManager = null!;
    AllCameraManager _cameraManager = null!;
    AnalyticFacade _analyticFacade = null!;

    /// <param name="soundManager">Asked for by the scene's composition; the level's screen plays the sounds.</param>
    /// <param name="cameraBinder">As above: the hand-over below sets the camera itself.</param>
    public void Construct(SaveLoadManager saveLoadManager, ObbeyLevelsConfig levelsConfig, Container container,
        SceneTransitionData sceneTransitionData, SoundManager soundManager, CameraBinder cameraBinder, AllCameraManager cameraManager,
        AnalyticFacade analyticFacade)
    {
        _saveLoadManager = saveLoadManager;
        _levelsConfig = levelsConfig;
        _container = container;
        _sceneTransitionData = sceneTransitionData;
        _cameraManager = cameraManager;
        _analyticFacade = analyticFacade;
    }

    /// <summary>The level loop of the level being played, once started.</summary>
    public LevelLoopControllerMini? Loop { get; private set; }

    protected override void Start()
    {
        _debugMode = false;
        var levels = _levelsConfig.LevelDataObbey;
        _spawnLevelIndex = LevelIndex.Within(_sceneTransitionData.MiniLevelIndex, levels.Length, "obby");
        var entry = levels[_spawnLevelIndex];
        var loop = _container.InstantiateTemplate<LevelLoopControllerMini>(entry.Prefab);
        Loop = loop;
        if (_skipButton != null)
        {
            loop._timilineScript.skipButton = _skipButton.SceneObject;
            _skipButton.OnClick += loop._timilineScript.SkipScene;
        }
        _container.Bind<IRewardsData>().FromInstance(entry);
        if (Scenes.Active is { } scene)
            scene.Look = entry.Skybox;
        if (entry.CameraSettings != null)
            _cameraManager.SetPlayerCameraSettings(entry.CameraSettings);

        var hero = _container.InstantiateTemplate<CharacterComponents>(HeroTemplate());
        var car = Scenes.Instantiate(CarTemplate()).GetComponent<VehicleController>()
            ?? throw new InvalidOperationException("The selected car has no vehicle controller");
        _uiRoot.Bind(loop, _spawnLevelIndex + 1);
        loop.TransitionController.OnSetCharacter += c =>
        {
            Log.Info("set character done");
            _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Character, c.Controller, c.Controller.Input);
        };
        new ObbeyAnalyticBinder().Bind(loop, _analyticFacade, loop.TransitionController, _uiRoot);
        loop.StartGame(hero, car, _spawnLevelIndex + 1);
    }

    Template HeroTemplate() => SelectedTemplates.Hero(_characterPreset, _saveLoadManager.GetSelectedCharacterId(), _defaultCharacterId);

    Template CarTemplate() =>
        SelectedTemplates.Car(_vehiclePreset, _saveLoadManager.GetSelectedCarId(), _vehiclePresetDrift, _defaultCarId);
}
