using System.Numerics;
using Skyramp.Content.Courses;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Obby;

/// <summary>
/// A parkour course described piece by piece along +z: pads, stepping stones, beams, floating platforms,
/// trampolines, double-jump gaps and the vehicles that take off as the hero passes. The one description gives the
/// blocks and their colliders, the props and the on-foot route the autopilot runs.
/// Gaps are sized from the hero's reach: at 5.3 m/s with a 1.2 m jump it covers 4.2 m on the flat and 3.7 m onto a
/// block 0.5 m up; a double jump covers about 7 m; a trampoline throws it 4.8 m up and about 7 m on.
/// </summary>
public sealed class ObbyCourse(Palette palette, Vector3 origin)
{
    /// <summary>Metres before an edge where the route takes off, within a stride of the edge.</summary>
    public const float TakeOff = 0.45f;
    const float BlockDepth = 1.2f;

    readonly List<Action<Builder>> _pieces = [];

    public Palette Palette { get; } = palette;
    public Vector3 Origin { get; } = origin;

    /// <summary>A wide platform to run on.</summary>
    public ObbyCourse Pad(float length, float width = 7f) => Add(b => b.Platform(0f, 0f, length, width, b.NextColour(), run: true));

    public const string StoneName = "Stone";

    /// <summary>Square stones, named <see cref="StoneName"/>, one jump apart; each <paramref name="rise"/> higher than the one before.</summary>
    public ObbyCourse Stones(int count, float gap, float size = 2.8f, float rise = 0f) => Add(b =>
    {
        for (var i = 0; i < count; i++)
            b.Platform(gap, rise, size, size, b.NextColour(), run: false).Name = StoneName;
    });

    /// <summary>A narrow beam joined to the platform before it.</summary>
    public ObbyCourse Beam(float length, float width) => Add(b => b.Platform(0f, 0f, length, width, b.Paint.Post, run: true));

    /// <summary>Platforms floating up and down by <paramref name="bob"/> metres, one jump apart.</summary>
    public ObbyCourse Floaters(int count, float gap, float bob, float size = 3f) => Add(b =>
    {
        for (var i = 0; i < count; i++)
        {
            var block = b.Platform(gap, 0f, size, size, b.Paint.Boost, run: false);
            // Neighbours move out of step, so one is always near its low point when the hero arrives.
            block.AddComponent(new FlyingAnimation { _moveDistance = bob, _duration = 1.6f + 0.35f * (i % 3) });
        }
    });

    /// <summary>
    /// A trampoline at the end of a short pad, and a platform <paramref name="rise"/> metres higher beyond it that
    /// only the bounce reaches.
    /// </summary>
    public ObbyCourse Trampoline(float rise) => Add(b =>
    {
        b.Platform(0f, 0f, 5f, 5f, b.NextColour(), run: false);
        ObbyProps.Trampoline(b.Root, new Vector3(0f, b.Top, b.Edge - 1.3f));
        b.Route(new Vector3(0f, b.Top, b.Edge - 1.3f), ObbyMove.Run);
        b.Platform(2.6f, rise, 9f, 6f, b.NextColour(), run: true, hop: false);
    });

    /// <summary>A double-jump pick-up on a short pad, then a gap only a double jump clears.</summary>
    public ObbyCourse DoubleJump(float gap) => Add(b =>
    {
        b.Platform(0f, 0f, 6f, 5f, b.NextColour(), run: true);
        // On the line the route runs along, so the run there picks it up.
        ObbyProps.DoubleJumpPickUp(b.Root, new Vector3(0f, b.Top, b.Edge - 4f));
        b.Platform(gap, 0f, 6f, 6f, b.NextColour(), run: true, move: ObbyMove.DoubleJump);
    });

    /// <summary>A helicopter beside the way that lifts off as the hero passes.</summary>
    public ObbyCourse Helicopter() => Add(b => ObbyProps.Helicopter(b.Root, new Vector3(0f, b.Top, b.Edge)));

    /// <summary>An airplane that comes out of the clouds and flies over as the hero passes.</summary>
    public ObbyCourse Airplane() => Add(b => ObbyProps.Airplane(b.Root, new Vector3(0f, b.Top, b.Edge)));

    /// <summary>
    /// A long deck that a sweeper's arm crosses for a quarter of each turn of <paramref name="period"/> seconds; the
    /// route waits at the deck's start, out of the arm's reach, for the arm to pass, then runs across.
    /// </summary>
    /// <summary>Metres from a sweeper's pivot to the tip of its arm.</summary>
    public const float SweeperReach = 7f;

    public ObbyCourse Sweeper(float period) => Add(b =>
    {
        const float Depth = 14f;
        const float Width = 7f;
        const float Side = 5f;
        var near = b.Edge;
        b.Route(new Vector3(0f, b.Top, near + 0.5f), ObbyMove.Wait);
        b.Platform(0f, 0f, Depth, Width, b.NextColour(), run: true);
        ObbyProps.Sweeper(b.Root, new Vector3(Side, b.Top, near + Depth * 0.5f), b.Paint, period);
    });

    /// <summary>Windmills turning on both sides of the way.</summary>
    public ObbyCourse Spinners() => Add(b => ObbyProps.Windmills(b.Root, new Vector3(0f, b.Top, b.Edge), b.Paint));

    ObbyCourse Add(Action<Builder> piece)
    {
        _pieces.Add(piece);
        return this;
    }

    /// <summary>Builds the blocks and props under a new root; the route and where the course ends come back with it.</summary>
    public ObbyLayout Build()
    {
        var b = new Builder(CoursePaint.Of(Palette), Origin);
        b.Platform(0f, 0f, 8f, 8f, b.Paint.Side, run: true);
        foreach (var piece in _pieces)
            piece(b);
        return new ObbyLayout(b.Root.SceneObject, [.. b.Waypoints], new Vector3(0f, b.Top, b.Edge), b.Lowest);
    }

    sealed class Builder(CoursePaint paint, Vector3 origin)
    {
        int _colour;

        public CoursePaint Paint { get; } = paint;
        public Transform Root { get; } = new SceneObject("Obby").Transform;
        public List<ObbyWaypoint> Waypoints { get; } = [new(origin, ObbyMove.Run)];
        public float Top { get; private set; } = origin.Y;
        public float Edge { get; private set; } = origin.Z;
        public float Lowest { get; private set; } = origin.Y;

        public Vector4 NextColour()
        {
            Vector4[] colours = [Paint.RampA, Paint.RampB, Paint.KerbA, Paint.Accent, Paint.Boost];
            return colours[_colour++ % colours.Length];
        }

        public void Route(Vector3 at, ObbyMove move) => Waypoints.Add(new(at, move));

        /// <summary>
        /// A block <paramref name="gap"/> metres past the last edge, its top <paramref name="rise"/> higher. With a gap
        /// the route takes off before the edge (<paramref name="hop"/>); it then runs to the block's middle, or to its
        /// far end with <paramref name="run"/>.
        /// </summary>
        public SceneObject Platform(float gap, float rise, float depth, float width, Vector4 colour, bool run, bool hop = true,
            ObbyMove move = ObbyMove.Jump)
        {
            if (gap > 0f && hop)
                Route(new Vector3(0f, Top, Edge - TakeOff), move);
            var near = Edge + gap;
            Top += rise;
            Lowest = MathF.Min(Lowest, Top);
            var block = new SceneObject("Block", Root) { Layer = Layers.Ground };
            block.Transform.Position = new Vector3(0f, Top - BlockDepth * 0.5f, near + depth * 0.5f);
            var size = new Vector3(width, BlockDepth, depth);
            block.AddComponent(new BoxCollider { Size = size });
            var mesh = new MeshBuilder();
            mesh.WithColor(colour).BevelBox(Vector3.Zero, size, 0.12f);
            mesh.WithColor(Paint.Line).Box(new Vector3(0f, BlockDepth * 0.5f + 0.005f, -depth * 0.5f + 0.12f), new Vector3(width - 0.3f, 0.01f, 0.12f));
            block.AddComponent(new MeshRenderer { Mesh = mesh.Build("Block"), Material = Material.Default });
            Edge = near + depth;
            Route(new Vector3(0f, Top, run ? Edge - TakeOff : near + depth * 0.5f), ObbyMove.Run);
            return block;
        }
    }
}

/// <summary>A built obby course: its root, the on-foot route and where the last block ends (on its top, at its far edge).</summary>
public sealed record ObbyLayout(SceneObject Root, ObbyWaypoint[] Route, Vector3 End, float Lowest);
