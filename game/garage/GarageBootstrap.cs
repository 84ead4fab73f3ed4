using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Garage;

/// <summary>
/// Builds the garage when the scene injects it: the car carousel, then the hero carousel for the mode that Play
/// leads to, their purchase sounds and reports, the coin-ad reports, and the buttons; the car carousel shows first.
/// </summary>
public sealed class GarageBootstrap : Component
{
    const string SpendMoneySound = "spend_money";
    const string Placement = "garage_coins";

    public required Transform _carPodium;
    public required Transform _characterPodium;
    public required CharacterControllersPreset _characterPreset;
    public required CarControllerPreset _vehiclePreset;
    GarageSelectManager _garageSelectManager = null!;
    GarageUIRoot _uiRoot = null!;
    SaveLoadManager _saveLoadManager = null!;
    PlayerBalance? _playerBalance;
    GarageSceneTransition? _garageSceneTransition;
    AnalyticFacade _analyticFacade = null!;
    SoundManager _soundManager = null!;

    public GarageSelectManager SelectManager => _garageSelectManager;

    public void Construct(Container container, GarageUIRoot uiRoot, SaveLoadManager saveLoadManager, AnalyticFacade analyticFacade,
        PlayerBalance playerBalance, PersonSelectBuyButton personSelectBuyButton, CarSelectBuyButton carSelectBuyButton,
        GarageSceneTransition garageSceneTransition, SoundManager soundManager)
    {
        _uiRoot = uiRoot;
        _saveLoadManager = saveLoadManager;
        _analyticFacade = analyticFacade;
        _playerBalance = playerBalance;
        _garageSceneTransition = garageSceneTransition;
        _soundManager = soundManager;

        var cars = new CarSelectSystem(_vehiclePreset, _carPodium, container, saveLoadManager, carSelectBuyButton, playerBalance);
        var heroes = new PersonSelectSystem(_characterPreset, _characterPodium, container, saveLoadManager, personSelectBuyButton,
            playerBalance, garageSceneTransition);
        cars.OnBuyObject += OnBuy;
        heroes.OnBuyObject += OnBuy;
        uiRoot.MoneyRewardButton.OnClick += () => _analyticFacade.ReportEvent("ad_reward_click",
            [new("placement", Placement), new("reward_amount", 300), new("currency_type", "coins")]);
        playerBalance.OnSuccessfullyCoinReward += amount => _analyticFacade.ReportEvent("ad_reward_complete",
            [new("placement", Placement), new("reward_amount", amount), new("currency_type", "coins")]);
        _garageSelectManager = new GarageSelectManager([cars, heroes]);
        uiRoot.Bind(_garageSelectManager);
        _garageSelectManager.SwitchSystem<CarSelectSystem>();
    }

    /// <summary>Developer button: clears the whole saved state.</summary>
    public void ResetSaves() => _saveLoadManager.SetDefaultSaves();

    void OnBuy(string id, int cost)
    {
        _soundManager.PlayAudio(SpendMoneySound, 1f);
        _analyticFacade.ReportEvent("currency_spent",
            [new("item_id", id), new("amount", cost), new("currency_type", "coins"), new("location", "garage")]);
    }

    protected override void OnDisable() => _playerBalance?.Dispose();

    protected override void OnDestroy() => _garageSceneTransition?.Dispose();
}
