using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Reports a finger landing on and lifting off a control, for buttons that act while held (jump, sprint).</summary>
sealed class TouchPress : Component, IPointerDownHandler, IPointerUpHandler
{
    public event Action<bool>? Pressed;

    public void OnPointerDown(PointerEvent e) => Pressed?.Invoke(true);

    public void OnPointerUp(PointerEvent e) => Pressed?.Invoke(false);
}
