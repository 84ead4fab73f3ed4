/*
 * Connects the garage's buttons to GarageSelectManager, which passes each press to the current
 * carousel. The coin button bypasses the carousels and asks AdsManager for the rewarded ad.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Game.Garage;

/// <summary>The garage's carousel buttons, in the order the scene's installer hands them over.</summary>
public sealed record GarageUIRootData(Button previousButton, Button nextButton, Button carButton, Button personButton,
    Button buyButton, Button selectButton, Button moneyRewardButton);

/// <summary>Wires the garage's carousel buttons to the carousels and the coin button to its rewarded ad.</summary>
public sealed class GarageUIRoot(GarageUIRootData data, AdsManager adsManager)
{
    readonly Button _nextButton = data.nextButton;
    readonly Button _previousButton = data.previousButton;
    readonly Button _carButton = data.carButton;
    readonly Button _personButton = data.personButton;
    readonly Button _buyButton = data.buyButton;
    readonly Button _selectButton = data.selectButton;
    readonly Button _moneyRewardButton = data.moneyRewardButton;
    readonly AdsManager _adsManager = adsManager;

    public Button MoneyRewardButton => _moneyRewardButton;

    /// <summary>
    /// Call it once per set of buttons: handlers are added and not removed, so after a second call
    /// one press of Next would send SetNextObject(1) twice and move two entries.
    /// </summary>
    public void Bind(GarageSelectManager selectManager)
    {
        _carButton.OnClick += () => selectManager.SwitchSystem<CarSelectSystem>();
        _personButton.OnClick += () => selectManager.SwitchSystem<PersonSelectSystem>();
        _nextButton.OnClick += () => selectManager.SetNextObject(1);
        _previousButton.OnClick += () => selectManager.SetNextObject(-1);
        _buyButton.OnClick += selectManager.BuyObject;
        _selectButton.OnClick += selectManager.SelectObject;
        // PlayerBalance.AddRewardMoney ignores other ids, so the ad must be shown under this one
        // for the coins to be paid.
        _moneyRewardButton.OnClick += () => _adsManager.RewardAdvShow(PlayerBalance.RewardId);
    }
}
