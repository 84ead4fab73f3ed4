using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Input;

namespace Skyramp.Game.Controllers;

/// <summary>
/// The car of every mode: the raycast car under a control style (<see cref="ICarControl"/>) that turns the input into
/// steer, throttle and brake and picks each wheel's grip, with boosts smoothing its drive. Made frozen: it moves once
/// control is switched to it.
/// </summary>
public sealed partial class VehicleController : RaycastCar, IController, ICameraTarget
{
    /// <summary>Raised when the input's boost request changes.</summary>
    public event Action<bool>? OnBoostStateChanged;

    /// <summary>Target of the smoothed drive multiplier.</summary>
    public float speedMultiplyer = 1f;
    /// <summary>Seconds the drive multiplier takes to reach its target.</summary>
    public float multiplyerSmoothTime = 1f;
    public BoostEffectController? BoosterEffect;
    /// <summary>Where a launched ragdoll is placed.</summary>
    public Transform? RagdollSpawnPoint;
    /// <summary>What camera rigs follow.</summary>
    public SceneObject? CameraTarget;
    /// <summary>The preset applied at creation.</summary>
    public int _defaultParameterIndex;
    public CarParametersArrayData? _carParameters;
    /// <summary>The input read each frame; set by <see cref="SetInput"/>.</summary>
    public IInput? Input;
    ICarControl? _carControl;
    float _speedMultiplyerVelocity;
    float _currentSpeedMultiplyer = 1f;
    /// <summary>A car the player may take only after watching a rewarded ad.</summary>
    public bool isRewarder;
    bool _prevBoostState;
    bool _parametersWereSet;

    public VehicleController() => Boosts = new CarBoosts(this);

    /// <summary>The boost volumes' multipliers running on this car.</summary>
    public CarBoosts Boosts { get; }

    public InputVariation InputVariation => _carControl!.InputVariation;

    /// <summary>The control style; swapped by plain assignment by whoever seats a hero or changes the rules.</summary>
    public ICarControl? CarControl
    {
        get => _carControl;
        set => _carControl = value;
    }

    public void InitializeControl(ICarControl carControl) => _carControl = carControl;

    public void SetInput(IInput input) => Input = input;

    public IInput? GetCurrentInput() => Input;

    public T? GetComponentOnController<T>() where T : class => GetComponent<T>();

    public Transform GetCameraTarget() => CameraTarget!.Transform;

    public CarParametersArrayData? GetCarParameters() => _carParameters;

    /// <summary>Unfreezes the body and allows throttle.</summary>
    public void Enable()
    {
        CanDrive = true;
        CanAccelerate = true;
        RigidBody.Constraints = RigidbodyConstraints.None;
    }

    /// <summary>Stops all of the car's own physics: it goes on as a plain rigid body.</summary>
    public void Disable()
    {
        CanDrive = false;
        CanAccelerate = false;
    }

    protected override float DriveMultiplier => _currentSpeedMultiplyer;

    protected override void AddFriction(float suspensionForce)
    {
        if (Input != null)
            _carControl?.AddFriction(wheelHits, suspensionForce);
    }

    protected override void Awake()
    {
        if (_carParameters is { CarParameters.Length: > 0 })
            SetParameter(_defaultParameterIndex);
        BuildWheels();
        CanDrive = true;
        RigidBody.Constraints = RigidbodyConstraints.FreezeAll;
    }

    protected override void Update()
    {
        if (Input == null || !CanDrive)
            return;
        _currentSpeedMultiplyer = MathX.SmoothDamp(_currentSpeedMultiplyer, speedMultiplyer, ref _speedMultiplyerVelocity,
            multiplyerSmoothTime, Time.DeltaTime);
        _carControl?.UpdateCar();
        var boost = Input.IsSprint;
        if (boost != _prevBoostState)
            OnBoostStateChanged?.Invoke(boost);
        _prevBoostState = boost;
    }

    /// <summary>With driving off the car is a plain rigid body.</summary>
    protected override void FixedUpdate()
    {
        if (CanDrive)
            PhysicsStep();
    }

    /// <summary>Per wheel: a green line from the top of its spring to the wheel, the tyre's sphere, and the spring's top.</summary>
    protected override void OnDrawGizmos()
    {
        var up = Transform.Up * wheelRadius;
        for (var i = 0; i < Wheels.Length && i < HardPoints.Length; i++)
        {
            if (HardPoints[i] == null)
                continue;
            var top = HardPoints[i].Position + up;
            var wheel = Wheels[i].Position;
            Gizmos.Color = new Vector4(0f, 1f, 0f, 1f);
            Gizmos.DrawLine(top, wheel);
            Gizmos.Color = Vector4.One;
            Gizmos.DrawWireSphere(wheel, wheelRadius);
            Gizmos.DrawSphere(top, 0.05f);
        }
    }
}
