using System.Numerics;

namespace Skyramp.Engine;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>
/// A coloured rectangle, a sprite (panel, icon) or a texture, tinted by <see cref="Graphic.Color"/>. A fill shows a
/// part of it: horizontal from the left, vertical from the bottom, radial clockwise from the top.
/// </summary>
public sealed class Image : Graphic
{
    public UiSprite? Sprite { get; set; }
    public UiTexture? Texture { get; set; }
    public FillMethod Fill { get; set; }
    /// <summary>0..1 of the picture shown when <see cref="Fill"/> is set.</summary>
    public float FillAmount { get; set; } = 1f;
    /// <summary>Keeps a texture's aspect, fitting it inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Paint(UiPainter painter, RectTransform rect)
    {
        var r = rect.ScreenRect;
        var color = Color.WithAlpha(Color.A * rect.GroupAlpha);
        var amount = Math.Clamp(FillAmount, 0, 1);
        if (Fill != FillMethod.None && amount <= 0)
            return;
        UiTexture? texture = Texture;
        var outset = 0f;
        if (Sprite != null && Texture == null)
        {
            var scale = rect.Canvas?.ScaleFactor ?? 1f;
            texture = painter.Textures.Sprite(Sprite, (int)MathF.Round(r.Width), (int)MathF.Round(r.Height), scale);
            outset = MathF.Ceiling(Sprite.Outset * scale);
        }
        else if (PreserveAspect && Texture != null)
            r = FitAspect(r, Texture.Width / (float)Texture.Height);
        var outer = new UiRect(MathF.Round(r.X) - outset, MathF.Round(r.Y) - outset,
            MathF.Round(r.Width) + outset * 2, MathF.Round(r.Height) + outset * 2);
        Vector2 uvMin = Vector2.Zero, uvMax = Vector2.One;
        var radial = 1f;
        switch (Fill)
        {
            case FillMethod.Horizontal when amount < 1:
                var w = outset + (outer.Width - outset * 2) * amount;
                uvMax.X = w / outer.Width;
                outer = outer with { Width = w };
                break;
            case FillMethod.Vertical when amount < 1:
                var h = outset + (outer.Height - outset * 2) * amount;
                uvMin.Y = 1 - h / outer.Height;
                outer = outer with { Y = outer.YMax - h, Height = h };
                break;
            case FillMethod.Radial:
                radial = amount;
                break;
        }
        if (Sprite is { Stretches: true } && texture != null)
        {
            // Stretched far, a small texture's edge texels would blend with what lies past them: sample inside.
            var half = new Vector2(0.5f / texture.Width, 0.5f / texture.Height);
            uvMin = half + uvMin * (Vector2.One - half * 2);
            uvMax = half + uvMax * (Vector2.One - half * 2);
        }
        painter.List.Add(outer, rect.DrawMatrix, color, texture, rect.ClipRect, uvMin, uvMax, radial);
    }

    static UiRect FitAspect(UiRect r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return r with { X = r.X + (r.Width - w) * 0.5f, Width = w };
        }
        var h = r.Width / aspect;
        return r with { Y = r.Y + (r.Height - h) * 0.5f, Height = h };
    }
}
