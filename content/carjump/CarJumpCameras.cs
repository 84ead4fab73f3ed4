using System.Numerics;
using Skyramp.Content.Cameras;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Input;

namespace Skyramp.Content.CarJump;

/// <summary>
/// The older camera set of the car jump: the main camera, a hero camera and a car camera under the pair manager, the
/// car's set (follow, a stunt camera by the lip that trembles, a stunt camera that flies alongside, a low drift camera
/// for the roll-out) and an orbit camera for the end. Every camera starts below the pair's priority of 10.
/// </summary>
sealed class CarJumpCameras
{
    public required Camera Main { get; init; }
    public required CameraMainManager Pair { get; init; }
    public required CameraSetController Set { get; init; }
    public required CameraVariationCity DriftLens { get; init; }
    public required TPSFreeLookCamara Orbit { get; init; }

    /// <summary>Below the pair's 10: shown only while a stunt volume or the scene lifts them.</summary>
    public const int Resting = 8;

    public static CarJumpCameras Build(Vector3 lipCamera)
    {
        var main = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = main.AddComponent(new Camera { FieldOfView = 60f, Near = 0.2f });
        main.AddComponent(new CameraBrain { DefaultBlend = 0.5f });

        var heroCamera = new SceneObject("HeroCamera");
        var heroLens = heroCamera.AddComponent(new VirtualCamera
        {
            FollowOffset = new Vector3(0f, 0.3f, -4.2f),
            // The pair aims at the hero's feet: look at the chest.
            LookAtOffset = new Vector3(0f, 1.4f, 0f),
            FieldOfView = 55f,
            Damping = 0.06f,
            Collision = new CameraCollision(),
        });
        // The hero turns its own camera point; this lens only widens while it runs.
        heroCamera.AddComponent(new CameraVariation { virtualCamera = heroLens, walkFOV = 55f, sprintFOV = 62f, fovTransitionSpeed = 3f });

        var setRoot = new SceneObject("CameraSet");
        var follow = CameraSet.Follower(setRoot.Transform, "FollowCam", new Vector3(0f, 1.0f, -7.5f), 0.1f, 60f);
        follow.Priority = 0;
        // Tab locks the mouse for a look round the car; Tab again gives the chase view back.
        follow.SceneObject.AddComponent(new CameraVariation { virtualCamera = follow, bottomClamp = -10f, topClamp = 45f, mouseSensitivity = 2f });
        var lip = new SceneObject("StuntCam1", setRoot.Transform) { Position = lipCamera }.AddComponent(new VirtualCamera
        {
            FieldOfView = 55f,
            Priority = Resting,
        });
        lip.SceneObject.AddComponent(new CameraShake { shakeIntensity = 0.12f, shakeSpeed = 6f });
        var alongside = CameraSet.Follower(setRoot.Transform, "StuntCam2", new Vector3(-14f, 3f, 4f), 0.25f, 58f, FollowBinding.TargetYaw);
        alongside.Priority = Resting;
        var drift = CameraSet.Follower(setRoot.Transform, "DriftCam", new Vector3(3.5f, 1.4f, -6.5f), 0.3f, 62f, FollowBinding.TargetYaw);
        drift.Priority = 0;
        var driftLens = drift.SceneObject.AddComponent(new CameraVariationCity { virtualCamera = drift, sprintFOV = 40f, walkFOV = 30f });
        var set = setRoot.AddComponent(new CameraSetController
        {
            cameraParent = setRoot,
            followCamCamera = follow,
            stuntCam1 = lip,
            stuntCam2 = alongside,
            driftCam = drift,
        });

        var pair = new SceneObject("CameraMainManager").AddComponent(new CameraMainManager
        {
            characterCamera = heroLens,
            vehicleCamera = follow,
        });

        var orbit = new SceneObject("FreeLookCam");
        orbit.AddComponent(new VirtualCamera { FieldOfView = 60f, Priority = 0, Collision = new CameraCollision() });
        var look = orbit.AddComponent(new DesktopInput());
        var free = orbit.AddComponent(new TPSFreeLookCamara
        {
            Inputs = look,
            controlCamera = camera,
            radius = 9f,
            height = 2.5f,
            rotate = new Vector2(200f, -12f),
            visiable = true,
        });
        free.Enabled = false;

        return new CarJumpCameras { Main = camera, Pair = pair, Set = set, DriftLens = driftLens, Orbit = free };
    }
}
