using System.Numerics;

namespace Skyramp.Game.Input;

/// <summary>An input nobody drives: for bodies that must have one but must not move, such as heroes on display.</summary>
public sealed class EmptyInput : IInput
{
    public Vector2 Move { get; set; }
    public Vector2 Look { get; set; }
    public bool IsJump { get; set; }
    public bool IsSprint { get; set; }
    public bool IsBrake { get; set; }

    public void Enable() { }

    public void Disable() { }
}
