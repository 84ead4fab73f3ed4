/*
 * Follows a blob shadow through a physics scene: a caster with a Projector moves over a floor,
 * past its edge and is then switched off. A frame runs after each change before the disc is read.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Tests.Engine.Physics;

namespace Skyramp.Tests.Engine.Rendering;

public class ProjectorTests
{
    [Fact]
    public void TheBlobLiesOnTheSurfaceBelowGrowingWithHeightAndGoesWithNothingBelow()
    {
        using var f = new PhysicsFixture();
        var floor = PhysicsFixture.StaticBox(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        floor.Layer = Layers.Ground;
        var caster = new SceneObject("Caster") { Position = new Vector3(0f, 2f, 0f) };
        var projector = caster.AddComponent(new Projector { FieldOfView = 90f, FarClip = 10f });
        f.Frames(1, 1f / 60f);
        var disc = Assert.Single(MeshRenderer.All, r => r.SceneObject.Name == "BlobShadowDisc");
        // The floor's top is at y = 0, so the height is 2 and half of 90 degrees gives 2 * tan(45)
        // = 2.
        Assert.Equal(2f, projector.Radius, 0.01f);
        Assert.Equal(0.02f, disc.Transform.Position.Y, 0.005f);
        Assert.True(disc.Visible);

        caster.Transform.Position = new Vector3(0f, 4f, 0f);
        f.Frames(1, 1f / 60f);
        Assert.Equal(4f, projector.Radius, 0.01f);

        // The floor ends at x = 10, so nothing lies below.
        caster.Transform.Position = new Vector3(50f, 4f, 0f);
        f.Frames(1, 1f / 60f);
        Assert.False(disc.Visible);

        caster.SetActive(false);
        f.Frames(1, 1f / 60f);
        Assert.False(disc.SceneObject.ActiveSelf);
    }
}
