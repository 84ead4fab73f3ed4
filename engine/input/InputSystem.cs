namespace Skyramp.Engine;

/// <summary>Keyboard, mouse, touch and gamepads, built from the host's events; settles each frame's state first thing.</summary>
public sealed partial class InputSystem : IFrameSystem
{
    public void Run() { }
}
