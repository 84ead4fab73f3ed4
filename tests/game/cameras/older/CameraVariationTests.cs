using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Cameras.Older;

public class CameraVariationTests
{
    /// <summary>
    /// Tab locks the cursor and the mouse then turns the camera target, counted twice a frame (in the update and after
    /// it), pitch within the clamps; the body under the camera takes the yaw. Tab again frees the cursor and the mouse
    /// no longer turns anything.
    /// </summary>
    [Fact]
    public void WhileTabHasTheCursorLockedTheMouseTurnsTheTargetWithinTheClamps()
    {
        using var game = new EngineHarness(new SceneDefinition("Look", _ => { }));
        var target = new SceneObject("Target").Transform;
        var lens = new SceneObject("Lens");
        var camera = lens.AddComponent(new VirtualCamera());
        lens.AddComponent(new CameraVariation { virtualCamera = camera, cameraTarget = target, mouseSensitivity = 2f });
        game.Frames(1);
        void Mouse(Vector2 delta)
        {
            game.Runtime.Input.Push(InputEvent.MouseMove(new Vector2(640f, 360f), delta));
            game.Frames(1);
        }
        Mouse(new Vector2(10f, 0f));
        Assert.Equal(0f, target.EulerAngles.Y, 0.01f);

        game.Runtime.Input.Push(InputEvent.KeyDown(Key.Tab));
        game.Frames(1);
        game.Runtime.Input.Push(InputEvent.KeyUp(Key.Tab));
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Mouse(new Vector2(10f, 0f));
        // 10 pixels × 0.1 × 2 degrees, twice.
        Assert.Equal(4f, target.EulerAngles.Y, 0.01f);
        Assert.Equal(4f, camera.Transform.EulerAngles.Y, 0.01f);
        Mouse(new Vector2(0f, -1000f));
        Assert.Equal(-30f, MathX.DeltaAngle(0f, target.EulerAngles.X), 0.01f);

        game.Runtime.Input.Push(InputEvent.KeyDown(Key.Tab));
        game.Frames(1);
        Assert.Equal((CursorLockMode.None, true), (Cursor.LockState, Cursor.Visible));
        Mouse(new Vector2(10f, 0f));
        Assert.Equal(4f, target.EulerAngles.Y, 0.01f);
    }
}
