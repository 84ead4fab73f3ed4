using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Input;

/// <summary>An empty running game whose input queue the test fills, one frame at a time.</summary>
sealed class InputHarness : IDisposable
{
    readonly EngineHarness _game = new(new SceneDefinition("Empty", _ => { }));

    public GameRuntime Runtime => _game.Runtime;

    /// <summary>Queues the events and runs the frame that settles them.</summary>
    public void Frame(params InputEvent[] events)
    {
        foreach (var e in events)
            Runtime.Input.Push(e);
        _game.Frames();
    }

    public T Add<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    public void Dispose() => _game.Dispose();
}

/// <summary>Receives the actions the way the game's desktop input does: one listener per action.</summary>
sealed class ActionReceiver : Component
{
    public readonly List<string> Heard = [];
    public Vector2 Move, Look;
    public bool Jump, Sprint, Brake;

    protected internal override void Awake()
    {
        InputActions.Move.Subscribe(this, v => Note("Move", Move = v));
        InputActions.Look.Subscribe(this, v => Note("Look", Look = v));
        InputActions.Jump.Subscribe(this, b => Note("Jump", Jump = b));
        InputActions.Sprint.Subscribe(this, b => Note("Sprint", Sprint = b));
        InputActions.Brake.Subscribe(this, b => Note("Brake", Brake = b));
    }

    void Note<T>(string action, T value) => Heard.Add($"{action} {value}");
}
