/*
 * Builds meshes with MeshBuilder and checks their geometry, mostly through the shared MeshChecks.
 * SolidTable pairs each named solid with a build action and, for convex ones, an inside point, and
 * one theory runs over its keys. The remaining tests cover the transform stack, merging, the
 * torus, the road surface and its kerb colours, and how Mesh refuses bad data and counts its
 * changes. Vector3Comparer supplies the tolerance for comparing directions.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Away from the origin on all three axes, so a box built without regard to its centre would
    /// leave this point outside and fail the facing check.
    /// </summary>
    static readonly Vector3 C = new(3, -2, 5);

    /// <summary>Closed solids, each with a point inside it when it is convex.</summary>
    public static TheoryData<string> Solids => new(SolidTable.Keys);

    /// <summary>
    /// Solids reads this table when it is called, so it does not matter that the table is
    /// initialised below it. A null Inside marks a solid that the single-point facing check cannot
    /// judge.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, Vector3? Inside)> SolidTable = new()
    {
        ["box"] = (b => b.Box(C, new Vector3(2, 3, 4)), C),
        ["bevelled box"] = (b => b.BevelBox(C, new Vector3(2, 3, 4), 0.3f), C),
        ["cylinder"] = (b => b.Cylinder(C, 1.5f, 2f, 10), C + new Vector3(0, 1, 0)),
        ["truncated cone"] = (b => b.Cylinder(C, 1.5f, 2f, 7, topRadius: 0.5f), C + new Vector3(0, 1, 0)),
        ["cone"] = (b => b.Cone(C, 1f, 3f, 9), C + new Vector3(0, 0.5f, 0)),
        ["sphere"] = (b => b.Sphere(C, 2f, 6, 10), C),
        ["icosphere"] = (b => b.Icosphere(C, 2f, 2), C),
        ["lumpy icosphere"] = (b => b.Icosphere(C, 2f, 1, 0.2f, new GameRandom(5)), C),
        ["ramp"] = (b => b.Ramp(C, 4f, 10f, 3f, stripes: 5, stripeColor: Colors.Black), C + new Vector3(0, 0.5f, 6)),
        ["kicker"] = (b => b.Kicker(C, 4f, 20f, 25f, 6), null),
        ["extrusion"] = (b => b.Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 2), new(0, 1)], 3f), new Vector3(1, 0.8f, 1.5f)),
    };

    [Theory, MemberData(nameof(Solids))]
    public void SolidsAreClosedWithOutwardNormalsAndClockwiseFronts(string name)
    {
        var (build, inside) = SolidTable[name];
        var b = new MeshBuilder();
        build(b);
        var mesh = b.Build();
        MeshChecks.WindingMatchesNormals(mesh);
        // The kicker has no inside point and skips this check; the enclosed volume tested next
        // still catches inward faces.
        if (inside is { } point)
            MeshChecks.FacesPointAwayFrom(mesh, point);
        MeshChecks.IsClosedAndOutward(mesh);
    }

    [Fact]
    public void MirroringAndTurningTransformsKeepFacesOutward()
    {
        var b = new MeshBuilder();
        // The -1 on X mirrors the shape, which reverses the winding of its triangles unless the
        // corners are reordered. The uneven 2 and 0.5 also mean normals cannot be transformed the
        // way positions are.
        b.Push(new Vector3(10, 0, 0), Quaternion.CreateFromYawPitchRoll(0.7f, 0.2f, -0.4f), new Vector3(-1, 2, 0.5f));
        b.BevelBox(Vector3.Zero, Vector3.One * 2, 0.2f);
        b.Merge(new MeshBuilder().Cylinder(new Vector3(0, 2, 0), 0.5f, 1f).Build());
        b.Pop();
        var mesh = b.Build();
        MeshChecks.WindingMatchesNormals(mesh);
        MeshChecks.IsClosedAndOutward(mesh);
        // The box is built again alone because the box and cylinder together are not convex. Its
        // centre, the origin, moves to (10, 0, 0), which serves as the inside point.
        var box = new MeshBuilder();
        box.Push(new Vector3(10, 0, 0), Quaternion.CreateFromYawPitchRoll(0.7f, 0.2f, -0.4f), new Vector3(-1, 2, 0.5f));
        box.BevelBox(Vector3.Zero, Vector3.One * 2, 0.2f).Pop();
        MeshChecks.FacesPointAwayFrom(box.Build(), new Vector3(10, 0, 0));
    }

    [Fact]
    public void TorusFacesPointAwayFromItsTube()
    {
        var mesh = new MeshBuilder().Torus(Vector3.Zero, 5f, 1f, 16, 6).Build();
        MeshChecks.WindingMatchesNormals(mesh);
        MeshChecks.IsClosedAndOutward(mesh);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var p = mesh.Positions[mesh.Indices[t]];
            // Nearest point on the ring of radius 5 that runs through the middle of the tube. A
            // corner at (6, 0, 0) gives (5, 0, 0), so its normal must lean towards +X.
            var tube = Vector3.Normalize(p with { Z = 0 }) * 5f;
            Assert.True(Vector3.Dot(mesh.Normals[mesh.Indices[t]], p - tube) > 0);
        }
    }

    [Fact]
    public void BoundsFollowTheTransformStack()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, new Vector3(2, 4, 6));
        // A quarter turn about Y swaps the box's X and Z sizes, so it spans 20 - 3 to 20 + 3 in X.
        // The first box sets the lower X and both Z limits, and the last one the top, 10 + 0.5.
        b.Push(new Vector3(20, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
        b.Box(Vector3.Zero, new Vector3(2, 4, 6));
        b.Pop();
        b.Box(new Vector3(0, 10, 0), Vector3.One);
        var bounds = b.Build().Bounds;
        Assert.Equal(-1f, bounds.Min.X, 4);
        Assert.Equal(23f, bounds.Max.X, 4);
        Assert.Equal(-2f, bounds.Min.Y, 4);
        Assert.Equal(10.5f, bounds.Max.Y, 4);
        Assert.Equal(-3f, bounds.Min.Z, 4);
        Assert.Equal(3f, bounds.Max.Z, 4);
        // The one Push has already been popped, so another Pop finds nothing to remove and must
        // throw.
        Assert.Throws<InvalidOperationException>(() => b.Pop());
    }

    [Fact]
    public void RoadDeckFacesUpAndKerbStripesAlternatePerStep()
    {
        var path = new RoadPath(Vector3.Zero, 0f, step: 2f).Straight(20).Turn(90, 30).Straight(10, rise: 2);
        var style = new RoadStyle();
        var mesh = new MeshBuilder().Road(path, 10f, style).Build();
        MeshChecks.WindingMatchesNormals(mesh);
        Assert.Equal(RoadPath.Direction(90), path.Forward, new Vector3Comparer(1e-4f));
        var kerbTops = new List<(float Z, Vector4 Color)>();
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var i = mesh.Indices[t];
            // 0.95 allows a tilt of about 18 degrees, enough for the last straight, which climbs 2
            // over 10.
            if (mesh.Colors[i] == style.Asphalt)
                Assert.True(mesh.Normals[i].Y > 0.95f, "the deck faces up");
            var p = mesh.Positions[i];
            // Keeps the upward kerb faces on the left of the first straight: beyond half the width
            // of 10 and before the turn at z = 20.
            if (mesh.Normals[i].Y > 0.95f && p.X < -5f && p.Z < 20f && (mesh.Colors[i] == style.KerbA || mesh.Colors[i] == style.KerbB))
                kerbTops.Add((p.Z, mesh.Colors[i]));
        }
        // Steps are 2 long, so z / 2 numbers them, and 20 / 2 gives the ten expected. The 0.01
        // keeps a corner at z = 3.9999 in step 2 instead of letting rounding drop it into step 1.
        var byStep = kerbTops.GroupBy(k => (int)MathF.Floor(k.Z / 2f + 0.01f)).OrderBy(g => g.Key).Select(g => g.First().Color).ToList();
        Assert.Equal(10, byStep.Count);
        for (var i = 1; i < byStep.Count; i++)
            Assert.NotEqual(byStep[i - 1], byStep[i]);
    }

    [Fact]
    public void DegeneratePolygonsAddNothingAndBadMeshDataIsRefused()
    {
        var b = new MeshBuilder();
        // Three points on one line, and a quad whose corners coincide in pairs, enclose no area
        // and have no normal to store.
        b.Triangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 2, Vector3.UnitY);
        b.Quad(Vector3.Zero, Vector3.Zero, Vector3.UnitX, Vector3.UnitX, Vector3.UnitY);
        Assert.Equal(0, b.TriangleCount);

        var mesh = new Mesh();
        // The first call gives no normal for its one position; the second has an index of 1 where
        // only 0 exists.
        Assert.Throws<ArgumentException>(() => mesh.Set([Vector3.Zero], [], [Colors.White], []));
        Assert.Throws<ArgumentException>(() => mesh.Set([Vector3.Zero], [Vector3.UnitY], [Colors.White], [0, 0, 1]));
        var version = mesh.Version;
        new MeshBuilder().Box(Vector3.Zero, Vector3.One).BuildInto(mesh);
        Assert.Equal(version + 1, mesh.Version);
        Assert.Equal(12, mesh.TriangleCount);
        // Writing into the array bypasses Set, so MarkChanged is what raises the version and
        // refreshes the bounds.
        mesh.Positions[0] = new Vector3(0, 9, 0);
        mesh.MarkChanged();
        Assert.Equal(version + 2, mesh.Version);
        Assert.Equal(9f, mesh.Bounds.Max.Y);
    }
}

sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal and equal values must share a hash, so a
    /// constant is the one simple answer.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
