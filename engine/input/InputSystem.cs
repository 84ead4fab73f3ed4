namespace Skyramp.Engine;

/// <summary>Keyboard, mouse, touch and gamepads, built from the host's events.</summary>
public sealed partial class InputSystem
{
}
