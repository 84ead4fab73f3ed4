using System.Numerics;

namespace Skyramp.Game.Input;

/// <summary>
/// One source of the player's intent. Anyone may write the values: bodies and tutorials clear <see cref="IsJump"/>
/// once they have acted on it.
/// </summary>
public interface IInput : ICanDisable
{
    /// <summary>x steers or walks sideways, y drives or walks forward; each in [-1, 1].</summary>
    Vector2 Move { get; set; }

    /// <summary>This frame's camera look delta; x &gt; 0 looks right, y &gt; 0 looks up.</summary>
    Vector2 Look { get; set; }

    /// <summary>A jump request, cleared by the hero when it jumps.</summary>
    bool IsJump { get; set; }

    /// <summary>A car's boost (nitro) request.</summary>
    bool IsSprint { get; set; }

    /// <summary>The brake of the city driving style.</summary>
    bool IsBrake { get; set; }
}
