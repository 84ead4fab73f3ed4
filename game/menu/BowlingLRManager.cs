using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Game.Menu;

/// <summary>The bowling finish screen's reward block: the game's score above the rewards it pays.</summary>
public sealed class BowlingLRManager : LevelRewardsManager
{
    public required Text _scoreBanner;
    string _scoreFormat = "";

    public void SetScoreFormat(string format) => _scoreFormat = format;

    protected override void OnEnable()
    {
        _scoreBanner.Value = string.Format(CultureInfo.InvariantCulture, _scoreFormat, BowlingDataController.LastGameScore);
        base.OnEnable();
    }
}
