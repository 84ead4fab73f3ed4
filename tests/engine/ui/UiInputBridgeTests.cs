/*
 * Pushes raw mouse and touch events into the input system and counts the clicks that reach a UI
 * button. Nothing calls the UI's pointer methods directly, so a click proves that the whole route
 * from input to UI works.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Ui;

/// <summary>The UI hears the engine's input, so what a virtual player pushes clicks like the window's mouse.</summary>
public class UiInputBridgeTests
{
    [Theory]
    [InlineData(CursorLockMode.None, 1)]
    [InlineData(CursorLockMode.Confined, 1)]
    [InlineData(CursorLockMode.Locked, 0)]
    public void AMouseClickPushedAsInputReachesTheButtonUnlessTheCursorIsLocked(CursorLockMode lockMode, int expected)
    {
        var clicks = new List<string>();
        using var ui = new UiFixture(root => UiFixture.AddButton(root, "Go", 0, 0, 100, 100, clicks));
        // None and Confined let the click through; Locked must keep it from the UI, so no click is
        // expected.
        Cursor.LockState = lockMode;
        var at = new Vector2(50, 50);

        ui.Input.Push(InputEvent.MouseMove(at, at));
        ui.Input.Push(InputEvent.MouseDown(MouseButton.Left, at));
        ui.Input.Push(InputEvent.MouseUp(MouseButton.Left, at));
        ui.Frames(2);

        Assert.Equal(expected, clicks.Count);
    }

    [Fact]
    public void AFingerTapPushedAsInputClicks()
    {
        var clicks = new List<string>();
        using var ui = new UiFixture(root => UiFixture.AddButton(root, "Go", 0, 0, 100, 100, clicks));

        // Down and up share the id 100 and the same point inside the button, so they form one tap.
        ui.Input.Push(InputEvent.TouchDown(100, new Vector2(20, 20)));
        ui.Input.Push(InputEvent.TouchUp(100, new Vector2(20, 20)));
        ui.Frames(2);

        Assert.Equal(["Go"], clicks);
    }
}
