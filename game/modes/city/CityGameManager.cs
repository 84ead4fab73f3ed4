using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Game.Modes.City;

/// <summary>
/// The city game: puts the hero in control, makes a fall reload the city, arms drift pay and the drift camera at the
/// drift-start volume, tunes the car for the streets, and reports the game's start and the player's leaving.
/// </summary>
public sealed class CityGameManager : GameManager
{
    public const string CityScene = "City";

    /// <summary>True when the city game starts, false when the player leaves the city.</summary>
    public event Action<bool>? OnGameStateChanged;
    public required SpeedBoosterOnButton _speedBooster;
    DriftManager _driftManager = null!;
    TransitionController _transitionController = null!;
    AllCameraManager _cameraManager = null!;
    SceneLoader _sceneLoader = null!;
    GameRuntime? _runtime;

    /// <param name="container">Asked for by the city scope; the start-up hands the container to <see cref="StartGame"/>.</param>
    public void Construct(TransitionController transitionController, DriftManager driftManager, AllCameraManager cameraManager,
        Container container, SceneLoader sceneLoader)
    {
        _transitionController = transitionController;
        _driftManager = driftManager;
        _cameraManager = cameraManager;
        _sceneLoader = sceneLoader;
    }

    /// <summary>Called once by the start-up, with the level built and the hero and car made.</summary>
    public void StartGame(CharacterComponents character, VehicleController car, DriftLevelDataContainer levelDataContainer,
        Container diContainer)
    {
        _transitionController.AddAndSetPerson(character);
        _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Character, character.Controller, character.Controller.Input);
        levelDataContainer.OutOfBoundsTrigger.SetOutOfBoundsLogic(diContainer.Resolve<OutOfBoundsCity>());
        _transitionController.OnSitToCar += _speedBooster.SetupNewCar;
        levelDataContainer.StartDriftCollider.OnStateChanged += _ =>
        {
            _driftManager.CarInCityCollider = true;
            _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Drift, car, car.Input);
        };
        car.SetParameter(PresetNames.City);
        OnGameStateChanged?.Invoke(true);
        StartGameDefault();
    }

    /// <summary>Reloads the city without a loading screen or an interstitial.</summary>
    public void ResetScene() => _ = _sceneLoader.LoadScene(CityScene, false, false);

    /// <summary>Subscribes <see cref="OnSceneChanged"/> to the engine's active-scene notification.</summary>
    public void ListenToSceneChanges()
    {
        _runtime = GameRuntime.Current;
        if (_runtime != null)
            _runtime.ActiveSceneChanged += OnSceneChanged;
    }

    /// <summary>
    /// Leaving the city ends the game and stops listening. A reload of the city does nothing, so the manager of every
    /// city load since the last departure reports the departure once.
    /// </summary>
    public void OnSceneChanged(Scene? scene1, Scene scene2)
    {
        if (scene2.Name == CityScene)
            return;
        OnGameStateChanged?.Invoke(false);
        if (_runtime != null)
            _runtime.ActiveSceneChanged -= OnSceneChanged;
        _runtime = null;
    }

    /// <summary>
    /// A reload (a fall, the reset button) ends this load's scene while it still owes the departure: the waiting goes
    /// on without the scene, which the runtime's notification would otherwise keep alive until the player leaves.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_runtime is not { } runtime)
            return;
        runtime.ActiveSceneChanged -= OnSceneChanged;
        _runtime = null;
        if (OnGameStateChanged is { } listeners)
            new ModeDeparture(runtime, CityScene, listeners).Listen();
    }
}
