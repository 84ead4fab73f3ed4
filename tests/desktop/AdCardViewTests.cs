/*
 * Paints the placeholder ad card without a window and reads the resulting UI back, once for an
 * interstitial and twice for a rewarded ad.
 */
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tests.Desktop;

public class AdCardViewTests
{
    /// <summary>
    /// The countdown rounds up to whole seconds: 2 s left reads "2 s" and 0.3 s still reads "1 s".
    /// A null reward stands for a card that shows the close hint instead of a countdown.
    /// </summary>
    [Theory]
    [InlineData(AdCardKind.Interstitial, 0.4f, "Interstitial", null)]
    [InlineData(AdCardKind.Rewarded, 2f, "Rewarded", "Reward in 2 s")]
    [InlineData(AdCardKind.Rewarded, 0.3f, "Rewarded", "Reward in 1 s")]
    public void TheCardSaysItIsAPlaceholderOfItsKindWithTheCountdownOnlyWhenItPays(AdCardKind kind, float left, string label,
        string? reward)
    {
        var view = new AdCardView();
        var card = new AdCard { IsShowing = true, Kind = kind, SecondsLeft = left };

        var ui = view.Paint(card, totalSeconds: 2f, 1280, 720);

        Assert.True(ui.Shows("Title"));
        Assert.Equal(label, ui.Find("Kind")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(reward == null, ui.Shows("CloseHint"));
        Assert.Equal(reward != null, ui.Shows("Countdown"));
        if (reward != null)
            Assert.Equal(reward, ui.Find("Reward")!.GetComponentInChildren<Text>()!.Value);
        Assert.True(ui.DrawList.Count > 0);
    }
}
