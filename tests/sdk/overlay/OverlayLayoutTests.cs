/*
 * Pins down the overlay's geometry and the container's bookkeeping. The first test reads
 * ResponsiveValues alone, the two after it drive a bare OverlayContainer, and the layout test runs
 * a whole overlay through OverlayFixture and reads the rectangles its modules hold after a frame.
 * The last one builds a MessageLoadingAds by hand and calls Recalculate itself, so it controls how
 * often the circle turns. Expected numbers come from a 1080 by 1920 portrait design, scaled to the
 * screen.
 */
using Skyramp.Engine;
using Skyramp.Sdk;
using Skyramp.Sdk.Overlay;

namespace Skyramp.Tests.Sdk.Overlay;

public class OverlayLayoutTests
{
    /// <summary>
    /// The scale is the smaller of w/1080 and h/1920: 1920 by 1080 gives min(1.78, 0.5625) =
    /// 0.5625. The expected padding is rounded down (25 * 0.5625 = 14.06 to 14) and the font sizes
    /// up (75 * 0.5625 = 42.19 to 43). The left edge centres the column: (1920 - 450) / 2 = 735.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 25, 55, 75, 800f, 200f, 140f, 50f)]
    [InlineData(720, 1280, 0.6667f, 16, 37, 50, 533.33f, 133.33f, 93.33f, 33.33f)]
    [InlineData(1920, 1080, 0.5625f, 14, 31, 43, 450f, 112.5f, 735f, 28.125f)]
    public void MeasuresScaleByTheSideThatLimitsThePortraitDesign(int w, int h, float scale, int padding, int font, int header,
        float width, float height, float left, float spacing)
    {
        var v = new ResponsiveValues(w, h);
        Assert.Equal(scale, v.scaleRatio, 0.0001f);
        Assert.Equal((padding, font, header), (v.defaultPadding, v.defaultFontSize, v.headerFontSize));
        Assert.Equal(new UiPadding(padding, 0, padding, padding), v.defaultPaddingRect);
        Assert.Equal(width, v.baseWidth, 0.01f);
        Assert.Equal(width / 2, v.halfBaseWidth, 0.01f);
        Assert.Equal(height, v.baseHeight, 0.01f);
        Assert.Equal(left, v.baseLeft, 0.01f);
        Assert.Equal(spacing, v.baseSpacing, 0.01f);
        Assert.Equal((w / 2f, h / 2f), (v.screenCenterX, v.screenCenterY));
    }

    /// <summary>
    /// Writes each call into a journal shared by several modules, so one list shows the order of
    /// calls across them.
    /// </summary>
    class Probe(string name, List<string> journal) : OverlayModule
    {
        public override void Localize(LanguageType languageType) => journal.Add($"{name}.Localize {languageType}");
        public override void Recalculate(ResponsiveValues responsiveValues) => journal.Add($"{name}.Recalculate");
        public override void Draw() => journal.Add($"{name}.Draw");
    }

    sealed class First(List<string> journal) : Probe("First", journal);

    /// <summary>
    /// The container finds modules by type, so the name is what tells two instances of this one
    /// type apart in the journal.
    /// </summary>
    sealed class Second(List<string> journal, string name = "Second") : Probe(name, journal);

    [Fact]
    public void TheStackIsDrawnFromItsTopSoTheFirstPushedLandsOnTopAndModulesHearInRegistrationOrder()
    {
        var journal = new List<string>();
        var container = new OverlayContainer();
        container.Register(new First(journal));
        // A later registration of the same type takes this one's place, so "Replaced" must not
        // turn up in the journal.
        container.Register(new Second(journal, "Replaced"));
        container.Register(new Second(journal));
        container.StackModule<Second>();
        container.StackModule<First>();
        // A module may be on the stack twice and is then drawn twice, while Localize and
        // Recalculate still reach it once.
        container.StackModule<Second>();

        container.DrawStack();
        container.LocalizeModules(LanguageType.Russian);
        container.RecalculateModules(new ResponsiveValues(1080, 1920));
        Assert.Equal(["Second.Draw", "First.Draw", "Second.Draw", "First.Localize Russian", "Second.Localize Russian",
            "First.Recalculate", "Second.Recalculate"], journal);

        journal.Clear();
        container.ClearStack();
        container.DrawStack();
        Assert.Empty(journal);
    }

    [Fact]
    public void AnUnregisteredTypeCannotBeResolvedOrStacked()
    {
        var container = new OverlayContainer();
        container.Register(new ShadowBackground(new RuntimeAssets()));
        Assert.Equal("No registration for type PopupRewarded found.",
            Assert.Throws<InvalidOperationException>(container.Resolve<PopupRewarded>).Message);
        // The lookup happens at the push, so a missing module throws here and not later while
        // drawing.
        Assert.Equal("No registration for type CountdownInterstitial found.",
            Assert.Throws<InvalidOperationException>(container.StackModule<CountdownInterstitial>).Message);
    }

    [Fact]
    public void EveryFrameTheModulesAreLaidOutForTheScreenAsItIsNow()
    {
        using var overlay = new OverlayFixture(editor: true, 1080, 1920);
        overlay.Frames(1);
        var popup = overlay.Modules.Resolve<PopupPurchase>();
        // The popup is five heights and three gaps tall, 5 * 200 + 3 * 50 = 1150, and centred: its
        // top is 960 - 575 = 385.
        Assert.Equal(new UiRect(140, 960 - 0.5f * (5 * 200 + 3 * 50), 800, 400), popup.messageRect);
        // 950 is the message (400), two buttons (2 * 200) and three gaps (3 * 50), so the third
        // button ends at the popup's lower edge.
        Assert.Equal(new UiRect(140, popup.messageRect.Y + 950, 800, 200), popup.thirdButtonRect);
        // The notification touches the right edge, 1080 - 800 = 280, with its top two heights
        // above the bottom, 1920 - 400 = 1520.
        Assert.Equal(new UiRect(280, 1520, 800, 200), overlay.Countdown.notificationRect);

        overlay.Runtime.Ui.SetScreenSize(1920, 1080);
        overlay.Frames(1);
        Assert.Equal(new UiRect(1470, 855, 450, 112.5f), overlay.Countdown.notificationRect);
        Assert.Equal(new UiRect(0, 0, 1920, 1080), overlay.Modules.Resolve<ShadowBackground>().shadowRect);
        var rewarded = overlay.Modules.Resolve<PopupRewarded>();
        Assert.Equal(new UiRect(735, 540 + 112.5f + 28.125f, 450, 112.5f), rewarded.secondButtonRect);
        // The styles are shared through Assets and are resized along with the rectangles.
        Assert.Equal(43, overlay.Assets.ShadowStyle.style.FontSize);
        Assert.Equal(new UiPadding(14, 0, 14, 14), overlay.Assets.GreenButtonStyle.style.Padding);
    }

    [Fact]
    public void TheLoadingCircleTurnsInRealTimeAndWrapsAfterAFullTurn()
    {
        using var overlay = new OverlayFixture(editor: false);
        var message = new MessageLoadingAds(overlay.Assets);
        message.Localize(LanguageType.Russian);
        // Game time stands still, so a turn can only come from real time.
        Time.TimeScale = 0f;
        overlay.Frames(1);
        message.Recalculate(new ResponsiveValues(1080, 1920));
        // Four radians a second, of real time: 1/16 s gives a quarter.
        Assert.Equal(0.25f, message.circleRotation, 0.0001f);
        // The angle is kept in radians but handed to the material in degrees, here about 14.3.
        Assert.Equal(0.25f * 180f / MathF.PI, overlay.Assets.LoadingCircleMaterial.GetFloat(GuiMaterial.RotationAngle), 0.001f);
        Assert.Equal(new UiRect(490, 960 - 50 + 55 + 50, 100, 100), message.circleRect);
        Assert.Equal("Загружаем рекламу…", message.headerText);

        // No frame runs in between, so each call adds the same 0.25: 25 calls make 6.25, still
        // under 2π (6.283), and the next makes 6.5. The excess is dropped, not carried over.
        for (var i = 0; i < 25; i++)
            message.Recalculate(new ResponsiveValues(1080, 1920));
        // The 26th quarter turn of a radian passes 2π, and the angle starts again from 0.
        Assert.Equal(0f, message.circleRotation);
    }
}
