using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;

namespace Skyramp.Content.Career.Levels;

/// <summary>
/// Turns a level's course markers into trigger volumes under a root: out of bounds (with one wide floor under the
/// whole level that nothing flying off sideways can miss, and round each piece of scenery hanging below the course),
/// camera recentering and boost pads.
/// </summary>
public static class LevelVolumes
{
    /// <summary>How far along the route a recentering volume looks for the heading it turns the camera to, metres.</summary>
    const float RecenterAhead = 35f;
    /// <summary>The car rig's pitch after recentering, degrees down.</summary>
    const float RecenterPitch = 12f;

    /// <summary>Places the volumes; returns every out-of-bounds one, for the level loop to listen to.</summary>
    public static OutOfBoundsTrigger[] Place(Transform parent, CourseLayout layout)
    {
        foreach (var m in layout.MarkersOf(MarkerKind.CameraRecentering))
        {
            var gate = Volume(parent, "CameraRecentering", m).AddComponent<CameraRecenteringTrigger>();
            gate.CameraMode = AllCameraManager.CameraMode.Car;
            gate.newYaw = HeadingAhead(layout.Route.Points, m.Position, RecenterAhead);
            gate.newPitch = RecenterPitch;
            gate.fastReset = true;
        }
        foreach (var m in layout.MarkersOf(MarkerKind.Boost))
            Volume(parent, "BoostPad", m).AddComponent<CarBoostTrigger>();
        var lowest = layout.MarkersOf(MarkerKind.OutOfBounds).Min(m => m.Position.Y);
        var centre = layout.Route.Points[0];
        var floor = new CourseMarker(MarkerKind.OutOfBounds, new Vector3(centre.X, lowest - 10f, centre.Z), Quaternion.Identity,
            new Vector3(5000f, 10f, 5000f));
        return layout.MarkersOf(MarkerKind.OutOfBounds).Append(floor)
            .Select((m, i) => Volume(parent, $"OutOfBounds {i}", m).AddComponent<OutOfBoundsTrigger>())
            .Concat(SceneryCatch.Under(parent).Select(o => o.AddComponent<OutOfBoundsTrigger>()))
            .ToArray();
    }

    /// <summary>The route's heading, degrees (0 along +z, positive right), <paramref name="ahead"/> metres on from the point nearest <paramref name="at"/>.</summary>
    public static float HeadingAhead(IReadOnlyList<Vector3> route, Vector3 at, float ahead)
    {
        var nearest = 0;
        for (var i = 1; i < route.Count; i++)
        {
            if (Vector3.DistanceSquared(route[i], at) < Vector3.DistanceSquared(route[nearest], at))
                nearest = i;
        }
        var to = nearest;
        while (to < route.Count - 1 && Vector3.Distance(route[to], route[nearest]) < ahead)
            to++;
        var from = Math.Min(nearest, Math.Max(0, to - 1));
        var d = route[to] - route[from];
        return MathF.Atan2(d.X, d.Z) * MathX.Rad2Deg;
    }

    static SceneObject Volume(Transform parent, string name, CourseMarker m)
    {
        var o = new SceneObject(name, parent) { Layer = Layers.Trigger };
        o.Transform.SetPositionAndRotation(m.Position, m.Rotation);
        o.AddComponent(new BoxCollider { Size = m.Size, IsTrigger = true });
        return o;
    }
}
