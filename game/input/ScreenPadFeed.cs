using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// Hands a control set's steering, throttle and brake to the screen pad, for the cars that read the named axes
/// rather than an input of their own. Written after the frame's controls have moved, read from the next frame on;
/// let go when the set is switched off, so that a hidden set never keeps a car driving.
/// </summary>
public sealed class ScreenPadFeed : Component
{
    public required MobileInput Input;

    protected override void LateUpdate()
    {
        if (OnScreenPad.Current is not { } pad)
            return;
        pad.Stick = Input.Move;
        pad.South = Input.IsBrake;
    }

    protected override void OnDisable()
    {
        // A thumb still down as the set goes away sends no release: the set forgets it too.
        InputValues.Clear(Input);
        OnScreenPad.Current?.Release();
    }
}
