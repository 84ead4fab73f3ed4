namespace Skyramp.Engine;

/// <summary>
/// Down, pressed-this-frame and released-this-frame flags of a set of buttons, so that a press and a release
/// inside one frame both show: the button reads pressed and released, and not down.
/// </summary>
internal sealed class ButtonSet(int count)
{
    readonly bool[] _down = new bool[count];
    readonly bool[] _pressed = new bool[count];
    readonly bool[] _released = new bool[count];
    bool _changed;

    /// <summary>Some button went down this frame.</summary>
    public bool AnyPressed { get; private set; }

    public bool IsDown(int i) => (uint)i < (uint)_down.Length && _down[i];
    public bool WasPressed(int i) => (uint)i < (uint)_down.Length && _pressed[i];
    public bool WasReleased(int i) => (uint)i < (uint)_down.Length && _released[i];

    /// <summary>Down now, or down at some moment of this frame: what actions read, so that a tap inside one frame counts.</summary>
    public bool IsHeld(int i) => IsDown(i) || WasPressed(i);

    public void Press(int i)
    {
        if ((uint)i >= (uint)_down.Length || _down[i])
            return;
        _down[i] = true;
        _pressed[i] = true;
        _changed = true;
        AnyPressed = true;
    }

    public void Release(int i)
    {
        if ((uint)i >= (uint)_down.Length || !_down[i])
            return;
        _down[i] = false;
        _released[i] = true;
        _changed = true;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < _down.Length; i++)
            Release(i);
    }

    public void BeginFrame()
    {
        if (!_changed)
            return;
        Array.Clear(_pressed);
        Array.Clear(_released);
        _changed = false;
        AnyPressed = false;
    }
}
