/*
 * Tests how a CharacterMover walks, climbs, lands and teleports in a live physics world. A test
 * creates the fixture, lays static boxes and places a hero with Hero, then runs frames. In a
 * frame, Walker turns its Speed plus a steady pull into one Move call; the assertions then read
 * the mover's position, its grounded state or what ContactLog heard. Expected ranges come from
 * speed times running time, so they change with either.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Physics;

public class CharacterMoverTests
{
    /// <summary>Walks its mover at a set velocity each frame with a steady pull down, as a hero does on the ground.</summary>
    sealed class Walker : Component
    {
        public Vector3 Speed;

        protected internal override void Update()
        {
            var mover = GetComponent<CharacterMover>()!;
            // Move takes a displacement, so the velocity is scaled by frame time: at 1/60 s the
            // pull is about 0.033 m down.
            mover.Move((Speed + new Vector3(0f, -2f, 0f)) * Time.DeltaTime);
        }
    }

    static (CharacterMover mover, Walker walker) Hero(PhysicsFixture f, Vector3 at, Vector3 speed)
    {
        var o = new SceneObject("Hero") { Position = at, Layer = Layers.Hero };
        // Center.Y is half of Height, so the shape's lower end is at the object's origin and
        // Position.Y reads as the height of the feet.
        var mover = o.AddComponent(new CharacterMover { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        var walker = o.AddComponent(new Walker { Speed = speed });
        return (mover, walker);
    }

    [Fact]
    public void ItClimbsALowStepAndIsStoppedByAWall()
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        // The step covers z 4 to 6 with its top at 0.25, and one second at 5 m/s ends near its
        // middle.
        PhysicsFixture.StaticBox(new Vector3(0f, 0.125f, 5f), new Vector3(4f, 0.25f, 2f), name: "Step");
        PhysicsFixture.StaticBox(new Vector3(0f, 1f, 10f), new Vector3(4f, 2f, 1f), name: "Wall");
        var (mover, _) = Hero(f, new Vector3(0f, 0.05f, 0f), new Vector3(0f, 0f, 5f));
        f.Frames(60, 1f / 60f);
        Assert.True(mover.IsGrounded);
        Assert.Equal(0.25f, mover.Transform.Position.Y, 0.05f);
        Assert.InRange(mover.Transform.Position.Z, 4.2f, 5.8f);
        // Two more seconds would reach about z = 15 unhindered; instead it drops off the step and
        // the wall's face at 9.5 holds it one radius away.
        f.Frames(120, 1f / 60f);
        Assert.True(mover.IsGrounded);
        Assert.Equal(0f, mover.Transform.Position.Y, 0.05f);
        Assert.InRange(mover.Transform.Position.Z, 9.5f - 0.3f - 0.05f, 9.5f - 0.3f + 0.001f);
        Assert.Equal(0f, mover.Transform.Position.X, 1e-3f);
    }

    /// <summary>Hears the solid contacts its object gets, by the other object's name.</summary>
    sealed class ContactLog : Component
    {
        public readonly List<string> Heard = [];

        protected internal override void OnCollisionEnter(Collision collision) => Heard.Add("enter " + collision.SceneObject.Name);

        protected internal override void OnCollisionExit(Collision collision) => Heard.Add("exit " + collision.SceneObject.Name);
    }

    /// <summary>
    /// Landing is a solid contact for the ground and the mover, once however long it stands there; walking onto the
    /// next block leaves the first and reaches the second, and a jump leaves the ground it took off from.
    /// </summary>
    [Fact]
    public void TheGroundHearsTheMoverLandAndLeave()
    {
        using var f = new PhysicsFixture();
        var first = PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 4f), name: "First").AddComponent<ContactLog>();
        var second = PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 4f), new Vector3(4f, 1f, 4f), name: "Second").AddComponent<ContactLog>();
        var (mover, walker) = Hero(f, new Vector3(0f, 1.5f, 0f), Vector3.Zero);
        var hero = mover.SceneObject.AddComponent<ContactLog>();
        // Falling 1.5 m at 2 m/s takes about 45 frames; the rest are spent standing, which must
        // add no second enter.
        f.Frames(90, 1f / 60f);
        Assert.Equal(["enter Hero"], first.Heard);
        Assert.Equal(["enter First"], hero.Heard);

        walker.Speed = new Vector3(0f, 0f, 3f);
        f.Frames(90, 1f / 60f);
        Assert.Equal(["enter Hero", "exit Hero"], first.Heard);
        Assert.Equal(["enter Hero"], second.Heard);

        walker.Speed = new Vector3(0f, 60f, 0f);
        f.Frames(2, 1f / 60f);
        Assert.Equal(["enter Hero", "exit Hero"], second.Heard);
    }

    [Fact]
    public void ItSlidesAlongAWallItMeetsAtAnAngle()
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        PhysicsFixture.StaticBox(new Vector3(0f, 1f, 3f), new Vector3(20f, 2f, 1f), name: "Wall");
        var (mover, _) = Hero(f, new Vector3(0f, 0.05f, 0f), new Vector3(3f, 0f, 3f));
        f.Frames(120, 1f / 60f);
        // The wall stops z near 2.2, while x keeps most of the 6 m that two seconds at 3 m/s would
        // give.
        Assert.InRange(mover.Transform.Position.Z, 2.5f - 0.3f - 0.05f, 2.5f - 0.3f + 0.001f);
        Assert.InRange(mover.Transform.Position.X, 4.5f, 6.1f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void ItWalksSlopesWithinTheLimitAndStaysGroundedGoingDown(float degrees, bool climbs)
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(80f, 1f, 80f));
        // A ramp rising along +z from z = 2: a long thin box turned about x.
        var angle = degrees * MathF.PI / 180f;
        // This length makes the ramp rise 6 m at either angle: 12 m long at 30 degrees, about 6.9
        // m at 60.
        var length = 6f / MathF.Sin(angle);
        var ramp = PhysicsFixture.StaticBox(Vector3.Zero, new Vector3(6f, 0.2f, length), name: "Ramp");
        ramp.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle);
        ramp.Transform.Position = new Vector3(0f, 3f, 2f + 3f / MathF.Tan(angle));
        var (mover, walker) = Hero(f, new Vector3(0f, 0.05f, 0f), new Vector3(0f, 0f, 3f));
        f.Frames(180, 1f / 60f);
        if (!climbs)
        {
            Assert.True(mover.Transform.Position.Y < 0.35f, $"climbed to {mover.Transform.Position}");
            return;
        }
        Assert.True(mover.Transform.Position.Y > 2f, $"stuck at {mover.Transform.Position}");
        walker.Speed = new Vector3(0f, 0f, -5f);
        var airborne = 0;
        // Frames run singly so that even one airborne frame is counted. Going down 30 degrees at 5
        // m/s means dropping about 2.9 m/s, more than the 2 m/s pull, so the pull alone would not
        // keep contact.
        for (var i = 0; i < 120; i++)
        {
            f.Frames(1, 1f / 60f);
            if (!mover.IsGrounded)
                airborne++;
        }
        Assert.Equal(0, airborne);
        Assert.True(mover.Transform.Position.Y < 0.1f);
    }

    [Fact]
    public void ItAcceptsTeleportsAndZeroFrameTimes()
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var (mover, _) = Hero(f, new Vector3(0f, 0.05f, 0f), new Vector3(2f, 0f, 0f));
        f.Frames(30, 1f / 60f);
        var velocity = mover.Velocity;
        Assert.Equal(2f, velocity.X, 0.05f);
        // No time passes here, so there is no new speed to measure and Velocity must keep its last
        // value exactly.
        f.Frames(5, 0f);
        Assert.Equal(velocity, mover.Velocity);
        mover.Transform.Position = new Vector3(-10f, 3f, -10f);
        f.Frames(1, 1f / 60f);
        Assert.Equal(-10f, mover.Transform.Position.X, 0.1f);
        // The ray checks that the collider in the physics world moved too, not just the transform.
        Assert.True(f.World.Raycast(new Vector3(-10f, 10f, -10f), -Vector3.UnitY, out var hit));
        Assert.Same(mover, hit.Collider);
    }
}
