using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Courses;

/// <summary>
/// A developer scene: a sample course with one of every part, high in a noon sky, seen from a camera that flies its
/// route, with the car's touch controls over it under touch. Boxes show where the markers are: red out of bounds, blue camera recentering, cyan boost, gold target bands,
/// green spawn points.
/// </summary>
public static class CourseCheck
{
    public static Course Sample() => new Course(Palette.Noon, width: 14) { Origin = new Vector3(0, 80, 0) }
        .Start(heroes: 2, cars: 3)
        .Straight(40)
        .Right(60, radius: 70, bank: 10)
        .Boost(30)
        .Obstacle(offset: 3.5f)
        .Left(50, radius: 80)
        .HalfPipe(60, depth: 4)
        .Straight(30)
        .Drop(height: 60, radius: 60)
        .Kicker(degrees: 22, lip: 20)
        .Gap(180)
        .Target(points: [100, 50, 25]);

    public static void Build(Scene scene)
    {
        var layout = Sample().Build();
        scene.Look = layout.Paint.Look();
        layout.Place();
        ShowMarkers(layout);
        Surroundings(layout);
        var camera = new SceneObject("Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent(new RouteFlyby { Route = layout.Route, StartAt = 10f });
        if (Platform.IsMobile)
            camera.AddComponent<ShowCarControls>();
    }

    /// <summary>Under touch, puts the car's control set on screen once the scene is up, as a car taking control would.</summary>
    sealed class ShowCarControls : Component
    {
        protected override void Start() => Scenes.Active?.Container?.InstantiateTemplate(TouchControls.DefaultCar);
    }

    /// <summary>Thin outlines are hard to read at a distance, so markers show as flat tinted slabs or small boxes.</summary>
    static void ShowMarkers(CourseLayout layout)
    {
        var b = new MeshBuilder();
        foreach (var m in layout.Markers)
        {
            b.Color = m.Kind switch
            {
                MarkerKind.OutOfBounds => Colors.Hex("#ff4f4f"),
                MarkerKind.CameraRecentering => Colors.Hex("#3f6fff"),
                MarkerKind.Boost => Colors.Hex("#2fe8ff"),
                MarkerKind.Target => Colors.Hex("#ffd23f"),
                _ => Colors.Hex("#4fe04f"),
            };
            var size = m.Kind switch
            {
                MarkerKind.CameraRecentering or MarkerKind.Boost => m.Size with { Z = 0.3f, Y = 0.3f },
                MarkerKind.Target => new Vector3(0.5f, m.Size.Y, 0.5f),
                _ => m.Size,
            };
            b.Push(m.Position, m.Rotation);
            if (m.Kind == MarkerKind.OutOfBounds)
            {
                // Only the top's rim: a slab this size would hide the scenery under the course.
                var (hx, hz) = (m.Size.X * 0.5f, m.Size.Z * 0.5f);
                b.Box(new Vector3(0, 0, -hz), new Vector3(m.Size.X, 0.4f, 0.6f)).Box(new Vector3(0, 0, hz), new Vector3(m.Size.X, 0.4f, 0.6f));
                b.Box(new Vector3(-hx, 0, 0), new Vector3(0.6f, 0.4f, m.Size.Z)).Box(new Vector3(hx, 0, 0), new Vector3(0.6f, 0.4f, m.Size.Z));
                b.Pop();
                continue;
            }
            b.Box(m.Kind == MarkerKind.CameraRecentering || m.Kind == MarkerKind.Boost ? new Vector3(0, m.Size.Y * 0.5f, 0) : Vector3.Zero,
                size);
            b.Pop();
        }
        StaticMesh.Place("Markers", b, castShadows: false);
    }

    static void Surroundings(CourseLayout layout)
    {
        var random = new GameRandom(8080);
        var route = layout.Route.Points;
        var centre = (route[0] + route[^1]) * 0.5f;
        StaticMesh.Place("FarGround", SkyIsland.FarGround(centre with { Y = -40f }, random), castShadows: false);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 22; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(120f, 600f);
            Clouds.Puff(clouds, centre + new Vector3(MathF.Cos(a) * d, random.Range(-30f, 70f), MathF.Sin(a) * d),
                random.Range(14f, 30f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) });
        for (var i = 0; i < 7; i++)
        {
            var b = new MeshBuilder();
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(90f, 300f);
            FloatingIsland.Build(b, Vector3.Zero, random.Range(10f, 22f), random);
            StaticMesh.Place($"Floating Island {i}", b, centre + new Vector3(MathF.Cos(a) * d, random.Range(-20f, 60f), MathF.Sin(a) * d));
        }
    }
}
