using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>A mesh renderer's pose and world bounds, gathered once a frame for culling and the passes.</summary>
struct DrawItem
{
    public MeshRenderer Renderer;
    public Mesh Mesh;
    public Matrix4x4 World;
    public Bounds Bounds;
    /// <summary>Set by the shadow pass: its bounds reach into this frame's shadow map.</summary>
    public bool InShadowMap;
    /// <summary>Set by the shadow pass: casts a shadow inside this frame's shadow map.</summary>
    public bool CastsHere;
    /// <summary>Set by the shadow pass: a caster that has kept its pose for a while.</summary>
    public bool Still;
    /// <summary>Set by the shadow pass: drawn into the shadow cache, so not drawn into the map again.</summary>
    public bool Cached;
}
