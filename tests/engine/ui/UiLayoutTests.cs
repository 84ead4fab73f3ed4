/*
 * Checks where layout puts rectangles, in screen pixels, for anchors, canvas scaling, vertical
 * groups, grids and orientation changes. Most tests build their tree in a UiFixture, which has run
 * one frame before ScreenRect is read; any later change needs another frame first. Coordinates
 * start at the top left and y grows downwards.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Ui;

public class UiLayoutTests
{
    public static TheoryData<int, int, float, UiRect, UiRect, UiRect> Screens => new()
    {
        // Reference size: one unit is one pixel.
        { 1280, 720, 1f, new(20, 20, 200, 100), new(10, 670, 1260, 40), new(1040, 300, 200, 120) },
        // Twice as large both ways: twice the scale, anchors follow the edges.
        { 2560, 1440, 2f, new(40, 40, 400, 200), new(20, 1340, 2520, 80), new(2080, 600, 400, 240) },
    };

    [Theory, MemberData(nameof(Screens))]
    public void AnchorsPlaceRectanglesOnEveryScreenSize(int width, int height, float scale, UiRect corner, UiRect bar, UiRect side)
    {
        RectTransform a = null!, b = null!, c = null!;
        using var ui = new UiFixture(root =>
        {
            a = root.Child("Corner").Anchor(0, 0, 200, 100, 20, 20);
            // Both vertical anchors sit on the bottom edge, so top -50 and bottom 10 give a bar
            // from 670 to 710 on a 720 high screen. Left and right are insets: 1280 less 20 is
            // 1260.
            b = root.Child("Bar").Stretch(0, 1, 1, 1, left: 10, top: -50, right: 10, bottom: 10);
            // The pivot follows the anchor at the right edge's middle. The right side lands at
            // 1280 - 40 = 1240, the left at 1040, and the height of 120 is centred on 360.
            c = root.Child("Side").Anchor(1, 0.5f, 200, 120, -40, 0);
        }, width, height);

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 3);
        Assert.Equal(corner, a.ScreenRect);
        Assert.Equal(bar, b.ScreenRect);
        Assert.Equal(side, c.ScreenRect);

        var thumb = new Vector2(width * 0.25f, height * 0.75f);
        // The target is in screen pixels, not canvas units, and it is the right edge's middle that
        // must land there.
        c.MovePivotTo(thumb);
        ui.Frames();
        Assert.Equal(thumb, new Vector2(c.ScreenRect.XMax, c.ScreenRect.Center.Y));
    }

    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 720, 0f, 1.5f)]
    [InlineData(1920, 720, 1f, 1f)]
    [InlineData(640, 720, 0.5f, 0.7071f)]
    public void CanvasScaleBlendsWidthAndHeight(int width, int height, float match, float expected)
    {
        var canvas = new Canvas { ReferenceResolution = new(1280, 720), MatchWidthOrHeight = match };
        // The blend multiplies rather than averages: 640 by 720 gives ratios 0.5 and 1, and
        // halfway between them is the square root of 0.5, 0.7071, not 0.75. Match 0 uses the width
        // alone, 1 the height alone.
        Assert.Equal(expected, canvas.ScaleFor(width, height), 3);
    }

    [Fact]
    public void VerticalGroupStacksChildrenSharesSpareSpaceAndFitsItsContent()
    {
        RectTransform list = null!, first = null!, flexible = null!, hidden = null!, last = null!;
        RectTransform content = null!;
        using var ui = new UiFixture(root =>
        {
            list = root.Child("List").Anchor(0, 0, 300, 400);
            var group = list.Add<VerticalLayout>();
            group.Spacing = 10;
            group.Padding = new UiPadding(5);
            first = list.Child("First").Sized(50, 100);
            flexible = list.Child("Flexible").Sized(50, 20);
            flexible.Add<LayoutElement>().FlexibleHeight = 1;
            hidden = list.Child("Hidden").Sized(50, 500);
            // An inactive child takes neither its 500 of height nor a gap; otherwise nothing would
            // be left to share.
            hidden.SceneObject.SetActive(false);
            last = list.Child("Last").Sized(50, 40);

            content = root.Child("Content").Anchor(0, 0, 200, 10, 500, 0);
            var fit = content.Add<VerticalLayout>();
            fit.FitContent = true;
            fit.Spacing = 5;
            for (var i = 0; i < 3; i++)
                content.Child($"Row{i}").Sized(0, 30);
        });

        // Children are widened from 50 to the inner width, 300 less 5 of padding on each side.
        Assert.Equal(new UiRect(5, 5, 290, 100), first.ScreenRect);
        // 390 inside, 160 asked for, 20 of spacing: the flexible child gets the 210 left over.
        Assert.Equal(new UiRect(5, 115, 290, 230), flexible.ScreenRect);
        // 5 + 100 + 10 + 230 + 10 = 355, and its 40 ends at 395, just above the bottom padding.
        Assert.Equal(new UiRect(5, 355, 290, 40), last.ScreenRect);
        // Three rows of 30 and two gaps of 5 replace the height of 10 it was given.
        Assert.Equal(100, content.ScreenRect.Height);
    }

    [Fact]
    public void GridFillsRowsAndOrientationSetupFollowsTheScreen()
    {
        var cells = new List<RectTransform>();
        RectTransform panel = null!;
        using var ui = new UiFixture(root =>
        {
            // Three cells and two gaps need 320 of the 330; a fourth would need 430, so it starts
            // a new row.
            var grid = root.Child("Grid").Anchor(0, 0, 330, 400);
            var layout = grid.Add<GridLayout>();
            layout.CellSize = new(100, 50);
            layout.CellSpacing = new(10, 10);
            for (var i = 0; i < 4; i++)
                cells.Add(grid.Child($"Cell{i}"));
            panel = root.Child("Panel");
            panel.Add(new OrientationLayout
            {
                Landscape = r => r.Anchor(0, 0, 400, 100),
                Portrait = r => r.Anchor(0, 0, 100, 400),
            });
        });

        // Two steps of 110 give x 220 for the third cell; the fourth goes back to x 0, one step of
        // 60 down.
        Assert.Equal(new UiRect(220, 0, 100, 50), cells[2].ScreenRect);
        Assert.Equal(new UiRect(0, 60, 100, 50), cells[3].ScreenRect);
        Assert.Equal(new Vector2(400, 100), panel.ScreenRect.Size);
        // Turning the screen upright must run the Portrait setup within the frame that Resize
        // runs. The width is checked through the scale factor, which changes with the screen.
        ui.Resize(720, 1280);
        Assert.Equal(100 * ui.Canvas.ScaleFactor, panel.ScreenRect.Width, 3);
        Assert.True(panel.ScreenRect.Height > panel.ScreenRect.Width);
    }
}
