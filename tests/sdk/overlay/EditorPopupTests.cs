/*
 * Checks the popups that stand in for adverts and purchases in the editor, and the dark veil shown
 * during pauses. A test publishes a request on the fixture's bus, lets a frame pass, clicks a
 * button by its label, and reads the answer from Heard. With editor set to false the same requests
 * only announce their loading. The last test uses an SdkHarness instead, to see the overlay work
 * as the SDK itself builds it.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Sdk;
using Skyramp.Sdk.Overlay;

namespace Skyramp.Tests.Sdk.Overlay;

public class EditorPopupTests
{
    [Theory]
    [InlineData("Give the reward", new[] { "ads Rewarded Success", "ads Rewarded Close" })]
    [InlineData("Cancel", new[] { "ads Rewarded Close" })]
    public void TheRewardedPopupAnswersWithTheRewardBeforeTheClose(string button, string[] answer)
    {
        using var overlay = new OverlayFixture(editor: true);
        overlay.Bus.Publish(AdsMasterEvent.invokeRewarded);
        overlay.Frames(1);
        // The popup answers Begin by itself as it opens; the player's choice decides only what
        // follows.
        Assert.Equal(["0 overlay Rewarded Loading", "0 ads Rewarded Begin"], overlay.Heard);
        Assert.True(overlay.Modules.Resolve<PopupRewarded>().Visible);

        overlay.Heard.Clear();
        overlay.Click(button);
        // Cuts off the time before the first space, so "2 ads Rewarded Close" would become "ads
        // Rewarded Close" and the comparison rests on order alone. Success has to come first
        // because Close ends the request.
        Assert.Equal(answer, overlay.Heard.Select(h => h[(h.IndexOf(' ') + 1)..]));
        Assert.False(overlay.Modules.Resolve<PopupRewarded>().Visible);
        // The popup is marked hidden at once, but its button leaves the screen only when the next
        // frame is drawn.
        overlay.Frames(1);
        Assert.False(overlay.Shows("Cancel"));
    }

    [Fact]
    public void TheInterstitialPopupClosesTheAdvertAndTheCountdownEndsInIt()
    {
        using var overlay = new OverlayFixture(editor: true);
        // No warning and one second of pause, so sixteen frames bring it exactly to the popup. The
        // countdown's pause is released before the interstitial opens.
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(0, 1));
        overlay.Frames(16);
        Assert.Equal(["0 overlay Countdown BeforePause", "0 pause Countdown True", "1 pause Countdown False",
            "1 overlay Interstitial Loading", "1 ads Interstitial Begin"], overlay.Heard);

        overlay.Heard.Clear();
        overlay.Click("Close");
        Assert.Equal(["ads Interstitial Close"], overlay.Heard.Select(h => h[(h.IndexOf(' ') + 1)..]));
        Assert.False(overlay.Modules.Resolve<PopupInterstitial>().Visible);
    }

    [Theory]
    [InlineData("Bought and used up", "Success")]
    [InlineData("Bought, not used up", "Unconsumed")]
    [InlineData("Cancel", "Error")]
    public void ThePurchasePopupAnswersSuccessUnconsumedOrError(string button, string answer)
    {
        using var overlay = new OverlayFixture(editor: true);
        overlay.Bus.Publish(PaymentsMasterEvent.invokeProductPurchase);
        overlay.Frames(1);
        overlay.Click(button);
        // Each button maps to its own result: a purchase that was not used up is told apart from a
        // finished one, and cancelling is reported as an error.
        Assert.Equal(["overlay ProductPurchase Loading", $"payments ProductPurchase {answer}"],
            overlay.Heard.Select(h => h[(h.IndexOf(' ') + 1)..]));
        Assert.False(overlay.Modules.Resolve<PopupPurchase>().Visible);
    }

    [Fact]
    public void TheVeilFollowsTheSdksOwnPausesButNotTheWindowLosingFocus()
    {
        using var overlay = new OverlayFixture(editor: true);
        var shadow = overlay.Modules.Resolve<ShadowBackground>();
        // The set names who holds the pause. Countdown is one of the SDK's own sources, so the
        // veil appears as soon as the event is published.
        overlay.Bus.Publish(new PauseMasterEvent(true, new HashSet<EventSource> { EventSource.Countdown }));
        Assert.True(shadow.Visible);
        // A frame must be drawn before the draw list can hold the veil, which is then found by its
        // far corner at the full screen size.
        overlay.Frames(1);
        // The veil is a small gradient stretched edge to edge; sampled inside its edge texels it stays even to the edges.
        var veil = Assert.Single(overlay.Runtime.Ui.DrawList.Quads.ToArray(), q => q.P2 == new Vector2(1080, 1920));
        Assert.Equal(Vector2.Zero, veil.P0);
        // Half a texel in from the corner is the centre of the first texel. For a texture 64 wide
        // that is 0.5 / 64, about 0.008.
        Assert.Equal(new Vector2(0.5f / veil.Texture!.Width, 0.5f / veil.Texture.Height), veil.UvMin);
        // With only ApplicationFocus in the set, the event leaves the veil as it was. The empty
        // set that follows means nobody holds a pause, and that takes it down.
        overlay.Bus.Publish(new PauseMasterEvent(false, new HashSet<EventSource> { EventSource.ApplicationFocus }));
        Assert.True(shadow.Visible);
        overlay.Bus.Publish(new PauseMasterEvent(false, new HashSet<EventSource>()));
        Assert.False(shadow.Visible);
    }

    [Fact]
    public void OnADeviceThereAreNoPopupsAndRequestsOnlyAnnounceTheirLoading()
    {
        using var overlay = new OverlayFixture(editor: false);
        // The popups are not registered outside the editor, so resolving one throws instead of
        // giving a hidden popup.
        Assert.Throws<InvalidOperationException>(overlay.Modules.Resolve<PopupInterstitial>);
        overlay.Bus.Publish(AdsMasterEvent.invokeInterstitial);
        overlay.Bus.Publish(AdsMasterEvent.invokeRewarded);
        overlay.Bus.Publish(PaymentsMasterEvent.invokeProductPurchase);
        overlay.Bus.Publish(new PauseMasterEvent(true, new HashSet<EventSource> { EventSource.Countdown }));
        overlay.Frames(1);
        Assert.Equal(["0 overlay Interstitial Loading", "0 overlay Rewarded Loading", "0 overlay ProductPurchase Loading"],
            overlay.Heard);
        // The veil exists on a device and can be resolved, but even a pause by Countdown does not
        // show it there.
        Assert.False(overlay.Modules.Resolve<ShadowBackground>().Visible);
    }

    [Fact]
    public void TheSdkBuildsTheOverlayLastAndItsCountdownPausesTheGame()
    {
        using var game = new SdkHarness(seed: s => s.IsEditor = true, beforeStart: () =>
        {
            // The hook runs between the registration of these settings and the SDK's start, so the
            // overlay's look has to be put into them here.
            var settings = Resources.Load<BootstrapSettings>(Bootstrap.BootstrapSettingsPath)!;
            OverlayLook.Apply(settings.RuntimeAssets);
        });
        var bus = KorvaSDK.EventBus!;
        bus.Publish(AdsMasterEvent.InvokeCountdown(1, 1));
        // At sixty frames a second this is 0.5 seconds, still in the warning, so the game runs on.
        game.Frames(30);
        Assert.False(Time.Suspended);
        // Now 70 frames, about 1.17 seconds: the warning second is over and the countdown's pause
        // holds the game.
        game.Frames(40);
        Assert.True(Time.Suspended);
        // At 130 frames, about 2.17 seconds, the pause has ended and the interstitial popup waits
        // with its Close button.
        game.Frames(60);
        Assert.False(Time.Suspended);
        Assert.True(game.Runtime.Ui.TryGetClickPoint("Close", out _));
        // Only the end of the line is compared, because the editor puts a tagged name before it.
        Assert.Contains(game.Logs.Texts, t => t.EndsWith("Pause True by Countdown, there are 1 sources.", StringComparison.Ordinal));
    }
}
