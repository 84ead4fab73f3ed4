using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>
/// The landing target: a low stepped disc of bright concentric bands, the bull highest, ringed by striped posts
/// with flags so it reads from the top of a ramp. Each band has a ring volume worth its points; the inner
/// volumes reach higher, so a car coming down enters the band it falls onto before any band around it.
/// </summary>
public static class DartsTarget
{
    /// <summary>The layer of the ring volumes: a car's explosion box goes off on it.</summary>
    public const int Layer = 9;
    public const string LayerName = "Target";

    /// <summary>Metres from one band's edge to the next.</summary>
    public const float BandWidth = 4f;
    /// <summary>How much higher each band stands than the one around it.</summary>
    const float Step = 0.08f;
    /// <summary>How far the outer band's volume reaches above its surface.</summary>
    const float VolumeReach = 0.5f;
    /// <summary>
    /// How much higher each band's volume reaches than the one around it: more than a car falls in one 0.02 s
    /// physics step at 45 m/s, so a car coming down never enters two bands in the same step.
    /// </summary>
    const float VolumeRise = 0.9f;

    static readonly Vector4[] BandColors =
        [Colors.Hex("#ffd21f"), Colors.Hex("#ff3b3b"), Colors.Hex("#ffffff"), Colors.Hex("#2f7dff"), Colors.Hex("#ff3b3b")];
    static readonly Vector4 Rim = Colors.Hex("#1f2b52");

    /// <summary>Names the target layer; the layer table is process-wide and cleared with the engine.</summary>
    public static void RegisterLayer() => Layers.SetName(Layer, LayerName);

    /// <summary>Outer radius of a target of <paramref name="bands"/> bands.</summary>
    public static float Radius(int bands) => bands * BandWidth;

    /// <summary>
    /// Builds a target centred on <paramref name="center"/> (on the ground) with one band per entry of
    /// <paramref name="points"/>, the bull first. Returns the rings, bull first.
    /// </summary>
    public static RingTrigger[] Place(string name, Vector3 center, params int[] points)
    {
        RegisterLayer();
        var root = new SceneObject(name);
        root.Transform.Position = center;
        var bands = points.Length;
        var mesh = new MeshBuilder();
        for (var i = bands - 1; i >= 0; i--)
        {
            var outer = (i + 1) * BandWidth;
            var top = (bands - i) * Step;
            // A dark edge between bands, then the band's face, so neighbouring bands never blur into one.
            mesh.WithColor(Rim).Cylinder(Vector3.Zero, outer, top - 0.01f, 48);
            mesh.WithColor(BandColors[i % BandColors.Length]).Cylinder(Vector3.Zero, outer - 0.18f, top, 48);
        }
        var radius = Radius(bands);
        var postRing = radius + 1.2f;
        Posts(mesh, postRing);
        var look = StaticMesh.Place("Target Mesh", mesh, parent: root.Transform);
        // Solid as stacked convex discs and posts: a mesh of steps inside steps would catch a landing car on its hidden faces.
        look.Layer = Layers.Ground;
        for (var i = 0; i < bands; i++)
        {
            var top = (bands - i) * Step;
            look.AddComponent(new CylinderCollider { Radius = (i + 1) * BandWidth, Height = top, Center = new(0, top * 0.5f, 0) });
        }
        for (var k = 0; k < PostCount; k++)
            look.AddComponent(new CylinderCollider { Radius = 0.16f, Height = PostHeight, Center = PostAt(k, postRing) + new Vector3(0, PostHeight * 0.5f, 0) });

        var radii = new float[bands];
        var surfaces = new float[bands];
        for (var i = 0; i < bands; i++)
        {
            radii[i] = (i + 1) * BandWidth;
            surfaces[i] = (bands - i) * Step;
        }
        return AddVolumes(root.Transform, radii, surfaces, points);
    }

    /// <summary>
    /// The ring volumes for a course's target markers, one per band in any order: centred where the markers are, on
    /// the pad below them, rising a band at a time toward the bull as on a placed target. The course draws the
    /// target itself. Returns the rings, bull first.
    /// </summary>
    public static RingTrigger[] Rings(string name, IEnumerable<CourseMarker> markers)
    {
        RegisterLayer();
        var bands = markers.Where(m => m.Kind == MarkerKind.Target).OrderBy(m => m.Size.X).ToArray();
        if (bands.Length == 0)
            return [];
        var root = new SceneObject(name);
        var first = bands[0];
        root.Transform.SetPositionAndRotation(first.Position - Vector3.Transform(Vector3.UnitY, first.Rotation) * (first.Size.Y * 0.5f),
            first.Rotation);
        return AddVolumes(root.Transform, [.. bands.Select(m => m.Size.X * 0.5f)], new float[bands.Length],
            [.. bands.Select(m => m.Value)]);
    }

    static RingTrigger[] AddVolumes(Transform root, float[] radii, float[] surfaces, int[] points)
    {
        var bands = radii.Length;
        var rings = new RingTrigger[bands];
        for (var i = 0; i < bands; i++)
        {
            var top = surfaces[i] + VolumeReach + (bands - 1 - i) * VolumeRise;
            var volume = new SceneObject($"Ring {points[i]}", root) { Layer = Layer };
            volume.AddComponent(new CylinderCollider
            {
                IsTrigger = true,
                Radius = radii[i],
                Height = top,
                Center = new Vector3(0, top * 0.5f, 0),
            });
            rings[i] = volume.AddComponent(new RingTrigger { points = points[i] });
        }
        return rings;
    }

    const int PostCount = 16;
    const float PostHeight = 3.6f;

    static Vector3 PostAt(int k, float radius)
    {
        var a = k * MathF.Tau / PostCount;
        return new Vector3(MathF.Sin(a) * radius, 0, MathF.Cos(a) * radius);
    }

    /// <summary>Red and white posts with yellow flags around the rim, tall enough to stand out from far away.</summary>
    static void Posts(MeshBuilder mesh, float radius)
    {
        for (var k = 0; k < PostCount; k++)
        {
            var at = PostAt(k, radius);
            for (var s = 0; s < 4; s++)
                mesh.WithColor(s % 2 == 0 ? Colors.Hex("#ff3b3b") : Colors.White).Cylinder(at + new Vector3(0, s * 0.9f, 0), 0.16f, 0.9f, 8);
            var outward = Vector3.Normalize(at);
            var side = Vector3.Cross(Vector3.UnitY, outward);
            var pole = at + new Vector3(0, 3.6f, 0);
            mesh.WithColor(k % 2 == 0 ? Colors.Hex("#ffd21f") : Colors.Hex("#2f7dff"))
                .Triangle(pole, pole - new Vector3(0, 0.9f, 0), pole + side * 1.3f - new Vector3(0, 0.45f, 0), outward)
                .Triangle(pole, pole - new Vector3(0, 0.9f, 0), pole + side * 1.3f - new Vector3(0, 0.45f, 0), -outward);
        }
    }
}
