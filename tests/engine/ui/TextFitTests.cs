/*
 * Checks how text is fitted to a box: wrapping is tried first where it is allowed, then the font
 * shrinks, and no character is lost. Two tests call TextLayout.Fit directly; the last goes through
 * a label on a canvas, where the box and font size are first scaled to real pixels.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Ui;

public class TextFitTests
{
    /// <summary>
    /// Columns are the text, the wanted font size, the box's width and height, and whether wrapping
    /// is allowed. The rows include a single word too wide for its box, forced line breaks and a
    /// box of only 6 by 4.
    /// </summary>
    public static TheoryData<string, float, float, float, bool> Boxes => new()
    {
        { "Play", 40, 300, 60, false },
        { "Settings and a very long label that cannot fit on one line", 40, 300, 60, false },
        { "Settings and a very long label that cannot fit on one line", 40, 300, 120, true },
        { "Перепрыгни пропасть и приземлись на четыре колеса", 48, 260, 90, true },
        { "Antidisestablishmentarianism", 60, 120, 200, true },
        { "Line one\nLine two\nLine three\nLine four", 30, 400, 50, true },
        { "Tiny box", 30, 6, 4, false },
    };

    [Theory, MemberData(nameof(Boxes))]
    public void FittedTextNeverExceedsItsBox(string text, float size, float width, float height, bool wrap)
    {
        var block = TextLayout.Fit(text, size, width, height, wrap, outline: size * 0.1f);

        // The extra 0.01 only absorbs float rounding.
        Assert.InRange(block.Width, 0, width + 0.01f);
        Assert.InRange(block.Height, 0, height + 0.01f);
        Assert.InRange(block.FontSize, 0.5f, size);
        // Every character is drawn: shrinking and wrapping never drop any.
        Assert.Equal(text.Replace("\n", "").Replace(" ", ""), string.Concat(block.Lines).Replace(" ", ""));
    }

    [Fact]
    public void TextThatFitsKeepsItsSizeAndWrappingComesBeforeShrinking()
    {
        Assert.Equal(40, TextLayout.Fit("Play", 40, 300, 60, wrap: false).FontSize);

        var wrapped = TextLayout.Fit("Land on four wheels", 40, 260, 200, wrap: true);
        Assert.Equal(40, wrapped.FontSize);
        Assert.True(wrapped.Lines.Length > 1);
    }

    [Fact]
    public void ALabelOnACanvasShrinksToItsRectangleAtTheRealPixelSize()
    {
        Text label = null!;
        using var ui = new UiFixture(root =>
        {
            label = root.Child("Label").Anchor(0, 0, 200, 50).Add<Text>();
            label.Value = "A label far too long for its little box";
            label.FontSize = 40;
            label.Wrap = false;
        }, width: 2560, height: 1440);

        // At 2560 by 1440 the canvas scale is 2, so the 200 by 50 rectangle becomes 400 by 100
        // pixels and font size 40 becomes 80. A size below 80 therefore shows real shrinking.
        var block = label.Block!;
        Assert.InRange(block.Width, 0, 400.01f);
        Assert.InRange(block.Height, 0, 100.01f);
        Assert.True(block.FontSize < 80);
    }
}
