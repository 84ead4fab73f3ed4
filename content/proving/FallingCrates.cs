using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// Crates that tumble onto the proving ground's road and ramp, and the solid ground they land on, so that physics,
/// interpolated drawing and shadows can be seen together.
/// </summary>
static class FallingCrates
{
    static readonly Vector4[] Paint =
    [
        Colors.Hex("#ff5a4e"), Colors.Hex("#ffc93c"), Colors.Hex("#3fc1ff"), Colors.Hex("#7be26b"),
        Colors.Hex("#ff8fd0"), Colors.Hex("#ffffff"), Colors.Hex("#9b7bff"), Colors.Hex("#ff9f43"),
    ];

    /// <summary>The ground under the road: the island's flat top, as one box whose top face is at y = 0.</summary>
    public static void Ground()
    {
        var ground = new SceneObject("Ground Collider") { Layer = Layers.Ground };
        ground.Transform.Position = new Vector3(0, -0.5f, 200f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(400f, 1f, 700f) });
    }

    /// <summary>Makes a ramp's mesh solid.</summary>
    public static void Solid(SceneObject placed)
    {
        var mesh = placed.GetComponent<MeshRenderer>()!.Mesh!;
        placed.Layer = Layers.Ground;
        placed.AddComponent<MeshCollider>().SetMesh(mesh.Positions, mesh.Indices);
    }

    /// <summary>Drops the crates from their starting heights; returns the action that drops them again.</summary>
    public static Action Drop(GameRandom random, int count = 14)
    {
        var crates = new List<(Rigidbody body, Vector3 start, Quaternion turn)>();
        for (var i = 0; i < count; i++)
        {
            var size = random.Range(0.9f, 1.6f);
            var start = new Vector3(random.Range(-4.5f, 4.5f), random.Range(5f, 16f), random.Range(-12f, 44f));
            var turn = MathX.FromEuler(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f));
            var crate = StaticMesh.Place($"Crate {i}",
                new MeshBuilder().WithColor(Paint[i % Paint.Length]).BevelBox(Vector3.Zero, new Vector3(size), size * 0.12f), start);
            crate.Transform.Rotation = turn;
            crate.AddComponent(new BoxCollider { Size = new Vector3(size), Bounciness = 0.2f });
            var body = crate.AddComponent(new Rigidbody { Mass = 40f * size * size * size });
            crates.Add((body, start, turn));
        }
        return () =>
        {
            foreach (var (body, start, turn) in crates)
            {
                body.Position = start;
                body.Rotation = turn;
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
        };
    }
}
