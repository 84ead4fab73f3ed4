/*
 * Puts the ad-locked car of a RelayYard, the last in its row with placement 2, through payment and
 * unlocking. A test walks the hero up with SetInteractedCar, has the hand-paid TestAds report a
 * reward or counts views directly, then reads the lock, the car switching and the row of heroes.
 * An unlock seats the hero only when the car is the one being interacted with, so whether the walk
 * comes before the payment decides the outcome.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Tests.Game.Relay;

public class RewardedCarTests
{
    [Fact]
    public void AtALockedCarOnlyTheAdButtonShowsAndThePaidAdSeatsTheHeroAndLengthensTheRow()
    {
        using var yard = new RelayYard();
        var locked = yard.Cars[^1];
        yard.Transition.SetInteractedCar(locked, true);
        Assert.True(yard.AdButton.ActiveSelf);
        Assert.False(yard.Enter.ActiveSelf);

        yard.Locked.WatchAd(yard.Locked.ADid);
        Assert.Equal(["2"], yard.Ads.RewardedAskedFor);
        // Another placement's reward is not this car's.
        yard.Ads.Pay("0");
        Assert.False(yard.Locked.IsUnlocked());
        // The marker may be gone already: the car opens all the same.
        yard.Marker.Destroy();
        yard.Game.Frames(1);
        yard.Ads.Pay("2");

        Assert.True(yard.Locked.IsUnlocked());
        Assert.False(yard.Locked.Enabled);
        Assert.True(yard.Transition.isInCarControl);
        Assert.Same(locked, yard.Transition.currentInteractedCar);
        Assert.False(yard.Hero(0).ActiveSelf);
        // The yard starts with two heroes, so a length of three means one copy was appended. It is
        // made from the last hero, index 1, and stays switched off until its turn.
        Assert.Equal(3, yard.Heroes.SuperHeroes.Length);
        Assert.Equal(yard.Hero(1).Name + "_Clone", yard.Heroes.SuperHeroes[2].Name);
        Assert.False(yard.Heroes.SuperHeroes[2].ActiveSelf);
        // The on-screen controls know the copy, once, so it walks when its turn comes.
        var copied = yard.Heroes.SuperHeroes[2].GetComponent<ThirdPersonInputs>()!;
        Assert.Single(yard.Controls.allPlayerInputs, input => input == copied);

        // From now on it is an ordinary car: walking up to it gives the enter button.
        yard.Transition.SwitchToCharacterControl();
        yard.Transition.SetInteractedCar(locked, true);
        Assert.True(yard.Enter.ActiveSelf);
        Assert.False(yard.AdButton.ActiveSelf);
        // Paying the same placement again must not add a fourth hero, as the car is already open.
        yard.Ads.Pay("2");
        Assert.Equal(3, yard.Heroes.SuperHeroes.Length);
    }

    [Fact]
    public void WithTwoViewsRequiredTheSecondCountedViewUnlocks()
    {
        using var yard = new RelayYard();
        yard.Locked.requiredViews = 2;
        yard.Transition.SetInteractedCar(yard.Cars[^1], true);
        yard.Locked.TryWatchAd();
        Assert.False(yard.Locked.IsUnlocked());
        // The first call leaves the count at one of two, so only this one opens the lock. No Pay
        // is needed, because TryWatchAd counts the view itself.
        yard.Locked.TryWatchAd();
        Assert.True(yard.Locked.IsUnlocked());
        Assert.True(yard.Transition.isInCarControl);
    }

    [Fact]
    public void AnUnlockFromAfarOpensTheCarWithoutSeatingAnyone()
    {
        using var yard = new RelayYard();
        // Nobody has walked up to the car, so the reward only opens it: hero 0 stays on foot and
        // the row is not lengthened.
        yard.Ads.Pay("2");
        Assert.True(yard.Locked.IsUnlocked());
        Assert.False(yard.Transition.isInCarControl);
        Assert.True(yard.Hero(0).ActiveSelf);
        Assert.False(yard.Enter.ActiveSelf);
        Assert.Equal(2, yard.Heroes.SuperHeroes.Length);
    }
}
