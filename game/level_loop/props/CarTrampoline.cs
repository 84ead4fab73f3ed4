using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>A pad that throws whatever rigid body enters it straight up: a car, a crate, anything with a body.</summary>
public sealed class CarTrampoline : Component
{
    /// <summary>Newton-seconds with an impulse; newtons with a force.</summary>
    public float bounceForce = 1000f;
    public ForceMode forceMode = ForceMode.Impulse;

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("Trigger detected with: " + other.SceneObject.Name);
        if (other.SceneObject.GetComponent<Rigidbody>() is not { } body)
        {
            Log.Info("No Rigidbody found on the triggering object.");
            return;
        }
        Log.Info("Rigidbody detected! Applying force...");
        body.AddForce(Vector3.UnitY * bounceForce, forceMode);
    }
}
