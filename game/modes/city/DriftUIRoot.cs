/*
 * Connects seating, drift, airtime and balance events to the widgets that show them. Construct
 * must supply the managers before Bind runs, and the city start-up calls Bind before it starts the
 * game. Each subscription goes through On, which stores its reverse in _unbind for OnDisable to
 * run. Switching the component on again restores nothing; that takes another Bind.
 */
using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.City;

/// <summary>
/// Binds the city HUD: the enter-car button, the speedometer, the coin balance and the drift and airtime panels.
/// Every listener it adds is removed when it is switched off, the save service's balance callback too, which
/// outlives the scene.
/// </summary>
public sealed class DriftUIRoot : Component
{
    public required PressFBanner pressFBanner;
    public required DriftBehaviour driftBehaviour;
    public required ScoreInAirBehaviour scoreInAirBehaviour;
    public required Text moneyTxt;
    public required Speedometer speedometer;
    TransitionController _transitionController = null!;
    DriftManager _driftManager = null!;
    ScoreManager _scoreManager = null!;
    SaveLoadManager _saveLoadManager = null!;
    /// <summary>
    /// A second Bind with no OnDisable between would subscribe the handlers twice.
    /// </summary>
    readonly List<Action> _unbind = [];

    public void Construct(TransitionController transitionController, DriftManager driftManager, ScoreManager scoreManager,
        SaveLoadManager saveLoadManager)
    {
        _transitionController = transitionController;
        _driftManager = driftManager;
        _scoreManager = scoreManager;
        _saveLoadManager = saveLoadManager;
    }

    public void Bind()
    {
        var transition = _transitionController;
        On(() => transition.OnSitToCar += SatInCar, () => transition.OnSitToCar -= SatInCar);
        On(() => transition.OnSetCar += pressFBanner.Show, () => transition.OnSetCar -= pressFBanner.Show);
        On(() => transition.OnSetNullCar += pressFBanner.Hide, () => transition.OnSetNullCar -= pressFBanner.Hide);
        // Without a button the banner still shows and hides, but no click is wired to enter the
        // car.
        if (pressFBanner.Button is { } enter)
            On(() => enter.OnClick += transition.GetInTheCar, () => enter.OnClick -= transition.GetInTheCar);
        On(() => _saveLoadManager.OnMoneyCountChanged += ShowMoney, () => _saveLoadManager.OnMoneyCountChanged -= ShowMoney);
        On(() => _driftManager.DriftPointsChanged += driftBehaviour.OnNewPoints,
            () => _driftManager.DriftPointsChanged -= driftBehaviour.OnNewPoints);
        On(() => _scoreManager.OnAirScoreStateChanged += scoreInAirBehaviour.SetState,
            () => _scoreManager.OnAirScoreStateChanged -= scoreInAirBehaviour.SetState);
        // Writes the present balance at once, without waiting for OnMoneyCountChanged.
        SetDefaultValues();
    }

    public void SetDefaultValues() => ShowMoney(_saveLoadManager.GetCurrentMoney());

    void SatInCar(Transform car)
    {
        pressFBanner.Hide();
        speedometer.SetupNewCar(car);
    }

    void ShowMoney(int balance) => moneyTxt.Value = balance.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Both actions must name the same event and handler: delegates are equal by target and method,
    /// so the removal finds the one added.
    /// </summary>
    void On(Action subscribe, Action unsubscribe)
    {
        subscribe();
        _unbind.Add(unsubscribe);
    }

    protected override void OnDisable()
    {
        foreach (var unsubscribe in _unbind)
            unsubscribe();
        // Emptied so that a later OnDisable does not repeat removals already done.
        _unbind.Clear();
    }
}
