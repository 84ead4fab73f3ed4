using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// Catches a driven kit car that fell off the course: the car is put back where it stood at the start, still and
/// upright, and the game stops under the lost-car panel (try again from there, or skip the car after an ad).
/// </summary>
sealed class RelayFall : Component
{
    /// <summary>The panel; a level built from a template finds it through the scene's manager.</summary>
    public SceneObject? LostPanel;

    readonly Dictionary<DrovelVehicleController, (Vector3, Quaternion)> _starts = [];

    protected override void Start()
    {
        foreach (var car in Scenes.FindComponents<DrovelVehicleController>())
            _starts.TryAdd(car, (car.Transform.Position, car.Transform.Rotation));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponentInParent<DrovelVehicleController>() is not { CanDrive: true } car)
            return;
        var panel = LostPanel ?? (CareerGameManager.HasReference ? CareerGameManager.Instance.LoseBanner : null);
        if (panel == null || panel.ActiveSelf)
            return;
        if (_starts.TryGetValue(car, out var start))
        {
            car.RigidBody.Velocity = Vector3.Zero;
            car.RigidBody.AngularVelocity = Vector3.Zero;
            car.RigidBody.Position = start.Item1;
            car.RigidBody.Rotation = start.Item2;
        }
        panel.SetActive(true);
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
        Time.TimeScale = 0f;
    }
}
