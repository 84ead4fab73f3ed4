using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Engine.Physics;

/// <summary>A running game with one empty scene, stepped one physics step per frame, and builders for test worlds.</summary>
sealed class PhysicsFixture : IDisposable
{
    readonly EngineHarness _harness = new(new SceneDefinition("Empty", _ => { }));

    public GameRuntime Runtime => _harness.Runtime;
    public PhysicsWorld World => Runtime.Physics;

    /// <summary>Runs frames of exactly one step each (the step length is not exact in binary, so frames carry a margin).</summary>
    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var before = World.StepCount;
            _harness.Frames(1, Time.FixedDeltaTime);
            if (World.StepCount == before)
                _harness.Frames(1, Time.FixedDeltaTime * 0.01f);
        }
    }

    public void Frames(int count, float dt) => _harness.Frames(count, dt);

    public static SceneObject StaticBox(Vector3 position, Vector3 size, bool trigger = false, string name = "Box")
    {
        var o = new SceneObject(name) { Position = position };
        o.AddComponent(new BoxCollider { Size = size, IsTrigger = trigger });
        return o;
    }

    public static Rigidbody BodyBox(Vector3 position, Vector3 size, float mass = 1f, bool gravity = true)
    {
        var o = new SceneObject("Body") { Position = position };
        o.AddComponent(new BoxCollider { Size = size });
        var rb = o.AddComponent(new Rigidbody { Mass = mass, UseGravity = gravity });
        return rb;
    }

    /// <summary>A flat square of (cells × cells) quads in the x-z plane, wound so that its faces look up.</summary>
    public static SceneObject GroundMesh(float size, int cells, Vector3 position)
    {
        var vertices = new Vector3[(cells + 1) * (cells + 1)];
        for (var z = 0; z <= cells; z++)
        {
            for (var x = 0; x <= cells; x++)
                vertices[z * (cells + 1) + x] = new Vector3(x * size / cells - size / 2, 0f, z * size / cells - size / 2);
        }
        var indices = new List<int>();
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                var i = z * (cells + 1) + x;
                indices.AddRange([i, i + cells + 1, i + 1, i + 1, i + cells + 1, i + cells + 2]);
            }
        }
        var o = new SceneObject("Mesh") { Position = position };
        o.AddComponent(new MeshCollider()).SetMesh(vertices, [.. indices]);
        return o;
    }

    public void Dispose() => _harness.Dispose();
}

/// <summary>Counts the trigger and contact callbacks its object gets, and whom they named.</summary>
sealed class Counter : Component
{
    public int TriggerEnters, TriggerExits, CollisionEnters, CollisionExits;
    public Vector3 LastNormal;
    public readonly List<SceneObject> Named = [];

    protected internal override void OnTriggerEnter(Collider other)
    {
        TriggerEnters++;
        Named.Add(other.SceneObject);
    }

    protected internal override void OnTriggerExit(Collider other) => TriggerExits++;

    protected internal override void OnCollisionEnter(Collision collision)
    {
        CollisionEnters++;
        LastNormal = collision.Normal;
        Named.Add(collision.SceneObject);
    }

    protected internal override void OnCollisionExit(Collision collision) => CollisionExits++;
}
