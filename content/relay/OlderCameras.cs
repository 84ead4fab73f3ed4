using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;

namespace Skyramp.Content.Relay;

/// <summary>
/// The relay levels' older camera set: the main camera and its brain, the car set (follow, two stunt and a drift
/// camera) and the character and vehicle pair that follows the hero walking.
/// </summary>
sealed class OlderCameras
{
    public required CameraSetController Set { get; init; }
    public required CameraMainManager Main { get; init; }

    public static OlderCameras Build()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.AddComponent(new Camera { FieldOfView = 60f, Near = 0.2f });
        cameraObject.AddComponent(new CameraBrain { DefaultBlend = 0.6f });

        var setObject = new SceneObject("CameraSet");
        var follow = Lens(setObject.Transform, "Car Follow Camera", 30, new Vector3(0f, 2.2f, -7f));
        var set = setObject.AddComponent(new CameraSetController { followCamCamera = follow });

        var mainObject = new SceneObject("CameraMainManager");
        var character = Lens(mainObject.Transform, "CharacterCamera", 10, new Vector3(0f, 1.2f, -4.5f));
        var main = mainObject.AddComponent(new CameraMainManager { characterCamera = character });
        return new OlderCameras { Set = set, Main = main };
    }

    /// <summary>The hero walking first is the camera's first target.</summary>
    public void Follow(SceneObject[] heroes)
    {
        if (heroes.Length > 0)
            Main.SetCameraTarget(heroes[0].Transform);
    }

    static VirtualCamera Lens(Transform parent, string name, int priority, Vector3 offset) =>
        new SceneObject(name, parent).AddComponent(new VirtualCamera { Priority = priority, FollowOffset = offset, Damping = 0.15f });
}
