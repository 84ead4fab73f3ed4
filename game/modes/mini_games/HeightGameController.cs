using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>
/// The height game: one block, drawn at random above the lowest few, is the target. The first block the thrown
/// hero touches decides: its score equal to the target's wins, anything else loses; the win or lose screen
/// follows <see cref="_timeBeforeEndGame"/> seconds later.
/// </summary>
public sealed class HeightGameController : Component
{
    static GameRandom Random = new(0x4E16);

    public HeightBlockController[] _heightBlocks = [];
    public float _timeBeforeEndGame = 2f;
    /// <summary>How many of the lowest blocks can never be the target.</summary>
    public int _skipWinBlocks = 1;
    public bool _isTriggered;

    /// <summary>The target, which stays drawn for the process until the next game draws again.</summary>
    public static int WinBlockIndex, WinBlockScore;

    GameManager? _gameManager;
    float _timeAfterResult;
    bool? _won;

    static HeightGameController() => Statics.Register(() =>
    {
        Random = new GameRandom(0x4E16);
        WinBlockIndex = 0;
        WinBlockScore = 0;
    });

    public void Construct(GameManager? gameManager) => _gameManager = gameManager;

    /// <summary>Whether the first block touched was the target; none before any.</summary>
    public bool? Won => _won;

    protected override void Start()
    {
        foreach (var block in _heightBlocks)
            block.OnScoreBlockTriggered += OnBlockTriggered;
        WinBlockIndex = Random.Range(_skipWinBlocks, _heightBlocks.Length);
        WinBlockScore = _heightBlocks[WinBlockIndex].Score;
        if (ViewUIController.HasReference)
            ViewUIController.Instance.HeightGameScreen?.ShowTargetText();
    }

    void OnBlockTriggered(int score)
    {
        if (_isTriggered)
            return;
        _isTriggered = true;
        _won = score == WinBlockScore;
    }

    protected override void Update()
    {
        if (_won is not { } won || _timeAfterResult > _timeBeforeEndGame)
            return;
        _timeAfterResult += Time.DeltaTime;
        if (_timeAfterResult <= _timeBeforeEndGame || _gameManager == null)
            return;
        if (won)
            _gameManager.WinGame();
        else
            _gameManager.LoseGame();
    }
}
