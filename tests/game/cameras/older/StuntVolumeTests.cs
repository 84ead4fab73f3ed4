/*
 * Tests trigger volumes that bring a stunt camera forward, slow time and lock the older hero
 * camera. Two tests move or place real bodies in the volume and watch the camera priority and two
 * pieces of static state, Time.TimeScale and CameraController2.LockCameraPosition. The other two
 * cover the twin switcher, which gets its camera from the CareerGameManager's set while the scene
 * is being built.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Relay;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Cameras.Older;

public class StuntVolumeTests
{
    /// <summary>A slow-motion volume on the path of two bodies tagged "Player" that slide through it along +z.</summary>
    static void Volume()
    {
        var camera = new SceneObject("StuntCam").AddComponent(new VirtualCamera { Priority = 8 });
        // Centred at z = 10 and 4 deep, the volume spans z = 8 to 12. The bodies are unit cubes,
        // so they touch it from a centre of 7.5 and are clear of it beyond 12.5.
        var volume = new SceneObject("Volume") { Layer = Layers.Trigger, Position = new Vector3(0f, 0f, 10f) };
        volume.AddComponent(new BoxCollider { Size = new Vector3(10f, 10f, 4f), IsTrigger = true });
        volume.AddComponent(new TrickCameraSwitcher { stuntCamera = camera, startSlowMo = 0.25f });
    }

    static Rigidbody Body(string name, float x)
    {
        var o = new SceneObject(name) { Tag = "Player", Position = new Vector3(x, 0f, 0f) };
        o.AddComponent(new BoxCollider { Size = Vector3.One });
        return o.AddComponent(new Rigidbody { UseGravity = false });
    }

    [Fact]
    public void TheFirstPlayerToLeaveEndsTheSlowMotionForBoth()
    {
        using var game = new EngineHarness(new SceneDefinition("Stunt", _ => Volume()));
        var camera = Scenes.Find("StuntCam")!.GetComponent<VirtualCamera>()!;
        // The bodies run side by side, 4 apart in x, so both fit the volume's width of 10 without
        // colliding.
        var fast = Body("Fast", -2f);
        var slow = Body("Slow", 2f);
        fast.Velocity = new Vector3(0f, 0f, 40f);
        slow.Velocity = new Vector3(0f, 0f, 40f);
        game.Seconds(0.05f);
        var inside = false;
        for (var i = 0; i < 120 && !inside; i++)
        {
            game.Frames(1);
            // 0.25 is exact in binary, so comparing with == is sound. The frame limit keeps a
            // missed trigger from looping forever.
            inside = Time.TimeScale == 0.25f;
        }
        Assert.True(inside);
        // The stunt camera started at priority 8; entering raises it to 11, and leaving must bring
        // back 8.
        Assert.Equal(11, camera.Priority);
        Assert.True(CameraController2.LockCameraPosition);
        // Runs on until the second body is well inside, then halts it there while the first goes
        // on to z = 14, beyond the far edge.
        for (var i = 0; i < 120 && slow.Position.Z < 9f; i++)
            game.Frames(1);
        slow.Velocity = Vector3.Zero;
        for (var i = 0; i < 240 && fast.Position.Z < 14f; i++)
            game.Frames(1);
        // Leaves time for the exit to be handled before the checks.
        game.Frames(2);
        Assert.True(slow.Position.Z is > 8f and < 12f, "the slow body is still inside");
        // One exit ends the effect even though another player is still inside: the volume does not
        // wait for the last one to leave.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(8, camera.Priority);
        Assert.False(CameraController2.LockCameraPosition);
    }

    [Fact]
    public void LeavingTheSceneInsideAVolumeRunsTheNextSceneAtFullSpeed()
    {
        using var game = new EngineHarness(new SceneDefinition("Stunt", _ => Volume()), new SceneDefinition("Next", _ => { }));
        var body = Body("Car", 0f);
        // Placed straight in the middle of the volume, so the slow motion starts without any
        // travel.
        body.Position = new Vector3(0f, 0f, 10f);
        game.Frames(3);
        Assert.Equal(0.25f, Time.TimeScale);
        // The body never moves out of the volume, so the scene change itself has to restore the
        // static time scale and the lock; otherwise both would carry over into the next scene.
        Scenes.Load("Next");
        game.Frames(3);
        Assert.Equal("Next", Scenes.Active!.Name);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(CameraController2.LockCameraPosition);
    }

    [Theory]
    [InlineData(0, "Held1")]
    [InlineData(1, "Held2")]
    public void TheTwinTakesItsCameraFromTheCareerHoldersSetNotTheFirstSetInTheScene(int index, string expected)
    {
        static CameraSetController Set(string prefix) => new SceneObject(prefix + "Set").AddComponent(new CameraSetController
        {
            stuntCam1 = new SceneObject(prefix + "1").AddComponent<VirtualCamera>(),
            stuntCam2 = new SceneObject(prefix + "2").AddComponent<VirtualCamera>(),
        });
        STrickCameraSwitcher twin = null!;
        using var game = new EngineHarness(new SceneDefinition("Stunt", _ =>
        {
            // This set is created first, so a plain search of the scene could find it; the
            // expected names accept only cameras from the holder's set.
            Set("Other");
            new SceneObject("CareerGameManager").AddComponent(new CareerGameManager { CameraController = Set("Held") });
            twin = new SceneObject("Volume").AddComponent(new STrickCameraSwitcher { stuntCameraIndex = index });
        }));
        // No frame is run by the test, so the camera must already be chosen when the harness
        // constructor returns.
        Assert.Equal(expected, twin.stuntCamera!.SceneObject.Name);
    }

    [Fact]
    public void WithoutTheCareerHolderTheTwinHasNoCamera()
    {
        STrickCameraSwitcher twin = null!;
        using var game = new EngineHarness(new SceneDefinition("Stunt", _ =>
        {
            // A set with a usable camera is present, which shows that the twin does not fall back
            // on it when the holder is absent.
            new SceneObject("Set").AddComponent(new CameraSetController { stuntCam1 = new SceneObject("Cam").AddComponent<VirtualCamera>() });
            twin = new SceneObject("Volume").AddComponent(new STrickCameraSwitcher());
        }));
        Assert.Null(twin.stuntCamera);
    }
}
