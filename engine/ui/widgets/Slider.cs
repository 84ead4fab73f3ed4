namespace Skyramp.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> picked along the object's width: a press jumps
/// to the pointer and a drag follows it. <see cref="Fill"/> shows the filled part, <see cref="Handle"/> rides on it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    /// <summary>An image with a horizontal fill, set to the normalised value.</summary>
    public Image? Fill { get; set; }
    /// <summary>Anchored along its parent's width at the normalised value.</summary>
    public RectTransform? Handle { get; set; }

    public event Action<float>? OnValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
            if (WholeNumbers)
                v = MathF.Round(v, MidpointRounding.AwayFromZero);
            if (v == _value)
            {
                ShowValue();
                return;
            }
            _value = v;
            ShowValue();
            OnValueChanged?.Invoke(v);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0 : (_value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (MaxValue - MinValue) * value;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Follow(e);
    }

    public void OnBeginDrag(PointerEvent e) => Follow(e);

    public void OnDrag(PointerEvent e) => Follow(e);

    void Follow(PointerEvent e)
    {
        if (!e.IsPrimary || !IsInteractable())
            return;
        var r = Rect.ScreenRect;
        if (r.Width > 0)
            NormalizedValue = Math.Clamp((e.Position.X - r.X) / r.Width, 0, 1);
    }

    void ShowValue()
    {
        var n = Math.Clamp(NormalizedValue, 0, 1);
        if (Fill != null)
        {
            Fill.Fill = FillMethod.Horizontal;
            Fill.FillAmount = n;
        }
        if (Handle != null)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = n };
            Handle.AnchorMax = Handle.AnchorMax with { X = n };
        }
    }

    protected internal override void Awake() => ShowValue();
}
