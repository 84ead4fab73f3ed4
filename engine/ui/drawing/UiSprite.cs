using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>
/// A resolution-free picture (a panel, an icon) that is rasterised at the exact pixel size it is drawn at and
/// cached by that size. Measures are in canvas units; <c>scale</c> is pixels per canvas unit.
/// </summary>
public abstract record UiSprite
{
    /// <summary>How far the drawing reaches outside the element's rectangle (a shadow), canvas units.</summary>
    public virtual float Outset => 0;

    /// <summary>Looks the same stretched from a small texture (a plain gradient), so it is rasterised small.</summary>
    public virtual bool Stretches => false;

    /// <summary>Draws into <paramref name="rect"/>, the element's rectangle inside the texture.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect rect, float scale);
}

/// <summary>An icon drawn by code in white, so that the image colour tints it.</summary>
public sealed record IconSprite(string Name, Action<SKCanvas, SKRect, SKPaint> Draw) : UiSprite
{
    public override void Paint(SKCanvas canvas, SKRect rect, float scale)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
        Draw(canvas, rect, paint);
    }

    public override string ToString() => Name;
}
