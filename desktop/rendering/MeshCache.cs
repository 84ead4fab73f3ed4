using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>GPU buffers per mesh, uploaded on first use and again whenever the mesh's version changes.</summary>
sealed class MeshCache(GL gl) : IDisposable
{
    /// <summary>Frames a mesh may go undrawn before its buffers are freed (a scene that was unloaded, say).</summary>
    const int KeepFrames = 600;
    readonly Dictionary<Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> _stale = [];

    public int Count => _meshes.Count;

    public GpuMesh Get(Mesh mesh, long frame)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
            _meshes[mesh] = gpu = new GpuMesh(gl);
        if (gpu.Version != mesh.Version)
            gpu.Upload(mesh);
        gpu.LastUsed = frame;
        return gpu;
    }

    /// <summary>
    /// Marks <paramref name="mesh"/>'s buffers as in use without drawing it: a caster whose depths stand in the shadow
    /// cache is drawn again whenever the cache is, and must not lose its buffers between.
    /// </summary>
    public void Keep(Mesh mesh, long frame)
    {
        if (_meshes.TryGetValue(mesh, out var gpu))
            gpu.LastUsed = frame;
    }

    /// <summary>Frees the buffers of meshes not drawn for a while; cheap enough to call every few seconds.</summary>
    public void Sweep(long frame)
    {
        foreach (var (mesh, gpu) in _meshes)
        {
            if (frame - gpu.LastUsed > KeepFrames)
                _stale.Add(mesh);
        }
        foreach (var mesh in _stale)
        {
            _meshes[mesh].Dispose();
            _meshes.Remove(mesh);
        }
        _stale.Clear();
    }

    /// <summary>Frees at once the buffers of every mesh outside <paramref name="held"/>.</summary>
    public void Release(HashSet<Mesh> held)
    {
        foreach (var mesh in _meshes.Keys)
        {
            if (!held.Contains(mesh))
                _stale.Add(mesh);
        }
        foreach (var mesh in _stale)
        {
            _meshes[mesh].Dispose();
            _meshes.Remove(mesh);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values)
            gpu.Dispose();
        _meshes.Clear();
    }
}
