/*
 * Checks ScreenBands.Split by brute force on a 64 by 48 screen. Layouts supplies the rectangles;
 * the test adds the returned pieces into a counter per pixel, then works out from the input
 * rectangles how often that pixel should have been hit. It does so first for the covered pixels,
 * then for the open ones.
 */
using Skyramp.Desktop;

namespace Skyramp.Tests.Desktop;

public class ScreenBandsTests
{
    public static TheoryData<string, PixelRect[]> Layouts() => new()
    {
        { "none", [] },
        { "one inside", [new(10, 8, 30, 20)] },
        { "overlapping", [new(10, 8, 30, 20), new(20, 12, 50, 40), new(25, 0, 35, 10)] },
        { "touching and nested", [new(0, 0, 20, 48), new(20, 0, 40, 10), new(5, 5, 10, 10)] },
        { "over the edges", [new(-10, -5, 15, 60), new(50, 30, 90, 70), new(-20, 40, -5, 45)] },
        { "side by side with a gap", [new(5, 5, 10, 40), new(11, 5, 20, 40), new(30, 0, 40, 48)] },
        { "whole screen", [new(0, 0, 64, 48)] },
    };

    /// <summary>Either way, the pieces hold exactly the pixels asked for, each once.</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void ThePiecesHoldTheCoveredOrTheOpenPixelsEachOnce(string name, PixelRect[] rects)
    {
        const int width = 64, height = 48;
        // One instance serves both passes, so anything the covered split left behind would show up
        // in the open one.
        var bands = new ScreenBands();
        foreach (var covered in new[] { true, false })
        {
            var hits = new int[width, height];
            foreach (var r in bands.Split(rects, width, height, covered))
            {
                Assert.True(r.X0 >= 0 && r.Y0 >= 0 && r.X1 <= width && r.Y1 <= height && !r.IsEmpty, $"{name}: {r}");
                for (var y = r.Y0; y < r.Y1; y++)
                {
                    for (var x = r.X0; x < r.X1; x++)
                        hits[x, y]++;
                }
            }
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // Edges are half open and the input is not clipped: in the touching layout, x
                    // = 20 belongs to the second rectangle and not to the first.
                    var inside = rects.Any(r => x >= r.X0 && x < r.X1 && y >= r.Y0 && y < r.Y1);
                    Assert.True(hits[x, y] == (inside == covered ? 1 : 0), $"{name}, covered {covered}: ({x}, {y}) held {hits[x, y]} times");
                }
            }
        }
    }
}
