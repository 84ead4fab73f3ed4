using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Rendering;

/// <summary>Geometric checks shared by the mesh tests.</summary>
static class MeshChecks
{
    /// <summary>Every triangle's stored normal is the unit cross(b − a, c − a) of its corners: the winding rule.</summary>
    public static void WindingMatchesNormals(Mesh mesh)
    {
        Assert.True(mesh.TriangleCount > 0);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (var k = 0; k < 3; k++)
            {
                var n = mesh.Normals[mesh.Indices[t + k]];
                Assert.True(Vector3.Dot(face, n) > 0.999f, $"triangle {t / 3}: normal {n} but corners wind to {face}");
            }
        }
    }

    /// <summary>Every face points away from <paramref name="interior"/>, a point inside a convex solid.</summary>
    public static void FacesPointAwayFrom(Mesh mesh, Vector3 interior)
    {
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            var n = mesh.Normals[mesh.Indices[t]];
            Assert.True(Vector3.Dot(n, (a + b + c) / 3 - interior) > 0, $"triangle {t / 3} faces inward");
        }
    }

    /// <summary>
    /// A closed surface's area-weighted normals cancel out (a missing or flipped face leaves a remainder), and with
    /// outward normals the volume it encloses comes out positive, concave or not.
    /// </summary>
    public static void IsClosedAndOutward(Mesh mesh)
    {
        var sum = Vector3.Zero;
        var area = 0f;
        var volume = 0f;
        var origin = mesh.Bounds.Center;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            var cross = Vector3.Cross(b - a, c - a);
            sum += cross;
            area += cross.Length();
            volume += Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin)) / 6f;
        }
        Assert.True(sum.Length() < area * 1e-4f, $"open or inconsistent surface: remainder {sum.Length()} of {area}");
        Assert.True(volume > 0, $"the surface faces inward (volume {volume})");
    }

    static (Vector3, Vector3, Vector3) Corners(Mesh m, int t) =>
        (m.Positions[m.Indices[t]], m.Positions[m.Indices[t + 1]], m.Positions[m.Indices[t + 2]]);
}
