using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>
/// The ring course, laid out from its spawn point (the top of the column): ten rings winding down in an S, each a
/// glowing torus with its outline and its collider on the ring's own object and a beam of light standing up from it,
/// and beyond the last one a pool on a grassy island. Ring heights fall 10.3 m apart and neighbours stand 12.5 m apart
/// across: a little steeper than the line a glider holds with the key down (about 17 m across for that drop, 15 in
/// sprint), so that the next ring is ahead and below, where the camera looks, and a player who flies toward it
/// reaches it with room to spare for the turns.
/// </summary>
public static class RingCourse
{
    public const float RingRadius = 5f;
    /// <summary>Seconds added for each missed ring.</summary>
    public const int Penalty = 3;
    const float RingDrop = 10.3f;
    const float RingStep = 12.5f;
    /// <summary>Headings of the steps from one ring to the next, degrees: out to the right, back across, and in again.</summary>
    static readonly float[] Turns = [0f, 20f, 40f, 25f, 0f, -25f, -40f, -25f, 0f];
    /// <summary>Radius of the water, and half the side of the square volume over it, metres.</summary>
    public const float PoolRadius = 7f;
    public const float IslandRadius = 34f;
    /// <summary>How far a ring's beam of light reaches up, metres: above the glider as it leaves the ramp.</summary>
    const float BeamHeight = 40f;
    /// <summary>The island's grass lies this far below the course's spawn point, metres.</summary>
    public const float IslandDepth = 108f;

    /// <summary>The rings' centres relative to the spawn point, from the top down.</summary>
    public static IReadOnlyList<Vector3> Rings { get; } = Layout();

    /// <summary>
    /// The pool's water, at the centre of its surface, relative to the spawn point: on from the last ring, a little
    /// short of where a glider that keeps flying comes down, so that it lies in view ahead all the way.
    /// </summary>
    public static Vector3 Pool => new(Rings[^1].X + 2f, -IslandDepth - 0.3f, Rings[^1].Z + 16f);

    /// <summary>The island's grass, relative to the spawn point.</summary>
    public static Vector3 Island => Pool + new Vector3(4f, 0.3f, 6f);

    public static readonly Template Template = new("RingCourse", Build);

    static Vector3[] Layout()
    {
        var rings = new Vector3[Turns.Length + 1];
        for (var i = 1; i < rings.Length; i++)
        {
            var h = Turns[i - 1] * MathX.Deg2Rad;
            rings[i] = rings[i - 1] + new Vector3(MathF.Sin(h) * RingStep, -RingDrop, MathF.Cos(h) * RingStep);
        }
        return rings;
    }

    static SceneObject Build()
    {
        var root = new SceneObject("RingCourse");
        var parent = new SceneObject("Rings", root.Transform);
        // Laid flat, to be dropped through; yellow with red bands, so that it reads against the sky and the sea of clouds.
        var torus = new MeshBuilder().Push(Vector3.Zero, MathX.FromEuler(90f, 0f, 0f));
        var (yellow, red) = (Colors.Hex("#ffcf2e"), Colors.Hex("#ff4f5e"));
        torus.Torus(Vector3.Zero, RingRadius, 0.34f, 40, 8, i => i % 5 == 0 ? red : yellow).Pop();
        var mesh = torus.Build("Ring");
        // Only the open ring shows, so its beam marks the next one from afar, also while it is still below the view.
        var beam = new MeshBuilder { Color = new Vector4(1f, 0.86f, 0.3f, 0.35f) }.Cylinder(Vector3.Zero, 0.5f, BeamHeight, 8, caps: false)
            .Build("RingBeam");
        var beamLook = new Material { Unlit = true, Transparent = true };
        for (var i = 0; i < Rings.Count; i++)
        {
            var ring = new SceneObject($"Ring {i + 1}", parent.Transform) { Layer = Layers.Trigger };
            ring.Transform.LocalPosition = Rings[i];
            var view = new SceneObject("View", ring.Transform);
            var line = view.AddComponent(new LineRenderer { WorldSpace = false, Width = 0.25f, Color = Colors.Hex("#fff6c0") });
            var sphere = ring.AddComponent(new SphereCollider { IsTrigger = true });
            ring.AddComponent(new RingDrawer { _lineRenderer = line, _sphereCollider = sphere, _radius = RingRadius }).DrawRing();
            ring.AddComponent(new FlightRing { _view = view.Transform, _addTimeValue = Penalty, _destroyDuration = 0.4f, _takeEase = Ease.InQuad });
            view.AddComponent(new MeshRenderer { Mesh = mesh, Material = new Material { Emissive = new Vector3(0.35f, 0.25f, 0.05f) } });
            new SceneObject("Beam", view.Transform).AddComponent(new MeshRenderer { Mesh = beam, Material = beamLook, CastShadows = false });
        }

        var ground = Island;
        var islandMesh = new MeshBuilder();
        IslandMesh(islandMesh);
        var island = StaticMesh.Place("PoolIsland", islandMesh, ground, parent: root.Transform);
        island.Layer = Layers.Ground;
        StaticMesh.Place("Pool", PoolMesh(), Pool, parent: root.Transform);

        var pool = new SceneObject("PoolTrigger", root.Transform) { Layer = Layers.Trigger };
        // Its top 1.2 m over the grass, above the miss volume round the island, so that a glider over the water meets it first.
        pool.Transform.LocalPosition = Pool + new Vector3(0f, 0.5f, 0f);
        pool.AddComponent(new BoxCollider { Size = new Vector3(PoolRadius * 2f, 2f, PoolRadius * 2f), IsTrigger = true });
        var poolTrigger = pool.AddComponent(new TriggerComponent { _triggerLayer = Layers.Mask(Layers.Glider) });
        root.AddComponent(new RingLevelPresetData { _poolTrigger = poolTrigger, _ringsParent = parent.Transform });
        return root;
    }

    /// <summary>A grass cap over a rocky cone, bare so that nothing stands between the camera and the pool.</summary>
    static void IslandMesh(MeshBuilder b)
    {
        b.Color = NoonPalette.Grass;
        b.Cylinder(new Vector3(0f, -1.2f, 0f), IslandRadius, 1.2f, 11);
        b.Color = NoonPalette.Cliff;
        b.Push(new Vector3(0f, -1.2f, 0f), scale: new Vector3(1f, -1f, 1f));
        b.Cylinder(Vector3.Zero, IslandRadius * 0.98f, IslandRadius * 0.5f, 11, caps: false, topRadius: IslandRadius * 0.7f);
        b.Color = NoonPalette.Rock;
        b.Cone(new Vector3(0f, IslandRadius * 0.5f, 0f), IslandRadius * 0.7f, IslandRadius * 1.1f, 11);
        b.Pop();
        b.Color = NoonPalette.GrassDark;
        // A few flower beds round the pool, for scale from above.
        for (var i = 0; i < 6; i++)
        {
            var a = i / 6f * MathF.Tau + 0.4f;
            b.Cylinder(new Vector3(MathF.Sin(a) * 18f, 0f, MathF.Cos(a) * 18f), 2.2f, 0.15f, 8);
        }
    }

    /// <summary>Bright water in a stone rim, sitting on the island's grass.</summary>
    static MeshBuilder PoolMesh()
    {
        var b = new MeshBuilder();
        b.Push(Vector3.Zero, MathX.FromEuler(90f, 0f, 0f));
        b.WithColor(Colors.Hex("#e8e2d6")).Ring(new Vector3(0f, 0f, 0.1f), PoolRadius, PoolRadius + 1.2f, 0.7f, 28);
        b.Pop();
        b.WithColor(Colors.Hex("#38c6f4")).Cylinder(new Vector3(0f, -0.2f, 0f), PoolRadius, 0.25f, 28);
        b.WithColor(Colors.Hex("#8fe6ff")).Cylinder(new Vector3(0f, 0.06f, 0f), PoolRadius * 0.55f, 0.02f, 20);
        return b;
    }
}
