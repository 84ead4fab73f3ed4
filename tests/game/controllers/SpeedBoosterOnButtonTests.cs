/*
 * Checks that SpeedBoosterOnButton scales a car's top speed while sprint is held, and that ending
 * the boost restores the exact values the car had before. Both tests note MaxSpeed and
 * Acceleration first, hand the car over with SetupNewCar, then flip the rig's sprint input and
 * step frames so the change is picked up.
 */
using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Game.Controllers;

public class SpeedBoosterOnButtonTests
{
    [Fact]
    public void HoldingBoostsUntilReleasedAndReleasingGivesBackTheCarsOwnValuesEvenOverAPadBoost()
    {
        using var rig = new CarRig("RewardCar", () => CarRig.Flat(), new Vector3(0f, 0.6f, 0f));
        var booster = new SceneObject("Booster").AddComponent(new SpeedBoosterOnButton { boostMultiplier = 1.5f });
        booster.SetupNewCar(rig.Car.Transform);
        var own = (rig.Car.MaxSpeed, rig.Car.Acceleration);
        var states = new List<bool>();
        booster.OnDriftStateChanged += states.Add;

        rig.Input.IsSprint = true;
        rig.Seconds(3f);
        Assert.Equal(own.MaxSpeed * 1.5f, rig.Car.MaxSpeed, 3);
        Assert.True(rig.Car.BoosterEffect!.boostEffect!.ActiveSelf);

        // A second boost overlaps the held one: 1.5 × 2 = 3 times the car's own speed. Releasing
        // sprint keeps that total, and the own values return only once End closes the remaining
        // boost.
        rig.Car.Boosts.Begin(2f);
        rig.Input.IsSprint = false;
        rig.Frames(2);
        Assert.Equal(own.MaxSpeed * 3f, rig.Car.MaxSpeed, 3);
        rig.Car.Boosts.End();
        Assert.Equal(own, (rig.Car.MaxSpeed, rig.Car.Acceleration));
        Assert.False(rig.Car.BoosterEffect.boostEffect.ActiveSelf);
        // The overlapping boost adds no event of its own.
        Assert.Equal([true, false], states);
    }

    [Fact]
    public void ABoostEndsOnTheCarItBeganOnWhenAnotherCarIsHandedOver()
    {
        using var rig = new CarRig("RewardCar", () => CarRig.Flat(), new Vector3(0f, 0.6f, 0f));
        var other = Scenes.Instantiate(CarTemplates.Get("Ziguli"), new Vector3(8f, 0.6f, 0f), Quaternion.Identity)
            .GetComponent<VehicleController>()!;
        var otherOwn = (other.MaxSpeed, other.Acceleration);
        var own = (rig.Car.MaxSpeed, rig.Car.Acceleration);
        var booster = new SceneObject("Booster").AddComponent(new SpeedBoosterOnButton());
        booster.SetupNewCar(rig.Car.Transform);
        rig.Input.IsSprint = true;
        rig.Frames(2);

        // Sprint is still held at the handover, so the boost begun on the first car must be undone
        // there and must not leak into the second.
        booster.SetupNewCar(other.Transform);
        rig.Input.IsSprint = false;
        rig.Frames(2);
        Assert.Equal(own, (rig.Car.MaxSpeed, rig.Car.Acceleration));
        Assert.Equal(otherOwn, (other.MaxSpeed, other.Acceleration));
        Assert.False(booster.IsBoostActive);
    }
}
