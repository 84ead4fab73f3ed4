using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// Base of a mode's game manager: arms the scene's restart volumes, any of which loses the game, and keeps the lose
/// flag for the rest of the scene.
/// </summary>
public class GameManager : Component
{
    /// <summary>The scene's restart volumes; entering or leaving one loses the game.</summary>
    public CarUniversalColliderTrigger[] _restartTriggers = [];
    /// <summary>Set by a lost game, never cleared within a scene.</summary>
    public bool IsLosed;
    SceneLoader _sceneLoader = null!;

    public void Construct(SceneLoader sceneLoader) => _sceneLoader = sceneLoader;

    /// <summary>Arms every restart volume; called at the end of a mode's start.</summary>
    public void StartGameDefault()
    {
        foreach (var trigger in _restartTriggers)
            trigger.OnStateChanged += OnRestartEvent;
    }

    /// <summary>Entering or leaving a restart volume: the game is lost either way.</summary>
    public void OnRestartEvent(bool state) => LoseGame();

    public void LoseGame() => IsLosed = true;
}
