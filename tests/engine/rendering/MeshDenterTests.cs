/*
 * Strikes a sphere mesh through MeshDenter and compares corners before and after. Fixture builds a
 * scene in which the denter sits on a root object and the mesh on its child, and hands back the
 * harness for the test to dispose. The tests give blows in world space and read the results in the
 * mesh's local space. They cover the reach and depth of a dent, its upper limit, a miss, and the
 * return to the built shape.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Rendering;

public class MeshDenterTests
{
    /// <summary>A sphere of radius 1 drawn by a child of a moved and turned root, the denter on the root.</summary>
    static (EngineHarness Game, MeshDenter Denter, MeshRenderer Renderer, Mesh Shared) Fixture()
    {
        MeshDenter denter = null!;
        MeshRenderer renderer = null!;
        var shared = new MeshBuilder().Sphere(Vector3.Zero, 1f, 12, 16).Build();
        var game = new EngineHarness(new SceneDefinition("Dents", _ =>
        {
            var root = new SceneObject("Root");
            // With the root moved and turned, world and local coordinates differ, so a blow
            // applied without conversion would dent the wrong place.
            root.Transform.Position = new Vector3(5, 2, -3);
            root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
            denter = root.AddComponent<MeshDenter>();
            var child = new SceneObject("Shell", root.Transform);
            renderer = child.AddComponent(new MeshRenderer { Mesh = shared });
        }));
        game.Frames();
        return (game, denter, renderer, shared);
    }

    [Fact]
    public void DentMovesOnlyCornersNearThePointAlongTheBlowAndRepairRestoresExactly()
    {
        var (game, denter, renderer, shared) = Fixture();
        using var _ = game;
        var world = renderer.Transform.WorldMatrix;
        var hit = renderer.Transform.TransformPoint(new Vector3(0, 0, 1));
        var blow = renderer.Transform.TransformDirection(new Vector3(0, 0, -1)) * 10f;
        // Copies are taken because the shared arrays are themselves under test: a dent written
        // into them would otherwise go unnoticed.
        var before = (Vector3[])shared.Positions.Clone();
        var normalsBefore = (Vector3[])shared.Normals.Clone();

        denter.Dent(hit, blow);

        var dented = renderer.Mesh!;
        // The first dent gives the renderer a mesh of its own, so others drawing the shared one
        // keep the smooth shape.
        Assert.NotSame(shared, dented);
        Assert.Equal(before, shared.Positions);
        var movedCount = 0;
        for (var i = 0; i < before.Length; i++)
        {
            // Reach is measured in world space from the corner's position before the dent.
            var distance = Vector3.Distance(Vector3.Transform(before[i], world), hit);
            var offset = dented.Positions[i] - before[i];
            // At or beyond the radius a corner must be exactly as it was, with no tolerance.
            if (distance >= denter.Radius)
            {
                Assert.Equal(before[i], dented.Positions[i]);
                continue;
            }
            movedCount++;
            // Inward along local −z, never deeper than the blow's depth, deepest at the point itself.
            Assert.True(offset.Z < 0 && MathF.Abs(offset.X) < 1e-5f && MathF.Abs(offset.Y) < 1e-5f, $"corner {i} moved {offset}");
            Assert.True(-offset.Z <= 10f * denter.DepthPerSpeed + 1e-5f);
        }
        Assert.True(movedCount > 3, "some corners move");
        // The struck point is itself a corner at z = 1, and it takes the full depth of the blow,
        // speed 10 times DepthPerSpeed.
        Assert.Contains(dented.Positions, p => MathF.Abs(p.Z - (1f - 10f * denter.DepthPerSpeed)) < 1e-4f);

        denter.Repair();
        // Repair puts the old values back into the renderer's own mesh; it does not switch back to
        // the shared one.
        Assert.Same(dented, renderer.Mesh);
        Assert.Equal(before, dented.Positions);
        Assert.Equal(normalsBefore, dented.Normals);
    }

    [Fact]
    public void RepeatedBlowsNeverPushACornerPastTheMaximumAndAMissChangesNothing()
    {
        var (game, denter, renderer, _) = Fixture();
        using var __ = game;
        var top = renderer.Transform.TransformPoint(new Vector3(0, 1, 0));
        var down = renderer.Transform.TransformDirection(-Vector3.UnitY) * 60f;
        for (var i = 0; i < 5; i++)
            denter.Dent(top, down);
        var mesh = renderer.Mesh!;
        // Building with the same arguments gives the same corners in the same order, so indices
        // can be compared pairwise.
        var built = new MeshBuilder().Sphere(Vector3.Zero, 1f, 12, 16).Build().Positions;
        var deepest = 0f;
        for (var i = 0; i < built.Length; i++)
            deepest = MathF.Max(deepest, Vector3.Distance(mesh.Positions[i], built[i]));
        // Five blows at speed 60 must reach the limit and stop there, not add up beyond it.
        Assert.Equal(denter.MaxDepth, deepest, 4);

        var version = mesh.Version;
        // This point is 3 above the top of the sphere, so no corner is in reach and the version
        // must stay put.
        denter.Dent(renderer.Transform.TransformPoint(new Vector3(0, 4, 0)), down);
        Assert.Equal(version, mesh.Version);
        denter.Repair();
        Assert.Equal(built, mesh.Positions);
    }
}
