using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Shows a window onto <see cref="Content"/>, a child larger than this object, moved by dragging and by the wheel,
/// and kept inside its bounds. It clips its children (add a <see cref="RectMask"/> and an image to catch drags
/// on empty space). After a fling the content glides to a stop. Content should be anchored at the top left.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 _velocity;
    Vector2 _overflow;
    bool _dragging;
    int _lastDragFrame;

    public required RectTransform Content { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 90f;
    /// <summary>Fraction of the fling speed left after one second.</summary>
    public float Deceleration { get; set; } = 0.05f;

    /// <summary>0 at the top (left), 1 at the bottom (right).</summary>
    public Vector2 NormalizedPosition
    {
        get => new(_overflow.X > 0 ? -Content.AnchoredPosition.X / _overflow.X : 0,
            _overflow.Y > 0 ? -Content.AnchoredPosition.Y / _overflow.Y : 0);
        set => Content.AnchoredPosition = Clamp(new(-value.X * _overflow.X, -value.Y * _overflow.Y));
    }

    public void OnBeginDrag(PointerEvent e)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        var step = Axes(e.Delta / Scale);
        Content.AnchoredPosition = Clamp(Content.AnchoredPosition + step);
        var dt = Math.Max(Time.UnscaledDeltaTime, 1f / 240f);
        _velocity = Vector2.Lerp(_velocity, step / dt, 0.5f);
        _lastDragFrame = Time.FrameCount;
    }

    public void OnEndDrag(PointerEvent e)
    {
        _dragging = false;
        // A finger that stopped before lifting does not fling.
        if (Time.FrameCount - _lastDragFrame > 2)
            _velocity = Vector2.Zero;
    }

    public void OnScroll(PointerEvent e)
    {
        var notches = Vertical ? new Vector2(0, e.Scroll.Y) : new Vector2(e.Scroll.Y, 0);
        _velocity = Vector2.Zero;
        Content.AnchoredPosition = Clamp(Content.AnchoredPosition + notches * WheelStep);
    }

    protected internal override void Update()
    {
        if (_dragging || _velocity == Vector2.Zero)
            return;
        var dt = Time.UnscaledDeltaTime;
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = Clamp(before + _velocity * dt);
        _velocity *= MathF.Pow(Deceleration, dt);
        if (_velocity.Length() < 5f || Content.AnchoredPosition == before)
            _velocity = Vector2.Zero;
    }

    /// <summary>Called after the children were laid out: learns how far the content reaches past this window.</summary>
    internal void AfterLayout(RectTransform self)
    {
        var scale = Scale;
        var view = self.ScreenRect;
        var content = Content.ScreenRect;
        _overflow = Vector2.Max(Vector2.Zero, (content.Size - view.Size) / scale);
        var clamped = Clamp(Content.AnchoredPosition);
        if (clamped != Content.AnchoredPosition)
            Content.AnchoredPosition = clamped;
    }

    float Scale => Content.Canvas?.ScaleFactor ?? 1f;

    Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    Vector2 Clamp(Vector2 p) => new(Math.Clamp(p.X, -_overflow.X, 0), Math.Clamp(p.Y, -_overflow.Y, 0));
}
