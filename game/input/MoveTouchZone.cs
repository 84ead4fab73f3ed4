using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// An area where a thumb that lands brings up a joystick under it; the joystick's value is the move value (the
/// template wires its change event). The joystick hides again when the thumb lifts.
/// </summary>
public sealed class MoveTouchZone : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public required RectTransform _joystickRect;
    public required OnScreenStick _virtualJoystick;

    public void OnPointerDown(PointerEvent e)
    {
        _joystickRect.SceneObject.SetActive(true);
        _joystickRect.MovePivotTo(e.Position);
        _virtualJoystick.OnPointerDown(e);
    }

    public void OnDrag(PointerEvent e) => _virtualJoystick.OnDrag(e);

    public void OnPointerUp(PointerEvent e)
    {
        _joystickRect.SceneObject.SetActive(false);
        _virtualJoystick.OnPointerUp(e);
    }
}
