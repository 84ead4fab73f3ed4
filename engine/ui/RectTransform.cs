using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// The rectangle of a UI object inside its parent's rectangle. Anchors are fractions of the parent (0,0 top left,
/// 1,1 bottom right); <see cref="AnchoredPosition"/> and <see cref="SizeDelta"/> are in canvas units (reference
/// pixels, scaled by the canvas). The object's <see cref="Transform"/> scale (x, y) and roll (z) turn the drawing
/// about the pivot, roll positive counter-clockwise; hit tests use the unturned rectangle.
/// </summary>
public sealed class RectTransform : Component
{
    int _componentCount = -1;

    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    /// <summary>The pivot's offset from the anchors' reference point (lerp of the anchor corners by the pivot).</summary>
    public Vector2 AnchoredPosition { get; set; }
    /// <summary>Size minus the anchors' span: with equal anchors it is the size itself.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f);

    /// <summary>Offset of the top-left corner from the top-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Offset of the bottom-right corner from the bottom-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the last layout put this rectangle, in screen pixels.</summary>
    public UiRect ScreenRect { get; internal set; }
    /// <summary>The canvas this object was last laid out under.</summary>
    public Canvas? Canvas { get; internal set; }
    /// <summary>Screen-pixel area that drawing and hits are clipped to (masks above this object).</summary>
    public UiRect ClipRect { get; internal set; }
    /// <summary>Product of the canvas groups' alphas above and on this object.</summary>
    public float GroupAlpha { get; internal set; } = 1f;
    internal bool GroupInteractable = true;
    internal bool GroupBlocksRaycasts = true;
    internal Matrix3x2 DrawMatrix = Matrix3x2.Identity;
    internal int LayoutFrame = -1;

    internal Graphic? Graphic;
    internal Selectable? Selectable;
    internal LayoutGroup? Group;
    internal CanvasGroup? CanvasGroup;
    internal RectMask? Mask;
    internal ScrollView? Scroll;
    internal LayoutElement? Element;
    internal OrientationLayout? Orientation;

    /// <summary>Makes a UI object under <paramref name="parent"/> (or a root when null).</summary>
    public static RectTransform Create(string name, RectTransform? parent) =>
        new SceneObject(name, parent?.Transform).AddComponent<RectTransform>();

    /// <summary>Makes a child UI object of this one.</summary>
    public RectTransform Child(string name) => Create(name, this);

    /// <summary>
    /// Pins the point at the same fraction of this rectangle (its pivot) to that fraction of the parent, offset in
    /// canvas units, at a fixed size: (1, 0) keeps the top-right corner a fixed distance from the parent's.
    /// </summary>
    public RectTransform Anchor(float x, float y, float width, float height, float offsetX = 0, float offsetY = 0)
    {
        AnchorMin = AnchorMax = Pivot = new(x, y);
        SizeDelta = new(width, height);
        AnchoredPosition = new(offsetX, offsetY);
        return this;
    }

    /// <summary>Fills the parent's fraction (min to max) less the given margins (canvas units).</summary>
    public RectTransform Stretch(float minX = 0, float minY = 0, float maxX = 1, float maxY = 1,
        float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = new(minX, minY);
        AnchorMax = new(maxX, maxY);
        Pivot = new(0.5f);
        SetOffsets(new(left, top), new(-right, -bottom));
        return this;
    }

    /// <summary>Fills the parent less an even margin.</summary>
    public RectTransform Fill(float margin = 0) => Stretch(left: margin, top: margin, right: margin, bottom: margin);

    public RectTransform Sized(float width, float height)
    {
        SizeDelta = new(width, height);
        return this;
    }

    /// <summary>Moves the pivot onto a screen point (pixels), as laid out last frame: a joystick under a thumb.</summary>
    public void MovePivotTo(Vector2 screenPoint)
    {
        var parent = ParentRect?.ScreenRect ?? ScreenRect;
        // A graphic switched on just now has not been laid out yet; its parent has, under the same canvas.
        var scale = (Canvas ?? ParentRect?.Canvas)?.ScaleFactor ?? 1f;
        var reference = Vector2.Lerp(parent.Min + parent.Size * AnchorMin, parent.Min + parent.Size * AnchorMax, Pivot);
        AnchoredPosition = (screenPoint - reference) / scale;
    }

    public T Add<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    public T Add<T>(T component) where T : Component => SceneObject.AddComponent(component);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>This rectangle for a parent rectangle in pixels, at <paramref name="scale"/> pixels per canvas unit.</summary>
    public UiRect Resolve(UiRect parent, float scale)
    {
        var aMin = parent.Min + parent.Size * AnchorMin;
        var aMax = parent.Min + parent.Size * AnchorMax;
        var size = Vector2.Max(Vector2.Zero, aMax - aMin + SizeDelta * scale);
        var pivot = Vector2.Lerp(aMin, aMax, Pivot) + AnchoredPosition * scale;
        return UiRect.FromMinMax(pivot - size * Pivot, pivot - size * Pivot + size);
    }

    /// <summary>Looks up the UI parts on this object again when components were added or removed.</summary>
    internal void RefreshParts()
    {
        var components = SceneObject.Components;
        if (components.Count == _componentCount)
            return;
        _componentCount = components.Count;
        Graphic = null;
        Selectable = null;
        Group = null;
        CanvasGroup = null;
        Mask = null;
        Scroll = null;
        Element = null;
        Orientation = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic g: Graphic ??= g; break;
                case Selectable s: Selectable ??= s; break;
                case LayoutGroup l: Group ??= l; break;
                case CanvasGroup c: CanvasGroup ??= c; break;
                case RectMask m: Mask ??= m; break;
                case ScrollView v: Scroll ??= v; break;
                case LayoutElement e: Element ??= e; break;
                case OrientationLayout o: Orientation ??= o; break;
            }
        }
    }

    internal RectTransform? ParentRect => Transform.Parent?.SceneObject.GetComponent<RectTransform>();
}
