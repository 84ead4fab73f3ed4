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
        Relay(InputActions.Move, static (r, v) => r.OnMove(v));
        Relay(InputActions.Look, static (r, v) => r.OnLook(v));
        Relay(InputActions.Jump, static (r, v) => r.OnJump(v));
        Relay(InputActions.Sprint, static (r, v) => r.OnSprint(v));
    }

    /// <summary>Hands each new value of the action to every receiver; one closure per action, none per value.</summary>
    void Relay<T>(InputAction<T> action, Action<IPlayerInputMessages, T> send) where T : IEquatable<T> =>
        action.Subscribe(this, v =>
        {
            foreach (var r in _receivers)
                send(r, v);
        });
}

/// <summary>What a <see cref="PlayerInput"/> tells the components beside it, with each action's new value.</summary>
public interface IPlayerInputMessages
{
    void OnMove(Vector2 value);
    void OnLook(Vector2 value);
    void OnJump(bool value);
    void OnSprint(bool value);
}
