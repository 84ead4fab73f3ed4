/*
 * Checks that Colors.Hex reads six or eight hex digits, with or without a hash, and throws on
 * malformed codes.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Rendering;

public class ColorsTests
{
    /// <summary>
    /// Without alpha digits the colour is opaque.
    /// </summary>
    [Theory]
    [InlineData("#ff8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("00ff0080", 0f, 1f, 0f, 128 / 255f)]
    public void ColourCodesParse(string code, float r, float g, float b, float a) =>
        Assert.Equal(new Vector4(r, g, b, a), Colors.Hex(code));

    [Theory]
    [InlineData("#fff")]
    [InlineData("zzzzzz")]
    [InlineData("")]
    public void BadColourCodesAreRefused(string code) => Assert.Throws<ArgumentException>(() => Colors.Hex(code));
}
