/*
 * Drives the advert countdown on a device-like overlay, without the editor's popups, and checks
 * its texts, pauses and timing. Tests publish requests on the fixture's bus, advance frames at
 * sixteen to the second, and compare the lines in Heard, which begin with the time in seconds. A
 * countdown first warns for its first number of seconds, then pauses the game for its second
 * number, lets go of the pause, and only then announces the interstitial.
 */
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk.Overlay;

public class CountdownTests
{
    /// <summary>The countdown's texts and its hiding, in the order they were on screen, frame by frame.</summary>
    static List<string> Watch(OverlayFixture overlay, int frames)
    {
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            // Sampled before the frame is advanced, so the first entry is what the request put on
            // screen at once. Repeated texts are dropped, leaving one entry per change.
            var countdown = overlay.Countdown;
            var now = countdown.Visible ? countdown.notificationText : "hidden";
            if (seen.Count == 0 || seen[^1] != now)
                seen.Add(now);
            overlay.Frames(1);
        }
        return seen;
    }

    [Fact]
    public void ACountdownWarnsThenPausesThenAsksForTheAdvertOneRealSecondApart()
    {
        using var overlay = new OverlayFixture(editor: false);
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(3, 2));

        // Ninety-six frames are six seconds: three of warning, two of pause, and one more to see
        // it stay hidden. The texts hold non-breaking spaces, which are swapped for plain ones to
        // compare.
        Assert.Equal(["Ad break in 3", "Ad break in 2", "Ad break in 1", "Ad starts in 2", "Ad starts in 1", "hidden"],
            Watch(overlay, 96).Select(t => t.Replace('\u00A0', ' ')));
        // The pause runs from 3 to 3 + 2 = 5. Its release comes before the loading line at the
        // same time, so the countdown's own pause is gone when the advert is asked for.
        Assert.Equal(["3 overlay Countdown BeforePause", "3 pause Countdown True", "5 pause Countdown False",
            "5 overlay Interstitial Loading"], overlay.Heard);
        Assert.False(overlay.Countdown.IsCounting);

        // The one-second wait is kept and yielded again: a second countdown still takes its full seconds.
        overlay.Heard.Clear();
        // This one starts at 6 seconds, so its warning ends at 7 and its pause at 8. A wait that
        // finished early on reuse would show smaller times.
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(1, 1));
        overlay.Frames(48);
        Assert.Equal(["7 overlay Countdown BeforePause", "7 pause Countdown True", "8 pause Countdown False",
            "8 overlay Interstitial Loading"], overlay.Heard);
    }

    [Fact]
    public void ASecondRequestOnlyWarnsAndTheFirstKeepsItsSeconds()
    {
        using var overlay = new OverlayFixture(editor: false);
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(2, 1));
        // Eight frames are half a second, so the first countdown is still warning when the second
        // request comes.
        overlay.Frames(8);
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(5, 5));

        Assert.Contains("0.5 Warning CountdownInterstitial: Countdown already in progress.", overlay.Heard);
        // This passes the first countdown's end at 2 + 1 = 3 seconds. Had the second request
        // restarted it with five and five, no loading line could appear by now.
        overlay.Frames(48);
        Assert.Contains("3 overlay Interstitial Loading", overlay.Heard);
        Assert.False(overlay.Countdown.Visible);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(16, true)]
    public void AnInterruptHidesTheCountdownAndLetsGoOfItsPauseWithoutAskingForTheAdvert(int frames, bool inPausePhase)
    {
        using var overlay = new OverlayFixture(editor: false);
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(1, 3));
        // With one warning second, 8 frames stop at 0.5 inside the warning, and 16 frames stop at
        // 1, where the pause has just begun.
        overlay.Frames(frames);
        Assert.Equal(inPausePhase, overlay.Heard.Contains("1 pause Countdown True"));

        overlay.Heard.Clear();
        overlay.Bus.Publish(AdsMasterEvent.interruptCountdown);
        // Five seconds is longer than the 3.5 that could remain, so a countdown still running
        // behind the hidden view would have asked for its advert by now.
        overlay.Frames(80);

        Assert.False(overlay.Countdown.Visible);
        Assert.False(overlay.Countdown.IsCounting);
        var at = FormattableString.Invariant($"{frames / 16f:0.##}");
        var warning = $"{at} Warning CountdownInterstitial: Countdown interrupted.";
        // The pause is released only if it had been taken; an interrupt during the warning must
        // not publish a release that matches no pause.
        Assert.Equal(inPausePhase ? [warning, $"{at} pause Countdown False"] : [warning], overlay.Heard);

        // Idle again: a new request starts from the beginning.
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(1, 0));
        Assert.True(overlay.Countdown.Visible);
        overlay.Frames(16);
        Assert.EndsWith("overlay Interstitial Loading", overlay.Heard[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void ACountdownOfNoSecondsAsksForTheAdvertAtOnceAndLeavesNothingOnScreen()
    {
        using var overlay = new OverlayFixture(editor: false);
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(0, 0));

        // Everything happens inside Publish, before a frame passes. The pause is still taken and
        // released as a pair, so listeners see the same order as in a longer countdown.
        Assert.Equal(["0 overlay Countdown BeforePause", "0 pause Countdown True", "0 pause Countdown False",
            "0 overlay Interstitial Loading"], overlay.Heard);
        Assert.False(overlay.Countdown.Visible);
        // A new request is accepted right away, which shows that the empty countdown did not leave
        // itself marked as running.
        overlay.Bus.Publish(AdsMasterEvent.InvokeCountdown(1, 0));
        Assert.DoesNotContain(overlay.Heard, h => h.Contains("already in progress", StringComparison.Ordinal));
    }
}
