using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// The bones under a root: every descendant transform, found by name, with the local pose it had when bound
/// (its rest pose). Clips key bones by name, so one set of clips poses every figure built on the same bone names.
/// </summary>
public sealed class Skeleton
{
    readonly List<Bone> _bones = [];
    readonly Dictionary<string, int> _byName = [];

    public Skeleton(Transform root) => Collect(root);

    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>The index of the named bone, or −1. The first of two bones with one name wins.</summary>
    public int IndexOf(string name) => _byName.GetValueOrDefault(name, -1);

    void Collect(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            _byName.TryAdd(child.SceneObject.Name, _bones.Count);
            _bones.Add(new Bone(child, child.LocalPosition, child.LocalRotation));
            Collect(child);
        }
    }

    public readonly record struct Bone(Transform Transform, Vector3 RestPosition, Quaternion RestRotation);
}
