namespace Skyramp.Engine;

/// <summary>Gamepad buttons by position: <see cref="South"/> is the lowest face button whatever its label.</summary>
public enum GamepadButton
{
    South, East, West, North,
    Back, Guide, Start,
    LeftStick, RightStick,
    LeftShoulder, RightShoulder,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}

/// <summary>
/// Gamepad axes. Sticks run from -1 to 1 with x right and y <b>up</b> (pushed away from the player is +1);
/// triggers run from 0 (released) to 1.
/// </summary>
public enum GamepadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
