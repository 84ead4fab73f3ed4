/*
 * Checks the world's sphere casts, raycasts and overlap queries against a few placed shapes. No
 * steps are run, so the queries must see objects as soon as they are created. The casts skip
 * triggers unless asked, whereas the overlap calls report them unless told not to.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Physics;

public class QueryTests
{
    [Fact]
    public void ASphereCastIgnoresItsOwnBodyAndTriggersUnlessAsked()
    {
        using var f = new PhysicsFixture();
        PhysicsFixture.GroundMesh(20f, 4, Vector3.Zero);
        var pad = PhysicsFixture.StaticBox(new Vector3(0f, 0.5f, 0f), new Vector3(3f, 0.2f, 3f), trigger: true, "Pad");
        var car = PhysicsFixture.BodyBox(new Vector3(0f, 2f, 0f), new Vector3(2f, 0.5f, 4f), gravity: false);
        // Straight below this point lie the car (top at 2.25), the pad (top at 0.6) and the mesh
        // at 0, so each filter uncovers the next shape.
        var from = new Vector3(0.5f, 3f, 1f);
        Assert.True(f.World.SphereCast(from, 0.3f, -Vector3.UnitY, out var hit, 10f));
        Assert.Same(car.SceneObject, hit.SceneObject);
        Assert.True(Skyramp.Engine.Physics.SphereCast(from, 0.3f, -Vector3.UnitY, out hit, 10f, ignore: car));
        Assert.Equal("Mesh", hit.SceneObject!.Name);
        // Distance is how far the sphere's centre travels: 3 m of height less the 0.3 m radius.
        Assert.Equal(2.7f, hit.Distance, 0.01f);
        Assert.Equal(Vector3.UnitY, hit.Normal, new Vector3Comparer(1e-3f));
        Assert.Equal(new Vector3(0.5f, 0f, 1f), hit.Point, new Vector3Comparer(0.02f));
        Assert.True(f.World.SphereCast(from, 0.3f, -Vector3.UnitY, out hit, 10f, includeTriggers: true, ignore: car));
        Assert.Same(pad, hit.SceneObject);
        // After 2 m the sphere's underside is at 0.7, still short of the mesh.
        Assert.False(f.World.SphereCast(from, 0.3f, -Vector3.UnitY, out _, 2f, ignore: car));
        Assert.False(f.World.SphereCast(from, 0.3f, -Vector3.UnitY, out _, 10f, Layers.Mask(Layers.Ground), ignore: car));
    }

    [Fact]
    public void RaysAndOverlapsReportWhatTheyMeet()
    {
        using var f = new PhysicsFixture();
        var wall = PhysicsFixture.StaticBox(new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f), name: "Wall");
        var zone = PhysicsFixture.StaticBox(new Vector3(0f, 0f, -5f), Vector3.One, trigger: true, "Zone");
        // The direction has length 3, yet the distance must come back in metres.
        Assert.True(f.World.Raycast(Vector3.Zero, new Vector3(0f, 0f, 3f), out var hit));
        Assert.Same(wall, hit.SceneObject);
        Assert.Equal(4.5f, hit.Distance, 1e-3f);
        Assert.Equal(-Vector3.UnitZ, hit.Normal, new Vector3Comparer(1e-4f));
        Assert.False(f.World.Raycast(Vector3.Zero, -Vector3.UnitZ, out _));
        Assert.True(f.World.Raycast(Vector3.Zero, -Vector3.UnitZ, out hit, includeTriggers: true));
        Assert.Same(zone, hit.SceneObject);
        var found = new List<Collider>();
        Assert.Equal(1, f.World.OverlapSphere(new Vector3(0f, 0f, -4f), 0.6f, found));
        Assert.Same(zone, found[0].SceneObject);
        Assert.Equal(0, f.World.OverlapSphere(new Vector3(0f, 0f, -4f), 0.6f, found, includeTriggers: false));
        // The size is in half extents: reaching 5 m each way along z touches both boxes, whose
        // near faces are at 4.5 and -4.5.
        Assert.Equal(2, f.World.OverlapBox(Vector3.Zero, new Vector3(1f, 1f, 5f), Quaternion.Identity, found));
        Assert.False(f.World.CheckSphere(Vector3.Zero, 1f));
    }
}
