using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>A throttle arrow: it writes the move value's y.</summary>
public sealed class UIVerticalMoveArrow : UIMoveArrow
{
    public override void OnPointerDown(PointerEvent e) => input.Move = input.Move with { Y = direction };

    public override void OnPointerUp(PointerEvent e) => input.Move = input.Move with { Y = 0 };
}
