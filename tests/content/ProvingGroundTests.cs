/*
 * Builds the proving ground in a bare engine harness and inspects the camera, meshes and particle
 * systems it creates.
 */
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Tests.Engine;
using Skyramp.Tests.Engine.Rendering;

namespace Skyramp.Tests.Content;

public class ProvingGroundTests
{
    [Fact]
    public void BuildsAViewOfWellFormedMeshesWithinATriangleBudget()
    {
        using var game = new EngineHarness(new SceneDefinition("ProvingGround", ProvingGround.Build));
        game.Frames(2);
        var camera = Camera.Main;
        Assert.NotNull(camera);
        Assert.True(camera.Transform.Position.Z < ProvingGround.Start.Z, "the camera sits behind the start");
        // Summed over every live renderer, so a mesh used twice counts twice. The ceiling of
        // 120,000 comes to about 12 ms a frame, and the floor catches a scene that built almost
        // nothing.
        var triangles = 0;
        foreach (var renderer in MeshRenderer.All)
        {
            Assert.NotNull(renderer.Mesh);
            MeshChecks.WindingMatchesNormals(renderer.Mesh);
            triangles += renderer.Mesh.TriangleCount;
        }
        // About 1 ms per 10,000 triangles on the software rasteriser, before culling.
        Assert.InRange(triangles, 10_000, 120_000);
        Assert.NotEmpty(ParticleSystem.All);
    }
}
