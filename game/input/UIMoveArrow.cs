using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>An on-screen arrow: while pressed it writes <see cref="direction"/> into one axis of the move value.</summary>
public abstract class UIMoveArrow : Component, IPointerDownHandler, IPointerUpHandler
{
    public required MobileInput input;
    /// <summary>The value written while pressed, normally 1 or −1.</summary>
    public float direction = 1f;

    public abstract void OnPointerDown(PointerEvent e);

    public abstract void OnPointerUp(PointerEvent e);
}
