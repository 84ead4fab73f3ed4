using System.Collections;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Game.Modes.City;

/// <summary>
/// Pays coins for sliding. Inactive until the car has touched the level's drift-start volume; from then on drift pay
/// is switched on a moment after every landing and off at every take-off. A drift runs while the car is faster than
/// <see cref="minimumSpeed"/> and slides at <see cref="minimumAngle"/> degrees or more, earns as it goes and banks its
/// coins once, when it ends.
/// </summary>
public sealed class DriftManager : Component
{
    /// <summary>Seconds of game time between a landing and the switching on of drift pay.</summary>
    public float _driftStartDelay = 1f;
    public required MoneyForDrift _moneyForDrift;
    /// <summary>Set once the car has touched the drift-start volume; never cleared within the scene.</summary>
    public bool CarInCityCollider;
    public bool driftingEnabled;
    /// <summary>Metres a second.</summary>
    public float minimumSpeed = 5f;
    /// <summary>Degrees.</summary>
    public float minimumAngle = 10f;
    public float moneyMultiplier = 1f;
    /// <summary>The running coins of the drift in progress.</summary>
    public event Action<float>? DriftPointsChanged;
    public string distanceTranslation = "";
    public float speed;
    public float driftAngle;
    /// <summary>Grows with the length of a drift; pays nothing.</summary>
    public float driftFactor = 1f;
    public float currentMoney;
    /// <summary>Seconds from a drift's start until <see cref="driftFactor"/> is reset.</summary>
    public float driftingDelay;
    public bool isDrifting;
    public Vector3 startDriftPosition;
    /// <summary>Metres slid in the drift in progress.</summary>
    public float driftDistance;
    public Rigidbody? carRB;
    public VehicleController? carController;

    /// <summary>Hero-queue listener: takes the seated car and listens to its landings and take-offs (again at every seating).</summary>
    public void SetupNewCar(Transform transform)
    {
        carRB = transform.SceneObject.GetComponent<Rigidbody>();
        carController = transform.SceneObject.GetComponent<VehicleController>();
        if (carController == null)
            return;
        carController.VehicleEvents.OnGrounded += OnGrounded;
        carController.VehicleEvents.OnTakeOff += OnTakeOff;
    }

    void OnGrounded()
    {
        if (!CarInCityCollider)
            return;
        StopAllRoutines();
        StartRoutine(EnableAfterLanding());
    }

    void OnTakeOff()
    {
        if (!CarInCityCollider)
            return;
        StopAllRoutines();
        DisableDrifting();
    }

    IEnumerator EnableAfterLanding()
    {
        yield return Wait.Seconds(_driftStartDelay);
        EnableDrifting();
    }

    /// <summary>The car drives in the drifting style from now on.</summary>
    public void EnableDrifting()
    {
        if (carController != null)
            carController.InitializeControl(new CarCityLogic(carController, InputVariation.DefaultCarMobile));
        driftingEnabled = true;
    }

    /// <summary>
    /// Pays out a drift in progress and gives the car back the plain style; with no drift in progress the car keeps
    /// the drifting style.
    /// </summary>
    public void DisableDrifting()
    {
        if (isDrifting)
        {
            StopDrift();
            if (carController != null)
                carController.InitializeControl(new CarDefaultLogic(carController, InputVariation.DefaultCarMobile));
        }
        driftingEnabled = false;
    }

    protected override void Update()
    {
        if (!driftingEnabled || carRB == null || carController == null)
            return;
        var velocity = carRB.Velocity;
        speed = velocity.Length();
        if (speed <= minimumSpeed && isDrifting)
        {
            StopDrift();
            return;
        }
        driftAngle = DriftAngle(carController.Transform.Forward, velocity);
        if (driftAngle >= minimumAngle && speed > minimumSpeed)
        {
            if (!isDrifting)
                StartDrift();
        }
        else if (isDrifting)
            StopDrift();
        if (!isDrifting)
            return;
        var dt = Time.DeltaTime;
        driftFactor += dt;
        var position = carRB.Position;
        driftDistance += Vector3.Distance(position, startDriftPosition);
        startDriftPosition = position;
        driftFactor = MathF.Min(driftFactor, 100f);
        currentMoney += moneyMultiplier * (dt * driftAngle * 0.1f);
        DriftPointsChanged?.Invoke(currentMoney);
    }

    /// <summary>
    /// Degrees between the car's forward direction and its velocity bent toward that direction by one unit; above
    /// 120 degrees (driving backwards) it counts as no slide at all.
    /// </summary>
    public static float DriftAngle(Vector3 forward, Vector3 velocity)
    {
        var sum = velocity + forward;
        var length = sum.Length();
        var way = length > 1e-5f ? sum / length : Vector3.Zero;
        var lengths = forward.Length() * way.Length();
        if (lengths < 1e-15f)
            return 0f;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(forward, way) / lengths, -1f, 1f)) * MathX.Rad2Deg;
        return angle > 120f ? 0f : angle;
    }

    public void StartDrift()
    {
        if (!isDrifting)
        {
            startDriftPosition = carRB?.Position ?? Vector3.Zero;
            driftDistance = 0f;
            StopAllRoutines();
            StartRoutine(ResetFactorAfterDelay());
        }
        isDrifting = true;
    }

    IEnumerator ResetFactorAfterDelay()
    {
        yield return Wait.Seconds(driftingDelay);
        driftFactor = 1f;
    }

    /// <summary>Ends the drift and banks its coins, rounded to the nearest whole coin with halves to the even one.</summary>
    public void StopDrift()
    {
        StopAllRoutines();
        isDrifting = false;
        _moneyForDrift.AddMoney(RoundCoins(currentMoney));
        currentMoney = 0f;
    }

    /// <summary>Coins as they are paid and shown: to the nearest whole, halves to the even neighbour (2.5 is 2, 3.5 is 4).</summary>
    public static int RoundCoins(float coins) => (int)MathF.Round(coins, MidpointRounding.ToEven);

    public float GetCurrentMoney() => currentMoney;

    public float GetDriftDistance() => driftDistance;

    public void SetDistanceLocale(string value) => distanceTranslation = value;
}
