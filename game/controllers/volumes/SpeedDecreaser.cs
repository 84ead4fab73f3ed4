using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>Thick air: a body inside gets linear drag; leaving clears it to none, not to what it had.</summary>
public sealed class SpeedDecreaser : Component
{
    /// <summary>Linear drag inside, 1/s.</summary>
    public float dragAmount = 1.5f;
    Rigidbody? rb;

    protected override void OnTriggerEnter(Collider other)
    {
        // A hero on foot has no body to slow: ignore it rather than forget the car already inside.
        if (other.GetComponentInParent<Rigidbody>() is not { } body)
            return;
        rb = body;
        rb.Drag = dragAmount;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (rb.Exists())
            rb!.Drag = 0f;
    }
}
