using System.Numerics;

namespace Skyramp.Engine;

/// <summary>
/// Crumples the meshes drawn on its object and its children around a contact point, and smooths them back on
/// <see cref="Repair"/>. The first dent gives each renderer its own copy of its mesh, so a mesh shared with other
/// objects is never touched; the copy keeps the original corners, and a repair puts back exactly those.
/// </summary>
public sealed class MeshDenter : Component
{
    readonly List<Dentable> _meshes = [];

    /// <summary>How far from the contact point, metres, a dent reaches; it fades smoothly to nothing at that distance.</summary>
    public float Radius { get; set; } = 0.7f;
    /// <summary>Depth of a dent, metres, per metre a second of impact speed.</summary>
    public float DepthPerSpeed { get; set; } = 0.012f;
    /// <summary>No corner moves further than this, metres, from where it was built, however many dents it takes.</summary>
    public float MaxDepth { get; set; } = 0.22f;

    /// <summary>
    /// Pushes in the surface near <paramref name="point"/> (world) along <paramref name="impact"/>, the world velocity
    /// of the blow in metres a second; its speed sets the depth. Corners beyond <see cref="Radius"/> stay put.
    /// </summary>
    public void Dent(Vector3 point, Vector3 impact)
    {
        var speed = impact.Length();
        if (speed < 1e-4f || Radius <= 0f)
            return;
        var push = impact / speed * MathF.Min(speed * DepthPerSpeed, MaxDepth);
        Collect();
        foreach (var m in _meshes)
            m.Dent(point, push, Radius, MaxDepth);
    }

    /// <summary>Every mesh back to the corners and normals it was built with.</summary>
    public void Repair()
    {
        foreach (var m in _meshes)
            m.Restore();
    }

    /// <summary>Takes over renderers not seen before, giving each a private copy of its mesh.</summary>
    void Collect()
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh == null || _meshes.Exists(m => m.Renderer == renderer))
                continue;
            _meshes.Add(new Dentable(renderer));
        }
    }

    sealed class Dentable
    {
        readonly Vector3[] _positions;
        readonly Vector3[] _normals;
        readonly Mesh _mesh;

        public Dentable(MeshRenderer renderer)
        {
            Renderer = renderer;
            var source = renderer.Mesh!;
            _positions = [.. source.Positions];
            _normals = [.. source.Normals];
            _mesh = new Mesh(source.Name) { Dynamic = source.Dynamic };
            _mesh.Set([.. _positions], [.. _normals], [.. source.Colors], [.. source.Indices]);
            renderer.Mesh = _mesh;
        }

        public MeshRenderer Renderer { get; }

        public void Dent(Vector3 worldPoint, Vector3 worldPush, float radius, float maxDepth)
        {
            // A renderer whose mesh was swapped since is left alone: it is no longer the mesh this copy stands for.
            if (Renderer.Mesh != _mesh)
                return;
            var world = Renderer.Transform.WorldMatrix;
            if (!Matrix4x4.Invert(world, out var toLocal))
                return;
            var localPush = Vector3.TransformNormal(worldPush, toLocal);
            var positions = _mesh.Positions;
            var moved = false;
            for (var i = 0; i < positions.Length; i++)
            {
                var d2 = Vector3.DistanceSquared(Vector3.Transform(_positions[i], world), worldPoint);
                if (d2 >= radius * radius)
                    continue;
                var f = 1f - d2 / (radius * radius);
                var p = positions[i] + localPush * (f * f);
                // Measured in world metres, so a scaled object dents no deeper than an unscaled one.
                var offset = Vector3.TransformNormal(p - _positions[i], world);
                var length = offset.Length();
                if (length > maxDepth)
                    p = _positions[i] + (p - _positions[i]) * (maxDepth / length);
                positions[i] = p;
                moved = true;
            }
            if (!moved)
                return;
            RecomputeNormals();
            _mesh.MarkChanged();
        }

        public void Restore()
        {
            if (Renderer.Mesh != _mesh)
                return;
            _positions.CopyTo(_mesh.Positions, 0);
            _normals.CopyTo(_mesh.Normals, 0);
            _mesh.MarkChanged();
        }

        /// <summary>Flat facets again: each triangle's corners take its new face normal (the winding rule's cross product).</summary>
        void RecomputeNormals()
        {
            var p = _mesh.Positions;
            var n = _mesh.Normals;
            var idx = _mesh.Indices;
            for (var t = 0; t < idx.Length; t += 3)
            {
                var face = Vector3.Cross(p[idx[t + 1]] - p[idx[t]], p[idx[t + 2]] - p[idx[t]]);
                if (face.LengthSquared() < 1e-14f)
                    continue;
                face = Vector3.Normalize(face);
                n[idx[t]] = n[idx[t + 1]] = n[idx[t + 2]] = face;
            }
        }
    }
}
