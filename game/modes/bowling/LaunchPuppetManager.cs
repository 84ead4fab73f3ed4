using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// Throws the hero out of a moving car. A car in the launch zone slows game time and opens the launch; holding the
/// launch control (or Space, inside the zone) runs the power meter up and down in real time; letting go throws the
/// hero's ragdoll from the car's ragdoll point with an impulse that grows with the meter and the car's speed. A
/// meter left running for <see cref="_maxFullCounter"/> whole cycles throws by itself at its lowest strength. One
/// throw per scene load: once launched, nothing opens the launch again.
/// </summary>
public sealed class LaunchPuppetManager : Component
{
    public enum LaunchState { NotLaunched = 0, ReadyToLaunch = 1, Launched = 2 }

    public event Action<LaunchState>? OnLaunchStateChanged;
    /// <summary>The meter's value, 0..1, every frame until the launch.</summary>
    public event Action<float>? OnCurrentForceChanged;

    /// <summary>The thrown ragdoll's object; none before the launch.</summary>
    public SceneObject? Ragdoll;
    public LaunchState CurrentState = LaunchState.NotLaunched;

    /// <summary>Meter cycles per second of real time.</summary>
    public float _changeValueSpeed = 0.8f;
    /// <summary>Whole meter cycles after which the throw happens by itself; at least 1.</summary>
    public int _maxFullCounter = 2;
    /// <summary>The game's time scale while the car is in the zone.</summary>
    public float _slowedTimeScale = 0.3f;
    public bool _stopCarAfterLaunch;
    /// <summary>Forward and upward impulse on the whole figure, N·s: x at meter 0, y at meter 1.</summary>
    public Vector2 _forwardShotBounds = new(700f, 1500f);
    public Vector2 _topShotBounds = new(250f, 550f);
    public string _ragdollLaunchAudioKey = "ragdoll_launch";
    public bool _isLaunchAfterZone = true;
    /// <summary>The car speed, m/s, at which the throw gets its full strength; slower cars throw weaker, down to a tenth.</summary>
    public float _minSuccessLaunchCarSpeed = 30f;
    /// <summary>Where the ragdoll is made; none makes it at the scene's root.</summary>
    public Transform? _ragdollRoot;

    bool _carInCollider;
    float _progress;
    int _fullCounter;
    float _currentForce;
    VehicleController? _car;
    Template? _ragdollPrefab;
    CameraBrainController? _brainController;
    InputManager _inputManager = null!;
    SoundManager? _soundManager;
    Container _container = null!;

    public void Construct(CameraBrainController? brainController, InputManager inputManager, SoundManager? soundManager, Container container)
    {
        _brainController = brainController;
        _inputManager = inputManager;
        _soundManager = soundManager;
        _container = container;
    }

    /// <summary>The meter's value now, 0..1.</summary>
    public float CurrentForce => _currentForce;

    /// <summary>The seated car; none before the hero sits in one.</summary>
    public VehicleController? Car => _car;

    /// <summary>
    /// The launch zone's listener. Entering slows time and shows the launch, but only before the throw: a car that
    /// comes back into the zone afterwards must not open a second one. Leaving changes nothing; time stays slowed
    /// until the throw.
    /// </summary>
    public void ColliderStateChanged(bool state)
    {
        _carInCollider = state;
        if (!state || CurrentState == LaunchState.Launched)
            return;
        Time.TimeScale = _slowedTimeScale;
        SetLaunchState(LaunchState.NotLaunched);
    }

    /// <summary>The seat listener: the car the throw is made from.</summary>
    public void SetupNewCar(Transform car) => _car = car.SceneObject.GetComponent<VehicleController>();

    /// <summary>The hero listener: its ragdoll is what gets thrown.</summary>
    public void SetupNewCharacter(CharacterComponents character) => _ragdollPrefab = character.RagdollPrefab;

    /// <summary>The launch control went down: the meter starts from empty.</summary>
    public void OnLaunchPlayerBtnUp()
    {
        if (CurrentState == LaunchState.Launched)
            return;
        _progress = 0f;
        SetLaunchState(LaunchState.ReadyToLaunch);
    }

    /// <summary>The launch control came up: throw with the meter's value, wherever the car is.</summary>
    public void OnBtnUntap()
    {
        LaunchPuppet(_currentForce);
        Time.TimeScale = 1f;
    }

    public void OnSpaceBtnClicked()
    {
        if (_carInCollider)
            OnLaunchPlayerBtnUp();
    }

    public void OnSpaceBtnUntap()
    {
        if (_carInCollider)
            LaunchPuppet(_currentForce);
    }

    public void SetLaunchState(LaunchState state)
    {
        CurrentState = state;
        OnLaunchStateChanged?.Invoke(state);
    }

    /// <summary>The meter's value at <paramref name="progress"/> through a cycle: up from 0 to 1 over the first half, back down over the second.</summary>
    public static float MeterValue(float progress) => 1f - MathF.Abs(1f - 2f * progress);

    /// <summary>How much of the throw's strength a car at <paramref name="carSpeed"/> m/s gives: a tenth at least, all of it at <paramref name="fullSpeed"/>.</summary>
    public static float SpeedShare(float carSpeed, float fullSpeed) => Math.Clamp(carSpeed / fullSpeed, 0.1f, 1f);

    protected override void Update()
    {
        if (CurrentState == LaunchState.Launched)
            return;
        if (Keyboard.WasPressed(Key.Space) && _carInCollider)
            OnLaunchPlayerBtnUp();
        else if (Keyboard.WasReleased(Key.Space) && _carInCollider)
            LaunchPuppet(_currentForce);
        if (CurrentState == LaunchState.Launched)
            return;
        // Real time, so the meter runs at one speed in slow motion; a paused game (time scale 0, as when the window
        // loses focus) holds it where it is.
        if (CurrentState == LaunchState.ReadyToLaunch && !Time.Stopped)
            _progress += Time.UnscaledDeltaTime * _changeValueSpeed;
        if (_progress >= 1f)
        {
            _progress = 0f;
            _fullCounter++;
        }
        if (_fullCounter >= _maxFullCounter && _isLaunchAfterZone)
            LaunchPuppet(0f);
        _currentForce = MeterValue(_progress);
        OnCurrentForceChanged?.Invoke(_currentForce);
    }

    /// <summary>
    /// Throws the hero's ragdoll from the seated car with the meter at <paramref name="force"/> (0..1). Does nothing
    /// once launched, and nothing before a car is seated and a hero has given its ragdoll.
    /// </summary>
    public void LaunchPuppet(float force)
    {
        if (CurrentState == LaunchState.Launched || _car is not { } car || _ragdollPrefab is not { } template)
            return;
        // Made where it starts: its bodies join the simulation as it is made, and a figure moved afterwards would
        // leave them behind.
        var spawn = car.RagdollSpawnPoint ?? car.Transform;
        var made = _container.InstantiateTemplate(template, spawn.Position, car.Transform.Rotation, _ragdollRoot);
        var ragdoll = made.GetComponent<RagdollFlightComponent>()
            ?? throw new InvalidOperationException($"Ragdoll template '{template.Name}' has no {nameof(RagdollFlightComponent)} on its root");
        Ragdoll = made;
        _inputManager.SwitchController(ragdoll);
        _soundManager?.PlayAudio(_ragdollLaunchAudioKey, 1f);
        var k = SpeedShare(car.CalculateSpeed(), _minSuccessLaunchCarSpeed);
        var forward = _forwardShotBounds.X + (_forwardShotBounds.Y - _forwardShotBounds.X) * force;
        var up = _topShotBounds.X + (_topShotBounds.Y - _topShotBounds.X) * force;
        ragdoll.AddForce(k * forward * car.Transform.Forward + k * up * car.Transform.Up, ForceMode.Impulse);
        _brainController?.SetRagdollMode();
        if (_stopCarAfterLaunch && car.GetComponent<Rigidbody>() is { } body)
            body.Constraints = RigidbodyConstraints.FreezeAll;
        Time.TimeScale = 1f;
        SetLaunchState(LaunchState.Launched);
    }

    protected override void OnDestroy() => Time.TimeScale = 1f;
}
