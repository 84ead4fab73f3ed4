/*
 * Plays the walk-then-drive hand-overs of TransitionController on a LevelRig, with simulated key
 * presses, hero sensors and ads that pay on demand. A test usually subscribes a Journal, calls
 * Initialize to bring on the first hero, moves heroes to cars with Put, and then compares the
 * current input controller and the journal with what should have happened. The order of events
 * matters as much as the end state, so the journals are compared as whole lists.
 */
using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Game.LevelLoop;

public class TransitionControllerTests
{
    /// <summary>The controller's events in the order they came, each with what it carried.</summary>
    static List<string> Journal(TransitionController c)
    {
        // Only events raised after this call are recorded, so where a test calls it decides what
        // its expected list starts with.
        var journal = new List<string>();
        c.OnSetCar += () => journal.Add("SetCar");
        c.OnSetNullCar += () => journal.Add("SetNullCar");
        c.OnSitToCar += t => journal.Add($"SitToCar {t.SceneObject.Name}");
        c.OnSetCharacter += h => journal.Add($"SetCharacter {h.Name}");
        c.OnCharacterIsOver += () => journal.Add("Over");
        // A skip can come while no car is driven, and the event then carries null.
        c.OnSkipCar += car => journal.Add($"Skip {car?.Name ?? "none"}");
        c.OnTryWatchRewardForCar += car => journal.Add($"TryReward {car.Name}");
        c.OnSuccessfullyViewingRewardForCar += car => journal.Add($"Rewarded {car.Name}");
        return journal;
    }

    [Fact]
    public void HeroesComeInTurnWithOnlyTheCurrentSensorOnAndTheEndOfTheQueueEndsTheLevelEachTime()
    {
        using var rig = new LevelRig(2, "Ziguli");
        var c = rig.Controller;
        var journal = Journal(c);
        var callbacks = 0;

        // Brings on the first hero by itself; SetNextPerson is needed only from the second one on.
        c.Initialize();
        Assert.Same(rig.Heroes[0].Controller, rig.Input.CurrentController);
        Assert.True(rig.Heroes[0].CarChecker!.IsActive);
        c.SetNextPerson(() => callbacks++);
        Assert.Same(rig.Heroes[1].Controller, rig.Input.CurrentController);
        Assert.False(rig.Heroes[0].CarChecker!.IsActive);
        Assert.True(rig.Heroes[1].CarChecker!.IsActive);
        // Already true while the last hero is playing, before the queue has been asked for
        // another.
        Assert.True(c.IsOverCharacter);

        // Both calls find the queue empty. Each raises Over again, and neither runs its callback,
        // so the count stays at the 1 from the real hand-over.
        c.SetNextPerson(() => callbacks++);
        c.SetNextPerson(() => callbacks++);
        Assert.Equal(1, callbacks);
        Assert.False(rig.Heroes[1].Controller._isActive);
        Assert.Equal(["SetCharacter MelonJester(Clone)", "SetCharacter Brisa(Clone)", "Over", "Over"], journal);
    }

    [Fact]
    public void AnEmptyQueueEndsTheLevelAtOnceAndHeroesAddedOutOfTurnKeepTheQueuePlace()
    {
        using var rig = new LevelRig(2, "Ziguli");
        var c = rig.Controller;
        var journal = Journal(c);
        // Replaces the queue the rig had set up, leaving nobody for Initialize to bring on.
        c.SetCharacters(rig.Cars, []);
        c.Initialize();
        Assert.Equal(["Over"], journal);

        c.SetCharacters(rig.Cars, [rig.Heroes[0].SceneObject, rig.Heroes[1].SceneObject]);
        // Makes the second hero current without using up a turn, so the next hand-over still
        // starts with the first.
        c.AddAndSetPerson(rig.Heroes[1]);
        c.SetNextPerson(null);
        Assert.Same(rig.Heroes[0].Controller, rig.Input.CurrentController);
    }

    [Fact]
    public void FSeatsTheHeroAtACarOnlyTheDrivenCarIsHeardAndTheNextHeroSeesItGone()
    {
        using var rig = new LevelRig(2, "Ziguli", "RewardCar");
        var c = rig.Controller;
        var journal = Journal(c);
        c.Initialize();
        // Pressed away from the cars, where it must seat nobody.
        rig.PressF();
        Assert.Null(c.CurrentCarTransform);

        rig.Put(rig.Heroes[0], LevelRig.AtCar(1));
        Assert.Same(rig.Car(1), c.AffectedCar);
        rig.PressF();

        var car = rig.Car(1);
        Assert.Same(car, rig.Input.CurrentController);
        Assert.Same(car.Transform, c.CurrentCarTransform);
        Assert.False(rig.Heroes[0].SceneObject.ActiveSelf);
        // The car taken is released to physics, while the parked one stays frozen in place.
        Assert.Equal(RigidbodyConstraints.None, car.RigidBody.Constraints);
        Assert.Equal(RigidbodyConstraints.FreezeAll, rig.Car(0).RigidBody.Constraints);
        Assert.All(car.SceneObject.GetComponents<AudioSource>(), s => Assert.False(s.Mute));
        Assert.All(rig.Cars[0].GetComponents<AudioSource>(), s => Assert.True(s.Mute));
        // The screech sources sit with the wheel skids, apart from the engine sounds on the car's
        // root, and stay muted even on the driven car. The count comes first because Assert.All
        // would pass on an empty list.
        var screeches = rig.Cars.SelectMany(o => o.GetComponentsInChildren<WheelSkid>(includeInactive: true))
            .Select(s => s.GetComponent<AudioSource>()!).ToList();
        Assert.Equal(8, screeches.Count);
        Assert.All(screeches, s => Assert.True(s.Mute));

        // Handing over from a driven car also switches that car off, so the next hero finds it
        // gone.
        c.SetNextPerson(null);
        Assert.False(car.SceneObject.ActiveSelf);
        Assert.Null(c.CurrentCarTransform);
        Assert.Equal(["SetCharacter MelonJester(Clone)", "SetCar", "SitToCar RewardCar(Clone)", "SetCharacter Brisa(Clone)"], journal);
    }

    [Fact]
    public void LeavingAnyVolumeForgetsTheCarEvenWhileTheHeroStillTouchesIt()
    {
        using var rig = new LevelRig(1, "Ziguli");
        var c = rig.Controller;
        var journal = Journal(c);
        // A marker post carried on a body, so that taking it away is a move the sensor sees.
        var post = new SceneObject("Post") { Position = LevelRig.AtCar(0) + new Vector3(-0.5f, 1f, 0f) };
        post.AddComponent(new BoxCollider { Size = new(0.3f, 2f, 0.3f), IsTrigger = true });
        post.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        c.Initialize();

        rig.Put(rig.Heroes[0], LevelRig.AtCar(0));
        Assert.Same(rig.Car(0), c.AffectedCar);
        // The hero has not moved and still touches the car. The sensor's exit from the post alone
        // clears AffectedCar, and F then finds nothing to enter.
        post.Transform.Position += new Vector3(-20f, 0f, 0f);
        rig.Frames(2);
        Assert.Null(c.AffectedCar);
        rig.PressF();
        Assert.Null(c.CurrentCarTransform);
        Assert.Equal(["SetCharacter MelonJester(Clone)", "SetCar", "SetNullCar"], journal);
    }

    [Fact]
    public void TheRewardCarSeatsOnceWhenItsOwnAdPays()
    {
        using var rig = new LevelRig(2, "RewardCar");
        var c = rig.Controller;
        var journal = Journal(c);
        var badge = new SceneObject("RewardBadge");
        c.SetRewardUI(badge);
        rig.Car(0).isRewarder = true;
        c.Initialize();
        rig.Put(rig.Heroes[0], LevelRig.AtCar(0));

        // At a rewarder car F asks for the ad instead of seating the hero.
        rig.PressF();
        Assert.Equal([AdPlacements.RewardForCar], rig.Ads.Shown);
        Assert.Null(c.CurrentCarTransform);
        // A payment for another placement must be ignored: the id decides, not the fact that some
        // ad paid.
        rig.Ads.Pay(AdPlacements.MenuAddMoney);
        Assert.Null(c.CurrentCarTransform);

        rig.Ads.Pay(AdPlacements.RewardForCar);
        Assert.Same(rig.Car(0).Transform, c.CurrentCarTransform);
        // The badge is checked a frame after the payment, whereas the seat is taken at once.
        rig.Frames(1);
        Assert.False(badge.Exists());
        // The flag survives the payment, so it cannot serve as a record that the car was paid for.
        Assert.True(rig.Car(0).isRewarder);

        // A second payment, even after the next hero came, seats nobody.
        c.SetNextPerson(null);
        rig.Ads.Pay(AdPlacements.RewardForCar);
        Assert.Same(rig.Heroes[1].Controller, rig.Input.CurrentController);
        Assert.Equal(["SetCharacter MelonJester(Clone)", "SetCar", "TryReward RewardCar(Clone)", "Rewarded RewardCar(Clone)", "SitToCar RewardCar(Clone)",
            "SetCharacter Brisa(Clone)"], journal);
    }

    [Fact]
    public void TheNextHeroCannotTakeTheCarOrTheAdThePreviousOneWasAt()
    {
        using var rig = new LevelRig(3, "Ziguli", "RewardCar");
        var c = rig.Controller;
        rig.Car(1).isRewarder = true;
        c.Initialize();
        rig.Put(rig.Heroes[0], LevelRig.AtCar(0));
        // Subscribed after the first hero has reached the car, so the list opens with the car
        // being forgotten at the hand-over, before the next hero is announced.
        var journal = Journal(c);

        c.SetNextPerson(null);
        rig.PressF();
        Assert.Null(c.CurrentCarTransform);
        Assert.Equal(["SetNullCar", "SetCharacter Brisa(Clone)"], journal);

        rig.Put(rig.Heroes[1], LevelRig.AtCar(1));
        rig.PressF();
        // The ad was asked for by the second hero but pays when the third is current. The request
        // must lapse with the hand-over, or the third would be seated in a car he never went to.
        c.SetNextPerson(null);
        rig.Ads.Pay(AdPlacements.RewardForCar);
        Assert.Null(c.CurrentCarTransform);
        Assert.True(rig.Heroes[2].SceneObject.ActiveSelf);
    }

    [Fact]
    public void ASkipHandsOverOnceEvenWhileADelayedHandOverWaits()
    {
        using var rig = new LevelRig(3, "Ziguli");
        var c = rig.Controller;
        var journal = Journal(c);
        var finished = 0;
        c.Initialize();
        rig.Put(rig.Heroes[0], LevelRig.AtCar(0));
        rig.PressF();

        // The skip arrives while this one-second wait is pending. It hands over at once and runs
        // the waiting callback, and the 1.5 s that follow show that the old wait does not hand
        // over a second time.
        rig.Do(() => _ = c.SetNextPersonWithDelay(1f, () => finished++));
        rig.Ads.Pay(AdPlacements.SkipCar);
        Assert.Same(rig.Heroes[1].Controller, rig.Input.CurrentController);
        Assert.Equal(1, finished);
        rig.Seconds(1.5f);
        Assert.Same(rig.Heroes[1].Controller, rig.Input.CurrentController);
        Assert.Equal(1, finished);

        // A new delay must still work after one was cut short: nothing has changed at 0.5 s, and
        // the third hero is on at 1.1 s.
        rig.Do(() => _ = c.SetNextPersonWithDelay(1f, () => finished++));
        rig.Seconds(0.5f);
        Assert.Same(rig.Heroes[1].Controller, rig.Input.CurrentController);
        rig.Seconds(0.6f);
        Assert.Same(rig.Heroes[2].Controller, rig.Input.CurrentController);
        Assert.Equal(2, finished);

        // The last hero is on foot, so the skip names no car and the empty queue ends the level.
        rig.Ads.Pay(AdPlacements.SkipCar);
        Assert.Equal(["SetCharacter MelonJester(Clone)", "SetCar", "SitToCar Ziguli(Clone)", "Skip Ziguli(Clone)", "SetCharacter Brisa(Clone)",
            "SetCharacter melon(Clone)", "Skip none", "Over"], journal);
    }

    [Fact]
    public void APlayerCarWithoutASpawnPointIsSeatedWithOnlyItsScreechMuted()
    {
        using var rig = new LevelRig(2, "Ziguli");
        var c = rig.Controller;
        var playerCar = Scenes.Instantiate(CarTemplates.Get("RewardCar"), LevelRig.CarAt(1), Quaternion.Identity);
        var car = playerCar.GetComponent<VehicleController>()!;
        var own = playerCar.GetComponents<AudioSource>();

        // Puts the car at the end of the controller's list and leaves the sounds on its root
        // audible, unlike cars given through SetCharacters, which stay muted until driven.
        c.InitializePlayerCharacters(rig.Heroes[0], car);
        Assert.Same(rig.Heroes[0].Controller, rig.Input.CurrentController);
        Assert.Same(car, c.cars[^1]);
        Assert.All(own, s => Assert.False(s.Mute));
        Assert.All(playerCar.GetComponentsInChildren<WheelSkid>(), s => Assert.True(s.GetComponent<AudioSource>()!.Mute));
        rig.Put(rig.Heroes[0], LevelRig.AtCar(1));
        rig.PressF();
        Assert.Same(car.Transform, c.CurrentCarTransform);
        c.UnmuteAllCars();
    }

    [Fact]
    public void ASwitchedOffControllerNoLongerHearsRewardsOrSensors()
    {
        using var rig = new LevelRig(2, "Ziguli");
        var c = rig.Controller;
        var journal = Journal(c);
        c.Initialize();
        // Switched off after Initialize, so the first hero's entry is expected; the sensor contact
        // and the paid skip that follow must add nothing.
        c.SceneObject.SetActive(false);

        rig.Put(rig.Heroes[0], LevelRig.AtCar(0));
        rig.Ads.Pay(AdPlacements.SkipCar);
        Assert.Equal(["SetCharacter MelonJester(Clone)"], journal);
    }
}
