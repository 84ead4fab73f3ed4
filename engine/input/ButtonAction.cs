namespace Skyramp.Engine;

/// <summary>
/// An action that is on or off. A tap that went down and up inside one frame reads pressed for that frame and
/// released on the next, so polling code and listeners both see it.
/// </summary>
public sealed class ButtonAction(string name) : InputAction<bool>(name)
{
    public bool IsPressed => Value;

    /// <summary>Came on this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Went off this frame.</summary>
    public bool WasReleased { get; private set; }

    internal override void Set(bool value)
    {
        WasPressed = value && !Value;
        WasReleased = !value && Value;
        base.Set(value);
    }
}
