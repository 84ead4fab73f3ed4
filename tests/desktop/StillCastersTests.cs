/*
 * Checks how StillCasters decides which shadow casters have stopped moving and whether a cache
 * drawn from them can still be used. A frame runs as BeginFrame, then See for the casters present,
 * and after that CacheHolds can be read, since a missing caster shows up only by not having been
 * seen. Filling the cache means ClearCache followed by Cache for what was drawn.
 */
using System.Numerics;
using Skyramp.Desktop;
using Skyramp.Engine;

namespace Skyramp.Tests.Desktop;

public class StillCastersTests
{
    static Mesh Triangle()
    {
        var mesh = new Mesh();
        mesh.Set([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            [Vector4.One, Vector4.One, Vector4.One], [0, 1, 2]);
        return mesh;
    }

    [Theory]
    [InlineData("untouched", true)]
    [InlineData("moved", false)]
    [InlineData("gone", false)]
    [InlineData("mesh changed", false)]
    [InlineData("newcomer", true)]
    public void TheCacheHoldsUntilACachedCasterMovesGoesOrChangesItsMesh(string change, bool holds)
    {
        var still = new StillCasters();
        var (a, b) = (new MeshRenderer(), new MeshRenderer());
        var (meshA, meshB) = (Triangle(), Triangle());
        var at = Matrix4x4.CreateTranslation(1f, 2f, 3f);
        long frame = 0;
        for (; frame <= StillCasters.StillFrames; frame++)
        {
            still.BeginFrame();
            still.See(a, meshA, at, frame, out var aStill);
            still.See(b, meshB, Matrix4x4.Identity, frame, out _);
            // Frame 0 is the first sight, so a caster counts as still after StillFrames further
            // frames with nothing changed, and not one earlier.
            Assert.Equal(frame == StillCasters.StillFrames, aStill);
        }
        Assert.Equal(2, still.StillUncached);
        still.ClearCache();
        still.Cache(a);
        still.Cache(b);

        still.BeginFrame();
        var world = change == "moved" ? Matrix4x4.CreateTranslation(1f, 2.01f, 3f) : at;
        if (change == "mesh changed")
            meshA.MarkChanged();
        // See returns whether the caster is in the cache as it now stands. One that is gone is
        // simply not seen; a shift of 0.01 is enough to count as moved.
        var aCached = change != "gone" && still.See(a, meshA, world, frame, out _);
        Assert.True(still.See(b, meshB, Matrix4x4.Identity, frame, out _));
        // A caster that was not part of the cache gets no cached answer, but does not spoil the
        // cache for the others.
        if (change == "newcomer")
            Assert.False(still.See(new MeshRenderer(), Triangle(), at, frame, out _));

        Assert.Equal(holds, still.CacheHolds);
        Assert.Equal(change is "untouched" or "newcomer", aCached);
    }

    [Fact]
    public void ACachedCasterForgottenLeavesTheCacheStaleUntilItIsDrawnAgain()
    {
        var still = new StillCasters();
        var (gone, stays) = (new MeshRenderer(), new MeshRenderer());
        var mesh = Triangle();
        long frame = 0;
        for (; frame <= StillCasters.StillFrames; frame++)
        {
            still.BeginFrame();
            still.See(gone, mesh, Matrix4x4.Identity, frame, out _);
            still.See(stays, mesh, Matrix4x4.Identity, frame, out _);
        }
        still.ClearCache();
        still.Cache(gone);
        still.Cache(stays);

        // No shadow was drawn meanwhile, so nobody redrew the cache before the sweep.
        frame += StillCasters.ForgetFrames + 1;
        // Both casters were last seen at frame StillFrames, which is ForgetFrames + 2 frames ago.
        // Even with its record swept away, the lost caster is still in the drawn cache, so the
        // cache must count as stale.
        still.Sweep(frame);
        still.BeginFrame();
        still.See(stays, mesh, Matrix4x4.Identity, frame, out _);
        Assert.False(still.CacheHolds);

        still.ClearCache();
        still.Cache(stays);
        still.BeginFrame();
        still.See(stays, mesh, Matrix4x4.Identity, frame + 1, out _);
        Assert.True(still.CacheHolds);
    }
}
