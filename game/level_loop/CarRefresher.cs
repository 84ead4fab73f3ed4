using System.Collections;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// Remembers where the driven car stood when the hero got in, and where the player's hero was spawned, and puts them
/// back: fully (a try again: stopped, repaired, at its pose) or lightly with R or the reset button (one unit up and
/// upright, for a car that is stuck or on its roof). Also shows and hides the reset button.
/// </summary>
public sealed class CarRefresher : Component, ICanDisable
{
    public SceneObject? _refreshButton;
    public Button? _button;
    Transform? _currentCar;
    Vector3 _initialPosition;
    Quaternion _initialRotation = Quaternion.Identity;
    Transform? _currentPlayer;
    Vector3 _initialPositionPlayer;
    Quaternion _initialRotationPlayer = Quaternion.Identity;

    /// <summary>Raised at once by a full reset and again one physics step later, when the car is back in play.</summary>
    public Action? OnResetCar;

    public Button? Button => _button;

    protected override void Awake()
    {
        if (_button != null)
            _button.OnClick += MoveCarToInitialPosition;
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.R))
            ResetCarPosition();
    }

    public void SetCar(Transform car)
    {
        _currentCar = car;
        _initialPosition = car.Position;
        _initialRotation = car.Rotation;
        Log.Info("Машина назначена!");
    }

    public SceneObject? GetCar() => _currentCar?.SceneObject;

    public void SetCharacter(Transform player)
    {
        _currentPlayer = player;
        _initialPositionPlayer = player.Position;
        _initialRotationPlayer = player.Rotation;
    }

    /// <summary>
    /// Puts the car back where it was entered, stopped and repaired. Its body is held still for one physics step so
    /// that the teleport is not undone by the speed it had.
    /// </summary>
    public void MoveCarToInitialPosition()
    {
        OnResetCar?.Invoke();
        if (_currentCar is not { } car)
            return;
        var body = car.SceneObject.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.IsKinematic = true;
        }
        car.SceneObject.GetComponent<MeshDenter>()?.Repair();
        car.SetPositionAndRotation(_initialPosition, _initialRotation);
        if (body != null)
            StartRoutine(ReleaseAfterStep(body));
    }

    IEnumerator ReleaseAfterStep(Rigidbody body)
    {
        var physics = GameRuntime.Current!.Physics;
        // A reset made inside a step (a car falling into a volume) must not count that step: the teleport is taken,
        // with the body still held, only by the next step to begin. Released earlier, the body would take the jump
        // from its tumbling pose to the upright one as a spin.
        var step = physics.StepCount + (Time.InFixedStep ? 1 : 0);
        yield return Wait.Until(() => physics.StepCount > step);
        body.IsKinematic = false;
        OnResetCar?.Invoke();
    }

    /// <summary>
    /// Lifts the car one unit and sets it upright as it was entered; its speed is left as it is. A car held still
    /// on every axis (training holds it until the restart) is left alone: it is not stuck, and lifted it would hang
    /// in the air.
    /// </summary>
    public void ResetCarPosition()
    {
        if (_currentCar is not { } car || car.SceneObject.GetComponent<Rigidbody>() is { Constraints: RigidbodyConstraints.FreezeAll })
            return;
        car.SetPositionAndRotation(car.Position + Vector3.UnitY, _initialRotation);
    }

    public void ResetCharacterPosition()
    {
        Log.Info($"Перс ресетается! {_initialPositionPlayer}");
        if (_currentPlayer is not { } player)
        {
            Log.Info("Перса нет!");
            return;
        }
        player.SetPositionAndRotation(_initialPositionPlayer, _initialRotationPlayer);
    }

    public void Enable() => _refreshButton?.SetActive(true);

    public void Disable() => _refreshButton?.SetActive(false);

    /// <summary>Forgets the car: a reset on foot does nothing.</summary>
    public void Reset() => _currentCar = null;
}
