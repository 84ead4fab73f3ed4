using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>A steering arrow: it writes the move value's x.</summary>
public sealed class UIHorizontalMoveArrow : UIMoveArrow
{
    public override void OnPointerDown(PointerEvent e) => input.Move = input.Move with { X = direction };

    public override void OnPointerUp(PointerEvent e) => input.Move = input.Move with { X = 0 };
}
