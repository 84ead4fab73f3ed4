using System.Numerics;

namespace Skyramp.Engine;

public enum SelectableState { Normal, Hover, Pressed, Disabled }

/// <summary>How a control looks in one state: a sprite for its target image (null keeps it), a tint, a scale.</summary>
public sealed record SelectableLook(UiSprite? Sprite, Rgba Tint, float Scale = 1f);

/// <summary>
/// Base of the controls: tracks hover and press and shows a look per state on its target image. A control that is
/// not interactable (itself, or under a canvas group that says so) hears pointers but does nothing.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    int _inside;
    int _held;
    float _scale = 1f;
    int _easedFrame = -1;

    public bool Interactable { get; set; } = true;
    /// <summary>The image that shows the state; by default the image on this object.</summary>
    public Image? TargetGraphic { get; set; }
    public SelectableLook Normal { get; set; } = new(null, Rgba.White);
    public SelectableLook Hover { get; set; } = new(null, new(0.93f, 0.93f, 0.93f));
    public SelectableLook Pressed { get; set; } = new(null, new(0.8f, 0.8f, 0.8f), 0.96f);
    public SelectableLook Disabled { get; set; } = new(null, new(0.6f, 0.6f, 0.6f, 0.7f));

    public RectTransform Rect => GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    public SelectableState State => !IsInteractable() ? SelectableState.Disabled
        : _held > 0 && _inside > 0 ? SelectableState.Pressed
        : _inside > 0 ? SelectableState.Hover
        : SelectableState.Normal;

    /// <summary>Interactable itself, switched on, and not locked by a canvas group above it.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && Rect.GroupInteractable;

    /// <summary>Sets every state's look at once.</summary>
    public void SetLooks(SelectableLook normal, SelectableLook hover, SelectableLook pressed, SelectableLook disabled)
    {
        Normal = normal;
        Hover = hover;
        Pressed = pressed;
        Disabled = disabled;
    }

    /// <summary>Called by the layout each frame: applies the look of the current state, easing the scale.</summary>
    internal void UpdateLook()
    {
        var look = State switch
        {
            SelectableState.Disabled => Disabled,
            SelectableState.Pressed => Pressed,
            SelectableState.Hover => Hover,
            _ => Normal,
        };
        var target = TargetGraphic ??= GetComponent<Image>();
        if (target != null)
        {
            target.Color = look.Tint;
            if (look.Sprite != null)
                target.Sprite = look.Sprite;
        }
        // Layout may run more than once a frame; the scale eases once.
        var step = _easedFrame == Time.FrameCount ? 0 : Math.Min(1f, Time.UnscaledDeltaTime * 25f);
        _easedFrame = Time.FrameCount;
        _scale = MathF.Abs(_scale - look.Scale) < 0.002f ? look.Scale : _scale + (look.Scale - _scale) * step;
        if (Transform.LocalScale.X != _scale)
            Transform.LocalScale = new Vector3(_scale, _scale, 1);
    }

    public virtual void OnPointerEnter(PointerEvent e) => _inside++;

    public virtual void OnPointerExit(PointerEvent e) => _inside = Math.Max(0, _inside - 1);

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (e.IsPrimary)
            _held++;
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (e.IsPrimary)
            _held = Math.Max(0, _held - 1);
    }

    protected internal override void OnDisable()
    {
        _inside = 0;
        _held = 0;
    }
}
