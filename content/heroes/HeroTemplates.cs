using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Content.Heroes;

/// <summary>
/// Whole heroes ready to walk: the controller, its capsule and the animator on the root (layer "Hero"), the trigger
/// sensor beneath it (layer "Sensor"), the figure, the point cameras follow, a voice at the capsule's centre and a
/// blob shadow. The root stands on its soles at y = 0 and faces +z.
/// </summary>
public static class HeroTemplates
{
    public const float Height = 1.8f;
    public const float Radius = 0.3f;

    /// <summary>What camera rigs follow and turn, metres above the soles: the chest (they aim a little above it).</summary>
    const float CameraTargetHeight = 1.2f;

    /// <summary>The shadow is cast from this high, so it is the right size on flat ground and grows with a jump.</summary>
    const float ShadowHeight = 1.5f;

    public static IReadOnlyList<Template> All { get; } = [.. HeroLooks.All.Select(Of)];

    public static Template Of(HeroLook look) => new(look.Name, () => Build(look));

    /// <summary>
    /// The older hero of the same look, on layer "Character": the older controller fed by its own inputs, and the
    /// camera controller that turns its "PlayerCameraRoot".
    /// </summary>
    public static Template Older(HeroLook look) => new(look.Name, () => BuildOlder(look));

    public static SceneObject BuildOlder(HeroLook look) => Build(look, older: true);

    public static SceneObject Build(HeroLook look) => Build(look, older: false);

    static SceneObject Build(HeroLook look, bool older)
    {
        var root = new SceneObject(look.Name) { Layer = older ? Layers.Character : Layers.Hero };
        var model = new SceneObject("Model", root.Transform);
        HeroModel.Build(model.Transform, look);
        root.AddComponent(new CharacterMover { Radius = Radius, Height = Height, Center = new Vector3(0f, Height * 0.5f, 0f) });
        root.AddComponent(new Animator { Controller = HeroAnimator.Controller, SkeletonRoot = model.Transform });

        var sensor = new SceneObject("Sensor", root.Transform) { Layer = Layers.Sensor };
        sensor.AddComponent(new CapsuleCollider { Radius = Radius + 0.05f, Height = Height, Center = new Vector3(0f, Height * 0.5f, 0f), IsTrigger = true });

        var target = new SceneObject(older ? "PlayerCameraRoot" : "CameraTarget", root.Transform);
        target.Transform.LocalPosition = new Vector3(0f, CameraTargetHeight, 0f);

        var voice = new SceneObject("Voice", root.Transform);
        voice.Transform.LocalPosition = new Vector3(0f, Height * 0.5f, 0f);
        var source = voice.AddComponent(new AudioSource { PlayOnAwake = false, SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 40f });

        var shadowObject = new SceneObject("BlobShadow", root.Transform);
        shadowObject.Transform.LocalPosition = new Vector3(0f, ShadowHeight, 0f);
        // 0.42 m across the soles from 1.5 m up.
        var shadow = shadowObject.AddComponent(new Projector
        {
            FieldOfView = 2f * MathF.Atan(0.42f / ShadowHeight) * MathX.Rad2Deg,
            LayerMask = Layers.Mask(Layers.Default, Layers.Ground, Layers.Car),
        });

        if (older)
        {
            AddOlderController(root, target);
            return root;
        }
        root.AddComponent(new DefaultPersonController
        {
            CameraTarget = target,
            GroundLayers = Layers.Mask(Layers.Default, Layers.Ground, Layers.Car),
            LandingAudioClip = SoundBank.Land,
            FootstepAudioClips = [.. SoundBank.Footsteps],
            JumpAudioClips = [SoundBank.Jump],
            _audioSource = source,
            _fakeShadow = shadow,
            // At the apex the shadow is cast from 2.7 m: narrowing the cone keeps it the size of the figure.
            _jumpShadowMultiplyer = 0.6f,
            jumpMoveSpeedMultiplier = 1f,
        });
        return root;
    }

    static void AddOlderController(SceneObject root, SceneObject target)
    {
        root.AddComponent(new ThirdPersonInputs { cursorInputForLook = true });
        root.AddComponent(new PlayerInput());
        root.AddComponent(new ThirdPersonController
        {
            CameraTarget = target,
            GroundLayers = Layers.Mask(Layers.Default, Layers.Ground, Layers.Car),
            LandingAudioClip = SoundBank.Land,
            FootstepAudioClips = [.. SoundBank.Footsteps],
            jumpMoveSpeedMultiplier = 1f,
        });
        root.AddComponent(new CameraController2 { VirtualCameraTarget = target });
    }
}
