/*
 * Checks that UiSameness.Note recognises a UI frame equal to the one before it and counts the run
 * in SameFrames. Note takes a frame's vertices, quad keys and screen size, answers whether they
 * match the previous call, and makes them the measure for the next.
 */
using Skyramp.Desktop;

namespace Skyramp.Tests.Desktop;

public class UiSamenessTests
{
    static readonly float[] Vertices = [1, 2, 3, 4, 5, 6];
    static readonly QuadKey[] Keys = [new(7, 0, 3), new(8, 2, 3)];

    /// <summary>
    /// Apart from the added quad, a row changes one input: a single vertex, one number of the
    /// second key, or the width. A value that Note failed to compare would therefore be noticed.
    /// </summary>
    public static TheoryData<string, float[], QuadKey[], int> Changes() => new()
    {
        { "a vertex moved", [1, 2, 3, 4.5f, 5, 6], Keys, 1280 },
        { "a quad more", [.. Vertices, 7], [.. Keys, new(9, 0, 3)], 1280 },
        { "a texture painted again", Vertices, [new(7, 0, 3), new(8, 3, 3)], 1280 },
        { "another texture in its place", Vertices, [new(7, 0, 3), new(6, 2, 3)], 1280 },
        { "drawn from another page", Vertices, [new(7, 0, 3), new(8, 2, 4)], 1280 },
        { "the screen resized", Vertices, Keys, 1024 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToWhatIsDrawnStartsTheCountAgain(string change, float[] vertices, QuadKey[] keys, int width)
    {
        var sameness = new UiSameness();
        Assert.False(sameness.Note(Vertices, Keys, 1280, 720));
        for (var i = 1; i <= 3; i++)
        {
            Assert.True(sameness.Note(Vertices, Keys, 1280, 720));
            Assert.Equal(i, sameness.SameFrames);
        }
        Assert.False(sameness.Note(vertices, keys, width, 720), change);
        Assert.Equal(0, sameness.SameFrames);
        // The changed frame is the new reference, so repeating it counts as the same.
        Assert.True(sameness.Note(vertices, keys, width, 720), change);
    }

    [Fact]
    public void TheFirstFrameIsNeverTheSameEvenWhenEmpty()
    {
        var sameness = new UiSameness();
        // With no frame before it, even empty input must not pass for a repeat.
        Assert.False(sameness.Note([], [], 1280, 720));
        Assert.True(sameness.Note([], [], 1280, 720));
    }
}
