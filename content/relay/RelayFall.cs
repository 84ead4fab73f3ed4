using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// Catches a driven kit car that fell off the course: the car is put back where it stood at the start, still and
/// upright, and the game stops under the lost-car panel (try again from there, or skip the car after an ad). A hero
/// who walked off is put back on its own spot and walks on.
/// </summary>
sealed class RelayFall : Component
{
    /// <summary>The panel; a level built from a template finds it through the scene's manager.</summary>
    public SceneObject? LostPanel;

    readonly Dictionary<DrovelVehicleController, (Vector3, Quaternion)> _starts = [];
    /// <summary>Where each hero stands ready; a hero added later goes back where the first one stood.</summary>
    readonly Dictionary<ThirdPersonController, Vector3> _heroSpots = [];

    protected override void Start()
    {
        foreach (var car in Scenes.FindComponents<DrovelVehicleController>())
            _starts.TryAdd(car, (car.Transform.Position, car.Transform.Rotation));
        foreach (var hero in Scenes.FindComponents<ThirdPersonController>(includeInactive: true))
            _heroSpots.TryAdd(hero, hero.Transform.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponentInParent<ThirdPersonController>() is { } hero)
        {
            PutBack(hero);
            return;
        }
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

    void PutBack(ThirdPersonController hero)
    {
        if (!_heroSpots.TryGetValue(hero, out var spot))
        {
            if (_heroSpots.Count == 0)
                return;
            spot = _heroSpots.Values.First();
        }
        hero.Transform.Position = spot;
        hero._verticalVelocity = 0f;
    }
}
