/*
 * Follows one manager through a chain of target changes and checks which of two virtual cameras is
 * in front. The chosen body's camera gets priority 10 and the other 0, and the camera is aimed at
 * a named child point of the body. The steps build on each other: start, car, a body in neither
 * list, then the next active target.
 */
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Cameras.Older;

public class CameraMainManagerTests
{
    /// <summary>
    /// The child's name matters: the test expects "PlayerCameraRoot" to be followed on a hero and
    /// "FollowCam" on a car.
    /// </summary>
    static Transform Body(string name, string point)
    {
        var body = new SceneObject(name);
        new SceneObject(point, body.Transform);
        return body.Transform;
    }

    [Fact]
    public void TargetingAHeroOrACarFrontsItsCameraAtItsPointAndTheFirstActiveHeroIsTakenAtStart()
    {
        using var game = new EngineHarness(new SceneDefinition("Pair", _ => { }));
        var heroCamera = new SceneObject("HeroCam").AddComponent(new VirtualCamera());
        var heroLens = heroCamera.SceneObject.AddComponent(new CameraVariation());
        var carCamera = new SceneObject("CarCam").AddComponent(new VirtualCamera());
        Transform gone = Body("Gone", "PlayerCameraRoot"), hero = Body("Hero", "PlayerCameraRoot"), car = Body("Car", "FollowCam");
        // Switched off before the first frame, so the start must pass over the first list entry
        // and take the second.
        gone.SceneObject.SetActive(false);
        var manager = new SceneObject("Cameras").AddComponent(new CameraMainManager
        {
            characterCamera = heroCamera,
            vehicleCamera = carCamera,
            characterTargets = [gone, hero],
            vehicleTargets = [car],
        });
        game.Frames(1);
        Assert.Same(hero, manager.currentTarget);
        Assert.Equal((10, 0), (heroCamera.Priority, carCamera.Priority));
        Assert.Same(hero.Find("PlayerCameraRoot"), heroCamera.Follow);
        Assert.Same(hero.Find("PlayerCameraRoot"), heroLens.cameraTarget);
        // The lens gets two different transforms: the point to turn and the whole body as its
        // player.
        Assert.Same(hero, heroLens.player);

        manager.SetCameraTarget(car);
        Assert.False(manager.isFollowingCharacter);
        Assert.Equal((0, 10), (heroCamera.Priority, carCamera.Priority));
        Assert.Same(car.Find("FollowCam"), carCamera.Follow);
        Assert.Same(car, carCamera.LookAt);

        // A body in neither list becomes the current target but changes no priority, so the car's
        // camera stays in front.
        var stranger = new SceneObject("Stranger").Transform;
        manager.SetCameraTarget(stranger);
        Assert.Same(stranger, manager.currentTarget);
        Assert.Equal((0, 10), (heroCamera.Priority, carCamera.Priority));
        manager.SwitchToNextActiveTarget();
        Assert.True(manager.isFollowingCharacter);
        Assert.Same(hero, manager.currentTarget);
    }
}
