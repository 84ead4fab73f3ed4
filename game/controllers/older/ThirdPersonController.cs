using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;

namespace Skyramp.Game.Controllers.Older;

/// <summary>
/// The older hero on foot: the same running, jumping and double-jumping as <see cref="DefaultPersonController"/>, but
/// always live, fed by the <see cref="ThirdPersonInputs"/> beside it, heading relative to the scene's main camera,
/// widening the older camera's lens while it runs and, on a phone, turning its own camera target.
/// </summary>
public class ThirdPersonController : Component, IAnimationEventReceiver
{
    /// <summary>Look and move below this squared length count as none.</summary>
    const float Threshold = 0.01f;

    /// <summary>Walking speed, metres per second: the lens's run threshold; scaled in the air.</summary>
    public float MoveSpeed = 2f;
    /// <summary>Ground speed with any move input, metres per second.</summary>
    public float SprintSpeed = 5.335f;
    /// <summary>Seconds the heading takes to follow the input.</summary>
    public float RotationSmoothTime = 0.12f;
    /// <summary>How fast speed and the animation blend approach their targets, per second.</summary>
    public float SpeedChangeRate = 10f;
    public AudioClip? LandingAudioClip;
    public AudioClip[] FootstepAudioClips = [];
    public float FootstepAudioVolume = 0.5f;
    /// <summary>Height of a jump's apex, metres.</summary>
    public float JumpHeight = 1.2f;
    /// <summary>Vertical acceleration, metres per second squared.</summary>
    public float Gravity = -15f;
    /// <summary>Least seconds on the ground between jumps.</summary>
    public float JumpTimeout = 0.5f;
    public float jumpMoveSpeedMultiplier;
    /// <summary>Seconds in the air before the fall animation.</summary>
    public float FallTimeout = 0.15f;
    public bool Grounded = true;
    public int _jumpCount;
    public int _maxJumpCount = 2;
    public bool canDoubleJump;
    /// <summary>Seconds left of the double-jump permission.</summary>
    public float doubleTimer;
    /// <summary>Raised by a jump, counting down on the ground; the lens waits for it.</summary>
    public float afterJumpDelay;
    public float jumpDelay = 1f;
    CameraVariation? _cameraController;
    /// <summary>The ground-check sphere's centre lies this far below the hero's position (negative: above it), metres.</summary>
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.28f;
    public int GroundLayers = Layers.Mask(Layers.Default, Layers.Ground);
    /// <summary>What the cameras follow; its rotation carries the camera's yaw and pitch.</summary>
    public required SceneObject CameraTarget;
    /// <summary>Pitch limits of the camera target, degrees.</summary>
    public float TopClamp = 70f;
    public float BottomClamp = -30f;
    /// <summary>Added to the camera target's pitch, degrees.</summary>
    public float CameraAngleOverride;
    /// <summary>While set, look input does not turn the camera target (a paused game sets it).</summary>
    public static bool LockCameraPosition;
    float _targetYaw;
    float _targetPitch;
    public float _speed;
    public float _animationBlend;
    public float _targetRotation;
    float _rotationVelocity;
    public float _verticalVelocity;
    public float _terminalVelocity = 53f;
    float _jumpTimeoutDelta;
    float _fallTimeoutDelta;
    int _animIDSpeed;
    int _animIDGrounded;
    int _animIDJump;
    int _animIDFreeFall;
    int _animIDMotionSpeed;
    PlayerInput? _playerInput;
    Animator? _animator;
    CharacterMover? _controller;
    ThirdPersonInputs _input = null!;
    SceneObject? _mainCamera;
    public VirtualCamera? virtualCamera;
    public float sprintFOV = 45f;
    public float walkFOV = 30f;
    public float fovTransitionSpeed = 5f;
    public float originalMoveSpeed;
    float _yawSmoothVelocity;
    float _pitchSmoothVelocity;
    /// <summary>Seconds a camera turn takes to follow the look.</summary>
    public float rotationSmoothTime = 0.1f;
    bool _hasAnimator;
    /// <summary>Steps and landings play here, at the capsule's centre.</summary>
    AudioSource? _voice;
    readonly GameRandom _random = new(0x0ad5);

    static ThirdPersonController() => Statics.Register(() => LockCameraPosition = false);

    public bool IsCurrentDeviceMouse => _playerInput?.currentControlScheme == InputSystem.KeyboardMouse;

    protected override void Awake() => _mainCamera ??= Scenes.FindWithTag("MainCamera").FirstOrDefault();

    protected override void Start()
    {
        originalMoveSpeed = MoveSpeed;
        _cameraController = Scenes.FindComponent<CameraVariation>();
        _targetYaw = CameraTarget.Transform.EulerAngles.Y;
        _animator = GetComponent<Animator>();
        _hasAnimator = _animator != null;
        _controller = GetComponent<CharacterMover>();
        _input = GetComponent<ThirdPersonInputs>() ?? throw new InvalidOperationException($"Hero '{Name}' has no inputs");
        _playerInput = GetComponent<PlayerInput>();
        _voice = GetComponentInChildren<AudioSource>();
        AssignAnimationIDs();
        _jumpTimeoutDelta = JumpTimeout;
        _fallTimeoutDelta = FallTimeout;
    }

    protected override void Update()
    {
        if (canDoubleJump)
        {
            doubleTimer -= Time.DeltaTime;
            if (doubleTimer <= 0f)
                canDoubleJump = false;
        }
        _hasAnimator = _animator.Exists();
        GroundedCheck();
        JumpAndGravity();
        Move();
    }

    protected override void LateUpdate()
    {
        if (Platform.IsMobile)
            CameraRotation();
    }

    protected virtual void AssignAnimationIDs()
    {
        _animIDSpeed = Animator.ParameterId("Speed");
        _animIDGrounded = Animator.ParameterId("Grounded");
        _animIDJump = Animator.ParameterId("Jump");
        _animIDFreeFall = Animator.ParameterId("FreeFall");
        _animIDMotionSpeed = Animator.ParameterId("MotionSpeed");
    }

    protected virtual void GroundedCheck()
    {
        Grounded = HeroMotion.OnGround(Transform, GroundedOffset, GroundedRadius, GroundLayers);
        if (_hasAnimator)
            _animator!.SetBool(_animIDGrounded, Grounded);
    }

    protected virtual void JumpAndGravity()
    {
        if (Grounded)
            HandleGroundedState();
        else
            HandleAirborneState();
        ApplyGravity();
    }

    public void HandleGroundedState()
    {
        // The ground check still touches for a frame or two after take-off: a hero on the way up keeps its count,
        // or the ground jump would go uncounted and a double-jump window would give three jumps.
        if (_verticalVelocity <= 0f)
            _jumpCount = 0;
        _fallTimeoutDelta = FallTimeout;
        MoveSpeed = originalMoveSpeed;
        if (_hasAnimator)
        {
            _animator!.SetBool(_animIDJump, false);
            _animator.SetBool(_animIDFreeFall, false);
        }
        if (_verticalVelocity < 0f)
            _verticalVelocity = -2f;
        if (_input.jump && _jumpTimeoutDelta <= 0f)
        {
            Jump();
            _input.jump = false;
        }
        if (_jumpTimeoutDelta >= 0f)
            _jumpTimeoutDelta -= Time.DeltaTime;
    }

    public void HandleAirborneState()
    {
        _jumpTimeoutDelta = JumpTimeout;
        if (_fallTimeoutDelta >= 0f)
            _fallTimeoutDelta -= Time.DeltaTime;
        else if (_hasAnimator)
            _animator!.SetBool(_animIDFreeFall, true);
        MoveSpeed = originalMoveSpeed * jumpMoveSpeedMultiplier;
        // A double jump keeps the press, so that holding jump through the window takes it; anything else drops it.
        if (_input.jump && _jumpCount < _maxJumpCount && canDoubleJump)
            Jump();
        else
            _input.jump = false;
    }

    public void ApplyGravity()
    {
        if (_verticalVelocity < _terminalVelocity)
            _verticalVelocity += Gravity * Time.DeltaTime;
    }

    public void Jump()
    {
        if (afterJumpDelay < 0.01f)
            afterJumpDelay += jumpDelay;
        _verticalVelocity = HeroMotion.TakeOffSpeed(JumpHeight, Gravity);
        _jumpCount++;
        _input.sprint = false;
        if (_hasAnimator)
            _animator!.SetBool(_animIDJump, true);
    }

    protected virtual void Move()
    {
        var dt = Time.DeltaTime;
        var move = _input.move;
        var magnitude = _input.analogMovement ? move.Length() : 1f;
        var cameraYaw = _mainCamera is { } camera ? camera.Transform.EulerAngles.Y : 0f;
        HeroMotion.Run(Transform, _controller, move, magnitude, SprintSpeed, SpeedChangeRate, cameraYaw, RotationSmoothTime,
            _verticalVelocity, dt, ref _speed, ref _animationBlend, ref _targetRotation, ref _rotationVelocity);
        if (Grounded && afterJumpDelay >= 0f)
            afterJumpDelay = MathF.Max(0f, afterJumpDelay - dt);
        СheckFov();
        if (_hasAnimator)
        {
            _animator!.SetFloat(_animIDSpeed, _animationBlend);
            _animator.SetFloat(_animIDMotionSpeed, magnitude);
        }
    }

    /// <summary>Widens the older camera's lens while running on the ground, once a jump's delay has run down.</summary>
    public void СheckFov()
    {
        if (Grounded && afterJumpDelay <= 0.6f && _cameraController != null)
            _cameraController.AdjustFOV(_speed, MoveSpeed);
    }

    public void EnableDoubleJump(float time)
    {
        doubleTimer = time;
        canDoubleJump = true;
    }

    public void DisableDoubleJump() => canDoubleJump = false;

    /// <summary>Launches upward at <paramref name="multiplier"/> times the jump's take-off speed (trampolines).</summary>
    public void Bounce(float multiplier) => _verticalVelocity = HeroMotion.TakeOffSpeed(JumpHeight, Gravity) * multiplier;

    public static float ClampAngle(float angle, float min, float max) => CameraController2.ClampAngle(angle, min, max);

    /// <summary>
    /// Turns the camera target with the look input. Pitch grows as the look goes down: the look's y is up-positive
    /// and a positive pitch looks down.
    /// </summary>
    public void CameraRotation()
    {
        var look = _input.look;
        if (look.LengthSquared() >= Threshold && !LockCameraPosition)
        {
            var dt = Time.DeltaTime;
            var m = IsCurrentDeviceMouse ? 1f : dt;
            _targetYaw = MathX.SmoothDamp(_targetYaw, _targetYaw + look.X * m, ref _yawSmoothVelocity, rotationSmoothTime, dt);
            _targetPitch = MathX.SmoothDamp(_targetPitch, _targetPitch - look.Y * m, ref _pitchSmoothVelocity, rotationSmoothTime, dt);
        }
        _targetYaw = ClampAngle(_targetYaw, float.MinValue, float.MaxValue);
        _targetPitch = ClampAngle(_targetPitch, BottomClamp, TopClamp);
        CameraTarget.Transform.Rotation = MathX.FromEuler(_targetPitch + CameraAngleOverride, _targetYaw, 0f);
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        if (e.Name == "OnFootstep")
            OnFootstep(e);
        else if (e.Name == "OnLand")
            OnLand(e);
    }

    protected virtual void OnFootstep(AnimationEvent e)
    {
        if (e.Weight > 0.5f && FootstepAudioClips.Length > 0)
            _voice?.PlayOneShot(FootstepAudioClips[_random.Range(0, FootstepAudioClips.Length)], FootstepAudioVolume);
    }

    protected virtual void OnLand(AnimationEvent e)
    {
        if (e.Weight > 0.5f)
            _voice?.PlayOneShot(LandingAudioClip, FootstepAudioVolume);
    }
}
