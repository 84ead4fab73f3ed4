/*
 * Surrounds a level with far ground, then clouds merged into one mesh, then separate islands, all
 * placed about the midpoint between the route's two ends.
 */
using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;

namespace Skyramp.Content.Career;

/// <summary>Far ground below, clouds and floating islands around a level, so its height is felt.</summary>
static class CareerScenery
{
    public static void Place(Transform parent, CourseLayout layout, ulong seed)
    {
        // The ground, clouds and islands share this generator, so adding or reordering a draw
        // changes whatever is placed after it.
        var random = new GameRandom(seed);
        var route = layout.Route.Points;
        // An empty route throws here.
        var centre = (route[0] + route[^1]) * 0.5f;
        var low = route.Min(p => p.Y);
        // Measured from the route's lowest point, not its midpoint: a lowest Y of 40 puts the
        // ground at -40.
        StaticMesh.Place("FarGround", SkyIsland.FarGround(centre with { Y = low - 80f }, random), castShadows: false, parent: parent);
        var clouds = new MeshBuilder();
        for (var i = 0; i < 18; i++)
        {
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(140f, 600f);
            Clouds.Puff(clouds, centre + new Vector3(MathF.Cos(a) * d, random.Range(-30f, 60f), MathF.Sin(a) * d), random.Range(14f, 30f), random);
        }
        StaticMesh.Place("Clouds", clouds, castShadows: false, material: new Material { Emissive = new Vector3(0.12f, 0.12f, 0.14f) }, parent: parent);
        for (var i = 0; i < 6; i++)
        {
            // Each island is modelled around zero and then positioned, whereas cloud puffs are
            // built already offset.
            var b = new MeshBuilder();
            var a = random.Range(0f, MathF.Tau);
            var d = random.Range(80f, 260f);
            FloatingIsland.Build(b, Vector3.Zero, random.Range(10f, 22f), random);
            StaticMesh.Place($"Floating Island {i}", b, centre + new Vector3(MathF.Cos(a) * d, random.Range(-20f, 50f), MathF.Sin(a) * d), parent: parent);
        }
    }
}
