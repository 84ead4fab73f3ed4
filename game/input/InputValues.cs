using System.Numerics;

namespace Skyramp.Game.Input;

static class InputValues
{
    /// <summary>Lets go of everything: no move, no look, no buttons held.</summary>
    public static void Clear(IInput input)
    {
        input.Move = Vector2.Zero;
        input.Look = Vector2.Zero;
        input.IsJump = false;
        input.IsSprint = false;
        input.IsBrake = false;
    }
}
