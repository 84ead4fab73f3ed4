using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A thumb stick drawn on screen. A press sets the origin where the finger lands and a drag pushes
/// <see cref="Value"/> (x right, y up, length at most 1) as far as <see cref="Range"/> canvas units; the knob
/// follows and springs back on release. A touch zone may pass its own press, drag and release on to it.
/// </summary>
public sealed class OnScreenStick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    Vector2 _origin;

    /// <summary>The graphic that follows the thumb, anchored at this object's centre.</summary>
    public RectTransform? Knob { get; set; }
    public float Range { get; set; } = 100f;
    public Vector2 Value { get; private set; }

    public event Action<Vector2>? OnValueChanged;

    public void OnPointerDown(PointerEvent e)
    {
        _origin = e.Position;
        Set(Vector2.Zero);
    }

    public void OnDrag(PointerEvent e)
    {
        var scale = GetComponent<RectTransform>()?.Canvas?.ScaleFactor ?? 1f;
        var offset = (e.Position - _origin) / (Range * scale);
        if (offset.LengthSquared() > 1)
            offset = Vector2.Normalize(offset);
        Set(new Vector2(offset.X, -offset.Y));
    }

    public void OnPointerUp(PointerEvent e) => Set(Vector2.Zero);

    protected internal override void OnDisable() => Set(Vector2.Zero);

    void Set(Vector2 value)
    {
        if (Knob != null)
            Knob.AnchoredPosition = new Vector2(value.X, -value.Y) * Range;
        if (value == Value)
            return;
        Value = value;
        OnValueChanged?.Invoke(value);
    }
}
