using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// What follows a darts throw: a moment to see where it landed, then the next throw (the scene again) or, after the
/// last, the win screen for a game of at least <see cref="_goalScore"/> and the lose screen for less.
/// </summary>
public sealed class DartsGameEnd : Component
{
    public int _goalScore = 100;
    /// <summary>Seconds between a throw's result and what follows it.</summary>
    public float _timeBeforeNext = 2.5f;
    DartsController _darts = null!;
    GameManager _gameManager = null!;
    ModelController _model = null!;
    float _timeAfterThrow = -1f;

    public void Construct(GameManager gameManager, ModelController model)
    {
        _gameManager = gameManager;
        _model = model;
    }

    protected override void Start()
    {
        _darts = DartsController.Instance;
        _darts.OnThrowEnded += () => _timeAfterThrow = 0f;
    }

    protected override void Update()
    {
        if (_darts.LastGame is { } game)
            _model.Score = game.Score;
        if (_timeAfterThrow < 0f)
            return;
        _timeAfterThrow += Time.DeltaTime;
        if (_timeAfterThrow < _timeBeforeNext)
            return;
        _timeAfterThrow = -1f;
        if (!_darts._isScoreAchieved)
            _gameManager.Restart();
        else if (_model.Score >= _goalScore)
            _gameManager.WinGame();
        else
            _gameManager.LoseGame();
    }
}
