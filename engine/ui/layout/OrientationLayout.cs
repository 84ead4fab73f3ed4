namespace Skyramp.Engine;

/// <summary>
/// Sets a UI object up one way on a landscape screen and another on a portrait one (taller than wide), applied
/// during layout whenever the orientation changes, before the object's rectangle is worked out.
/// </summary>
public sealed class OrientationLayout : Component
{
    bool? _portrait;

    public Action<RectTransform>? Landscape { get; set; }
    public Action<RectTransform>? Portrait { get; set; }

    internal void Apply(RectTransform rect, bool portrait)
    {
        if (_portrait == portrait)
            return;
        _portrait = portrait;
        (portrait ? Portrait : Landscape)?.Invoke(rect);
    }
}
