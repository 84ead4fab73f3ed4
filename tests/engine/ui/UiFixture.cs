/*
 * Starts a game whose only scene holds a canvas filled by the test's callback. The constructor
 * sets the screen size and runs one frame, so a test finds the layout already done. After that
 * nothing moves until a frame is run, by Frames, Resize or Tap.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Ui;

/// <summary>A running game with one canvas built by the test, and a pointer to press with.</summary>
sealed class UiFixture : IDisposable
{
    readonly EngineHarness _game;

    public UiFixture(Action<RectTransform> build, int width = 1280, int height = 720, float referenceWidth = 1280,
        float referenceHeight = 720)
    {
        _game = new EngineHarness(new SceneDefinition("Ui", _ =>
        {
            Canvas = Skyramp.Engine.Canvas.Create("Canvas", referenceWidth, referenceHeight);
            build(Canvas.Rect);
        }));
        Resize(width, height);
    }

    public Canvas Canvas { get; private set; } = null!;
    public UiSystem Ui => _game.Runtime.Ui;
    public InputSystem Input => _game.Runtime.Input;

    public void Resize(int width, int height)
    {
        // The size goes in before the frame, so that this same frame lays out for the new screen.
        Ui.SetScreenSize(width, height);
        _game.Frames();
    }

    public void Frames(int count = 1) => _game.Frames(count);

    /// <summary>Press and release at one point inside a single frame.</summary>
    public void Tap(Vector2 at, int pointer = PointerEvent.MouseLeft)
    {
        Ui.PointerDown(pointer, at);
        Ui.PointerUp(pointer, at);
        _game.Frames();
    }

    /// <summary>
    /// Places the button from the parent's top left corner in canvas units. Each click adds the
    /// name to the list, so a test can check both count and order.
    /// </summary>
    public static Button AddButton(RectTransform parent, string name, float x, float y, float w, float h, List<string> clicks)
    {
        var rect = parent.Child(name).Anchor(0, 0, w, h, x, y);
        rect.Add<Image>();
        var button = rect.Add<Button>();
        button.OnClick += () => clicks.Add(name);
        return button;
    }

    public void Dispose() => _game.Dispose();
}
