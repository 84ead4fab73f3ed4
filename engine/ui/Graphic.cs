namespace Skyramp.Engine;

/// <summary>Something a UI object draws. Its rectangle is the object's <see cref="RectTransform"/>.</summary>
public abstract class Graphic : Component
{
    public Rgba Color { get; set; } = Rgba.White;
    /// <summary>Whether pointers hit this graphic (and so whatever handles them on it or above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect => GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    /// <summary>Adds this graphic's quads for the rectangle laid out this frame.</summary>
    internal abstract void Paint(UiPainter painter, RectTransform rect);
}
