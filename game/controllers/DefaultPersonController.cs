using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Input;

namespace Skyramp.Game.Controllers;

/// <summary>
/// A hero on foot: runs relative to the main camera's heading, turns smoothly, jumps (once more in the air while a
/// double-jump window is open), bounces on trampolines, drives the hero's animator and plays its steps, jumps and
/// landings. The body is a capsule character mover. Does nothing, not even fall, until switched on with
/// <see cref="Enable"/>.
/// </summary>
public class DefaultPersonController : Component, IController, ICameraTarget, IAnimationEventReceiver
{
    /// <summary>Seconds the heading takes to follow the input; fixed, whatever <see cref="RotationSmoothTime"/> says.</summary>
    const float TurnSmoothTime = 0.17f;

    /// <summary>Metres per second. Reset to its creation value on the ground and scaled in the air; the motion never reads it.</summary>
    public float MoveSpeed = 2f;

    /// <summary>Ground speed with any move input, metres per second.</summary>
    public float SprintSpeed = 5.335f;

    /// <summary>Kept for the templates; the turn uses a fixed 0.17 s.</summary>
    public float RotationSmoothTime = 0.12f;

    /// <summary>How fast speed and the animation blend approach their targets, per second.</summary>
    public float SpeedChangeRate = 10f;

    public AudioClip? LandingAudioClip;
    public AudioClip[] FootstepAudioClips = [];
    public AudioClip[] JumpAudioClips = [];

    /// <summary>Volume of steps, jumps and landings.</summary>
    public float FootstepAudioVolume = 0.5f;

    /// <summary>Height of a jump's apex, metres.</summary>
    public float JumpHeight = 1.2f;

    /// <summary>Vertical acceleration, metres per second squared.</summary>
    public float Gravity = -15f;

    /// <summary>Least seconds between ground jumps.</summary>
    public float JumpTimeout;

    public float jumpMoveSpeedMultiplier;
    public float _nextJumpAllowedTime;
    public float _lastJumpTime;
    public float FallTimeout = 0.15f;
    public bool Grounded = true;
    public int _jumpCount;
    public int _maxJumpCount = 2;
    public bool canDoubleJump;
    public float doubleTimer;
    public float afterJumpDelay;
    public float jumpDelay = 0.1f;
    public float _airborneTime;
    public bool _autoFallTriggered;

    /// <summary>Seconds in the air before the fall animation is asked for.</summary>
    public float _fallAnimationDelay = 0.5f;

    /// <summary>The ground-check sphere's centre lies this far below the hero's position (negative: above it), metres.</summary>
    public float GroundedOffset = -0.14f;

    public float GroundedRadius = 0.28f;

    /// <summary>What counts as ground.</summary>
    public int GroundLayers = Layers.Mask(Layers.Default, Layers.Ground);

    /// <summary>What camera rigs follow.</summary>
    public required SceneObject CameraTarget;

    /// <summary>Play the landing sound from the ground check rather than from the landing clip's event.</summary>
    public bool _nonAnimLandEvent;

    public float _speed;
    public float _animationBlend;
    public float _targetRotation;
    public float _rotationVelocity;
    public float _verticalVelocity;
    public float _terminalVelocity = 53f;
    public float _jumpTimeoutDelta;
    public float _fallTimeoutDelta;
    public int _animIDSpeed;
    public int _animIDGrounded;
    public int _animIDJumpTrigger;
    public int _animIDFreeFall;
    public int _animIDMotionSpeed;
    public Animator? _animator;
    public CharacterMover? _controller;
    public float originalMoveSpeed;
    public bool _isActive;

    /// <summary>The blob shadow under the hero; its cone narrows during jumps.</summary>
    public Projector? _fakeShadow;

    public float _jumpShadowMultiplyer;
    public float _jumpShadowSmoothTime = 0.1f;
    public bool _playAudioOnStart;
    public AudioClip? _audioOnStartClip;

    /// <summary>Plays every sound of the hero; sits at the capsule's centre.</summary>
    public AudioSource? _audioSource;

    public float _shadowDefaultScale;
    public float _shadowTargetScale;
    public float _shadowVelocity;
    public bool _hasAnimator;

    AllCameraManager? _cameraManager;
    readonly GameRandom _random = new(0x5eed);

    /// <summary>The input read each frame; camera rigs read it too. Nothing moves without one.</summary>
    public IInput? Input { get; set; }

    public virtual InputVariation InputVariation => InputVariation.DefaultPersonMobile;

    public void Construct(AllCameraManager cameraManager) => _cameraManager = cameraManager;

    public virtual void SetInput(IInput input) => Input = input;

    public virtual T? GetComponentOnController<T>() where T : class => GetComponent<T>();

    public virtual void Enable()
    {
        if (_cameraManager == null)
            Log.Error($"Hero '{Name}' has no camera manager: it runs along the world axes");
        _isActive = true;
    }

    /// <summary>Stops all per-frame work, gravity included.</summary>
    public virtual void Disable() => _isActive = false;

    public virtual Transform GetCameraTarget() => CameraTarget.Transform;

    public void EnableDoubleJump(float time)
    {
        doubleTimer = time;
        canDoubleJump = true;
        Log.Info($"EnableDoubleJump: canDoubleJump = {canDoubleJump}, doubleTimer = {doubleTimer}");
    }

    public void DisableDoubleJump() => canDoubleJump = false;

    /// <summary>Launches upward at <paramref name="multiplier"/> times the jump's take-off speed (trampolines).</summary>
    public void Bounce(float multiplier) => _verticalVelocity = TakeOffSpeed * multiplier;

    public void ResetVelocity()
    {
        _speed = 0f;
        _verticalVelocity = 0f;
    }

    public void PlayStartAudio()
    {
        if (_audioOnStartClip != null)
            _audioSource?.PlayOneShot(_audioOnStartClip);
    }

    /// <summary>Metres per second upward that reach <see cref="JumpHeight"/> under <see cref="Gravity"/>.</summary>
    float TakeOffSpeed => HeroMotion.TakeOffSpeed(JumpHeight, Gravity);

    protected override void Awake()
    {
        originalMoveSpeed = MoveSpeed;
        _animator = GetComponent<Animator>();
        _hasAnimator = _animator != null;
        _controller = GetComponent<CharacterMover>();
        AssignAnimationIDs();
        if (_fakeShadow != null)
        {
            _shadowDefaultScale = _fakeShadow.FieldOfView;
            _shadowTargetScale = _shadowDefaultScale;
        }
        _nextJumpAllowedTime = 0f;
        _jumpTimeoutDelta = JumpTimeout;
        _fallTimeoutDelta = FallTimeout;
    }

    protected override void OnEnable() => ShowShadow(true);

    protected override void OnDisable() => ShowShadow(false);

    void ShowShadow(bool shown)
    {
        if (_fakeShadow.Exists())
            _fakeShadow!.SceneObject.SetActive(shown);
    }

    protected override void Start()
    {
        if (_playAudioOnStart)
            PlayStartAudio();
    }

    protected override void Update()
    {
        if (!_isActive)
            return;
        var dt = Time.DeltaTime;
        if (canDoubleJump)
        {
            doubleTimer -= dt;
            if (doubleTimer <= 0f)
                canDoubleJump = false;
        }
        _hasAnimator = _animator.Exists();
        GroundedCheck();
        JumpAndGravity();
        Move();
        if (_fakeShadow != null)
            _fakeShadow.FieldOfView = MathX.SmoothDamp(_fakeShadow.FieldOfView, _shadowTargetScale, ref _shadowVelocity,
                _jumpShadowSmoothTime, dt);
    }

    protected virtual void AssignAnimationIDs()
    {
        _animIDSpeed = Animator.ParameterId("Speed");
        _animIDGrounded = Animator.ParameterId("Grounded");
        _animIDJumpTrigger = Animator.ParameterId("Jump");
        _animIDFreeFall = Animator.ParameterId("FreeFall");
        _animIDMotionSpeed = Animator.ParameterId("MotionSpeed");
    }

    /// <summary>The hero in play draws its ground-check sphere: green while grounded, red otherwise.</summary>
    protected override void OnDrawGizmos()
    {
        if (!_isActive)
            return;
        Gizmos.Color = Grounded ? new Vector4(0f, 1f, 0f, 0.35f) : new Vector4(1f, 0f, 0f, 0.35f);
        var p = Transform.Position;
        Gizmos.DrawSphere(new Vector3(p.X, p.Y - GroundedOffset, p.Z), GroundedRadius);
    }

    protected virtual void GroundedCheck()
    {
        var wasGrounded = Grounded;
        Grounded = HeroMotion.OnGround(Transform, GroundedOffset, GroundedRadius, GroundLayers);
        if (Grounded && !wasGrounded && _nonAnimLandEvent)
            OnLand(null);
        if (!_hasAnimator)
            return;
        if (!_animator!.GetBool(_animIDGrounded) && Grounded)
        {
            Log.Info("Land");
            PlaySound(LandingAudioClip);
        }
        _animator.SetBool(_animIDGrounded, Grounded);
    }

    protected virtual void JumpAndGravity()
    {
        var dt = Time.DeltaTime;
        if (_verticalVelocity < _terminalVelocity)
            _verticalVelocity += Gravity * dt;
        if (Grounded)
        {
            _jumpCount = 0;
            _airborneTime = 0f;
            _fallTimeoutDelta = FallTimeout;
            MoveSpeed = originalMoveSpeed;
            _autoFallTriggered = false;
            if (_hasAnimator)
            {
                _animator!.ResetTrigger(_animIDJumpTrigger);
                _animator.SetBool(_animIDFreeFall, false);
            }
            if (_verticalVelocity < 0f)
            {
                _verticalVelocity = -2f;
                _shadowTargetScale = _shadowDefaultScale;
            }
            if (Input is { IsJump: true } && _jumpTimeoutDelta <= 0f)
            {
                Jump();
                Input.IsJump = false;
                _lastJumpTime = Time.GameTime;
            }
            if (_jumpTimeoutDelta >= 0f)
                _jumpTimeoutDelta -= dt;
            return;
        }
        if (_fallTimeoutDelta >= 0f)
            _fallTimeoutDelta -= dt;
        _airborneTime += dt;
        if (_airborneTime >= _fallAnimationDelay && !_autoFallTriggered)
        {
            if (_hasAnimator)
                _animator!.SetTrigger(_animIDJumpTrigger);
            _autoFallTriggered = true;
        }
        MoveSpeed = originalMoveSpeed * jumpMoveSpeedMultiplier;
        // Without the window an air press stays set, and is taken on landing.
        if (Input is { IsJump: true } && _jumpCount < _maxJumpCount && canDoubleJump)
        {
            Jump();
            Input.IsJump = false;
        }
    }

    protected virtual void Jump()
    {
        _shadowTargetScale = _shadowDefaultScale * _jumpShadowMultiplyer;
        Log.Info("jump");
        if (JumpAudioClips.Length > 0)
            PlaySound(JumpAudioClips[_random.Range(0, JumpAudioClips.Length)]);
        if (afterJumpDelay < 0.01f)
            afterJumpDelay += jumpDelay;
        _jumpCount++;
        _verticalVelocity = TakeOffSpeed;
        _jumpTimeoutDelta = JumpTimeout;
        if (_hasAnimator)
        {
            _animator!.SetTrigger(_animIDJumpTrigger);
            _animator.SetBool(_animIDFreeFall, false);
        }
    }

    protected virtual void Move()
    {
        var dt = Time.DeltaTime;
        var move = Input?.Move ?? Vector2.Zero;
        var magnitude = move.Length();
        var cameraYaw = _cameraManager?.MainCamera is { } camera ? camera.Transform.EulerAngles.Y : 0f;
        HeroMotion.Run(Transform, _controller, move, magnitude, SprintSpeed, SpeedChangeRate, cameraYaw, TurnSmoothTime,
            _verticalVelocity, dt, ref _speed, ref _animationBlend, ref _targetRotation, ref _rotationVelocity);
        if (Grounded)
            afterJumpDelay = MathF.Max(0f, afterJumpDelay - dt);
        if (_hasAnimator)
        {
            _animator!.SetFloat(_animIDSpeed, _animationBlend);
            _animator.SetFloat(_animIDMotionSpeed, magnitude);
        }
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
        Log.Info("Step");
        if (FootstepAudioClips.Length > 0)
            PlaySound(FootstepAudioClips[_random.Range(0, FootstepAudioClips.Length)]);
    }

    /// <summary>From an animation event only when its clip carries more than half the pose; with none, always.</summary>
    protected virtual void OnLand(AnimationEvent? e)
    {
        if (e is not { } fired || fired.Weight > 0.5f)
            PlaySound(LandingAudioClip);
    }

    void PlaySound(AudioClip? clip)
    {
        if (clip != null)
            _audioSource?.PlayOneShot(clip, FootstepAudioVolume);
    }
}
