using System.Collections;
using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.City;

/// <summary>
/// The airtime panel: the points of the jump in progress and the coins of the last one. It shows while a jump is
/// counting; at the landing a scoring badge flashes for <see cref="_indicatorDisplayTime"/> seconds.
/// </summary>
public sealed class ScoreInAirBehaviour : Component
{
    public required SceneObject scoringIndicator;
    public required Text pointsText;
    public required Text moneyText;
    public required CanvasGroup group;
    /// <summary>Seconds the scoring badge stays after a landing.</summary>
    public float _indicatorDisplayTime = 1f;
    /// <summary>The localised word after the points.</summary>
    public string _pointLocalization = "";
    ScoreManager _scoreManager = null!;
    int _shownPoints = -1;
    string _shownWord = "";
    int _shownMoney = -1;

    public void Construct(ScoreManager scoreManager) => _scoreManager = scoreManager;

    public void SetPointsLocalization(string value) => _pointLocalization = value;

    protected override void Update()
    {
        // Whole points as shown; the texts are rebuilt only when a figure or the word changes.
        var points = (int)MathF.Round(_scoreManager.GetPointsEarned(), MidpointRounding.AwayFromZero);
        if (points != _shownPoints || !ReferenceEquals(_shownWord, _pointLocalization))
        {
            _shownPoints = points;
            _shownWord = _pointLocalization;
            pointsText.Value = string.Format(CultureInfo.InvariantCulture, "{0:N0} {1}", _scoreManager.GetPointsEarned(), _pointLocalization);
        }
        var money = _scoreManager.GetMoneyEarned();
        if (money != _shownMoney)
        {
            _shownMoney = money;
            moneyText.Value = money.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shows the panel while a jump counts; its end flashes the scoring badge.</summary>
    public void SetState(bool state)
    {
        CityPanels.SetState(group, state);
        StopAllRoutines();
        if (!state)
            StartRoutine(FlashIndicator());
    }

    IEnumerator FlashIndicator()
    {
        scoringIndicator.SetActive(true);
        yield return Wait.Seconds(_indicatorDisplayTime);
        scoringIndicator.SetActive(false);
    }
}
