using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Content.Cameras;

/// <summary>
/// The scene's main camera and its camera manager with one rig per kind of body, every rig switched off. A scene
/// calls <see cref="Build"/> once, then <c>SetCameraMode</c> when the player takes a body, and makes no camera of
/// its own. Bodies offer as camera target a child transform of their own near their centre (about 1.2 m up on a
/// hero, roof height on a car): the rigs turn it to orbit, so it must not be the body's root. They aim 0.5 m above it.
/// </summary>
public static class CameraSet
{
    public static AllCameraManager Build(CameraSettings? carSettings = null, PlayerCameraSettings? playerSettings = null)
    {
        var cameraObject = new SceneObject("Main Camera");
        var camera = cameraObject.AddComponent(new Camera { FieldOfView = 60f, Near = 0.2f });
        cameraObject.AddComponent(new CameraBrain { DefaultBlend = 0.6f });
        var root = new SceneObject("AllCameraManager");
        var manager = root.AddComponent(new AllCameraManager
        {
            MainCamera = camera,
            cameraSettings = carSettings,
            playerCameraSettings = playerSettings,
        });
        manager._characterCamera = CharacterRig(root.Transform);
        manager._carCamera = CarRig(root.Transform);
        manager._driftCamera = DriftRig(root.Transform);
        manager._flightCamera = FlightRig(root.Transform);
        manager._ragdollCamera = RagdollRig(root.Transform, camera);
        manager.DeactivateAll();
        return manager;
    }

    static CharacterCameraController CharacterRig(Transform parent)
    {
        var rig = new SceneObject("CharacterCamera", parent);
        var freeLook = new SceneObject("CharacterFreeLook", rig.Transform).AddComponent(new FreeLookCamera
        {
            FieldOfView = 60f,
            LookAtOffset = new Vector3(0f, 0.4f, 0f),
            TopRig = new FreeLookOrbit(5.2f, 2.6f),
            MiddleRig = new FreeLookOrbit(1.9f, 5f),
            BottomRig = new FreeLookOrbit(0.1f, 3.4f),
            Damping = 0.08f,
            Collision = new CameraCollision(),
        });
        // One degree of yaw per unit of look, and a vertical span of 1 per 100 degrees of pitch, as the rig's angles.
        return rig.AddComponent(new CharacterCameraController
        {
            // Also the rig's lens, so that switching the rig on and off keeps and restores its field of view.
            virtualCamera = freeLook,
            _cameraRotation = freeLook,
            _desktopMaxSpeed = new Vector2(1f, 0.01f),
            _mobileMaxSpeed = new Vector2(1f, 0.01f),
            _defaultRotation = new Vector2(10f, 0f),
        });
    }

    static CarCameraController CarRig(Transform parent)
    {
        var rig = new SceneObject("CarCamera", parent);
        return rig.AddComponent(new CarCameraController
        {
            virtualCamera = Follower(rig.Transform, "CarVirtualCamera", new Vector3(0f, 0.6f, -7.5f), 0.12f, 60f),
            _defaultRotation = new Vector2(15f, 0f),
            topClamp = 60f,
            bottomClamp = -10f,
        });
    }

    static DriftCameraController DriftRig(Transform parent)
    {
        var rig = new SceneObject("DriftCamera", parent);
        return rig.AddComponent(new DriftCameraController
        {
            virtualCamera = Follower(rig.Transform, "DriftVirtualCamera", new Vector3(0f, 2.4f, -7f), 0.35f, 65f,
                FollowBinding.TargetYaw),
        });
    }

    static FlightCameraController FlightRig(Transform parent)
    {
        var rig = new SceneObject("FlightCamera", parent);
        var follower = Follower(rig.Transform, "FlightVirtualCamera", new Vector3(0f, 2f, -8f), 0.3f, 50f, FollowBinding.TargetYaw);
        // A slow sway of a fraction of a degree, so that gliding feels like riding the air.
        follower.Noise = new CameraNoise { AmplitudeGain = 0.6f, FrequencyGain = 0.5f };
        return rig.AddComponent(new FlightCameraController { _flightVirtualCamera = follower });
    }

    static RagdollCameraController RagdollRig(Transform parent, Camera camera)
    {
        var rig = new SceneObject("RagdollCamera", parent);
        // No follow and no aim: the rig moves this object itself, and the brain shows it there, clear of walls.
        rig.AddComponent(new VirtualCamera
        {
            FieldOfView = 60f,
            LookAtOffset = new Vector3(0f, 0.5f, 0f),
            Collision = new CameraCollision(),
        });
        return rig.AddComponent(new RagdollCameraController { controlCamera = camera });
    }

    internal static VirtualCamera Follower(Transform parent, string name, Vector3 offset, float damping, float fov,
        FollowBinding binding = FollowBinding.TargetFrame) =>
        new SceneObject(name, parent).AddComponent(new VirtualCamera
        {
            FollowOffset = offset,
            Binding = binding,
            LookAtOffset = new Vector3(0f, 0.5f, 0f),
            Damping = damping,
            FieldOfView = fov,
            Collision = new CameraCollision(),
        });
}
