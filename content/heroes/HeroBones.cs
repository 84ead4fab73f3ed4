using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Heroes;

/// <summary>
/// The one skeleton every hero shares: bone names, parents and rest offsets for a figure 1.8 m tall standing on
/// y = 0, facing +z, arms hanging. Clips key these names, and so will the glider pose and the ragdoll. Limbs hang along −y,
/// so a positive pitch swings a leg or arm backwards and a negative one forwards.
/// </summary>
public static class HeroBones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string LeftUpperArm = "LeftUpperArm";
    public const string LeftLowerArm = "LeftLowerArm";
    public const string LeftHand = "LeftHand";
    public const string RightUpperArm = "RightUpperArm";
    public const string RightLowerArm = "RightLowerArm";
    public const string RightHand = "RightHand";
    public const string LeftThigh = "LeftThigh";
    public const string LeftShin = "LeftShin";
    public const string LeftFoot = "LeftFoot";
    public const string RightThigh = "RightThigh";
    public const string RightShin = "RightShin";
    public const string RightFoot = "RightFoot";

    /// <summary>Height of the hip joint above the soles, metres.</summary>
    public const float HipHeight = 0.82f;

    public const float ThighLength = 0.38f;
    public const float ShinLength = 0.36f;
    public const float UpperArmLength = 0.27f;
    public const float LowerArmLength = 0.25f;

    /// <summary>Each bone: name, parent (null for the hips) and rest offset from the parent's joint.</summary>
    public static readonly (string Name, string? Parent, Vector3 Offset)[] Layout =
    [
        (Hips, null, new Vector3(0f, HipHeight, 0f)),
        (Spine, Hips, new Vector3(0f, 0.1f, 0f)),
        (Chest, Spine, new Vector3(0f, 0.2f, 0f)),
        (Neck, Chest, new Vector3(0f, 0.24f, 0f)),
        (Head, Neck, new Vector3(0f, 0.06f, 0f)),
        (LeftUpperArm, Chest, new Vector3(-0.25f, 0.19f, 0f)),
        (LeftLowerArm, LeftUpperArm, new Vector3(0f, -UpperArmLength, 0f)),
        (LeftHand, LeftLowerArm, new Vector3(0f, -LowerArmLength, 0f)),
        (RightUpperArm, Chest, new Vector3(0.25f, 0.19f, 0f)),
        (RightLowerArm, RightUpperArm, new Vector3(0f, -UpperArmLength, 0f)),
        (RightHand, RightLowerArm, new Vector3(0f, -LowerArmLength, 0f)),
        (LeftThigh, Hips, new Vector3(-0.11f, -0.04f, 0f)),
        (LeftShin, LeftThigh, new Vector3(0f, -ThighLength, 0f)),
        (LeftFoot, LeftShin, new Vector3(0f, -ShinLength, 0f)),
        (RightThigh, Hips, new Vector3(0.11f, -0.04f, 0f)),
        (RightShin, RightThigh, new Vector3(0f, -ThighLength, 0f)),
        (RightFoot, RightShin, new Vector3(0f, -ShinLength, 0f)),
    ];

    /// <summary>Builds the bones under <paramref name="parent"/> at rest and returns them by name.</summary>
    public static Dictionary<string, SceneObject> Build(Transform parent)
    {
        var bones = new Dictionary<string, SceneObject>(Layout.Length);
        foreach (var (name, parentName, offset) in Layout)
        {
            var bone = new SceneObject(name, parentName == null ? parent : bones[parentName].Transform);
            bone.Transform.LocalPosition = offset;
            bones[name] = bone;
        }
        return bones;
    }
}
