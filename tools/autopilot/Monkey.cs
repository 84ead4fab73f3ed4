using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Seeded random play for soak runs: key taps and holds, clicks, touches and drags anywhere, screen resizes and
/// losses of focus, each after a short random pause. The same seed gives the same run.
/// </summary>
public sealed class Monkey
{
    static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.F, Key.R, Key.E, Key.Q, Key.Tab, Key.Escape,
        Key.Enter, Key.Up, Key.Down, Key.Left, Key.Right,
    ];

    static readonly (int Width, int Height)[] Screens = [(1280, 720), (800, 600), (720, 1280), (1920, 1080), (640, 360)];

    readonly GameRuntime _runtime;
    readonly VirtualPlayer _player;
    readonly Random _random;
    readonly Vector2 _screen;
    float _wait;
    bool _unfocused;

    /// <param name="screen">The virtual player's drawable size; pointers land inside it.</param>
    public Monkey(GameRuntime runtime, VirtualPlayer player, Vector2 screen, int seed)
    {
        _runtime = runtime;
        _player = player;
        _screen = screen;
        _random = new Random(seed);
    }

    /// <summary>How many actions of each kind have been taken.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>Called once a frame of <paramref name="seconds"/>: acts when the last action is done and the pause is over.</summary>
    public void Step(float seconds)
    {
        _wait -= seconds;
        if (_wait > 0 || _player.IsBusy)
            return;
        _wait = (float)_random.NextDouble() * 0.6f;
        var roll = _random.Next(100);
        if (_unfocused || roll < 2)
            ToggleFocus();
        else if (roll < 4)
            Resize();
        else if (roll < 40)
            Act("tap", () => _player.Tap(Pick(Keys)));
        else if (roll < 60)
            Act("hold", () => _player.Hold(Pick(Keys), (float)_random.NextDouble() * 2f));
        else if (roll < 80)
            Act("click", () => _player.Click(Point()));
        else if (roll < 90)
            Act("touch", () => _player.Touch(Point(), (float)_random.NextDouble() * 0.5f));
        else if (roll < 96)
            Act("drag", () => _player.Drag(Point(), Point(), (float)_random.NextDouble()));
        else
            Act("look", () => _player.MoveMouse(new Vector2(_random.Next(-300, 300), _random.Next(-200, 200)), 0.3f));
    }

    /// <summary>Gives the window back its focus and the screen its first size, and lets go of everything.</summary>
    public void Settle()
    {
        if (_unfocused)
            ToggleFocus();
        _runtime.Ui.SetScreenSize((int)_screen.X, (int)_screen.Y);
        _player.ReleaseAll();
    }

    void ToggleFocus()
    {
        _unfocused = !_unfocused;
        _runtime.SetFocus(!_unfocused);
        Count(_unfocused ? "focus lost" : "focus back");
    }

    void Resize()
    {
        var (width, height) = Pick(Screens);
        _runtime.Ui.SetScreenSize(width, height);
        Count("resize");
    }

    void Act(string kind, Action action)
    {
        action();
        Count(kind);
    }

    void Count(string kind) => Counts[kind] = Counts.GetValueOrDefault(kind) + 1;

    Vector2 Point() => new((float)_random.NextDouble() * _screen.X, (float)_random.NextDouble() * _screen.Y);

    T Pick<T>(T[] items) => items[_random.Next(items.Length)];
}
