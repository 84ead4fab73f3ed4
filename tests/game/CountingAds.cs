/*
 * Gives tests an AdsManager that is ready from the start, shows no ad and calls no listener, so
 * code under test runs on without waiting. An interstitial request just adds the active scene's
 * name to AskedIn, or null when no scene is active.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Tests.Game;

/// <summary>Counts interstitial requests and notes which scene was open at each.</summary>
sealed class CountingAds : AdsManager
{
    public readonly List<string?> AskedIn = [];

    public override bool nowInterAdv => false;
    public override bool IsAdsReady() => true;
    public override void SetAdsReady() { }
    public override void FullscreenAdvShow() => AskedIn.Add(Scenes.Active?.Name);
    public override void OnOpenAnyAdvAddListener(Action action) { }
    public override void OnOpenAnyAdvRemoveListener(Action action) { }
    public override void OnCloseAnyAdvAddListener(Action action) { }
    public override void OnCloseAnyAdvRemoveListener(Action action) { }
    public override void RewardAdvShow(string id) { }
    public override void RewardAdvAddListener(Action<string> action) { }
    public override void RewardAdvRemoveListener(Action<string> action) { }
}
