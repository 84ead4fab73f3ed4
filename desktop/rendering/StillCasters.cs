using System.Numerics;
using System.Runtime.InteropServices;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>
/// Tells which shadow casters have stood still long enough to go into the shadow cache, and whether the cache still
/// holds what it was drawn with: every cached caster seen again this frame, at the same pose, with the same mesh.
/// </summary>
sealed class StillCasters
{
    /// <summary>Frames a caster must keep its pose to count as still: a body that has just settled may soon move again.</summary>
    public const int StillFrames = 120;
    /// <summary>
    /// Frames a caster may go unseen before it is forgotten: soon, since a renderer holds on to its whole scene, and an
    /// unloaded scene's should be let go.
    /// </summary>
    public const int ForgetFrames = 60;

    struct State
    {
        public Matrix4x4 World;
        public Mesh Mesh;
        public int Version;
        public long ChangedFrame;
        public long SeenFrame;
        public bool Cached;
    }

    readonly Dictionary<MeshRenderer, State> _states = new(ReferenceEqualityComparer.Instance);
    readonly List<MeshRenderer> _forgotten = [];
    int _cached;
    int _cachedSeen;
    bool _broken;
    /// <summary>A cached caster was forgotten: its depths are still in the cache until it is drawn again.</summary>
    bool _forgotCached;

    /// <summary>Casters seen this frame that are still but not in the cache.</summary>
    public int StillUncached { get; private set; }

    /// <summary>Whether the cache holds exactly the still casters it was drawn with, each as it stands now.</summary>
    public bool CacheHolds => !_broken && !_forgotCached && _cachedSeen == _cached;

    public void BeginFrame()
    {
        _cachedSeen = 0;
        _broken = false;
        StillUncached = 0;
    }

    /// <summary>Notes a caster as it stands this frame; true when it is in the cache.</summary>
    public bool See(MeshRenderer renderer, Mesh mesh, in Matrix4x4 world, long frame, out bool still)
    {
        ref var s = ref CollectionsMarshal.GetValueRefOrAddDefault(_states, renderer, out var known);
        if (!known || s.World != world || !ReferenceEquals(s.Mesh, mesh) || s.Version != mesh.Version)
        {
            if (s.Cached)
            {
                s.Cached = false;
                _cached--;
                _broken = true;
            }
            s.World = world;
            s.Mesh = mesh;
            s.Version = mesh.Version;
            s.ChangedFrame = frame;
        }
        s.SeenFrame = frame;
        still = frame - s.ChangedFrame >= StillFrames;
        if (s.Cached)
            _cachedSeen++;
        else if (still)
            StillUncached++;
        return s.Cached;
    }

    /// <summary>Starts a fresh cache: nothing is in it until <see cref="Cache"/>.</summary>
    public void ClearCache()
    {
        foreach (var key in _states.Keys)
            CollectionsMarshal.GetValueRefOrNullRef(_states, key).Cached = false;
        _cached = 0;
        _forgotCached = false;
    }

    /// <summary>Marks a caster seen this frame as drawn into the cache.</summary>
    public void Cache(MeshRenderer renderer)
    {
        ref var s = ref CollectionsMarshal.GetValueRefOrNullRef(_states, renderer);
        if (s.Cached)
            return;
        s.Cached = true;
        _cached++;
    }

    /// <summary>Forgets casters not seen for a while (a scene that was unloaded, say); cheap enough to call every second.</summary>
    public void Sweep(long frame)
    {
        foreach (var (renderer, state) in _states)
        {
            if (frame - state.SeenFrame > ForgetFrames)
                _forgotten.Add(renderer);
        }
        foreach (var renderer in _forgotten)
        {
            if (_states.Remove(renderer, out var state) && state.Cached)
            {
                _cached--;
                _forgotCached = true;
            }
        }
        _forgotten.Clear();
    }
}
