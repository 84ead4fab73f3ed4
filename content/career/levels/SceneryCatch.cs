using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// A trigger box round a piece of scenery hanging below the course (a floating island, a mesa), which has no solid
/// of its own: whoever builds the level's volumes makes it out of bounds, so that a fall meets it at the scenery's
/// top instead of passing through the rock with the camera inside it.
/// </summary>
sealed class SceneryCatch : Component
{
    /// <summary>Puts a catch round the box from <paramref name="top"/> down to <paramref name="bottom"/>, <paramref name="radius"/> metres round.</summary>
    public static void Around(Transform parent, string name, Vector3 top, float bottom, float radius)
    {
        var height = top.Y - bottom;
        var o = new SceneObject(name + " Catch", parent) { Layer = Layers.Trigger };
        o.Transform.Position = top with { Y = top.Y - height * 0.5f };
        o.AddComponent(new BoxCollider { Size = new Vector3(radius * 2f, height, radius * 2f), IsTrigger = true });
        o.AddComponent<SceneryCatch>();
    }

    /// <summary>
    /// Puts a catch round a box turned by <paramref name="turn"/>, its top <paramref name="above"/> metres over
    /// <paramref name="top"/> and <paramref name="size"/> (across, down from the top, along) big below it.
    /// </summary>
    public static void Around(Transform parent, string name, Vector3 top, Quaternion turn, Vector3 size, float above)
    {
        var height = size.Y + above;
        var o = new SceneObject(name + " Catch", parent) { Layer = Layers.Trigger };
        o.Transform.SetPositionAndRotation(top with { Y = top.Y + above - height * 0.5f }, turn);
        o.AddComponent(new BoxCollider { Size = size with { Y = height }, IsTrigger = true });
        o.AddComponent<SceneryCatch>();
    }

    /// <summary>The catches under <paramref name="root"/>.</summary>
    public static IEnumerable<SceneObject> Under(Transform root) =>
        root.SceneObject.GetComponentsInChildren<SceneryCatch>(includeInactive: true).Select(c => c.SceneObject);
}
