using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// The movement every generation of hero shares: a capsule mover that runs along a smoothed heading relative to the
/// camera, eases its ground speed and animation blend toward the run speed, and jumps at the speed that reaches the
/// jump's height.
/// </summary>
public static class HeroMotion
{
    /// <summary>Speeds this close to the target (metres per second) snap to it, so the easing ends.</summary>
    const float SpeedOffset = 0.1f;

    /// <summary>Metres per second upward that reach <paramref name="jumpHeight"/> under <paramref name="gravity"/> (negative).</summary>
    public static float TakeOffSpeed(float jumpHeight, float gravity) => MathF.Sqrt(jumpHeight * -2f * gravity);

    /// <summary>Whether the ground-check sphere, <paramref name="offset"/> below the hero's position, touches solid ground.</summary>
    public static bool OnGround(Transform hero, float offset, float radius, int layers)
    {
        var p = hero.Position;
        return Physics.CheckSphere(new Vector3(p.X, p.Y - offset, p.Z), radius, layers, includeTriggers: false);
    }

    /// <summary>
    /// One frame of running: with move input the ground speed eases toward <paramref name="runSpeed"/> × the input's
    /// magnitude (rounded to millimetres per second) and the heading turns toward the input's direction about the
    /// camera's yaw; the mover then moves along the heading and by the vertical speed.
    /// </summary>
    public static void Run(Transform hero, CharacterMover? mover, Vector2 move, float magnitude, float runSpeed, float changeRate,
        float cameraYaw, float turnTime, float verticalVelocity, float dt,
        ref float speed, ref float blend, ref float heading, ref float turnVelocity)
    {
        var moving = move != Vector2.Zero;
        var target = moving ? runSpeed : 0f;
        var velocity = mover?.Velocity ?? Vector3.Zero;
        var current = new Vector2(velocity.X, velocity.Z).Length();
        var rate = Math.Clamp(dt * changeRate, 0f, 1f);
        if (current < target - SpeedOffset || current > target + SpeedOffset)
            speed = MathF.Round(current + (target * magnitude - current) * rate, 3, MidpointRounding.ToEven);
        else
            speed = target;
        blend += (target - blend) * rate;
        if (blend < 0.01f)
            blend = 0f;
        if (moving)
        {
            heading = MathF.Atan2(move.X, move.Y) * MathX.Rad2Deg + cameraYaw;
            var yaw = MathX.SmoothDampAngle(hero.EulerAngles.Y, heading, ref turnVelocity, turnTime, dt);
            hero.LocalRotation = MathX.FromEuler(0f, yaw, 0f);
        }
        var direction = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, MathX.FromEuler(0f, heading, 0f)));
        mover?.Move(direction * (speed * dt) + new Vector3(0f, verticalVelocity, 0f) * dt);
    }
}
