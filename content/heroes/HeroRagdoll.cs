using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Modes.Bowling;
using static Skyramp.Content.Heroes.HeroBones;

namespace Skyramp.Content.Heroes;

/// <summary>
/// A hero's limp figure: the same bones and meshes as the walking hero, with ten of the bones made bodies of their
/// own (pelvis, chest, head, upper and lower arms, thighs, shins), laid flat under a root tagged "Ragdoll" on layer
/// "Ragdoll" and joined where the skeleton joins them. The bones between bodies (spine, neck, hands, feet) ride on
/// the body above them. Built standing, soles on y = 0, facing +z. About 68 kg. The launching modes steer it
/// through the <see cref="RagdollFlightComponent"/> on its root.
/// </summary>
public static class HeroRagdoll
{
    public const string Tag = "Ragdoll";

    /// <summary>Each body: bone, mass in kg, and the limits of its joint to the body above (none for the pelvis).</summary>
    static readonly (string Bone, float Mass, float Swing, float Twist)[] Parts =
    [
        (Hips, 12f, 0f, 0f),
        (Chest, 16f, 30f, 30f),
        (Head, 5f, 45f, 60f),
        (LeftUpperArm, 2.5f, 110f, 60f),
        (RightUpperArm, 2.5f, 110f, 60f),
        (LeftLowerArm, 2f, 80f, 20f),
        (RightLowerArm, 2f, 80f, 20f),
        (LeftThigh, 8f, 75f, 25f),
        (RightThigh, 8f, 75f, 25f),
        (LeftShin, 5f, 80f, 10f),
        (RightShin, 5f, 80f, 10f),
    ];

    /// <summary>Damping that lets a figure come to rest instead of rocking on its joints, 1/s.</summary>
    const float Drag = 0.05f, AngularDrag = 1.5f;

    public static Template Of(HeroLook look) => new(look.Name + "Ragdoll", () => Build(look));

    public static SceneObject Build(HeroLook look)
    {
        var root = new SceneObject(look.Name + "Ragdoll") { Tag = Tag };
        var bones = HeroModel.Build(root.Transform, look);
        var bodies = new Dictionary<string, Rigidbody>();
        foreach (var (bone, mass, _, _) in Parts)
        {
            var part = bones[bone];
            part.Transform.SetParent(root.Transform, keepWorldPose: true);
            bodies[bone] = part.AddComponent(new Rigidbody { Mass = mass, Drag = Drag, AngularDrag = AngularDrag });
        }
        AddColliders(bones, look);
        foreach (var (bone, _, swing, twist) in Parts)
        {
            if (bone == Hips)
                continue;
            var above = BodyAbove(bone, bodies);
            // The chest and head rise from their joints; limbs hang from theirs.
            var axis = bone is Chest or Head ? Vector3.UnitY : -Vector3.UnitY;
            bones[bone].AddComponent(new BallJoint
            {
                ConnectedBody = above,
                Axis = axis,
                SwingLimit = swing,
                TwistMin = -twist,
                TwistMax = twist,
            });
        }
        foreach (var t in Descendants(root.Transform))
            t.SceneObject.Layer = Layers.Ragdoll;
        root.Layer = Layers.Ragdoll;
        // Whatever the figure touches meets a body's own object: each carries the tag, so that pins and targets
        // know the figure by any part of it.
        foreach (var body in bodies.Values)
            body.SceneObject.Tag = Tag;
        root.AddComponent(new Ragdoll { Pelvis = bodies[Hips] });
        root.AddComponent(new RagdollFlightComponent { CameraTarget = bodies[Hips].Transform });
        return root;
    }

    /// <summary>Boxes for the trunk, head and feet, capsules for the limbs; sized to the meshes.</summary>
    static void AddColliders(Dictionary<string, SceneObject> bones, HeroLook look)
    {
        const float Grip = 0.8f;
        // The pelvis box also covers the spine block above it.
        bones[Hips].AddComponent(new BoxCollider { Center = new Vector3(0f, 0.065f, 0f), Size = new Vector3(0.36f, 0.39f, 0.23f), Friction = Grip });
        bones[Chest].AddComponent(new BoxCollider { Center = new Vector3(0f, 0.11f, 0f), Size = new Vector3(0.46f, 0.3f, 0.26f), Friction = Grip });
        if (look.MelonHead)
            bones[Head].AddComponent(new SphereCollider { Center = HeroFace.MelonCentre, Radius = HeroFace.MelonRadius, Friction = Grip });
        else
            bones[Head].AddComponent(new BoxCollider { Center = new Vector3(0f, 0.2f, 0.01f), Size = new Vector3(0.36f, 0.36f, 0.34f), Friction = Grip });
        foreach (var (upper, lower, thigh, shin, foot) in new[]
        {
            (LeftUpperArm, LeftLowerArm, LeftThigh, LeftShin, LeftFoot),
            (RightUpperArm, RightLowerArm, RightThigh, RightShin, RightFoot),
        })
        {
            bones[upper].AddComponent(new CapsuleCollider { Center = new Vector3(0f, -0.13f, 0f), Radius = 0.07f, Height = 0.3f, Friction = Grip });
            // The hand rides on the forearm.
            bones[lower].AddComponent(new CapsuleCollider { Center = new Vector3(0f, -0.19f, 0f), Radius = 0.06f, Height = 0.4f, Friction = Grip });
            bones[thigh].AddComponent(new CapsuleCollider { Center = new Vector3(0f, -0.19f, 0f), Radius = 0.085f, Height = 0.42f, Friction = Grip });
            bones[shin].AddComponent(new CapsuleCollider { Center = new Vector3(0f, -0.17f, 0f), Radius = 0.075f, Height = 0.34f, Friction = Grip });
            bones[foot].AddComponent(new BoxCollider { Center = new Vector3(0f, -0.005f, 0.05f), Size = new Vector3(0.16f, 0.1f, 0.28f), Friction = Grip });
        }
    }

    /// <summary>The nearest body up the skeleton from a bone: a thigh's is the pelvis, a head's the chest.</summary>
    static Rigidbody BodyAbove(string bone, Dictionary<string, Rigidbody> bodies)
    {
        var parent = Array.Find(Layout, b => b.Name == bone).Parent;
        while (parent != null && !bodies.ContainsKey(parent))
            parent = Array.Find(Layout, b => b.Name == parent).Parent;
        return bodies[parent!];
    }

    static IEnumerable<Transform> Descendants(Transform t)
    {
        foreach (var child in t.Children)
        {
            yield return child;
            foreach (var below in Descendants(child))
                yield return below;
        }
    }
}
