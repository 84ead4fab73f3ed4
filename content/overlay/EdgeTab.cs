using SkiaSharp;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// A panel that sits flush against the right edge of the screen: painted wider than its place, so that its right
/// corners, border and shadow fall outside the picture and it reads as a tab pulled out from the edge.
/// </summary>
public sealed record EdgeTab(PanelSprite Face) : UiSprite
{
    public override float Outset => Face.Outset;

    public override void Paint(SKCanvas canvas, SKRect rect, float scale)
    {
        var beyond = (Face.Radius + Face.Outset + Face.BorderWidth) * scale;
        Face.Paint(canvas, new SKRect(rect.Left, rect.Top, rect.Right + beyond, rect.Bottom), scale);
    }
}
