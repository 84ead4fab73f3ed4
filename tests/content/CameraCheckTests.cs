/*
 * Runs the camera check scene in each of four camera modes and tests every frame that the camera
 * stays out of solid geometry. A number key picks the mode, then 600 frames of mouse movement
 * swing the view while the scene plays, and a count of obstructed frames shows that walls really
 * were in the way.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Content;

public class CameraCheckTests
{
    [Theory]
    [InlineData(Key.Digit1, AllCameraManager.CameraMode.Character)]
    [InlineData(Key.Digit2, AllCameraManager.CameraMode.Car)]
    [InlineData(Key.Digit3, AllCameraManager.CameraMode.Ragdoll)]
    [InlineData(Key.Digit5, AllCameraManager.CameraMode.Drift)]
    public void WhileTheRunnerLapsTheWallsAndTheMouseSwingsRoundTheCameraNeverEntersAWallOrTheGround(Key key,
        AllCameraManager.CameraMode mode)
    {
        using var game = new EngineHarness(new SceneDefinition("CameraCheck", CameraCheck.Build));
        var input = game.Runtime.Input;
        // Down and up are a frame apart, so the press is seen before the release.
        input.Push(InputEvent.KeyDown(key));
        game.Frames(1);
        input.Push(InputEvent.KeyUp(key));
        var manager = game.Runtime.ActiveScene!.Roots.Select(r => r.GetComponent<AllCameraManager>()).Single(m => m != null)!;
        Assert.Equal(mode, manager.GetCurrentCameraMode());
        var solid = Layers.Mask(Layers.Default, Layers.Ground);
        var obstructed = 0;
        for (var i = 0; i < 600; i++)
        {
            // Swings right for two seconds, then back, dipping up and down: the camera sweeps over walls and pillars.
            var x = i % 240 < 120 ? 12f : -12f;
            input.Push(InputEvent.MouseMove(new Vector2(640, 360), new Vector2(x, 8f * MathF.Sin(i * 0.05f))));
            game.Frames(1);
            var at = manager.MainCamera!.Transform.Position;
            Assert.False(Skyramp.Engine.Physics.CheckSphere(at, 0.12f, solid, includeTriggers: false), $"frame {i}: {at}");
            if (manager.RigOf(mode)!.GetComponentInChildren<VirtualCamera>()?.Collision?.IsObstructed == true)
                obstructed++;
        }
        // Keeps the test from passing in open space: at least 11 of the 600 frames must have had
        // the camera blocked.
        Assert.True(obstructed > 10, $"the walls got in the way {obstructed} times");
    }
}
