using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>One basket: its points, shown on it, reported when something lands in its win volume.</summary>
public sealed class BasketController : Component
{
    public required CarUniversalColliderTrigger _playerWinTrigger;
    public Text? _scoreTxt;
    public int Score;

    public event Action<int>? OnPlayerTriggeredEvent;

    protected override void Awake() => _playerWinTrigger.OnStateChanged += entered =>
    {
        if (entered)
            OnPlayerTriggeredEvent?.Invoke(Score);
    };

    protected override void Start()
    {
        if (_scoreTxt != null)
            _scoreTxt.Value = Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
