using System.Numerics;
using SkiaSharp;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Content;

/// <summary>
/// The speedometer as a round dial filling the height of its 240 x 150 rectangle: a dark face, ticks round a track
/// open at the bottom, a bright arc lit from its lower left end as the car speeds up, and the figure in the middle
/// with its unit in the opening.
/// </summary>
static class SpeedDial
{
    const float Width = 240, Height = 150;
    /// <summary>The arc's centre (from the card's top left) and radius, canvas units.</summary>
    const float CentreX = Width / 2, CentreY = Height / 2, Radius = 58, Stroke = 12, FaceRadius = 74;
    /// <summary>How far round the arc reaches, degrees, split evenly either side of the top.</summary>
    const float Sweep = 270;

    static readonly SKColor FaceTop = SKColor.Parse("#2f4a6e");
    static readonly SKColor FaceBottom = SKColor.Parse("#1c2b48");
    static readonly SKColor Rim = SKColor.Parse("#ffffff");
    public static readonly Rgba Lit = Rgba.Hex("#3FD6FF");

    /// <summary>Builds the dial in <paramref name="gauge"/> (its rectangle already laid out) and its speedometer.</summary>
    public static Speedometer Build(RectTransform gauge)
    {
        gauge.Add<Image>().Sprite = Face;
        var box = Radius * 2 + Stroke;
        var arc = gauge.Child("Arc").Anchor(0.5f, 0f, box, box);
        // Turned about its own centre, which is the dial's.
        arc.Pivot = new Vector2(0.5f);
        arc.AnchoredPosition = new Vector2(0, CentreY);
        // The arc is painted from the top clockwise; turned back by half its sweep it stands even about the top, and
        // the radial fill, which sweeps from the quad's own top, then lights it from its left end.
        arc.Transform.LocalRotation = MathX.FromEuler(0f, 0f, Sweep / 2);
        var track = arc.Child("Track").Fill().Add<Image>();
        track.Sprite = Arc;
        track.Color = new Rgba(1f, 1f, 1f, 0.16f);
        track.RaycastTarget = false;
        var lit = arc.Child("Lit").Fill().Add<Image>();
        lit.Sprite = Arc;
        lit.Color = Lit;
        lit.Fill = FillMethod.Radial;
        lit.FillAmount = 0f;
        lit.RaycastTarget = false;

        var figure = UiTheme.Body(gauge.Child("Figure").Anchor(0.5f, 0f, 130, 60, 0, 42), "Text", "0", 52, UiAlign.MiddleCenter);
        figure.Color = Rgba.White;
        figure.Ticking = true;
        UiTheme.Body(gauge.Child("Unit").Anchor(0.5f, 0f, 100, 24, 0, 106), "Text", "m/s", 20, UiAlign.MiddleCenter).Color =
            Rgba.Hex("#A9C4E8");
        return gauge.Add(new Speedometer { speedText = figure, dial = lit, dialSweep = Sweep / 360f });
    }

    /// <summary>The face: a disc with a soft shadow, a white rim and ticks round the track.</summary>
    static readonly UiSprite Face = new Painted("SpeedDialFace", 16, (c, r, scale) =>
    {
        var k = r.Width / Width;
        var centre = new SKPoint(r.Left + CentreX * k, r.Top + CentreY * k);
        var radius = FaceRadius * k;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(10, 20, 60, 90);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5 * scale);
        c.DrawCircle(centre.X, centre.Y + 5 * scale, radius, paint);
        paint.MaskFilter = null;
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius), new SKPoint(0, centre.Y + radius),
                   [FaceTop, FaceBottom], SKShaderTileMode.Clamp))
        {
            paint.Color = SKColors.White;
            paint.Shader = shader;
            c.DrawCircle(centre, radius, paint);
            paint.Shader = null;
        }
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3 * k;
        paint.Color = Rim.WithAlpha(210);
        c.DrawCircle(centre, radius - 1.5f * k, paint);
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = Rim.WithAlpha(150);
        for (var i = 0; i <= 9; i++)
        {
            var a = (-Sweep / 2 + i * Sweep / 9) * MathF.PI / 180f;
            var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            var from = (Radius - Stroke * 0.5f - 4) * k;
            var to = from - (i % 3 == 0 ? 7 : 4) * k;
            c.DrawLine(centre.X + d.X * from, centre.Y + d.Y * from, centre.X + d.X * to, centre.Y + d.Y * to, paint);
        }
    });

    /// <summary>The arc, in white for the image to tint, from the top clockwise through the sweep.</summary>
    static readonly UiSprite Arc = new Painted("SpeedDialArc", 0, (c, r, _) =>
    {
        var k = r.Width / (Radius * 2 + Stroke);
        var inset = Stroke * 0.5f * k;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Stroke * k,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White,
        };
        c.DrawArc(new SKRect(r.Left + inset, r.Top + inset, r.Right - inset, r.Bottom - inset), -90, Sweep, false, paint);
    });

    /// <summary>A picture drawn by code at its drawn size, reaching <paramref name="Reach"/> canvas units past its rectangle.</summary>
    sealed record Painted(string Name, float Reach, Action<SKCanvas, SKRect, float> Draw) : UiSprite
    {
        public override float Outset => Reach;

        public override void Paint(SKCanvas canvas, SKRect rect, float scale) => Draw(canvas, rect, scale);

        public override string ToString() => Name;
    }
}
