/*
 * Tests how the boxes of moving casters become rectangles of a shadow map: projected through the
 * light, widened by a margin, kept on the map, and merged when there are too many. The fixed light
 * maps one metre to one texel with the origin at texel 50, so expected rectangles can be worked
 * out by hand.
 */
using System.Numerics;
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tests.Desktop;

public class MoverPatchesTests
{
    /// <summary>Looking straight down at a 100 m square around the origin, on a 100-texel map: a texel a metre.</summary>
    static readonly Matrix4x4 Light = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, -Vector3.UnitY, Vector3.UnitZ)
        * Matrix4x4.CreateOrthographicOffCenterLeftHanded(-50, 50, -50, 50, -100, 100);

    /// <summary>
    /// The light looks straight down, so the 2 m height doesn't change the rectangle; the default
    /// half of 1 gives 2 by 2 texels.
    /// </summary>
    static Bounds Box(float x, float z, float half = 1f) => new(new(x - half, 0, z - half), new(x + half, 2, z + half));

    [Fact]
    public void ACastersRectangleCoversItsTexelsAndAMarginAndStaysOnTheMap()
    {
        var patches = new MoverPatches(100);
        patches.Add(Box(0, 0), Light);
        // Spans x 48.5 to 50.5 and so crosses the map's edge at 50.
        patches.Add(Box(49.5f, 0), Light);

        var middle = patches.Rects[0];
        Assert.Equal(2 + 2 * MoverPatches.Margin, middle.Width);
        Assert.Equal(2 + 2 * MoverPatches.Margin, middle.Height);
        Assert.True(middle.Contains(new PixelRect(49, 49, 51, 51)));
        var edge = patches.Rects[1];
        Assert.True(edge.X0 >= 0 && edge.X1 <= 100 && edge.Y0 >= 0 && edge.Y1 <= 100);
    }

    [Fact]
    public void CastersOffTheMapOrInsideAnotherAddNothing()
    {
        var patches = new MoverPatches(100);
        patches.Add(Box(0, 0, 10), Light);
        // Spans 1 to 3 on both axes, within the first box's -10 to 10; the next one lies far
        // beyond the 50 m edge.
        patches.Add(Box(2, 2), Light);
        patches.Add(Box(500, 0), Light);
        Assert.Equal(1, patches.Count);
    }

    [Fact]
    public void OneTooManyMergesThemIntoTheRectangleThatHoldsThemAll()
    {
        var patches = new MoverPatches(100);
        // The <= adds Max + 1 boxes, one more than the limit.
        for (var i = 0; i <= MoverPatches.Max; i++)
            patches.Add(Box(-40 + i * 10, -40 + i * 5), Light);

        Assert.Equal(1, patches.Count);
        var all = patches.Rects[0];
        for (var i = 0; i <= MoverPatches.Max; i++)
        {
            // A fresh instance gives each caster's own rectangle, margin included, to hold against
            // the merged one.
            var one = new MoverPatches(100);
            one.Add(Box(-40 + i * 10, -40 + i * 5), Light);
            Assert.True(all.Contains(one.Rects[0]));
        }
    }

    [Fact]
    public void AfterTheCacheIsDrawnTheWholeMapIsCopiedOnce()
    {
        var patches = new MoverPatches(100);
        patches.All();
        // Already inside the whole-map rectangle, so it adds nothing.
        patches.Add(Box(0, 0), Light);
        Assert.Equal([new PixelRect(0, 0, 100, 100)], patches.Rects.ToArray());
        patches.Clear();
        Assert.Equal(0, patches.Count);
    }
}
