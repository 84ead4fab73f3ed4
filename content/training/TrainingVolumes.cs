using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.Training;

namespace Skyramp.Content.Training;

/// <summary>
/// Lays the training's five volumes across the first level's road, along its first straight stretch: the accelerate
/// volume just past the cars, the reset-the-car hint, the end of that hint, the heavy training tuning, and the
/// finish-attention volume a little before the road first bends, rises or tips down, so that a learner is stopped
/// before the first place a car can be driven off.
/// </summary>
static class TrainingVolumes
{
    /// <summary>Metres the finish-attention volume stands before the road first bends, falls or rises.</summary>
    const float BeforeRamp = 12f;
    /// <summary>Degrees of heading from the start's that count as a bend.</summary>
    const float BendDegrees = 6f;
    /// <summary>Metres past the cars of the accelerate volume.</summary>
    const float PastCars = 14f;
    /// <summary>A change of height, metres from the start's, that counts as the ramp.</summary>
    const float RampHeight = 0.8f;
    /// <summary>Metres: the volumes reach well past the kerbs and over a car in the air.</summary>
    const float Height = 10f;
    const float Depth = 4f;
    const float Margin = 20f;

    /// <summary>Fractions of the way from the accelerate volume to the finish-attention volume.</summary>
    static readonly (string Name, float At, Func<SceneObject, TrainingTrigger> Add)[] Middle =
    [
        ("AttentionTrigger", 0.3f, o => o.AddComponent<AttentionTrigger>()),
        ("DisableCarResetMobileTrigger", 0.55f, o => o.AddComponent<DisableCarResetMobileTrigger>()),
        ("ResetSettingsTrigger", 0.75f, o => o.AddComponent<ResetSettingsTrigger>()),
    ];

    /// <summary>Route distances, metres, of the five volumes in the order they are met.</summary>
    public static float[] Distances(CourseLayout layout)
    {
        var (start, ramp) = Span(layout);
        var first = start + PastCars;
        var last = MathF.Max(first + 20f, ramp - BeforeRamp);
        return [first, .. Middle.Select(m => first + (last - first) * m.At), last];
    }

    public static SceneObject Place(CourseLayout layout, float width)
    {
        var root = new SceneObject("Training Volumes");
        var at = Distances(layout);
        Volume(root, layout, "OverclockingTrigger", at[0], width).AddComponent<OverclockingTrigger>();
        for (var i = 0; i < Middle.Length; i++)
            Middle[i].Add(Volume(root, layout, Middle[i].Name, at[i + 1], width));
        Volume(root, layout, "FinishAttentionTrigger", at[^1], width).AddComponent<FinishAttentionTrigger>();
        return root;
    }

    /// <summary>
    /// Route distances of the cars' line and of the first point past it where the road leaves the start's height or
    /// heading.
    /// </summary>
    static (float Start, float Ramp) Span(CourseLayout layout)
    {
        var route = layout.Route.Points;
        var cars = layout.MarkersOf(MarkerKind.CarSpawn).Select(m => m.Position).ToArray();
        var carsAt = cars.Length == 0 ? 0f : Distance(route, Nearest(route, cars.Aggregate(Vector3.Zero, (a, b) => a + b) / cars.Length));
        var start = Nearest(route, cars.Length == 0 ? route[0] : cars[0]);
        var baseY = route[start].Y;
        var heading = Heading(route[Math.Min(start + 1, route.Count - 1)] - route[Math.Max(start - 1, 0)]);
        var travelled = 0f;
        for (var i = 1; i < route.Count; i++)
        {
            travelled += Vector3.Distance(route[i - 1], route[i]);
            if (travelled <= carsAt)
                continue;
            var turned = MathF.Abs(MathX.DeltaAngle(heading, Heading(route[i] - route[i - 1])));
            if (MathF.Abs(route[i].Y - baseY) > RampHeight || turned > BendDegrees)
                return (carsAt, travelled);
        }
        return (carsAt, travelled);
    }

    /// <summary>A box across the road at <paramref name="distance"/> metres along the route, facing along it.</summary>
    static SceneObject Volume(SceneObject root, CourseLayout layout, string name, float distance, float width)
    {
        var (point, forward) = PointAt(layout.Route.Points, distance);
        var o = new SceneObject(name, root.Transform) { Layer = Layers.Trigger };
        var flat = Vector3.Normalize(forward with { Y = 0f });
        o.Transform.SetPositionAndRotation(point + new Vector3(0f, Height * 0.5f - 1f, 0f), MathX.LookRotation(flat, Vector3.UnitY));
        o.AddComponent(new BoxCollider { Size = new Vector3(width + Margin, Height, Depth), IsTrigger = true });
        return o;
    }

    static (Vector3 Point, Vector3 Forward) PointAt(IReadOnlyList<Vector3> route, float distance)
    {
        var travelled = 0f;
        for (var i = 1; i < route.Count; i++)
        {
            var step = Vector3.Distance(route[i - 1], route[i]);
            if (travelled + step >= distance && step > 0f)
            {
                var t = (distance - travelled) / step;
                return (Vector3.Lerp(route[i - 1], route[i], t), route[i] - route[i - 1]);
            }
            travelled += step;
        }
        return (route[^1], route[^1] - route[^2]);
    }

    /// <summary>Degrees about the vertical, seen from above.</summary>
    static float Heading(Vector3 v) => MathF.Atan2(v.X, v.Z) * MathX.Rad2Deg;

    static float Distance(IReadOnlyList<Vector3> route, int index)
    {
        var d = 0f;
        for (var i = 1; i <= index; i++)
            d += Vector3.Distance(route[i - 1], route[i]);
        return d;
    }

    static int Nearest(IReadOnlyList<Vector3> route, Vector3 at)
    {
        var best = 0;
        for (var i = 1; i < route.Count; i++)
        {
            if (Vector3.DistanceSquared(route[i], at) < Vector3.DistanceSquared(route[best], at))
                best = i;
        }
        return best;
    }
}
