/*
 * Gates the menu's modes behind saved progress and sends the player on to the chosen one. Awake
 * only subscribes; the buttons and the ad listener are wired when the menu manager raises
 * OnLevelsListReady, which also triggers the first refresh. LoadConditions is the single place
 * where locks and captions are set, and it runs again when the reward chain asks or a caption text
 * changes. A press goes either to a level list in the same menu or through the garage scene, with
 * the choice left in the save and the transition data. Construct has to come before all of this,
 * since every path reads the injected services.
 */
using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;

namespace Skyramp.Game.Menu;

/// <summary>
/// The mode picker: six mode buttons that open by progress, the balance and the rewarded-coins button. The
/// unlock rules are read from the saved state at every refresh. Obby, flight and bowling may be absent from a
/// layout, and a mode without its locker skips its rule.
/// </summary>
public sealed class LevelUnlockerScript : Component
{
    public const string RewardId = "menuAddMoney";
    const int RewardAmount = 600;

    /// <summary>A level list was opened.</summary>
    public event Action? OnSelectionChanged;
    /// <summary>A mode button was pressed: "career", "obby", "city", "flight" or "bowling".</summary>
    public event Action<string>? OnClick;

    public required Button careerBtn, cityBtn, garageBtn;
    public Button? flyBtn, bowlBtn, obeyBtn;
    public SceneObject? unlockCityText, unlockObbiText, unlockFlyText, unlockBowlText, unlockGarageText;
    public SceneObject? lockerObey, lockerBowl, lockerFlight;
    public required SceneObject lockerCity, lockerGarage;
    /// <summary>
    /// LoadConditions assigns these on each call, so a value set from outside lasts only until the
    /// next refresh.
    /// </summary>
    public int conditionForBowl, conditionForFlying, conditionForObbey, conditionForGarage, conditionForCity;
    public MenuUIManager? menuUIManager;
    public Text? lockerCityText, lockerGarageText, lockerObbeyText, lockerFlyingText, lockerBowlText;
    public string afterFirst = "", afterSecond = "", afterThird = "", afterFourth = "", afterFifth = "";
    public required Text balanceText;
    public required Button rewardButton;
    public required RewardChainUI _rewardChainUI;
    int _openedValue;
    /// <summary>
    /// True only while AddRewardMoney is registered with the ads manager, so that removal is asked
    /// for once per registration.
    /// </summary>
    bool _listening;

    AdsManager _adsManager = null!;
    SaveLoadManager _saveLoadManager = null!;
    SceneTransitionData _sceneTransitionData = null!;
    SceneLoader _sceneLoader = null!;
    AnalyticFacade _analyticFacade = null!;

    /// <summary>The career progress at the last mode-button press.</summary>
    public int OpenedValue => _openedValue;

    public void Construct(SaveLoadManager saveLoadManager, SceneTransitionData sceneTransitionData, SceneLoader sceneLoader,
        AdsManager adsManager, AnalyticFacade analyticFacade)
    {
        _saveLoadManager = saveLoadManager;
        _sceneTransitionData = sceneTransitionData;
        _sceneLoader = sceneLoader;
        _adsManager = adsManager;
        _analyticFacade = analyticFacade;
    }

    /// <summary>
    /// The lookup replaces whatever menuUIManager held before. If it finds nothing,
    /// OnLevelsListReadyHandler is not subscribed and the mode buttons get no click handlers from
    /// here.
    /// </summary>
    protected override void Awake()
    {
        menuUIManager = MenuUIManager.Find();
        if (menuUIManager != null)
            menuUIManager.OnLevelsListReady += OnLevelsListReadyHandler;
        _rewardChainUI.CallForUpdate += LoadConditions;
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy()
    {
        StopListening();
        _rewardChainUI.CallForUpdate -= LoadConditions;
        if (menuUIManager != null)
            menuUIManager.OnLevelsListReady -= OnLevelsListReadyHandler;
    }

    /// <summary>
    /// Reached from both OnDisable and OnDestroy; the flag turns the second call into a no-op, as
    /// it does a call made before the level lists were ready.
    /// </summary>
    void StopListening()
    {
        if (_listening)
            _adsManager.RewardAdvRemoveListener(AddRewardMoney);
        _listening = false;
    }

    /// <summary>
    /// Each run adds the click handlers and the ad listener again, so it relies on the event being
    /// raised once per menu; a second run would make one press act twice.
    /// </summary>
    void OnLevelsListReadyHandler()
    {
        new MenuAnalyticBinder().Bind(_analyticFacade, this);
        careerBtn.OnClick += OpenCareerLevels;
        cityBtn.OnClick += OpenCity;
        garageBtn.OnClick += OpenGarage;
        if (obeyBtn != null)
            obeyBtn.OnClick += OpenObbeyLevels;
        if (flyBtn != null)
            flyBtn.OnClick += OpenFlyLevel;
        if (bowlBtn != null)
            bowlBtn.OnClick += OpenBowlLevel;
        rewardButton.OnClick += OpenAdvert;
        _adsManager.RewardAdvAddListener(AddRewardMoney);
        _listening = true;
        _rewardChainUI.InitializeRewardChainUI(_saveLoadManager);
        LoadConditions();
    }

    /// <summary>Rewrites the balance and the lock captions and re-evaluates every mode's lock.</summary>
    public void LoadConditions()
    {
        conditionForBowl = 6;
        conditionForFlying = 5;
        conditionForObbey = 4;
        conditionForGarage = 3;
        conditionForCity = 3;
        balanceText.Value = _saveLoadManager.GetCurrentMoney().ToString(CultureInfo.InvariantCulture);
        SetCaption(lockerCityText, afterSecond);
        SetCaption(lockerGarageText, afterSecond);
        SetCaption(lockerObbeyText, afterThird);
        SetCaption(lockerFlyingText, afterFourth);
        SetCaption(lockerBowlText, afterFifth);

        // Progress is the level to play next, one more than the levels finished, so a condition of
        // 3 is met after two levels, which is why city and garage show the afterSecond caption.
        // With p = 4, garage, city and obby are open, while flight and bowling still depend on
        // their other routes.
        var p = _saveLoadManager.LoadLevelProgress();
        var q = _saveLoadManager.LoadObbyProgress();
        var t = _saveLoadManager.betterTimeOnFlight / 1000f;
        SetOpen(garageBtn, lockerGarage, unlockGarageText, p >= conditionForGarage);
        if (lockerObey != null)
            SetOpen(obeyBtn, lockerObey, unlockObbiText, p >= conditionForObbey);
        // Bowling has a second way in: a flight time above 0 and up to 18 after the division, so a
        // stored 18000 opens it and 18001 does not. Zero is excluded because it would otherwise
        // pass as the best time of all.
        if (lockerBowl != null)
            SetOpen(bowlBtn, lockerBowl, unlockBowlText, (t != 0 && t <= 18) || p >= conditionForBowl);
        SetOpen(cityBtn, lockerCity, unlockCityText, p >= conditionForCity);
        // Obby progress of 4 or more opens flight even when career progress is below 5.
        if (lockerFlight != null)
            SetOpen(flyBtn, lockerFlight, unlockFlyText, q > 3 || p >= conditionForFlying);
    }

    static void SetCaption(Text? text, string value)
    {
        if (text != null)
            text.Value = value;
    }

    /// <summary>
    /// The locker and the open marker are always set to opposite states, and both are updated even
    /// when the layout has no button.
    /// </summary>
    static void SetOpen(Button? button, SceneObject locker, SceneObject? openMarker, bool open)
    {
        if (button != null)
            button.Interactable = open;
        locker.SetActive(!open);
        openMarker?.SetActive(open);
    }

    public void OpenCareerLevels()
    {
        Clicked("career");
        menuUIManager?.careerLevelsInstance?.SetActive(true);
        OnSelectionChanged?.Invoke();
    }

    /// <summary>
    /// The event is given "obby" but the save is given "obbey"; the two strings go to different
    /// receivers and are not interchangeable.
    /// </summary>
    public void OpenObbeyLevels()
    {
        Clicked("obby");
        _saveLoadManager.SaveSelectedModeMenu("obbey");
        menuUIManager?.obbeyLevelsInstance?.SetActive(true);
        OnSelectionChanged?.Invoke();
    }

    public void OpenCity() => ThroughGarage("city", "city", LevelType.City);

    public void OpenFlyLevel() => ThroughGarage("flight", "fly", LevelType.Flight);

    public void OpenBowlLevel() => ThroughGarage("bowling", "bowl", LevelType.Bowling);

    public void OpenGarage() => ThroughGarage(null, "garage", LevelType.Garage);

    /// <summary>
    /// All four callers load the same scene, so the saved mode and SelectedLevelType are all that
    /// tell them apart, and both are written before the load is requested. A null section, as the
    /// garage passes, raises no OnClick and leaves OpenedValue as it was.
    /// </summary>
    void ThroughGarage(string? section, string mode, LevelType levelType)
    {
        if (section != null)
            Clicked(section);
        _saveLoadManager.SaveSelectedModeMenu(mode);
        _sceneTransitionData.SelectedLevelType = levelType;
        _sceneLoader.LoadScene("Garage", true, false);
    }

    /// <summary>
    /// Progress is stored before the event is raised, so a subscriber that reads OpenedValue gets
    /// the value for this press.
    /// </summary>
    void Clicked(string section)
    {
        _openedValue = _saveLoadManager.LoadLevelProgress();
        OnClick?.Invoke(section);
    }

    public void OpenAdvert() => _adsManager.RewardAdvShow(RewardId);

    /// <summary>
    /// The ads manager's listeners also serve other placements, such as the finish banner's
    /// doubling, so any other id is ignored. The balance is read back after the payment, which
    /// keeps the text equal to the saved amount.
    /// </summary>
    public void AddRewardMoney(string id)
    {
        if (id != RewardId)
            return;
        _saveLoadManager.AddMoney(RewardAmount);
        balanceText.Value = _saveLoadManager.GetCurrentMoney().ToString(CultureInfo.InvariantCulture);
    }

    public void SetAfterFirstTranslate(string value) => SetAfter(ref afterFirst, value);

    public void SetAfterSecondTranslate(string value) => SetAfter(ref afterSecond, value);

    public void SetAfterThirdTranslate(string value) => SetAfter(ref afterThird, value);

    public void SetAfterFourthTranslate(string value) => SetAfter(ref afterFourth, value);

    public void SetAfterFifthTranslate(string value) => SetAfter(ref afterFifth, value);

    /// <summary>
    /// Takes the field by reference so that one body serves all five captions. The refresh that
    /// follows reads the save, so these setters need Construct to have run.
    /// </summary>
    void SetAfter(ref string field, string value)
    {
        field = value;
        LoadConditions();
    }
}
