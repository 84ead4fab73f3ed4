using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// One player's input on a scene object: tells every <see cref="IPlayerInputMessages"/> on the same object when the
/// move, look, jump and sprint actions change, and names the kind of device in use.
/// </summary>
public sealed class PlayerInput : Component
{
    readonly List<IPlayerInputMessages> _receivers = [];

    /// <summary>"KeyboardMouse", "Gamepad" or "Touch": the device the player used last.</summary>
    public string currentControlScheme => GameRuntime.Current?.Input.ControlScheme ?? InputSystem.KeyboardMouse;

    protected internal override void Awake()
    {
        _receivers.AddRange(SceneObject.GetComponents<IPlayerInputMessages>());
        InputActions.Move.Subscribe(this, v => Each(r => r.OnMove(v)));
        InputActions.Look.Subscribe(this, v => Each(r => r.OnLook(v)));
        InputActions.Jump.Subscribe(this, v => Each(r => r.OnJump(v)));
        InputActions.Sprint.Subscribe(this, v => Each(r => r.OnSprint(v)));
    }

    void Each(Action<IPlayerInputMessages> send)
    {
        foreach (var receiver in _receivers)
            send(receiver);
    }
}

/// <summary>What a <see cref="PlayerInput"/> tells the components beside it, with each action's new value.</summary>
public interface IPlayerInputMessages
{
    void OnMove(Vector2 value);
    void OnLook(Vector2 value);
    void OnJump(bool value);
    void OnSprint(bool value);
}
