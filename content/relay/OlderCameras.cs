using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;

namespace Skyramp.Content.Relay;

/// <summary>
/// The relay levels' older camera set: the main camera and its brain; the hero camera, which orbits the walking
/// hero's camera point as the mouse turns it; and the car set under "CameraSet": the follow camera behind the car
/// driven, two stunt cameras that the slow-motion volumes bring in, and a drift camera. The hero camera stands at
/// the older cameras' priority 10; the follow camera too, switched on only while it has a car, so that it takes the
/// view from the hero camera for as long as a car is driven; the stunt cameras wait below both.
/// </summary>
sealed class OlderCameras
{
    const int Front = 10;
    const int Waiting = 8;

    public required CameraSetController Set { get; init; }
    public required CameraMainManager Main { get; init; }

    public static OlderCameras Build()
    {
        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.AddComponent(new Camera { FieldOfView = 60f, Near = 0.2f });
        cameraObject.AddComponent(new CameraBrain { DefaultBlend = 0.5f });

        var mainObject = new SceneObject("CameraMainManager");
        var hero = Lens(mainObject.Transform, "CharacterCamera", Front, new Vector3(0f, 0.5f, -8.5f), FollowBinding.TargetFrame, 45f);
        hero.Damping = 0.05f;
        // Aimed over the hero's head, so the cars and the course ahead are in view.
        hero.LookAtOffset = new Vector3(0f, 2.2f, 0f);
        hero.Collision = new CameraCollision { Radius = 0.25f, LayerMask = Layers.Mask(Layers.Default, Layers.Ground) };
        hero.SceneObject.AddComponent(new CameraVariation
        {
            virtualCamera = hero,
            mouseSensitivity = 1f,
            topClamp = 60f,
            bottomClamp = -20f,
            walkFOV = 42f,
            sprintFOV = 50f,
        });
        var main = mainObject.AddComponent(new CameraMainManager { characterCamera = hero });

        var setObject = new SceneObject("CameraSet");
        var follow = Lens(setObject.Transform, "Car Follow Camera", Front, new Vector3(0f, 2.4f, -7.5f), FollowBinding.TargetYaw, 62f);
        follow.Damping = 0.12f;
        follow.SceneObject.AddComponent<LiveWhileFollowing>();
        var stunt1 = Lens(setObject.Transform, "StuntCamera1", Waiting, new Vector3(9f, 2f, 6f), FollowBinding.World, 55f);
        var stunt2 = Lens(setObject.Transform, "StuntCamera2", Waiting, new Vector3(-7f, 3f, -4f), FollowBinding.TargetYaw, 58f);
        var drift = Lens(setObject.Transform, "DriftCamera", 0, new Vector3(-4f, 2f, -6f), FollowBinding.TargetYaw, 65f);
        var set = setObject.AddComponent(new CameraSetController
        {
            cameraParent = setObject,
            followCamCamera = follow,
            stuntCam1 = stunt1,
            stuntCam2 = stunt2,
            driftCam = drift,
        });
        return new OlderCameras { Set = set, Main = main };
    }

    /// <summary>The row's heroes are the hero camera's targets, and the one walking first is followed.</summary>
    public void Follow(SceneObject[] heroes)
    {
        Main.characterTargets = [.. heroes.Select(h => h.Transform)];
        if (heroes.Length > 0)
            Main.SetCameraTarget(heroes[0].Transform);
    }

    static VirtualCamera Lens(Transform parent, string name, int priority, Vector3 offset, FollowBinding binding, float fieldOfView) =>
        new SceneObject(name, parent).AddComponent(new VirtualCamera
        {
            Priority = priority,
            FollowOffset = offset,
            Binding = binding,
            FieldOfView = fieldOfView,
        });
}

/// <summary>Keeps a camera of the car set switched on only while it has a car to follow.</summary>
sealed class LiveWhileFollowing : Component
{
    VirtualCamera _camera = null!;

    protected override void Awake() => _camera = GetComponent<VirtualCamera>()!;

    protected override void LateUpdate()
    {
        var following = _camera.Follow.Exists();
        if (_camera.Enabled != following)
            _camera.Enabled = following;
    }
}
