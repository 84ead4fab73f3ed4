using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// Starts each throw's load and tells whether the player is in the bowling mode: true at every load, false once
/// another scene opens. Each load's manager keeps listening until then, so leaving reports false once for every
/// throw played since the last departure, matching the true of each load.
/// </summary>
public sealed class BowlingGameManager : GameManager
{
    public event Action<bool>? OnGameStateChanged;

    TransitionController _transitionController = null!;
    BowlingGameController _gameController = null!;
    AllCameraManager _cameraManager = null!;
    GameRuntime? _runtime;

    public void Construct(TransitionController transitionController, BowlingGameController gameController, AllCameraManager cameraManager)
    {
        _transitionController = transitionController;
        _gameController = gameController;
        _cameraManager = cameraManager;
    }

    public void StartGame(CharacterComponents character, VehicleController car)
    {
        _transitionController.AddAndSetPerson(character);
        OnGameStateChanged?.Invoke(true);
        _cameraManager.SetCameraMode(AllCameraManager.CameraMode.Character, character.Controller, character.Controller.Input);
        _gameController.StartGame();
        StartGameDefault();
    }

    /// <summary>Listens for the scenes that open from now on.</summary>
    public void ListenForSceneChanges()
    {
        _runtime = GameRuntime.Current;
        if (_runtime != null)
            _runtime.SceneLoaded += OnSceneLoaded;
    }

    void OnSceneLoaded(Scene scene) => OnSceneChange(null, Scenes.Active);

    /// <summary>Any scene but bowling ends the mode: false is reported and this manager stops listening.</summary>
    public void OnSceneChange(Scene? previous, Scene? next)
    {
        if (next?.Name == BowlingDataController.SceneName)
            return;
        OnGameStateChanged?.Invoke(false);
        if (_runtime != null)
            _runtime.SceneLoaded -= OnSceneLoaded;
        _runtime = null;
    }

    /// <summary>
    /// A reload ends this load's scene while it still owes the departure: the waiting goes on without the scene.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_runtime is not { } runtime)
            return;
        runtime.SceneLoaded -= OnSceneLoaded;
        _runtime = null;
        if (OnGameStateChanged is { } listeners)
            new ModeDeparture(runtime, BowlingDataController.SceneName, listeners).Listen();
    }
}
