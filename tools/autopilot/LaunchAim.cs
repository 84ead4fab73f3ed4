using System.Numerics;

namespace Skyramp.Autopilot;

/// <summary>
/// Where a throw from the car lands, as a player who has thrown a few times judges it: the hero leaves the roof
/// with a push that grows with the power bar and the car's speed, and flies as a stone does. Reads only the
/// launcher's tuning and the shape of the ground, as it reads a course's route.
/// </summary>
public sealed class LaunchAim
{
    const float Gravity = 9.81f;
    const float Step = 0.01f;
    /// <summary>The figure's weight, kg, and how high its pelvis starts above its feet, metres.</summary>
    const float Mass = 68f;
    const float PelvisHeight = 1f;
    /// <summary>How high the pelvis is above whatever it lands on as the first part (a foot or a hand) touches it, metres.</summary>
    const float Touch = 1.1f;
    /// <summary>The air's slowing of every part, 1/s.</summary>
    const float Drag = 0.05f;

    /// <summary>Forward and upward push on the whole figure, N·s: x at an empty bar, y at a full one.</summary>
    public required Vector2 ForwardBounds { get; init; }
    public required Vector2 TopBounds { get; init; }
    /// <summary>The car speed at which the push is full, m/s; slower cars push less, down to a tenth.</summary>
    public required float FullSpeed { get; init; }

    /// <summary>Whole bar cycles per second of real time, and the game's pace in the launch zone, as the player has seen them.</summary>
    public required float MeterSpeed { get; init; }
    public required float SlowedTimeScale { get; init; }

    /// <summary>The height of the surface at a point of the field (x across, z along), metres.</summary>
    public required Func<float, float, float> GroundAt { get; init; }

    /// <summary>
    /// Where the pelvis comes down on the surface: thrown from <paramref name="spawn"/> (the car's ragdoll point)
    /// along <paramref name="forward"/> with the bar at <paramref name="power"/>, by a car at <paramref name="carSpeed"/> m/s.
    /// </summary>
    public Vector3 Landing(Vector3 spawn, Vector3 forward, float power, float carSpeed)
    {
        var k = Math.Clamp(carSpeed / FullSpeed, 0.1f, 1f);
        var push = ForwardBounds.X + (ForwardBounds.Y - ForwardBounds.X) * power;
        var up = TopBounds.X + (TopBounds.Y - TopBounds.X) * power;
        var velocity = k * (push * forward + up * Vector3.UnitY) / Mass;
        var at = spawn + new Vector3(0f, PelvisHeight, 0f);
        for (var t = 0f; t < 10f; t += Step)
        {
            var next = at + velocity * Step;
            velocity.Y -= Gravity * Step;
            velocity /= 1f + Drag * Step;
            // Coming down, or meeting the side of something higher.
            if (next.Y - Touch <= GroundAt(next.X, next.Z))
                return next;
            at = next;
        }
        return at;
    }
}
