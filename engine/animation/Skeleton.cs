using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// The bones under a root: every descendant transform, found by name, with the local pose it had when bound
/// (its rest pose). Clips key bones by name, so one set of clips poses every figure built on the same bone names.
/// </summary>
public sealed class Skeleton
{
    readonly List<Bone> _bones;
    readonly Dictionary<string, int> _byName;

    public Skeleton(Transform root)
    {
        // Sized up front: a figure is built in play, and growing the lists bone by bone leaves their old arrays behind.
        var count = CountBelow(root);
        _bones = new List<Bone>(count);
        _byName = new Dictionary<string, int>(count);
        Collect(root);
    }

    static int CountBelow(Transform parent)
    {
        var count = 0;
        for (var i = 0; i < parent.ChildCount; i++)
            count += 1 + CountBelow(parent.GetChild(i));
        return count;
    }

    public IReadOnlyList<Bone> Bones => _bones;

    /// <summary>The index of the named bone, or −1. The first of two bones with one name wins.</summary>
    public int IndexOf(string name) => _byName.GetValueOrDefault(name, -1);

    void Collect(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            _byName.TryAdd(child.SceneObject.Name, _bones.Count);
            _bones.Add(new Bone(child, child.LocalPosition, child.LocalRotation));
            Collect(child);
        }
    }

    public readonly record struct Bone(Transform Transform, Vector3 RestPosition, Quaternion RestRotation);
}
