using System.Collections;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Modes.City;

/// <summary>
/// Pays coins for airtime. A car off the ground for longer than <see cref="_startAirDelay"/> seconds starts gathering
/// <see cref="pointsPerSecond"/> points a second; the landing turns the whole points into coins. A shorter hop earns
/// nothing. With the defaults a jump of T seconds pays floor(10 × (T − 1)) coins.
/// </summary>
public sealed class ScoreManager : Component
{
    public int moneyPerPoint = 1;
    public float pointsPerSecond = 10f;
    /// <summary>Seconds of game time in the air before points are counted.</summary>
    public float _startAirDelay = 1f;
    /// <summary>True when a jump starts counting, false when its landing has paid.</summary>
    public event Action<bool>? OnAirScoreStateChanged;
    /// <summary>Coins paid for the last jump.</summary>
    public int moneyToAdd;
    public float pointsEarned;
    public bool _isCarInAir;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    /// <summary>Hero-queue listener: listens to the seated car's take-offs and landings (again at every seating).</summary>
    public void SetupNewCar(Transform transform)
    {
        if (transform.SceneObject.GetComponent<VehicleController>() is not { } car)
            return;
        car.VehicleEvents.OnTakeOff += OnTakeOff;
        car.VehicleEvents.OnGrounded += OnGrounded;
    }

    void OnTakeOff()
    {
        StopAllRoutines();
        StartRoutine(StartCountingAfterDelay());
    }

    IEnumerator StartCountingAfterDelay()
    {
        yield return Wait.Seconds(_startAirDelay);
        _isCarInAir = true;
        OnAirScoreStateChanged?.Invoke(true);
    }

    void OnGrounded()
    {
        StopAllRoutines();
        if (!_isCarInAir)
            return;
        ConvertPointsToMoney();
        _isCarInAir = false;
        OnAirScoreStateChanged?.Invoke(false);
    }

    protected override void Update()
    {
        if (_isCarInAir)
            AddPoints(Time.DeltaTime);
    }

    public void AddPoints(float deltaTime) => pointsEarned += pointsPerSecond * deltaTime;

    /// <summary>Pays the whole points of the jump and starts the next jump from nothing.</summary>
    public void ConvertPointsToMoney()
    {
        moneyToAdd = moneyPerPoint * (int)MathF.Floor(pointsEarned);
        pointsEarned = 0f;
        _saveLoadManager.AddMoney(moneyToAdd);
        Log.Info($"Added {moneyToAdd} money. Total Money: {_saveLoadManager.GetCurrentMoney()}");
    }

    public float GetPointsEarned() => pointsEarned;

    public int GetMoneyEarned() => moneyToAdd;
}
