using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>The input of one set of on-screen controls, on the set's root; the controls call the On operations.</summary>
public sealed class MobileInput : Component, IInput
{
    public Vector2 Move { get; set; }
    public Vector2 Look { get; set; }
    public bool IsJump { get; set; }
    public bool IsSprint { get; set; }
    public bool IsBrake { get; set; }

    /// <summary>Kept for the controls that read it; the input itself does not.</summary>
    public bool MoveOnSprint { get; set; }

    public void OnMove(Vector2 value) => Move = value;

    public void OnLook(Vector2 value) => Look = value;

    public void OnJump(bool pressed) => IsJump = pressed;

    public void OnBrake(bool pressed) => IsBrake = pressed;

    /// <summary>The nitro button also drives straight ahead at full throttle while it is held.</summary>
    public void OnSprint(bool pressed)
    {
        IsSprint = pressed;
        Move = pressed ? new Vector2(0f, 1f) : Vector2.Zero;
    }

    public void Enable() { }

    /// <summary>Destroys the control set, zeroing the values first so that nothing drives on what was last held.</summary>
    public void Disable()
    {
        InputValues.Clear(this);
        SceneObject.Destroy();
    }
}
