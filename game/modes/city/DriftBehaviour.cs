using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.City;

/// <summary>
/// The panel of the running drift: its coins and the metres slid. It shows from the first coin update and stays for
/// <see cref="driftUIShowTime"/> seconds after the last one.
/// </summary>
public sealed class DriftBehaviour : Component
{
    /// <summary>Seconds the panel stays after the last coin update.</summary>
    public float driftUIShowTime = 1.5f;
    public required Text distanceText;
    public required Text moneyText;
    public required CanvasGroup group;
    DriftManager _driftManager = null!;
    float _driftShowTime;
    bool _driftStarted;
    int _shownCoins = -1;
    long _shownCentimetres = -1;

    public void Construct(DriftManager driftManager) => _driftManager = driftManager;

    /// <summary>The drift's running coins, as they will be paid.</summary>
    public void OnNewPoints(float value)
    {
        var coins = DriftManager.RoundCoins(value);
        if (coins != _shownCoins)
        {
            _shownCoins = coins;
            moneyText.Value = coins.ToString(CultureInfo.InvariantCulture);
        }
        _driftShowTime = 0f;
        _driftStarted = true;
    }

    protected override void Update()
    {
        if (!_driftStarted)
            return;
        _driftShowTime += Time.DeltaTime;
        // The text is rebuilt only when the shown figure changes.
        var distance = _driftManager.driftDistance;
        var centimetres = (long)MathF.Round(distance * 100f);
        if (centimetres != _shownCentimetres)
        {
            _shownCentimetres = centimetres;
            distanceText.Value = string.Format(CultureInfo.InvariantCulture, "{0:F2}m", distance);
        }
        SetState(_driftShowTime <= driftUIShowTime);
    }

    /// <summary>Shows or hides the panel; a hidden one takes no clicks.</summary>
    public void SetState(bool state) => CityPanels.SetState(group, state);
}
