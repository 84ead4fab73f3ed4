using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skyramp.Engine;

/// <summary>
/// An upright capsule moved by displacements rather than forces: it slides along walls, steps up ledges of up to
/// <see cref="StepOffset"/>, walks slopes up to <see cref="SlopeLimit"/> and keeps to the ground going down them.
/// It pushes nothing and nothing pushes it, but triggers see it. Landing on a solid collider, or walking from one onto
/// another, is a solid contact for both: the ground hears the mover come and go. Writing its transform teleports it.
/// </summary>
public sealed class CharacterMover : Collider
{
    float _radius = 0.5f;
    float _height = 2f;

    public CharacterMover() => Center = new Vector3(0f, 1f, 0f);

    /// <summary>Metres.</summary>
    public float Radius
    {
        get => _radius;
        set { _radius = Math.Max(0.01f, value); MarkShapesDirty(); }
    }

    /// <summary>End to end, metres, caps included.</summary>
    public float Height
    {
        get => _height;
        set { _height = Math.Max(0f, value); MarkShapesDirty(); }
    }

    /// <summary>The highest ledge it climbs, metres.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest ground it walks up, degrees.</summary>
    public float SlopeLimit { get; set; } = 40f;

    /// <summary>Gap kept from surfaces, metres, so that sweeps never start in contact.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The motion of the last move that had a frame time, metres per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Normal of the ground under the mover after the last move; up when airborne.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    /// <summary>The collider the mover stands on after the last move; null when airborne.</summary>
    public Collider? Ground { get; private set; }

    internal override bool IsMover => true;

    float HalfLength => MathF.Max(0f, _height * 0.5f - _radius);

    internal override void BuildShapes(in Matrix4x4 toHost, Vector3 comOffset, List<RigidBodyShape> into) =>
        into.Add(Place(new CapsuleShape(_radius, 2f * HalfLength), Matrix4x4.Identity, comOffset, Quaternion.Identity));

    /// <summary>
    /// Moves by <paramref name="displacement"/> (metres, world axes) as far as the world allows, at once. The
    /// recorded <see cref="Velocity"/> divides by the frame time, and is left alone when that is zero.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        if (World is not { } world || !Live)
            return;
        if (!float.IsFinite(displacement.X) || !float.IsFinite(displacement.Y) || !float.IsFinite(displacement.Z))
            displacement = Vector3.Zero;
        world.Sync();
        var start = Transform.Position + Center;
        var end = world.MoveCapsule(this, start, displacement, out var grounded, out var groundNormal, out var ground);
        IsGrounded = grounded;
        GroundNormal = groundNormal;
        var dt = Time.DeltaTime;
        if (dt > 0f)
            Velocity = (end - start) / dt;
        world.PlaceMover(this, end - Center);
        if (ground != Ground)
        {
            var before = Ground;
            Ground = ground;
            world.ReportMoverGround(this, before, ground, end - Vector3.UnitY * (Capsule.halfLength + _radius), groundNormal);
        }
    }

    /// <summary>The capsule's own sweep: its radius and half length.</summary>
    internal (float radius, float halfLength) Capsule => (_radius, HalfLength);

    internal float CosSlopeLimit => MathF.Cos(Math.Clamp(SlopeLimit, 0f, 89f) * MathF.PI / 180f);
}
