using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Older;

/// <summary>The older obby's own props: checkpoint flags, lava under the gaps, paddles turning at the edges, the finish gate.</summary>
static class OlderObbyProps
{
    static readonly Vector4 Pole = Colors.Hex("#d9dee8");
    static readonly Vector4 Cloth = Colors.Hex("#2fd36b");
    static readonly Vector4 Lava = Colors.Hex("#e3260b");
    static readonly Vector4 Bubble = Colors.Hex("#ffd23f");
    static readonly Vector4 Crust = Colors.Hex("#3a0f0a");
    static readonly Vector4 Paddle = Colors.Hex("#e8323c");
    static readonly Vector4 Hub = Colors.Hex("#2b2d42");
    static readonly Material Glow = new() { Emissive = new Vector3(0.8f, 0.18f, 0.02f) };

    /// <summary>A flag at the side of a pad and a volume across it: the hero running through keeps its place here.</summary>
    public static SceneObject Checkpoint(Transform parent, Vector3 deck, float width, AudioClip chime)
    {
        var flag = new SceneObject("Checkpoint", parent) { Layer = Layers.Trigger };
        flag.Transform.Position = deck + new Vector3(0f, 1.5f, 0f);
        flag.AddComponent(new BoxCollider { Size = new Vector3(width, 3f, 1f), IsTrigger = true });
        flag.AddComponent(new SaverObject { clip = chime });
        var mesh = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (width * 0.5f - 0.3f);
            mesh.WithColor(Pole).Cylinder(new Vector3(x, -1.5f, 0f), 0.08f, 3.2f, 8);
            mesh.WithColor(Cloth).BevelBox(new Vector3(x - side * 0.55f, 1.25f, 0f), new Vector3(1f, 0.6f, 0.06f), 0.02f);
        }
        mesh.WithColor(Cloth).Box(new Vector3(0f, 1.55f, 0f), new Vector3(width - 0.6f, 0.08f, 0.08f));
        flag.AddComponent(new MeshRenderer { Mesh = mesh.Build("Checkpoint"), Material = Material.Default });
        return flag;
    }

    /// <summary>
    /// A glowing lava sheet from <paramref name="fromZ"/> to <paramref name="toZ"/>, <paramref name="below"/> metres
    /// under the deck: a hero who misses a jump lands in it and is sent back to the start.
    /// </summary>
    public static SceneObject LavaSheet(Transform parent, SceneObject hero, float deckY, float fromZ, float toZ, float below = 3.5f)
    {
        var length = toZ - fromZ;
        var lava = new SceneObject("Lava", parent) { Layer = Layers.Trigger, Tag = "Obstacle" };
        lava.Transform.Position = new Vector3(0f, deckY - below, (fromZ + toZ) * 0.5f);
        // Thick, so that a hero falling fast still meets it.
        lava.AddComponent(new BoxCollider { Size = new Vector3(14f, 1.6f, length), Center = new Vector3(0f, 0.3f, 0f), IsTrigger = true });
        lava.AddComponent(new ObstacleScript { player = hero });
        var mesh = new MeshBuilder();
        mesh.WithColor(Crust).BevelBox(new Vector3(0f, -0.4f, 0f), new Vector3(14.6f, 0.6f, length + 0.6f), 0.2f);
        lava.AddComponent(new MeshRenderer { Mesh = mesh.Build("LavaBed"), Material = Material.Default });
        // Molten red with yellow blisters, so that it never reads as one more block to stand on.
        var surface = new MeshBuilder().WithColor(Lava).Box(Vector3.Zero, new Vector3(14f, 0.1f, length));
        var random = new GameRandom((ulong)(fromZ * 100f + 7f));
        for (var i = 0; i < (int)(length * 1.5f); i++)
        {
            var at = new Vector3(random.Range(-6.5f, 6.5f), 0.05f, random.Range(-length * 0.5f + 0.5f, length * 0.5f - 0.5f));
            surface.WithColor(Bubble).Sphere(at, random.Range(0.15f, 0.45f), 4, 6);
        }
        new SceneObject("LavaSurface", lava.Transform).AddComponent(new MeshRenderer { Mesh = surface.Build("Lava"), Material = Glow });
        return lava;
    }

    /// <summary>
    /// Two paddles turning at the edges of a pad, reaching in to <paramref name="clear"/> metres from its middle: keep
    /// to the middle, or be knocked back to the start.
    /// </summary>
    public static void Paddles(Transform parent, SceneObject hero, Vector3 deck, float width, float clear = 1f)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var pivot = new SceneObject("Paddles", parent) { Tag = "Obstacle" };
            pivot.Transform.Position = deck + new Vector3(side * width * 0.5f, 0.7f, 0f);
            pivot.AddComponent(new MeshRenderer
            {
                Mesh = new MeshBuilder().WithColor(Hub).Cylinder(new Vector3(0f, -0.7f, 0f), 0.3f, 1.1f, 12).Build("Hub"),
                Material = Material.Default,
            });
            var reach = width * 0.5f - clear;
            var arm = new SceneObject("Arm", pivot.Transform) { Layer = Layers.Trigger };
            var mesh = new MeshBuilder().WithColor(Paddle);
            mesh.BevelBox(new Vector3(0f, 0f, reach * 0.5f), new Vector3(0.35f, 0.5f, reach), 0.1f);
            mesh.BevelBox(new Vector3(0f, 0f, -reach * 0.5f), new Vector3(0.35f, 0.5f, reach), 0.1f);
            arm.AddComponent(new MeshRenderer { Mesh = mesh.Build("Paddle"), Material = Material.Default });
            arm.AddComponent(new BoxCollider { Size = new Vector3(0.35f, 0.6f, reach * 2f), IsTrigger = true });
            arm.AddComponent(new ObstacleScript { player = hero });
            var turn = new AnimationClip("RotateObstacleAnim", 3f)
                .Rotate("Arm", (0f, Vector3.Zero), (1.5f, new Vector3(0f, side * 180f, 0f)), (3f, new Vector3(0f, side * 360f, 0f)));
            var controller = new AnimatorController();
            controller.State("RotateObstacleAnim", turn);
            pivot.AddComponent(new Animator { Controller = controller, SkeletonRoot = pivot.Transform });
            pivot.AddComponent<InfiniteAnimation>();
        }
    }

    /// <summary>The finish: a striped ring over the pad and the volume in it that ends the course.</summary>
    public static SceneObject FinishGate(Transform parent, Vector3 deck)
    {
        var ring = RingArch.Place("FinishArch", deck + new Vector3(0f, 3.2f, 0f), 3.4f, 0.45f);
        ring.Transform.SetParent(parent);
        var gate = new SceneObject("Finish", parent) { Layer = Layers.Trigger };
        gate.Transform.Position = deck + new Vector3(0f, 1.5f, 0f);
        gate.AddComponent(new BoxCollider { Size = new Vector3(6f, 3f, 1.2f), IsTrigger = true });
        return gate;
    }
}
