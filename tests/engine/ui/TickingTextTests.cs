/*
 * Checks the text mode meant for running timers: it reuses its glyph textures, allocates nothing
 * per frame once warm, and keeps digits in fixed places. Each test builds a label through Timer,
 * changes its value or colour, runs a frame, and then reads the quads that the UI put in its draw
 * list. The frame has to come before the read, since the list shows a change only after it.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Ui;

public class TickingTextTests
{
    /// <summary>Four seconds of a hundredths timer, made up front so that the frames themselves make no strings.</summary>
    static readonly string[] Times = [.. Enumerable.Range(0, 240).Select(i => $"00:{i / 60:00}:{i % 100:00}")];

    static (UiFixture Ui, Text Label) Timer(float width = 400, float height = 100)
    {
        Text label = null!;
        var ui = new UiFixture(root =>
        {
            label = root.Child("Time").Anchor(0, 0, width, height, 20, 20).Add<Text>();
            label.FontSize = 60;
            label.Outline = 3;
            label.Ticking = true;
            label.Value = "00:00:00";
        });
        return (ui, label);
    }

    /// <summary>
    /// Takes a copy, so quads from one frame can be compared with those of a later one. Quads
    /// without a texture are left out, which leaves the glyphs.
    /// </summary>
    static List<UiQuad> Quads(UiFixture ui) => [.. ui.Ui.DrawList.Quads.ToArray().Where(q => q.Texture != null)];

    [Fact]
    public void ARunningTimerAllocatesNothingAndKeepsToTheGlyphsItHas()
    {
        var (ui, label) = Timer();
        using var _ = ui;
        // A first pass over the same values lets every needed glyph be made before measuring
        // starts.
        foreach (var time in Times)
        {
            label.Value = time;
            ui.Frames();
        }
        // A one-off allocation may fall into one window, but a per-frame one would show in all
        // three, so the smallest window is the one checked.
        var windows = new long[3];
        for (var w = 0; w < windows.Length; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var time in Times)
            {
                label.Value = time;
                ui.Frames();
            }
            windows[w] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Textures are gathered in a pass of their own because Quads allocates and would spoil the
        // measurement.
        var textures = new HashSet<UiTexture>();
        foreach (var time in Times)
        {
            label.Value = time;
            ui.Frames();
            textures.UnionWith(Quads(ui).Select(q => q.Texture!));
        }

        Assert.Equal(0, windows.Min());
        // Ten digits and the colon, each once filled and once outlined.
        Assert.Equal(22, textures.Count);
    }

    [Fact]
    public void DigitsStandInEvenCellsAndAColourChangeOnlyTintsThem()
    {
        var (ui, label) = Timer();
        using var _ = ui;

        label.Value = "11:11:11";
        ui.Frames();
        var ones = Quads(ui);
        label.Value = "00:00:00";
        ui.Frames();
        var zeros = Quads(ui);
        label.Color = new Rgba(1, 0, 0, 1);
        ui.Frames();
        var red = Quads(ui);

        // Outlines then fills: sixteen quads for eight glyphs, in the same places whatever the digits.
        Assert.Equal(16, ones.Count);
        Assert.Equal(ones.Select(q => Centre(q).X), zeros.Select(q => Centre(q).X), (a, b) => MathF.Abs(a - b) <= 1f);
        // The same textures after the colour change mean that the colour lives in the quads and no
        // red glyphs were made.
        Assert.Equal(zeros.Select(q => q.Texture), red.Select(q => q.Texture));
        // The last eight quads are the fills and take the label's colour; the first eight are the
        // outlines and stay untinted.
        Assert.All(red.Skip(8), q => Assert.Equal(new Vector4(1, 0, 0, 1), q.Color));
        Assert.All(red.Take(8), q => Assert.Equal(Vector4.One, q.Color));
    }

    [Fact]
    public void ATimerTooWideForItsBoxShrinksIntoIt()
    {
        var (ui, label) = Timer(width: 120, height: 40);
        using var _ = ui;
        ui.Frames();

        var quads = Quads(ui);
        Assert.Equal(16, quads.Count);
        // The box runs from 20 to 140 across and 20 to 60 down; a glyph's texture has a pixel of margin each side.
        Assert.All(quads, q =>
        {
            Assert.InRange(q.P0.X, 18, 142);
            Assert.InRange(q.P2.X, 18, 142);
            Assert.InRange(q.P0.Y, 18, 62);
            Assert.InRange(q.P2.Y, 18, 62);
        });
    }

    /// <summary>
    /// P0 and P2 are opposite corners, so their midpoint is the centre.
    /// </summary>
    static Vector2 Centre(UiQuad q) => (q.P0 + q.P2) * 0.5f;
}
