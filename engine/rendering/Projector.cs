using System.Collections.Concurrent;
using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// A blob shadow: a soft dark disc laid on the first surface straight below the object, as a light cone of
/// <see cref="FieldOfView"/> pointing down would draw it, so it grows with height and vanishes past
/// <see cref="FarClip"/>. Cheaper and steadier than a shadow map for a small figure that must always read as standing
/// on the ground. Placed in late update, after everything has moved.
/// </summary>
public sealed class Projector : Component
{
    const int Segments = 24;

    /// <summary>One disc mesh per darkness, shared by every shadow of it.</summary>
    static readonly ConcurrentDictionary<float, Mesh> Discs = new();

    SceneObject? _disc;

    /// <summary>Full cone angle, degrees; 0 draws nothing.</summary>
    public float FieldOfView { get; set; } = 30f;

    /// <summary>Farthest surface it reaches, metres below the object.</summary>
    public float FarClip { get; set; } = 20f;

    /// <summary>Darkness at the centre, 0 to 1; the rim is clear.</summary>
    public float Opacity { get; set; } = 0.45f;

    /// <summary>What the shadow falls on. Keep the caster's own layers off it.</summary>
    public int LayerMask { get; set; } = Layers.Mask(Layers.Default, Layers.Ground);

    /// <summary>Metres on the surface from the centre to the rim, last placed; 0 when nothing was below.</summary>
    public float Radius { get; private set; }

    protected internal override void Awake()
    {
        _disc = new SceneObject("BlobShadowDisc");
        _disc.AddComponent(new MeshRenderer
        {
            Mesh = Discs.GetOrAdd(Opacity, Disc),
            CastShadows = false,
            ReceiveShadows = false,
            Material = new Material { Unlit = true, Transparent = true },
        });
    }

    protected internal override void OnEnable() => _disc?.SetActive(true);

    protected internal override void OnDisable()
    {
        if (_disc.Exists())
            _disc!.SetActive(false);
    }

    protected internal override void OnDestroy()
    {
        if (_disc.Exists())
            _disc!.Destroy();
    }

    protected internal override void LateUpdate()
    {
        var renderer = _disc!.GetComponent<MeshRenderer>()!;
        var origin = Transform.Position;
        var half = Math.Clamp(FieldOfView, 0f, 170f) * 0.5f * MathX.Deg2Rad;
        if (half <= 0f || !Physics.Raycast(origin, -Vector3.UnitY, out var hit, FarClip, LayerMask))
        {
            Radius = 0f;
            renderer.Visible = false;
            return;
        }
        Radius = hit.Distance * MathF.Tan(half);
        renderer.Visible = Radius > 1e-3f;
        // Lifted a little off the surface so it never flickers against it.
        _disc.Transform.Position = hit.Point + hit.Normal * 0.02f;
        _disc.Transform.Rotation = Quaternion.Normalize(FromTo(Vector3.UnitY, hit.Normal));
        _disc.Transform.LocalScale = new Vector3(Radius, 1f, Radius);
    }

    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var dot = Vector3.Dot(from, to);
        return axis.LengthSquared() < 1e-10f ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(axis, 1f + dot));
    }

    /// <summary>A unit disc in the x-z plane facing up, dark at the centre and clear at the rim.</summary>
    static Mesh Disc(float opacity)
    {
        var positions = new Vector3[Segments * 2 + 1];
        var colors = new Vector4[positions.Length];
        var normals = new Vector3[positions.Length];
        Array.Fill(normals, Vector3.UnitY);
        colors[0] = new Vector4(0f, 0f, 0f, opacity);
        for (var i = 0; i < Segments; i++)
        {
            var a = i * MathF.Tau / Segments;
            var dir = new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
            positions[1 + i] = dir * 0.55f;
            colors[1 + i] = new Vector4(0f, 0f, 0f, opacity * 0.8f);
            positions[1 + Segments + i] = dir;
            colors[1 + Segments + i] = Vector4.Zero;
        }
        var indices = new List<int>();
        for (var i = 0; i < Segments; i++)
        {
            var j = (i + 1) % Segments;
            // Wound as the mesh builder winds faces that look up.
            indices.AddRange([0, 1 + i, 1 + j]);
            indices.AddRange([1 + i, 1 + Segments + i, 1 + Segments + j]);
            indices.AddRange([1 + i, 1 + Segments + j, 1 + j]);
        }
        var mesh = new Mesh("BlobShadow");
        mesh.Set(positions, normals, colors, [.. indices]);
        return mesh;
    }
}
