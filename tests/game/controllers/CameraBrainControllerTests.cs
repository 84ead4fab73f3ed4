/*
 * Checks when the camera follows a moving target in the brain controller's two modes. Frames run
 * at 144 a second, faster than physics steps, so in ragdoll mode some frames pass without a step
 * and the camera must lag behind in those. The same objects then go on in default mode, where the
 * camera must reach the target in each frame.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Controllers;

public class CameraBrainControllerTests
{
    [Fact]
    public void InRagdollModeTheCameraMovesOnlyInPhysicsStepsAndBackInDefaultModeEveryFrame()
    {
        using var game = new EngineHarness(new SceneDefinition("Brain", _ => { }));
        var cameraObject = new SceneObject("Main Camera");
        var brain = cameraObject.AddComponent(new CameraBrain { DefaultBlend = 0f });
        var camera = cameraObject.AddComponent<Camera>();
        var target = new SceneObject("Target");
        target.AddComponent(new VirtualCamera { Follow = target.Transform, FollowOffset = Vector3.Zero, Binding = FollowBinding.World });
        var controller = new SceneObject("Brain Controller").AddComponent(new CameraBrainController { _brain = brain });
        var physics = GameRuntime.Current!.Physics;

        controller.SetRagdollMode();
        var stepped = 0;
        var still = 0;
        for (var i = 1; i <= 30; i++)
        {
            var steps = physics.StepCount;
            // The target moves a whole metre per frame, so a camera that stood still cannot pass
            // for one that followed within 1 mm.
            target.Transform.Position = new Vector3(i, 0f, 0f);
            game.Frames(1, dt: 1f / 144f);
            if (physics.StepCount > steps)
            {
                stepped++;
                Assert.Equal(i, camera.Transform.Position.X, 1e-3f);
            }
            else
            {
                still++;
                Assert.NotEqual(i, camera.Transform.Position.X);
            }
        }
        // Without this the loop could pass having gone through one branch alone.
        Assert.True(stepped > 0 && still > 0);

        controller.SetDefaultMode();
        for (var i = 31; i <= 40; i++)
        {
            target.Transform.Position = new Vector3(i, 0f, 0f);
            game.Frames(1, dt: 1f / 144f);
            Assert.Equal(i, camera.Transform.Position.X, 1e-3f);
        }
    }
}
