/*
 * Tests rigid bodies from falling and resting to forces, mass properties, frozen axes,
 * interpolation, teleports and removal from the world. Scenes are built from PhysicsFixture's
 * boxes and meshes. Steps advances exact physics steps where a result depends on their number, and
 * Frames is used where drawing falls between steps. The expected numbers rest on a step of 0.02 s,
 * so 50 steps make one second, and on bodies of 1 kg unless a mass is given.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Physics;

public class RigidbodyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxFallsAndRestsOnTheGround(bool mesh)
    {
        using var f = new PhysicsFixture();
        if (mesh)
            PhysicsFixture.GroundMesh(20f, 8, Vector3.Zero);
        else
            PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var box = PhysicsFixture.BodyBox(new Vector3(0.3f, 3f, 0.2f), Vector3.One);
        var counter = box.SceneObject.AddComponent<Counter>();
        f.Steps(150);
        // The box is 1 m tall, so its centre rests near 0.5; the range allows 5 cm of sinking and
        // 2 cm of hover.
        Assert.InRange(box.Position.Y, 0.45f, 0.52f);
        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
        // One enter for the pair however many triangles it touches, its normal pointing up at the box.
        Assert.Equal(1, counter.CollisionEnters);
        Assert.Equal(0, counter.CollisionExits);
        Assert.True(counter.LastNormal.Y > 0.99f, $"{counter.LastNormal}");
        // Lifting the box off the ground must end the contact, which had held without a break
        // until now.
        box.Transform.Position = new Vector3(0f, 5f, 0f);
        f.Steps(2);
        Assert.Equal(1, counter.CollisionExits);
    }

    [Fact]
    public void AFastBodyDoesNotTunnelThroughAThinWall()
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.StaticBox(new Vector3(0f, -2f, 10f), new Vector3(60f, 0.1f, 60f));
        var rb = PhysicsFixture.BodyBox(new Vector3(0f, 0f, 0.37f), new Vector3(0.5f, 0.5f, 0.5f), gravity: false);
        // At 80 m/s the body drops 1.6 m a step, 16 times the floor's thickness, so checking only
        // end poses could miss the floor.
        rb.Velocity = new Vector3(0f, -80f, 10f);
        f.Steps(30);
        Assert.True(rb.Position.Y > -2f, $"went through to {rb.Position}");
    }

    [Fact]
    public void LayersThatDoNotMeetPassThroughEachOther()
    {
        using var f = new PhysicsFixture();
        Layers.SetCollision(Layers.Car, Layers.Ground, false);
        PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f)).Layer = Layers.Ground;
        var box = PhysicsFixture.BodyBox(new Vector3(0f, 1f, 0f), Vector3.One);
        box.SceneObject.Layer = Layers.Car;
        f.Steps(60);
        // Resting on the ground would leave the centre at 0.5; 1.2 s of free fall takes it to
        // about -6.
        Assert.True(box.Position.Y < -3f);
    }

    [Fact]
    public void AFrozenBodyIgnoresVelocityWritesOnFrozenAxes()
    {
        using var f = new PhysicsFixture();
        var still = PhysicsFixture.BodyBox(new Vector3(0f, 5f, 0f), Vector3.One);
        still.Constraints = RigidbodyConstraints.FreezeAll;
        var slider = PhysicsFixture.BodyBox(new Vector3(5f, 5f, 0f), Vector3.One);
        slider.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        f.Steps(1);
        // The values are read back before another step runs, so the frozen parts must be dropped
        // by the write itself: the slider keeps 2 on x and loses 9 on y.
        still.Velocity = new Vector3(3f, 4f, 5f);
        still.AngularVelocity = new Vector3(1f, 2f, 3f);
        slider.Velocity = new Vector3(2f, 9f, 0f);
        Assert.Equal(Vector3.Zero, still.Velocity);
        Assert.Equal(new Vector3(2f, 0f, 0f), slider.Velocity);
        // One second at 2 m/s takes the slider from x = 5 to about 7. Gravity is on for both
        // bodies, so the exact heights show that freezing holds against it too.
        f.Steps(50);
        Assert.Equal(new Vector3(0f, 5f, 0f), still.Position);
        Assert.Equal(Quaternion.Identity, still.Rotation);
        Assert.Equal(5f, slider.Position.Y);
        Assert.InRange(slider.Position.X, 6.9f, 7.1f);
    }

    [Fact]
    public void ForcesActOnTheNextStepAndDragIsOurs()
    {
        using var f = new PhysicsFixture();
        var rb = PhysicsFixture.BodyBox(Vector3.Zero, Vector3.One, mass: 2f, gravity: false);
        f.Steps(1);
        rb.AddForce(new Vector3(100f, 0f, 0f));
        rb.AddForce(new Vector3(0f, 0f, 3f), ForceMode.VelocityChange);
        rb.AddForce(new Vector3(0f, 4f, 0f), ForceMode.Impulse);
        f.Steps(1);
        // 100 N on 2 kg for one step is 1 m/s; the impulse 4 N·s is 2 m/s; no damping in between.
        Assert.Equal(1f, rb.Velocity.X, 1e-4f);
        Assert.Equal(2f, rb.Velocity.Y, 1e-4f);
        Assert.Equal(3f, rb.Velocity.Z, 1e-4f);
        // The speed must not change over another second, which shows that the forces were used up
        // by one step and that no damping is added.
        f.Steps(50);
        Assert.Equal(3f, rb.Velocity.Z, 1e-4f);
        // A drag of 1 for one second should leave about 1/e of the speed, 0.37; the range also
        // admits a per-step factor of 0.98, which gives 0.364.
        rb.Drag = 1f;
        f.Steps(50);
        Assert.InRange(rb.Velocity.Z, 3f * 0.35f, 3f * 0.38f);
    }

    [Fact]
    public void SlowBodiesNeverFallAsleep()
    {
        using var f = new PhysicsFixture();
        var rb = PhysicsFixture.BodyBox(Vector3.Zero, Vector3.One, gravity: false);
        rb.Velocity = new Vector3(0.05f, 0f, 0f);
        // Five seconds at 0.05 m/s cover 0.25 m; a body put to sleep for being slow would fall
        // short.
        f.Steps(250);
        Assert.Equal(0.25f, rb.Position.X, 1e-3f);
    }

    [Fact]
    public void AForceOffTheCentreOfMassTurnsTheBody()
    {
        using var f = new PhysicsFixture();
        var rb = PhysicsFixture.BodyBox(Vector3.Zero, new Vector3(2f, 1f, 4f), gravity: false);
        // Without this, angular drag could lower the turn rate that is compared below with torque
        // times time over inertia.
        rb.AngularDrag = 0f;
        rb.CenterOfMass = new Vector3(0f, -0.3f, 0f);
        f.Steps(1);
        Assert.Equal(new Vector3(0f, -0.3f, 0f), rb.WorldCenterOfMass, new Vector3Comparer(1e-5f));
        // A solid 2 x 1 x 4 box of 1 kg: m (b² + c²) / 12 about each axis, plus m d² across the 0.3 m shift.
        Assert.Equal(new Vector3(17f / 12f + 0.09f, 20f / 12f, 5f / 12f + 0.09f), rb.InertiaTensor, new Vector3Comparer(1e-3f));
        // The point is 1 m ahead of the centre of mass and level with it, so the torque is purely
        // about x.
        rb.AddForceAtPosition(new Vector3(0f, 10f, 0f), new Vector3(0f, -0.3f, 1f));
        f.Steps(1);
        // Lifting the front pitches the nose up, a negative turn about x: 10 N·m for one step.
        Assert.Equal(-10f * Time.FixedDeltaTime / (17f / 12f + 0.09f), rb.AngularVelocity.X, 1e-3f);
        Assert.Equal(0f, rb.AngularVelocity.Y, 1e-5f);
        // Moving the centre of mass left the object where it was.
        Assert.Equal(0f, rb.Position.Z, 0.01f);
    }

    [Fact]
    public void TwoIdenticalRunsGiveIdenticalPoses()
    {
        // Builds a fresh world on each call and disposes of it, so the second run starts without
        // the first one's bodies. The boxes are stacked with sideways offsets and different spins,
        // to make them meet the ground and one another unevenly.
        static List<Vector3> Run()
        {
            using var f = new PhysicsFixture();
            PhysicsFixture.GroundMesh(30f, 6, Vector3.Zero);
            var bodies = new List<Rigidbody>();
            for (var i = 0; i < 6; i++)
            {
                var rb = PhysicsFixture.BodyBox(new Vector3(0.13f * i, 1f + 1.1f * i, 0.07f * i), new Vector3(1f, 0.5f, 1.5f));
                rb.AngularVelocity = new Vector3(0.5f * i, 1f, -0.3f * i);
                bodies.Add(rb);
            }
            f.Steps(200);
            return [.. bodies.SelectMany(b => new[] { b.Position, new Vector3(b.Rotation.X, b.Rotation.Y, b.Rotation.Z) })];
        }

        // The lists are compared element by element with no tolerance, so the smallest difference
        // in any pose fails the test.
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void TransformsShowInterpolatedPosesAndAWriteTeleports()
    {
        using var f = new PhysicsFixture();
        var rb = PhysicsFixture.BodyBox(new Vector3(0f, 100f, 0f), Vector3.One);
        // A falling body under a held one, as ragdoll bones are: drawing the parent must not read as moving the child.
        var holder = PhysicsFixture.BodyBox(new Vector3(5f, 100f, 0f), Vector3.One);
        holder.Constraints = RigidbodyConstraints.FreezeAll;
        var child = PhysicsFixture.BodyBox(new Vector3(10f, 100f, 0f), Vector3.One);
        child.Transform.SetParent(holder.Transform);
        f.Steps(5);
        var lastShown = float.MaxValue;
        var between = 0;
        var childBetween = 0;
        // At 144 frames a second there are almost three frames to each step, so most of them fall
        // between two steps.
        for (var frame = 0; frame < 144; frame++)
        {
            f.Frames(1, 1f / 144f);
            var shown = rb.Transform.Position.Y;
            // The body falls, so the current pose is the lower bound and the previous one the
            // upper.
            Assert.InRange(shown, rb.CurrentPosition.Y, rb.PreviousPosition.Y);
            Assert.InRange(child.Transform.Position.Y, child.CurrentPosition.Y, child.PreviousPosition.Y);
            Assert.True(shown <= lastShown, "a falling body never jumps back up");
            if (shown != rb.Position.Y)
                between++;
            if (child.Transform.Position.Y != child.Position.Y)
                childBetween++;
            lastShown = shown;
        }
        // The bounds above would also pass if transforms merely snapped to a step's pose; these
        // counts prove that in-between poses are shown.
        Assert.True(between > 100);
        Assert.True(childBetween > 100);
        Assert.Equal(rb.Position.Y, child.Position.Y, 1e-3f);
        rb.Transform.Position = new Vector3(10f, 50f, 0f);
        // The teleport must keep the velocity: after one step it differs only by that step's
        // gravity, about 0.2 m/s.
        var speed = rb.Velocity;
        f.Steps(1);
        Assert.Equal(10f, rb.Position.X, 1e-4f);
        Assert.InRange(rb.Position.Y, 49.5f, 50f);
        Assert.Equal(speed.Y - 9.81f * Time.FixedDeltaTime, rb.Velocity.Y, 1e-3f);
    }

    [Fact]
    public void BodiesLeaveTheWorldWhenDestroyedOrDeactivatedAndComeBack()
    {
        using var f = new PhysicsFixture();
        var rb = PhysicsFixture.BodyBox(new Vector3(0f, 0f, 5f), Vector3.One, gravity: false);
        var wall = PhysicsFixture.StaticBox(new Vector3(0f, 0f, 10f), Vector3.One);
        Assert.True(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(rb.SceneObject, hit.SceneObject);
        // Queries follow at once when an object is switched off or on, with no step between; after
        // Destroy the test runs a step first.
        rb.SceneObject.SetActive(false);
        Assert.True(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Same(wall, hit.SceneObject);
        rb.SceneObject.SetActive(true);
        Assert.True(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Same(rb.SceneObject, hit.SceneObject);
        rb.SceneObject.Destroy();
        f.Steps(1);
        Assert.True(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Same(wall, hit.SceneObject);
        f.Runtime.LoadScene("Empty");
        f.Steps(1);
        Assert.False(f.World.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
    }

    [Fact]
    public void WarmedUpStepsAllocateNothing()
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.GroundMesh(20f, 4, Vector3.Zero);
        PhysicsFixture.StaticBox(new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), trigger: true);
        for (var i = 0; i < 4; i++)
            PhysicsFixture.BodyBox(new Vector3(i * 1.5f - 2f, 1f + i, 0f), Vector3.One).AddForce(Vector3.UnitX, ForceMode.Impulse);
        var mover = new SceneObject("Mover") { Position = new Vector3(6f, 0.05f, 0f) }.AddComponent<CharacterMover>();
        // These steps let the bodies settle and buffers grow before allocations are measured.
        f.Steps(150);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
        {
            mover.Move(new Vector3(0.01f, -0.01f, 0f));
            // World.Step is called directly, so that only the mover and the physics step are
            // measured and not the rest of a frame.
            f.World.Step(Time.FixedDeltaTime);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/// <summary>
/// Treats two vectors as equal when they are at most tolerance apart, for the assertions here and
/// in QueryTests.
/// </summary>
sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal may differ in their bits, so only a constant hash is sure to
    /// agree for them.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
