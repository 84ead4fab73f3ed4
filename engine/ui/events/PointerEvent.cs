using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// What a UI handler hears about a pointer. Positions are screen pixels, origin top left, y down. The mouse is
/// pointer <see cref="MouseLeft"/> (its right and middle buttons -2 and -3); fingers are 0 and up.
/// </summary>
public sealed class PointerEvent
{
    public const int MouseLeft = -1;
    public const int MouseRight = -2;
    public const int MouseMiddle = -3;

    public int PointerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since this pointer's previous event, pixels.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Wheel notches; y positive when the wheel turns away from the player.</summary>
    public Vector2 Scroll { get; internal set; }
    public bool IsTouch => PointerId >= 0;
    /// <summary>The left mouse button or a finger: the one that presses buttons.</summary>
    public bool IsPrimary => PointerId is MouseLeft or >= 0;
}
