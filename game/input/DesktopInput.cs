using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// Keyboard, mouse and gamepad through the named actions. Each action is heard when its value changes, so a jump
/// that the hero has cleared comes back only with a fresh press. Switching it off takes the controls away for good.
/// </summary>
public sealed class DesktopInput : Component, IInput
{
    readonly List<IDisposable> _subscriptions = [];

    public Vector2 Move { get; set; }
    public Vector2 Look { get; set; }
    public bool IsJump { get; set; }
    public bool IsSprint { get; set; }
    public bool IsBrake { get; set; }

    protected override void Awake()
    {
        _subscriptions.Add(InputActions.Move.Subscribe(this, OnMove));
        _subscriptions.Add(InputActions.Look.Subscribe(this, OnLook));
        _subscriptions.Add(InputActions.Jump.Subscribe(this, OnJump));
        _subscriptions.Add(InputActions.Sprint.Subscribe(this, OnSprint));
        _subscriptions.Add(InputActions.Brake.Subscribe(this, OnBrake));
    }

    public void OnMove(Vector2 value) => Move = value;

    public void OnLook(Vector2 value) => Look = value;

    public void OnJump(bool pressed) => IsJump = pressed;

    public void OnSprint(bool pressed) => IsSprint = pressed;

    public void OnBrake(bool pressed) => IsBrake = pressed;

    public void Enable() { }

    /// <summary>
    /// Destroys the input. Its values are zeroed first: a body or camera still holding it until the end of the
    /// frame, or after, must not keep driving on the last throttle or spinning on the last look.
    /// </summary>
    public void Disable()
    {
        foreach (var subscription in _subscriptions)
            subscription.Dispose();
        _subscriptions.Clear();
        InputValues.Clear(this);
        SceneObject.Destroy();
    }
}
