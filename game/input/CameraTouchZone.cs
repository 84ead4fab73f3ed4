using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// An area that turns drags into camera look: each frame it reports the pointer's movement since the last drag event,
/// scaled by <see cref="_sensivity"/> (x right, y up), and zero in frames without one.
/// </summary>
public sealed class CameraTouchZone : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public required Canvas _canvasScaler;
    public Vector2 _sensivity = new(1f, 1f);
    public Vector2 _beginPoint;
    public Vector2 _inputDelta;
    public float _aspectRatioDelta = -1f;

    /// <summary>The scaled look of this frame; the template wires it to <see cref="MobileInput.OnLook"/>.</summary>
    public event Action<Vector2>? joystickOutputEvent;

    public Vector2 InputDelta => Scaled(_inputDelta);

    /// <summary>The screen's width over the canvas's reference width, worked out once.</summary>
    public float AspectRatioDelta
    {
        get
        {
            if (_aspectRatioDelta < 0)
                _aspectRatioDelta = _canvasScaler.Rect.ScreenRect.Width / _canvasScaler.ReferenceResolution.X;
            return _aspectRatioDelta;
        }
    }

    public void OnBeginDrag(PointerEvent e) => _beginPoint = e.Position;

    public void OnDrag(PointerEvent e)
    {
        if (e.IsPrimary)
            _inputDelta = e.Delta;
    }

    public void OnEndDrag(PointerEvent e)
    {
        Log.Info("END DRAGING");
        _inputDelta = Vector2.Zero;
        joystickOutputEvent?.Invoke(Vector2.Zero);
    }

    protected override void Update()
    {
        joystickOutputEvent?.Invoke(Scaled(_inputDelta));
        _inputDelta = Vector2.Zero;
    }

    // Screen y grows downward; look y is up.
    Vector2 Scaled(Vector2 delta) => new(_sensivity.X * delta.X, -_sensivity.Y * delta.Y);
}
