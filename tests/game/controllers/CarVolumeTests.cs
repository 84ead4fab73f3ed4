/*
 * Checks what the trigger volumes do when a car or a hero on foot enters and leaves them. Field
 * builds the world and the car, a test's callback adds volumes through Volume, and Put moves the
 * car in or out of them by position. The tests tune the volumes after the world is built, while
 * the car is still clear of them at the origin. Effects are read from the car's own values, the
 * volumes' events and the counting ads.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Game.Controllers;

public class CarVolumeTests
{
    /// <summary>A flat world with the scope's camera manager and ads, and volumes placed by <paramref name="volumes"/>.</summary>
    sealed class Field
    {
        public readonly CountingAds Ads = new();
        public CarRig Rig = null!;

        public static Field With(Action volumes)
        {
            // The field exists before the rig because the scene callback hands out its ads. Rig is
            // assigned once the CarRig constructor returns, so a volumes callback can place
            // objects but must not reach for the car.
            var field = new Field();
            field.Rig = new CarRig("Ziguli", () =>
            {
                CarRig.Flat();
                var scope = new SceneObject("Scope");
                var cameras = scope.AddComponent<AllCameraManager>();
                scope.AddComponent(new InstancedObjectInstaller<AllCameraManager> { _refObject = cameras });
                scope.AddComponent(new InstancedObjectInstaller<AdsManager> { _refObject = field.Ads });
                volumes();
            }, new Vector3(0f, 0.6f, 0f));
            field.Rig.Seconds(0.5f);
            return field;
        }

        /// <summary>Sets the car down at <paramref name="at"/> and lets two frames run.</summary>
        public void Put(Vector3 at)
        {
            // Position alone changes; speed and rotation carry over. Two frames last 0.033 s,
            // longer than one physics step of 0.02 s, so physics gets to notice the new overlap.
            Rig.Body.Position = at;
            Rig.Frames(2);
        }
    }

    static T Volume<T>(Vector3 at, Vector3 size) where T : Component, new()
    {
        var o = new SceneObject(typeof(T).Name) { Layer = Layers.Trigger, Position = at };
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return o.AddComponent<T>();
    }

    /// <summary>
    /// A bare mover with the hero's layer and tag but no person controller, so it goes where a test
    /// puts its transform.
    /// </summary>
    static SceneObject Hero(Vector3 at)
    {
        var o = new SceneObject("Hero") { Layer = Layers.Hero, Tag = "Player", Position = at };
        o.AddComponent(new CharacterMover { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        return o;
    }

    [Fact]
    public void ABoostPadBoostsOnceWithinItsTimeAndOverlappingPadsLeaveTheCarItsOwnValues()
    {
        CarBoostTrigger a = null!, b = null!;
        var field = Field.With(() =>
        {
            a = Volume<CarBoostTrigger>(new Vector3(0f, 1f, 40f), new Vector3(6f, 3f, 4f));
            b = Volume<CarBoostTrigger>(new Vector3(0f, 1f, 80f), new Vector3(6f, 3f, 4f));
        });
        a._duration = 2f;
        b._duration = 2f;
        var rig = field.Rig;
        using var _ = rig;
        var car = rig.Car;
        var (speed, pull) = (car.MaxSpeed, car.Acceleration);

        field.Put(new Vector3(0f, 0.6f, 40f));
        field.Put(new Vector3(0f, 0.6f, 10f));
        field.Put(new Vector3(0f, 0.6f, 40f));
        // The second visit to pad a falls within its 2 s, so the factor stays at 1.5 and does not
        // become 2.25.
        Assert.Equal(speed * 1.5f, car.MaxSpeed, 1e-3f);
        rig.Seconds(1f);
        field.Put(new Vector3(0f, 0.6f, 80f));
        // Pad b multiplies what pad a left: 1.5 × 1.5 = 2.25.
        Assert.Equal(speed * 2.25f, car.MaxSpeed, 1e-3f);
        rig.Seconds(1.2f);
        // About 2.3 s after the first touch pad a has run out, but b is 1.2 s into its time. The
        // car keeps the combined boost until b ends too, and then gets its own values back
        // exactly, with no rounding left over.
        Assert.False(a.IsActive);
        Assert.True(b.IsActive);
        Assert.Equal(speed * 2.25f, car.MaxSpeed, 1e-3f);
        rig.Seconds(1.2f);
        Assert.False(b.IsActive);
        Assert.Equal(speed, car.MaxSpeed);
        Assert.Equal(pull, car.Acceleration);
    }

    [Fact]
    public void AHeroOnFootIsIgnoredByBoostAndThickAirButCountsForOutOfBounds()
    {
        CarBoostTrigger boost = null!;
        SpeedDecreaser air = null!;
        OutOfBoundsTrigger bounds = null!;
        var field = Field.With(() =>
        {
            boost = Volume<CarBoostTrigger>(new Vector3(0f, 1f, 40f), new Vector3(6f, 3f, 4f));
            air = Volume<SpeedDecreaser>(new Vector3(0f, 1f, 80f), new Vector3(6f, 3f, 10f));
            bounds = Volume<OutOfBoundsTrigger>(new Vector3(40f, 1f, 0f), new Vector3(6f, 3f, 6f));
        });
        using var _ = field.Rig;
        var reports = new List<string>();
        bounds.SetOutOfBoundsLogic(new OutOfBoundsDefault());
        bounds.OnTrigger += () => reports.Add("fell");
        bounds.OnCarTrigger += car => reports.Add(car.Name);

        field.Put(new Vector3(0f, 0.6f, 80f));
        Assert.Equal(air.dragAmount, field.Rig.Body.Drag);
        // The hero steps into the thick air beside the car, which stays there until the last move
        // below.
        var hero = Hero(new Vector3(1f, 0f, 78f));
        field.Rig.Frames(2);
        Assert.Equal(air.dragAmount, field.Rig.Body.Drag);
        hero.Transform.Position = new Vector3(0f, 0f, 40f);
        field.Rig.Frames(2);
        Assert.False(boost.IsActive);
        // Leaving clears the drag to none, whoever leaves.
        hero.Transform.Position = new Vector3(40f, 0f, 0f);
        field.Rig.Frames(2);
        // The car has not moved out of the thick air, so it was the hero's exit that cleared its
        // drag.
        Assert.Equal(0f, field.Rig.Body.Drag);
        Assert.Equal(["fell"], reports);
        field.Put(new Vector3(40f, 0.6f, 1f));
        // The hero raised the general event alone; the car raises that and then the car event with
        // its own name.
        Assert.Equal(["fell", "fell", "Ziguli(Clone)"], reports);
        Assert.Equal(2, field.Ads.AskedIn.Count);
    }

    [Theory]
    [InlineData(Layers.Car, "", true)]
    [InlineData(Layers.Ragdoll, "", false)]
    [InlineData(Layers.Ragdoll, "Player", true)]
    public void ALayerGateMatchesByLayerOrElseByAGivenTag(int layer, string tag, bool matches)
    {
        CarUniversalColliderTrigger gate = null!;
        var field = Field.With(() => gate = Volume<CarUniversalColliderTrigger>(new Vector3(0f, 1f, 40f), new Vector3(6f, 3f, 4f)));
        using var _ = field.Rig;
        gate._triggerObjectLayerIndex = layer;
        gate._triggerObjectTag = tag;
        var states = new List<bool>();
        gate.OnStateChanged += states.Add;
        field.Put(new Vector3(0f, 0.6f, 40f));
        field.Put(new Vector3(0f, 0.6f, 10f));
        // A matching gate reports true on entry and false on exit; one that does not match raises
        // no event at all.
        Assert.Equal(matches ? [true, false] : [], states);
    }
}
