/*
 * Puts each car template through the same road checks: rest, straight line, flat turn, gears, mega
 * ramp and collisions at speed. A test builds a CarRig, gives the car a moment to settle on its
 * springs, then scripts the input and measures the body as frames run at 60 a second. The ramp
 * test leaves the driving to MegaRampRun and judges the record it returns. A rig holds a running
 * world, so it is disposed when its test ends.
 */
using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.TestCar;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Engine.Physics;

namespace Skyramp.Tests.Game.Controllers;

/// <summary>What every car must do on the road, each car of the game in turn.</summary>
public class CarDrivingTests
{
    public static TheoryData<string> Cars => [.. CarTemplates.Names];

    /// <summary>
    /// The slab is 4000 m long and centred on z 0, so a start at -1500 leaves 3500 m ahead for the
    /// long runs at full throttle.
    /// </summary>
    static CarRig OnFlat(string car, float height = 0.6f) => new(car, () => CarRig.Flat(), new Vector3(0f, height, -1500f));

    [Theory, MemberData(nameof(Cars))]
    public void SettlesWithoutBobbing(string name)
    {
        using var rig = OnFlat(name, height: 1.2f);
        rig.Seconds(2.5f);
        float low = float.MaxValue, high = float.MinValue;
        // The drop from 1.2 m has had 2.5 s to die out; the extremes are then taken over 120
        // frames, or 2 s.
        for (var i = 0; i < 120; i++)
        {
            rig.Frames(1);
            low = MathF.Min(low, rig.Body.Position.Y);
            high = MathF.Max(high, rig.Body.Position.Y);
        }
        Assert.True(high - low < 0.005f, $"bobs by {high - low:0.0000} m");
        Assert.True(rig.Car.vehicleIsGrounded);
        Assert.True(rig.Body.Position.Y > 0.3f, "the body rests on its springs, clear of the road");
    }

    [Theory, MemberData(nameof(Cars))]
    public void HoldsAStraightLineAtFullThrottle(string name)
    {
        using var rig = OnFlat(name);
        rig.Seconds(1f);
        rig.Input.Move = new Vector2(0f, 1f);
        rig.Seconds(10f);
        var heading = MathF.Atan2(rig.Car.Transform.Forward.X, rig.Car.Transform.Forward.Z) * MathX.Rad2Deg;
        Assert.InRange(rig.Body.Position.X, -0.2f, 0.2f);
        Assert.InRange(heading, -0.5f, 0.5f);
        Assert.True(rig.Body.Position.Z > -1500f + 300f, "it got going");
    }

    [Theory, MemberData(nameof(Cars))]
    public void DoesNotRollInAFlatTurn(string name)
    {
        using var rig = OnFlat(name);
        rig.Seconds(1f);
        rig.Input.Move = new Vector2(0f, 1f);
        // The turn has to start at speed, because a slow car would hardly lean. A car that cannot
        // reach 25 m/s within 10 s fails here.
        Assert.True(rig.Until(() => rig.Body.Velocity.Length() > 25f, 10f));
        rig.Input.Move = new Vector2(1f, 0.4f);
        var leastUp = 1f;
        var turned = 0f;
        var lastHeading = rig.Car.Transform.Forward;
        for (var i = 0; i < 360; i++)
        {
            rig.Frames(1);
            leastUp = MathF.Min(leastUp, rig.Car.Transform.Up.Y);
            Assert.True(rig.Car.vehicleIsGrounded, $"left the ground {i} frames into the turn");
            var heading = rig.Car.Transform.Forward;
            // Adding the small angles between successive headings lets the total grow past 180°.
            // Rounding can push the dot product just over 1, where Acos returns NaN, hence the
            // clamp.
            turned += MathF.Acos(Math.Clamp(Vector3.Dot(heading, lastHeading), -1f, 1f)) * MathX.Rad2Deg;
            lastHeading = heading;
        }
        Assert.True(turned > 90f, $"turned only {turned:0}°");
        // The body leans a few degrees at most (cos 6° = 0.9945).
        Assert.True(leastUp > 0.9945f, $"rolled to {MathF.Acos(leastUp) * MathX.Rad2Deg:0.0}°");
    }

    [Theory, MemberData(nameof(Cars))]
    public void ReachesItsTopGear(string name)
    {
        using var rig = OnFlat(name);
        var gears = rig.Car.GetComponent<CarGearSystem>()!;
        rig.Seconds(1f);
        rig.Input.Move = new Vector2(0f, 1f);
        Assert.True(rig.Until(() => gears.currentGear == 5, 60f), $"stuck in gear {gears.currentGear} at {gears.carSpeed} km/h");
    }

    [Theory, MemberData(nameof(Cars))]
    public void LandsTheMegaRampOnItsWheels(string name)
    {
        foreach (var x in (ReadOnlySpan<float>)[-3f, 0f, 3f])
        {
            var flight = MegaRampRun.Fly(name, x);
            Assert.True(flight.Landed, $"from x {x}: no landing");
            Assert.True(flight.TakeOffSpeed > 45f, $"from x {x}: took off at only {flight.TakeOffSpeed:0} m/s");
            Assert.True(flight.Distance > 150f, $"from x {x}: flew only {flight.Distance:0} m");
            Assert.True(flight.LeastUp > 0.3f, $"from x {x}: tipped to up.y {flight.LeastUp:0.00} after landing");
            Assert.True(flight.UprightAndGrounded, $"from x {x}: not back on its wheels");
        }
    }

    [Theory, MemberData(nameof(Cars))]
    public void NeverPassesThroughAWallOrRoadAtBoostedTopSpeed(string name)
    {
        const float boost = 1.5f;
        using var rig = new CarRig(name, () =>
        {
            CarRig.Flat();
            // A single-sided wall of triangles facing the car, 60 m ahead, and a road deck over a drop to the side.
            var wall = PhysicsFixture.GroundMesh(40f, 4, new Vector3(0f, 10f, 60f));
            // A turn of -90° about x swings the mesh's upward face round to -z, towards the car at
            // z 0. Turned the other way, the single side would face away from it.
            wall.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
            PhysicsFixture.GroundMesh(80f, 8, new Vector3(300f, 20f, 0f));
        }, new Vector3(0f, 0.6f, 0f));
        rig.Seconds(1f);
        // The preset can replace MaxSpeed, so it is applied before the boosted speed is worked
        // out.
        rig.Car.SetParameter("_CLevel_6");
        var speed = rig.Car.MaxSpeed * boost;
        rig.Body.Velocity = rig.Car.Transform.Forward * speed;
        rig.Input.Move = new Vector2(0f, 1f);
        for (var i = 0; i < 60; i++)
        {
            rig.Frames(1);
            Assert.True(rig.Body.Position.Z < 60f, $"through the wall at {speed:0} m/s");
        }

        // The same car is reused for the deck. Its rotation and spin are reset so that nothing
        // from the wall hit carries over into the dive.
        rig.Body.Position = new Vector3(300f, 40f, -30f);
        rig.Body.Rotation = Quaternion.Identity;
        rig.Body.AngularVelocity = Vector3.Zero;
        // The dive is at 45°: dropping 20 m from height 40 also covers 20 m forward, so the path
        // meets the deck near z -10, gravity aside.
        rig.Body.Velocity = Vector3.Normalize(new Vector3(0f, -1f, 1f)) * speed;
        for (var i = 0; i < 60; i++)
        {
            rig.Frames(1);
            // The deck lies at height 20, which leaves the body half a metre of tolerance before
            // it counts as through.
            Assert.True(rig.Body.Position.Y > 19.5f, $"through the road at {speed:0} m/s");
        }
    }
}
