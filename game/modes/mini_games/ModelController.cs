using Skyramp.Engine;

namespace Skyramp.Game.Modes.MiniGames;

/// <summary>The score of the mode in progress, shared by its HUD and its games; and the saved balance, read directly.</summary>
public sealed class ModelController : Component
{
    const string MoneyKey = "money";

    int _score;

    public event Action<int>? OnScoreChanged;

    public int Score
    {
        get => _score;
        set
        {
            if (_score == value)
                return;
            _score = value;
            OnScoreChanged?.Invoke(_score);
        }
    }

    /// <summary>The engine preference "money", read and written as it stands.</summary>
    public static int Money
    {
        get => Prefs.GetInt(MoneyKey, 0);
        set => Prefs.SetInt(MoneyKey, value);
    }

    public void IncrementScore(int delta)
    {
        if (delta == 0)
            return;
        _score += delta;
        OnScoreChanged?.Invoke(_score);
    }
}
