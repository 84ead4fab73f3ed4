using Skyramp.Engine;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Garage;

/// <summary>
/// Builds the garage as the scene starts: the car carousel, then the hero carousel for the mode that Play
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
    GarageSelectManager? _garageSelectManager;
    Container _container = null!;
    PersonSelectBuyButton _personSelectBuyButton = null!;
    CarSelectBuyButton _carSelectBuyButton = null!;
    GarageUIRoot _uiRoot = null!;
    SaveLoadManager _saveLoadManager = null!;
    PlayerBalance? _playerBalance;
    GarageSceneTransition? _garageSceneTransition;
    AnalyticFacade _analyticFacade = null!;
    SoundManager _soundManager = null!;

    /// <summary>The carousels, once the scene is awake.</summary>
    public GarageSelectManager? SelectManager => _garageSelectManager;

    public void Construct(Container container, GarageUIRoot uiRoot, SaveLoadManager saveLoadManager, AnalyticFacade analyticFacade,
        PlayerBalance playerBalance, PersonSelectBuyButton personSelectBuyButton, CarSelectBuyButton carSelectBuyButton,
        GarageSceneTransition garageSceneTransition, SoundManager soundManager)
    {
        _container = container;
        _uiRoot = uiRoot;
        _saveLoadManager = saveLoadManager;
        _analyticFacade = analyticFacade;
        _playerBalance = playerBalance;
        _personSelectBuyButton = personSelectBuyButton;
        _carSelectBuyButton = carSelectBuyButton;
        _garageSceneTransition = garageSceneTransition;
        _soundManager = soundManager;
    }

    /// <summary>
    /// Builds the carousels once the scene is awake: instances made while the scene is still being built would wake
    /// only with it, and the pools need their cars awake to hold them still.
    /// </summary>
    protected override void Awake()
    {
        var balance = _playerBalance!;
        var cars = new CarSelectSystem(_vehiclePreset, _carPodium, _container, _saveLoadManager, _carSelectBuyButton, balance);
        var heroes = new PersonSelectSystem(_characterPreset, _characterPodium, _container, _saveLoadManager, _personSelectBuyButton,
            balance, _garageSceneTransition!);
        cars.OnBuyObject += OnBuy;
        heroes.OnBuyObject += OnBuy;
        _uiRoot.MoneyRewardButton.OnClick += () => _analyticFacade.ReportEvent("ad_reward_click",
            [new("placement", Placement), new("reward_amount", 300), new("currency_type", "coins")]);
        balance.OnSuccessfullyCoinReward += amount => _analyticFacade.ReportEvent("ad_reward_complete",
            [new("placement", Placement), new("reward_amount", amount), new("currency_type", "coins")]);
        _garageSelectManager = new GarageSelectManager([cars, heroes]);
        _uiRoot.Bind(_garageSelectManager);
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
