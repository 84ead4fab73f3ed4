/*
 * Checks that trigger enters and exits are reported once, to both sides, for fast bodies,
 * teleports, character movers and other triggers. Counter components on the zone and the visitor
 * tally the callbacks while the fixture steps the world. Totals run on through a test and are
 * compared as (enters, exits), so an added move shifts the later numbers.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Physics;

public class TriggerTests
{
    /// <summary>
    /// The sphere touches the gate while its centre is between z 9.65 and 10.35. At 20 m/s it moves
    /// 0.4 m a step and one stop falls inside; at 100 m/s it goes from 8.37 to 10.37, so only a
    /// sweep can notice the gate.
    /// </summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(100f)]
    [InlineData(150f)]
    [InlineData(250f)]
    public void AFastBodyThroughAThinTriggerEntersAndLeavesOnce(float speed)
    {
        using var f = new PhysicsFixture();
        var gate = PhysicsFixture.StaticBox(new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 0.1f), trigger: true, "Gate");
        var gateCounter = gate.AddComponent<Counter>();
        var car = new SceneObject("Car") { Position = new Vector3(0f, 0f, 0.37f) };
        var rb = car.AddComponent(new Rigidbody { UseGravity = false, Velocity = new Vector3(0f, 0f, speed) });
        var part = new SceneObject("Chassis", car.Transform);
        part.AddComponent(new SphereCollider { Radius = 0.3f });
        var carCounter = car.AddComponent<Counter>();
        // Enough steps for about 30 m of travel, roughly 75 at 20 m/s, plus three to spare so that
        // the exit has been reported.
        f.Steps((int)(30f / speed / Time.FixedDeltaTime) + 3);
        Assert.True(rb.Position.Z > 20f);
        Assert.Equal((1, 1), (gateCounter.TriggerEnters, gateCounter.TriggerExits));
        Assert.Equal((1, 1), (carCounter.TriggerEnters, carCounter.TriggerExits));
        // Each side hears of the touching collider's own object: the gate names the chassis, the car the gate.
        Assert.Same(part, gateCounter.Named.Single());
        Assert.Same(gate, carCounter.Named.Single());
    }

    [Fact]
    public void TeleportingOutGivesAnExitButSwitchingOffGivesNone()
    {
        using var f = new PhysicsFixture();
        var zone = PhysicsFixture.StaticBox(Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true, "Zone").AddComponent<Counter>();
        var rb = PhysicsFixture.BodyBox(Vector3.Zero, Vector3.One, gravity: false);
        f.Steps(2);
        Assert.Equal((1, 0), (zone.TriggerEnters, zone.TriggerExits));
        // A teleport is no sweep: jumping across the zone and out again passes nothing on the way.
        rb.Transform.Position = new Vector3(0f, 0f, 50f);
        f.Steps(2);
        Assert.Equal((1, 1), (zone.TriggerEnters, zone.TriggerExits));
        rb.Transform.Position = new Vector3(0f, 0f, -50f);
        f.Steps(2);
        Assert.Equal((1, 1), (zone.TriggerEnters, zone.TriggerExits));
        // Writing the body's own Position teleports just as writing the transform does, and
        // landing inside counts as a new enter.
        rb.Position = Vector3.Zero;
        f.Steps(2);
        Assert.Equal((2, 1), (zone.TriggerEnters, zone.TriggerExits));
        rb.SceneObject.SetActive(false);
        f.Steps(2);
        rb.SceneObject.SetActive(true);
        rb.SceneObject.Destroy();
        f.Steps(2);
        // Switching back on inside the zone gives the third enter. Neither switching off nor
        // destroying adds an exit, so enters and exits need not balance.
        Assert.Equal((3, 1), (zone.TriggerEnters, zone.TriggerExits));
    }

    [Fact]
    public void TriggersMeetMoversAndOtherTriggersButNotStaticGround()
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var gate = PhysicsFixture.StaticBox(new Vector3(0f, 1f, 5f), new Vector3(4f, 2f, 0.1f), trigger: true).AddComponent<Counter>();
        var hero = new SceneObject("Hero") { Position = new Vector3(0f, 0.02f, 0f) };
        var mover = hero.AddComponent(new CharacterMover { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        var heroCounter = hero.AddComponent<Counter>();
        // The hero's own pickup zone rides along with it and is not something it walks into.
        new SceneObject("Reach", hero.Transform).AddComponent(new SphereCollider { IsTrigger = true, Radius = 1f });
        var sensor = new SceneObject("Sensor") { Position = new Vector3(10f, 1f, 0f) };
        sensor.AddComponent(new Rigidbody { IsKinematic = true });
        sensor.AddComponent(new SphereCollider { IsTrigger = true });
        var sensorCounter = sensor.AddComponent<Counter>();
        for (var i = 0; i < 10; i++)
        {
            // Two whole metres a frame: the mover jumps the 0.1 m gate, which must still see it.
            mover.Move(new Vector3(0f, -0.1f, 2f));
            f.Steps(1);
        }
        // The hero's stops at z 4 and 6 both miss the gate. Its Reach zone overlaps the gate as
        // well, yet must add nothing to the counts.
        Assert.Equal((1, 1), (gate.TriggerEnters, gate.TriggerExits));
        Assert.Equal((1, 1), (heroCounter.TriggerEnters, heroCounter.TriggerExits));
        Assert.Equal(0, sensorCounter.TriggerEnters);
        // The kinematic sensor is a trigger with a Rigidbody; moved onto the gate, it makes two
        // triggers meet and both sides count an enter.
        sensor.GetComponent<Rigidbody>()!.MovePosition(new Vector3(0f, 1f, 5f));
        f.Steps(2);
        Assert.Equal(1, sensorCounter.TriggerEnters);
        Assert.Equal(2, gate.TriggerEnters);
    }
}
