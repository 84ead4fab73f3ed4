using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A screen-space UI root: its rectangle is the whole screen and its children are laid out in canvas units that
/// scale with the screen. Canvases draw in ascending <see cref="SortOrder"/>, ties in the order they were enabled;
/// a canvas inside another is simply part of it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The screen size the layout was authored for, in canvas units.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);
    /// <summary>The reference on a portrait screen (taller than wide); null keeps <see cref="ReferenceResolution"/>.</summary>
    public Vector2? PortraitReference { get; set; }
    /// <summary>0 scales with the width, 1 with the height; between, a geometric blend of the two.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    /// <summary>Scale by the tighter of width and height instead, so the whole reference area is always on screen.</summary>
    public bool Expand { get; set; }
    /// <summary>When false, one canvas unit is one pixel times <see cref="ConstantScale"/>.</summary>
    public bool ScaleWithScreen { get; set; } = true;
    public float ConstantScale { get; set; } = 1f;
    public int SortOrder { get; set; }

    /// <summary>Pixels per canvas unit at the last layout.</summary>
    public float ScaleFactor { get; internal set; } = 1f;
    internal int EnableOrder;

    public RectTransform Rect => GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    /// <summary>Makes a root object holding a canvas, with its rectangle.</summary>
    public static Canvas Create(string name, float referenceWidth = 1920, float referenceHeight = 1080, float match = 0.5f,
        int sortOrder = 0)
    {
        var rect = RectTransform.Create(name, null);
        var canvas = rect.Add<Canvas>();
        canvas.ReferenceResolution = new(referenceWidth, referenceHeight);
        canvas.MatchWidthOrHeight = match;
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Pixels per canvas unit on a screen of the given pixel size.</summary>
    public float ScaleFor(float width, float height)
    {
        if (!ScaleWithScreen)
            return ConstantScale;
        var reference = height > width && PortraitReference is { } portrait ? portrait : ReferenceResolution;
        if (Expand)
            return Math.Min(Math.Max(1, width) / reference.X, Math.Max(1, height) / reference.Y);
        var logW = MathF.Log2(Math.Max(1, width) / reference.X);
        var logH = MathF.Log2(Math.Max(1, height) / reference.Y);
        return MathF.Pow(2, logW + (logH - logW) * Math.Clamp(MatchWidthOrHeight, 0, 1));
    }

    protected internal override void OnEnable()
    {
        _ = Rect;
        SceneObject.Runtime?.Ui.Register(this);
    }

    protected internal override void OnDisable() => SceneObject.Runtime?.Ui.Unregister(this);
}
