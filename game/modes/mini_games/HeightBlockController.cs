using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>One block of the height game: its score, shown on it, reported whenever something enters or leaves its volume.</summary>
public sealed class HeightBlockController : Component
{
    public Text? _scoreTxt;
    /// <summary>{0}: the block's score.</summary>
    public string _scoreFormat = "{0}";
    public required CarUniversalColliderTrigger _colliderTrigger;
    public int Score;

    public event Action<int>? OnScoreBlockTriggered;

    protected override void Awake() => _colliderTrigger.OnStateChanged += _ => OnScoreBlockTriggered?.Invoke(Score);

    protected override void Start()
    {
        // The score never changes in play, so its line is written once.
        if (_scoreTxt != null)
            _scoreTxt.Value = string.Format(_scoreFormat, Score);
    }
}
