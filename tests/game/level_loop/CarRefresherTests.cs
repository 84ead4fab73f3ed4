/*
 * Tests the two ways CarRefresher puts a car right. MoveCarToInitialPosition returns it to the
 * pose it had at SetCar, stops it and holds it kinematic until a physics step has passed, raising
 * OnResetCar before and after. ResetCarPosition leaves the car where it is, lifts it and restores
 * its rotation. Both are also called with no car set, which must not fail.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Tests.Game.Controllers;

namespace Skyramp.Tests.Game.LevelLoop;

public class CarRefresherTests
{
    static readonly Vector3 Entered = new(0f, 0.6f, 0f);

    [Fact]
    public void AFullResetStopsTheCarAtItsPoseAndReportsAtOnceAndOneStepLater()
    {
        using var rig = new CarRig("RewardCar", () => CarRig.Flat(), Entered);
        var refresher = new SceneObject("CarRefresher").AddComponent(new CarRefresher());
        var resets = 0;
        refresher.OnResetCar += () => resets++;
        // With no car the event is raised once and no later report follows; otherwise the count
        // after the next call would be more than 2.
        refresher.MoveCarToInitialPosition();
        Assert.Equal(1, resets);

        // Lets the car settle on its wheels first, because SetCar remembers the pose of that
        // moment.
        rig.Seconds(0.5f);
        var pose = (rig.Car.Transform.Position, rig.Car.Transform.Rotation);
        refresher.SetCar(rig.Car.Transform);
        rig.Input.Move = new Vector2(0.3f, 1f);
        rig.Seconds(2f);
        Assert.True(rig.Body.Velocity.Length() > 5f);

        refresher.MoveCarToInitialPosition();
        Assert.Equal(2, resets);
        Assert.Equal(Vector3.Zero, rig.Body.Velocity);
        Assert.True(rig.Body.IsKinematic);
        Assert.Equal(pose.Position, rig.Car.Transform.Position);
        // Two frames of 1/60 s hold at least one physics step of 0.02 s.
        rig.Frames(2);
        Assert.Equal(3, resets);
        Assert.False(rig.Body.IsKinematic);
    }

    [Fact]
    public void ALightResetLiftsACarOnItsRoofOneUnitUprightAsEnteredButLeavesAHeldCar()
    {
        using var rig = new CarRig("Ziguli", () => CarRig.Flat(), Entered, MathX.FromEuler(0f, 30f, 0f));
        var refresher = new SceneObject("CarRefresher").AddComponent(new CarRefresher());
        refresher.ResetCarPosition();
        refresher.SetCar(rig.Car.Transform);
        // Includes the 30° turn the car entered with, so righting it must keep that heading.
        var upright = rig.Car.Transform.Rotation;

        var roof = MathX.FromEuler(180f, 30f, 0f);
        rig.Car.Transform.SetPositionAndRotation(new Vector3(4f, 3f, 9f), roof);
        refresher.ResetCarPosition();
        // Only y changes, from 3 to 4.
        Assert.Equal(new Vector3(4f, 4f, 9f), rig.Car.Transform.Position);
        Assert.Equal(upright, rig.Car.Transform.Rotation);

        // A car held still on every axis is not stuck: lifted, it would hang in the air.
        rig.Car.Transform.SetPositionAndRotation(new Vector3(4f, 4f, 9f), roof);
        rig.Body.Constraints = RigidbodyConstraints.FreezeAll;
        refresher.ResetCarPosition();
        Assert.Equal(new Vector3(4f, 4f, 9f), rig.Car.Transform.Position);
        // A quaternion and its negative are the same rotation, so the absolute value of the dot
        // product is compared.
        Assert.True(MathF.Abs(Quaternion.Dot(roof, rig.Car.Transform.Rotation)) > 0.9999f, "the held car keeps its pose");

        refresher.Reset();
        refresher.ResetCarPosition();
        Assert.Equal(new Vector3(4f, 4f, 9f), rig.Car.Transform.Position);
    }
}
