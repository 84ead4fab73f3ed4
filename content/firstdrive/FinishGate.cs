using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Content.FirstDrive;

/// <summary>The arch after the ramp: a driven car passing under it finishes that hero's run, once per car.</summary>
sealed class FinishGate : Component
{
    readonly HashSet<VehicleController> _through = [];

    public event Action<VehicleController>? OnCarThrough;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponent<VehicleController>() is { CanDrive: true } car && _through.Add(car))
            OnCarThrough?.Invoke(car);
    }
}
