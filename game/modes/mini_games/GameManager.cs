using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// What every mode's game manager shares: the scene's restart volumes, which lose the game; the win and lose
/// screens of the scene's <see cref="ViewUIController"/>; and the reload of the mode's scene for the next try.
/// </summary>
public class GameManager : Component
{
    /// <summary>Volumes that lose the game when anything they watch enters or leaves them.</summary>
    public CarUniversalColliderTrigger[] _restartTriggers = [];
    /// <summary>A scene name kept for the mode's own use; the manager does not read it.</summary>
    public string _additionalSceneName = "";
    /// <summary>The scene <see cref="Restart"/> loads.</summary>
    public string _restartSceneName = "Bowling";

    /// <summary>Raised by <see cref="Restart"/> just before the reload.</summary>
    public event Action? OnRestartLevel;

    /// <summary>Set by <see cref="LoseGame"/>; never cleared while the scene lives.</summary>
    public bool IsLosed;

    SceneLoader _sceneLoader = null!;
    bool _isEnded;

    public void Construct(SceneLoader sceneLoader) => _sceneLoader = sceneLoader;

    /// <summary>Listens to every restart volume; the end of each mode's own start.</summary>
    public void StartGameDefault()
    {
        foreach (var trigger in _restartTriggers)
            trigger.OnStateChanged += OnRestartEvent;
    }

    public void OnRestartEvent(bool state) => LoseGame();

    /// <summary>Shows the lose screen, unless the game has already been won or lost: a game ends once.</summary>
    public void LoseGame()
    {
        IsLosed = true;
        if (_isEnded)
            return;
        _isEnded = true;
        ViewUIController.Instance.LoseScreen.SceneObject.SetActive(true);
    }

    /// <summary>Shows the win screen, unless the game has already been won or lost.</summary>
    public void WinGame()
    {
        if (_isEnded)
            return;
        _isEnded = true;
        ViewUIController.Instance.WinScreen.SceneObject.SetActive(true);
    }

    public void Restart()
    {
        OnRestartLevel?.Invoke();
        _ = _sceneLoader.LoadScene(_restartSceneName, false, false);
    }
}
