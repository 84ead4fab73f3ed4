using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The checkpoint keeper of an older course, on the scene object named "GameManager": it puts the hero at the last
/// checkpoint (or the start) and, when the car falls, back on its restart point, held still for a moment before it
/// is let go. The scene calls <see cref="InitializeGameManager"/>, <see cref="Teleport"/> and
/// <see cref="RestartScene"/> from its buttons and events.
/// </summary>
public sealed class ChallengeLevelManager : Component
{
    /// <summary>Seconds after the start that the hero is placed: the hero and the car are in the scene by then.</summary>
    const float PlaceDelay = 1f;
    /// <summary>Taken off the hold each physics step.</summary>
    const double HoldStep = 0.1;
    /// <summary>The car is let go once the hold is down to this.</summary>
    const double ReleaseAt = 0.6;

    /// <summary>The car's restart point and yaw (degrees).</summary>
    public float xCar, yCar, zCar;
    public int rotateCar;
    /// <summary>The hero's start point, used while no checkpoint is kept.</summary>
    public float xPlayer, yPlayer, zPlayer;
    public SceneObject? player;
    public SceneObject? car;
    /// <summary>Heights in metres at or below which the hero or the car counts as fallen.</summary>
    public int MaxPositionDownPlayer;
    public int MaxPositionDownCar;
    /// <summary>Added to <see cref="afterFallDelay"/> at each car fall: a hold of 1 lets the car go 5 steps later.</summary>
    public double jumpDelay = 1;
    public double afterFallDelay;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager, Container container) => _saveLoadManager = saveLoadManager;

    /// <summary>Forgets the checkpoint and its count, then places the hero once the level is up.</summary>
    public void InitializeGameManager()
    {
        _saveLoadManager.DeleteGeoPlayer();
        _saveLoadManager.DeleteSaverRecordPlayer();
        Invoke(PositionChecker, PlaceDelay);
    }

    /// <summary>Finds the hero and the car, and puts the hero at the checkpoint, or at the start when none is kept.</summary>
    public void PositionChecker()
    {
        player = Scenes.FindComponent<CharacterMover>()?.SceneObject;
        car = Scenes.FindComponent<VehicleController>()?.SceneObject;
        if (player == null)
            return;
        var (x, y, z) = _saveLoadManager.GetGeoPlayer();
        // A checkpoint at x = 0 is no checkpoint: that is what clearing it stores.
        player.Transform.Position = x != 0f ? new Vector3(x, y, z) : new Vector3(xPlayer, yPlayer, zPlayer);
    }

    protected override void FixedUpdate()
    {
        if (afterFallDelay > 0)
        {
            afterFallDelay -= HoldStep;
            if (afterFallDelay <= ReleaseAt && car?.GetComponent<Rigidbody>() is { } held)
                held.IsKinematic = false;
        }
        if (player == null || car == null || !player.Exists() || !car.Exists())
            return;
        if (player.Transform.Position.Y <= MaxPositionDownPlayer)
            PositionChecker();
        if (car.Transform.Position.Y <= MaxPositionDownCar)
            RestartCar(car);
    }

    void RestartCar(SceneObject fallen)
    {
        fallen.Transform.SetPositionAndRotation(new Vector3(xCar, yCar, zCar), MathX.FromEuler(0f, rotateCar, 0f));
        if (fallen.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.IsKinematic = true;
        }
        afterFallDelay += jumpDelay;
    }

    /// <summary>Puts the hero at the car's restart point.</summary>
    public void Teleport()
    {
        if (player != null)
            player.Transform.Position = new Vector3(xCar, yCar, zCar);
    }

    /// <summary>Forgets the checkpoint and opens the level afresh.</summary>
    public void RestartScene()
    {
        _saveLoadManager.DeleteGeoPlayer();
        Scenes.Load(Scenes.Active!.Name);
    }
}
