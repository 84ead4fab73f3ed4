/*
 * Feeds synthetic pointer input to the engine's UI and checks which element reacts. A test builds
 * its elements in the callback handed to UiFixture and keeps references to them in locals, which
 * are filled by the time the constructor returns. It then sends taps, presses, moves or wheel
 * steps in window pixels, with y growing downwards, and asserts on recorded clicks, values or
 * button states. Tests that send single pointer events run frames before they assert on the
 * outcome.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Ui;

public class UiPointerTests
{
    /// <summary>
    /// One way per value in which Top is changed or placed before the tap; None leaves it a plain
    /// button over Bottom.
    /// </summary>
    public enum Cover { None, Disabled, Hidden, PassesThrough, GroupLocked, LowerCanvas, Faded }

    /// <summary>
    /// The expected column separates two kinds of cover. A disabled or group-locked Top still
    /// swallows the tap, so nobody hears it, while a hidden, pass-through or lower Top lets Bottom
    /// have it. The last column is about finding Top by name, which succeeds for the uncovered case
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(Cover.None, "Top", true)]
    [InlineData(Cover.Disabled, "", false)]
    [InlineData(Cover.GroupLocked, "", false)]
    // Faded out but still there: it takes the click, yet an autopilot that clicks what it sees leaves it alone.
    [InlineData(Cover.Faded, "Top", false)]
    [InlineData(Cover.Hidden, "Bottom", false)]
    [InlineData(Cover.PassesThrough, "Bottom", false)]
    [InlineData(Cover.LowerCanvas, "Bottom", false)]
    public void OnlyTheTopmostLiveElementHearsAClick(Cover cover, string expected, bool topLooksClickable)
    {
        var clicks = new List<string>();
        Button top = null!;
        using var ui = new UiFixture(root =>
        {
            // Bottom spans x 100 to 300 and y 100 to 200, Top x 150 to 350 and y 120 to 220. The
            // tap at (200, 150) is inside both, so the cover decides who hears it.
            UiFixture.AddButton(root, "Bottom", 100, 100, 200, 100, clicks);
            if (cover == Cover.LowerCanvas)
            {
                // Made later but sorted below: the first canvas draws on top of it.
                var under = Canvas.Create("Under", 1280, 720, sortOrder: -1);
                top = UiFixture.AddButton(under.Rect, "Top", 150, 120, 200, 100, clicks);
                return;
            }
            top = UiFixture.AddButton(root, "Top", 150, 120, 200, 100, clicks);
            // None falls through and leaves Top as built; LowerCanvas has already returned.
            switch (cover)
            {
                case Cover.Disabled: top.Interactable = false; break;
                case Cover.Hidden: top.SceneObject.SetActive(false); break;
                case Cover.PassesThrough: top.Rect.Add<CanvasGroup>().BlocksRaycasts = false; break;
                case Cover.GroupLocked: top.Rect.Add<CanvasGroup>().Interactable = false; break;
                case Cover.Faded: top.Rect.Add<CanvasGroup>().Alpha = 0; break;
            }
        });

        ui.Tap(new Vector2(200, 150));

        // Joining the names also catches a tap heard twice: had both buttons reacted, the text
        // would hold two names and a comma.
        Assert.Equal(expected, string.Join(",", clicks));
        Assert.Equal(topLooksClickable, ui.Ui.TryGetClickPoint("Top", out _));
    }

    /// <summary>
    /// Runs once as the mouse and once as finger 0, since a press has to behave the same for both.
    /// </summary>
    [Theory]
    [InlineData(PointerEvent.MouseLeft)]
    [InlineData(0)]
    public void APressAndReleaseInsideOneFrameClicksOnceAndReleasingOutsideDoesNot(int pointer)
    {
        var clicks = new List<string>();
        Button button = null!;
        using var ui = new UiFixture(root => button = UiFixture.AddButton(root, "Go", 0, 0, 100, 100, clicks));

        ui.Tap(new Vector2(50, 50), pointer);
        Assert.Equal(["Go"], clicks);

        // The press is held over a frame so that the Pressed state can be seen, then released at x
        // 400, outside the button's 100. The click count must stay at the one from the tap above.
        ui.Ui.PointerDown(pointer, new Vector2(50, 50));
        ui.Frames();
        Assert.Equal(SelectableState.Pressed, button.State);
        ui.Ui.PointerMove(pointer, new Vector2(400, 50));
        ui.Ui.PointerUp(pointer, new Vector2(400, 50));
        ui.Frames();
        Assert.Single(clicks);
        Assert.Equal(SelectableState.Normal, button.State);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingTheRowUnderTheFinger()
    {
        var clicks = new List<string>();
        ScrollView scroll = null!;
        RectTransform content = null!;
        using var ui = new UiFixture(root =>
        {
            var view = root.Child("View").Anchor(0, 0, 300, 200);
            view.Add<Image>();
            view.Add<RectMask>();
            content = view.Child("Content");
            // Both anchors sit on the view's top edge and span its width, so with a zero SizeDelta
            // the content is as wide as the view and gets its height from FitContent.
            content.AnchorMin = content.Pivot = Vector2.Zero;
            content.AnchorMax = new(1, 0);
            content.SizeDelta = Vector2.Zero;
            var list = content.Add<VerticalLayout>();
            list.FitContent = true;
            // Ten rows of 50 make 500 of content. They are made with zero width, so the taps at x
            // 100 depend on the layout to widen them.
            for (var i = 0; i < 10; i++)
                UiFixture.AddButton(content, $"Row{i}", 0, 0, 0, 50, clicks);
            scroll = view.Add(new ScrollView { Content = content });
        });

        // Press, move and release fall in separate frames. The finger goes up by 50, from y 150 to
        // 100, which must count as a drag and not as a click on the row it started on.
        ui.Ui.PointerDown(0, new Vector2(100, 150));
        ui.Frames();
        ui.Ui.PointerMove(0, new Vector2(100, 100));
        ui.Frames();
        ui.Ui.PointerUp(0, new Vector2(100, 100));
        ui.Frames();
        Assert.Empty(clicks);
        // At least the finger's 50, plus the glide of the fling.
        Assert.InRange(content.AnchoredPosition.Y, -300, -50);

        // The wheel stops at the end of the list: 500 of rows in a 200 window.
        for (var i = 0; i < 20; i++)
            ui.Ui.PointerWheel(new Vector2(100, 100), new Vector2(0, -1));
        ui.Frames();
        // The furthest scroll is 500 - 200 = 300, and the content moves up by it, hence -300 and a
        // normalized position of 1.
        Assert.Equal(-300, content.AnchoredPosition.Y, 1);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 3);

        // Rows scrolled out of the window cannot be clicked through the mask.
        ui.Tap(new Vector2(100, 250));
        Assert.Empty(clicks);
        // With the list scrolled by 300, window y 25 is content y 325, and 325 / 50 puts it in the
        // row with index 6.
        ui.Tap(new Vector2(100, 25));
        Assert.Equal(["Row6"], clicks);
    }

    [Fact]
    public void SliderFollowsThePointerAndToggleFlipsOnClick()
    {
        Slider slider = null!;
        Toggle toggle = null!;
        var values = new List<float>();
        using var ui = new UiFixture(root =>
        {
            // Size comes before position here: the track is 400 by 40 at (100, 100), so it runs
            // from x 100 to x 500.
            var track = root.Child("Track").Anchor(0, 0, 400, 40, 100, 100);
            track.Add<Image>();
            slider = track.Add<Slider>();
            slider.MaxValue = 10;
            slider.WholeNumbers = true;
            slider.OnValueChanged += values.Add;
            var box = root.Child("Box").Anchor(0, 0, 50, 50, 100, 300);
            box.Add<Image>();
            toggle = box.Add<Toggle>();
        });

        // The value is (x - 100) / 400 × 10, rounded. Pressing at 200 gives 2.5, which becomes 3;
        // 460 gives 9; 900 is past the end and is held at 10.
        ui.Ui.PointerDown(PointerEvent.MouseLeft, new Vector2(200, 120));
        ui.Frames();
        ui.Ui.PointerMove(PointerEvent.MouseLeft, new Vector2(460, 120));
        ui.Ui.PointerMove(PointerEvent.MouseLeft, new Vector2(900, 120));
        ui.Ui.PointerUp(PointerEvent.MouseLeft, new Vector2(900, 120));
        ui.Frames();
        // Both moves came in one frame and both are reported, so moves are not merged. The release
        // at the same place adds no fourth value.
        Assert.Equal([3f, 9f, 10f], values);

        ui.Tap(new Vector2(125, 325));
        Assert.True(toggle.IsOn);
        ui.Tap(new Vector2(125, 325));
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void AStickReadsTheThumbFromWhereItLandedUpToItsRange()
    {
        OnScreenStick stick = null!;
        using var ui = new UiFixture(root =>
        {
            var pad = root.Child("Pad").Anchor(0, 0, 300, 300);
            pad.Add<Image>();
            stick = pad.Add<OnScreenStick>();
            stick.Knob = pad.Child("Knob");
        }, width: 2560, height: 1440);

        // The window is twice 1280 by 720, so 100 pixels to the right are 50 canvas units: the
        // knob moves by 50 and the value is 0.5, for a range of 100 units. The offset counts from
        // the landing point, not from the middle of the pad.
        ui.Ui.PointerDown(1, new Vector2(200, 200));
        ui.Ui.PointerMove(1, new Vector2(300, 200));
        ui.Frames();
        Assert.Equal(new Vector2(0.5f, 0), stick.Value);
        Assert.Equal(new Vector2(50, 0), stick.Knob!.AnchoredPosition);

        // A thousand pixels up is far beyond the range, so the length stops at 1. Up reads as
        // positive although window y shrinks.
        ui.Ui.PointerMove(1, new Vector2(200, -800));
        ui.Frames();
        Assert.Equal(new Vector2(0, 1), stick.Value);

        ui.Ui.PointerUp(1, new Vector2(200, -800));
        ui.Frames();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void HoverFollowsTheMouseButNotALiftedFinger()
    {
        Button button = null!;
        using var ui = new UiFixture(root => button = UiFixture.AddButton(root, "Go", 0, 0, 100, 100, []));

        ui.Ui.PointerMove(PointerEvent.MouseLeft, new Vector2(50, 50));
        ui.Frames();
        Assert.Equal(SelectableState.Hover, button.State);
        ui.Ui.PointerMove(PointerEvent.MouseLeft, new Vector2(500, 50));
        ui.Frames();
        Assert.Equal(SelectableState.Normal, button.State);

        // The finger lifts over the button, yet the state goes back to Normal, because a lifted
        // finger points at nothing.
        ui.Tap(new Vector2(50, 50), pointer: 0);
        Assert.Equal(SelectableState.Normal, button.State);
    }

    sealed class OverlayButton : Component
    {
        public int Clicks;

        protected internal override void OnGui()
        {
            // Gui.Button both draws the button and reports the click, so the count depends on
            // OnGui being run.
            if (Gui.Button(new UiRect(0, 0, 200, 100), "Close"))
                Clicks++;
        }
    }

    [Fact]
    public void ImmediateModeButtonsClickAndKeepPointersFromTheCanvasBeneath()
    {
        var clicks = new List<string>();
        OverlayButton overlay = null!;
        using var ui = new UiFixture(root =>
        {
            // Beneath covers the whole area of the overlay's 200 by 100 button, so a tap on Close
            // would reach it too if the overlay did not take the pointer.
            UiFixture.AddButton(root, "Beneath", 0, 0, 400, 400, clicks);
            overlay = new SceneObject("Overlay").AddComponent<OverlayButton>();
        });
        // An immediate-mode button is known only once OnGui has run, so a frame must pass before
        // it can be looked up by name.
        ui.Frames();

        Assert.True(ui.Ui.TryGetClickPoint("Close", out var at));
        ui.Tap(at);
        Assert.Equal(1, overlay.Clicks);
        Assert.Empty(clicks);
        Assert.True(ui.Ui.DrawList.Count >= 3);

        // This point is outside the overlay but inside Beneath, which shows that the overlay holds
        // back pointers over its own button and not the rest of the window.
        ui.Tap(new Vector2(300, 300));
        Assert.Equal(["Beneath"], clicks);
    }
}
