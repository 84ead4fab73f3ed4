using System.Collections;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The hero as a glider: it sinks at a steady rate while the move input drives it across, relative to the camera's
/// heading; sprint (left Shift) flies faster, sinks faster and widens the view. The sink rate grows from nothing to
/// the configured one over the first four seconds, so a launch starts with a float. The body is a capsule mover.
/// The two glider controllers differ only in how they are handed their settings and camera rig.
/// </summary>
public abstract class GliderBody : Component, IController, ICameraTarget
{
    const float GravityRampSeconds = 4f;
    const float SpeedTolerance = 0.1f;

    /// <summary>Looked up once for every glider.</summary>
    static readonly int AnimIdSprint = Animator.ParameterId("isSprint");

    public InputVariation InputVariation { get; init; } = InputVariation.FlightCharacterMobile;
    public required Transform _cameraTarget;
    public ParticleSystem? _sprintWindParticle;

    /// <summary>Leave the cursor free when the glider first updates.</summary>
    public bool _enableCursor;

    public float SpeedChangeRate = 10f;
    public float RotationSmoothTime = 0.12f;
    float _defaultFlightSpeed;
    float _sprintFlightSpeed;
    float _defaultGravity;
    float _sprintGravity;
    Camera? _camera;
    Animator? _animator;
    CharacterMover? _controller;
    bool _isEnableController = true;
    float _gravity;
    float _speed;
    float _targetRotation;
    float _rotationVelocity;
    FlightControllerConfig? _config;
    FlightParticlesController? _particlesController;
    FlightCameraController? _flightCameraController;

    public IInput? input { get; private set; }

    /// <summary>This frame's vertical speed, m/s.</summary>
    public float CurrentGravity => _gravity;

    /// <summary>This frame's horizontal speed, m/s.</summary>
    public float CurrentSpeed => _speed;

    public bool IsControlled => _isEnableController;

    /// <summary>The rig whose view the sprint widens; nothing until one is handed over.</summary>
    public FlightCameraController? CameraRig => _flightCameraController;

    /// <summary>Takes the speeds and easing of <paramref name="config"/> and starts the sink-rate ramp.</summary>
    protected void Configure(FlightControllerConfig config)
    {
        _config = config;
        _defaultFlightSpeed = config.DefaultFlight.Speed;
        _sprintFlightSpeed = config.SprintFlight.Speed;
        SpeedChangeRate = config.SpeedChangeRate;
        RotationSmoothTime = config.RotationSmoothTime;
        StartRoutine(RampGravity());
    }

    protected void UseCamera(FlightCameraController? flightCameraController) => _flightCameraController = flightCameraController;

    public void SetInput(IInput input) => this.input = input;

    public Transform GetCameraTarget() => _cameraTarget;

    public T? GetComponentOnController<T>() where T : class => GetComponent<T>();

    public abstract void Enable();

    /// <summary>Stops the glider where it is, frees the cursor and puts the wind out for good.</summary>
    public void Disable()
    {
        if (_animator != null)
            _animator.Enabled = false;
        _isEnableController = false;
        Cursor.Visible = true;
        Cursor.LockState = CursorLockMode.None;
        (_particlesController ??= new FlightParticlesController(_sprintWindParticle)).Disable();
    }

    protected override void Start()
    {
        _camera = Camera.Main;
        if (!_enableCursor)
        {
            Cursor.Visible = false;
            Cursor.LockState = CursorLockMode.Locked;
        }
        _animator = GetComponent<Animator>();
        _controller = GetComponent<CharacterMover>();
        _particlesController ??= new FlightParticlesController(_sprintWindParticle);
        _enableCursor = false;
    }

    protected override void Update()
    {
        if (!_isEnableController || input == null)
            return;
        Move();
        _gravity = input.IsSprint ? _sprintGravity : _defaultGravity;
        _flightCameraController?.ChangeFov();
        _animator?.SetBool(AnimIdSprint, input.IsSprint);
        if (Keyboard.WasPressed(Key.LeftShift))
            _particlesController?.UseSprintParticle();
        else if (Keyboard.WasReleased(Key.LeftShift))
            _particlesController?.OffSprintParticle();
    }

    void Move()
    {
        var dt = Time.DeltaTime;
        var move = input!.Move;
        var target = move == Vector2.Zero ? 0f : input.IsSprint ? _sprintFlightSpeed : _defaultFlightSpeed;
        var velocity = _controller?.Velocity ?? Vector3.Zero;
        var current = new Vector2(velocity.X, velocity.Z).Length();
        _speed = MathF.Abs(current - target) > SpeedTolerance
            ? MathF.Round(current + (target - current) * Math.Clamp(SpeedChangeRate * dt, 0f, 1f), 3, MidpointRounding.ToEven)
            : target;
        if (move != Vector2.Zero)
        {
            var cameraYaw = _camera?.Transform.EulerAngles.Y ?? 0f;
            _targetRotation = MathF.Atan2(move.X, move.Y) * MathX.Rad2Deg + cameraYaw;
            var yaw = Transform.EulerAngles.Y;
            yaw = MathX.SmoothDamp(yaw, yaw + MathX.DeltaAngle(yaw, _targetRotation), ref _rotationVelocity, RotationSmoothTime, dt);
            Transform.Rotation = MathX.FromEuler(0f, yaw, 0f);
        }
        var direction = Vector3.Transform(Vector3.UnitZ, MathX.FromEuler(0f, _targetRotation, 0f));
        _controller?.Move(direction * (_speed * dt) + new Vector3(0f, _gravity * dt, 0f));
    }

    /// <summary>The sink rates grow linearly to the configured ones over four seconds of game time.</summary>
    IEnumerator RampGravity()
    {
        for (var t = 0f; t < GravityRampSeconds; t += Time.DeltaTime)
        {
            var factor = Math.Clamp(t / GravityRampSeconds, 0f, 1f);
            _defaultGravity = factor * _config!.DefaultFlight.Gravity;
            _sprintGravity = factor * _config.SprintFlight.Gravity;
            yield return null;
        }
    }
}
