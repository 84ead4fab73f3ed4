/*
 * Expands each particle into a quad on the GPU from one shared set of six corners and a
 * per-particle record of centre, size and colour. For each system, Draw has Fill pack the visible
 * particles into a shared array, uploads that part and issues one instanced call. Fill starts
 * again at the front of the array each time, so a system must be uploaded before the next is
 * filled.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>Draws each particle system as one instanced batch of camera-facing quads.</summary>
sealed unsafe class ParticleBatch : IDisposable
{
    /// <summary>
    /// Centre and size, then colour: 32 bytes, with colour starting at byte 16. Fill and the
    /// attribute pointers must agree on this.
    /// </summary>
    const int FloatsPerParticle = 8;
    readonly GL _gl;
    readonly ShaderProgram _shader;
    readonly uint _vao;
    readonly uint _corners;
    readonly uint _instances;
    readonly int _viewProjection, _right, _up, _round, _eye, _fogColor, _fog;
    float[] _data = new float[FloatsPerParticle * 256];

    public ParticleBatch(GL gl)
    {
        _gl = gl;
        _shader = new ShaderProgram(gl, "particles", PostShaders.ParticleVertex, PostShaders.ParticleFragment);
        _viewProjection = _shader.Location("uViewProjection");
        _right = _shader.Location("uCameraRight");
        _up = _shader.Location("uCameraUp");
        _round = _shader.Location("uRound");
        _eye = _shader.Location("uEye");
        _fogColor = _shader.Location("uFogColor");
        _fog = _shader.Location("uFog");
        _vao = gl.NewVertexArray();
        gl.BindVertexArray(_vao);
        _corners = gl.NewBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        // Two triangles with corners at ±0.5, so a particle's size is its full width; the vertex
        // shader doubles them to ±1 for the round mask.
        ReadOnlySpan<float> quad = [-0.5f, -0.5f, 0.5f, -0.5f, 0.5f, 0.5f, -0.5f, -0.5f, 0.5f, 0.5f, -0.5f, 0.5f];
        fixed (float* q = quad)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(quad.Length * 4), q, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 8, (void*)0);
        _instances = gl.NewBuffer();
        // Attributes 1 and 2 must record this buffer, not the corners bound above.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, FloatsPerParticle * 4, (void*)0);
        // Advances once per instance; without it the six corners of a quad would read six
        // different particles.
        gl.VertexAttribDivisor(1, 1);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, FloatsPerParticle * 4, (void*)16);
        gl.VertexAttribDivisor(2, 1);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws every live system inside <paramref name="frustum"/>; returns the number of draw calls.</summary>
    public int Draw(in RenderView view, in Frustum frustum, ref int triangles)
    {
        var systems = ParticleSystem.All;
        if (systems.Count == 0)
            return 0;
        _shader.Use();
        _shader.Set(_viewProjection, view.ViewProjection);
        _shader.Set(_right, view.Right);
        _shader.Set(_up, view.Up);
        _shader.Set(_eye, view.Eye);
        _shader.Set(_fogColor, view.FogColor);
        _shader.Set(_fog, view.Fog);
        _gl.BindVertexArray(_vao);
        var calls = 0;
        for (var s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            var count = Fill(system, frustum);
            if (count == 0)
                continue;
            _shader.Set(_round, system.Round ? 1 : 0);
            // The vertex array does not restore this binding, and BufferData writes to whichever
            // buffer is bound.
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
            fixed (float* d = _data)
                _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(count * FloatsPerParticle * 4), d, BufferUsageARB.StreamDraw);
            _gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, 6, (uint)count);
            triangles += count * 2;
            calls++;
        }
        return calls;
    }

    /// <summary>
    /// Returns how many particles were packed, or 0 when none can be seen or the system lies
    /// outside the frustum.
    /// </summary>
    int Fill(ParticleSystem system, in Frustum frustum)
    {
        var particles = system.Particles;
        if (particles.Length == 0)
            return 0;
        // The old contents are dropped, as this system overwrites them anyway. 300 particles need
        // 2400 floats, more than the initial 2048, so 4800 are allocated.
        if (_data.Length < particles.Length * FloatsPerParticle)
            _data = new float[particles.Length * FloatsPerParticle * 2];
        var bounds = Bounds.Empty;
        var n = 0;
        foreach (ref readonly var p in particles)
        {
            system.Evaluate(p, out var position, out var size, out var color);
            // Faded or sizeless particles are left out and the rest close up, so n can be smaller
            // than the particle count.
            if (color.W <= 0.002f || size <= 0)
                continue;
            bounds = bounds.Encapsulate(position);
            // Takes the slot, then advances: the third particle kept writes floats 16 to 23 and
            // leaves n at 3.
            var o = n++ * FloatsPerParticle;
            _data[o] = position.X;
            _data[o + 1] = position.Y;
            _data[o + 2] = position.Z;
            _data[o + 3] = size;
            _data[o + 4] = color.X;
            _data[o + 5] = color.Y;
            _data[o + 6] = color.Z;
            _data[o + 7] = color.W;
        }
        // The bounds hold only centres, so they are widened for the quads. Sizes going from 0.2 to
        // 0.6 add 0.8 on each side, while a corner of the largest quad lies about 0.42 from its
        // centre.
        var grow = new Vector3(system.StartSize + system.EndSize);
        // The frustum test comes last because the bounds are known only after the loop; a rejected
        // system's data is simply overwritten by the next.
        return n > 0 && frustum.Intersects(new Bounds(bounds.Min - grow, bounds.Max + grow)) ? n : 0;
    }

    public void Dispose()
    {
        _shader.Dispose();
        _gl.DropBuffer(_corners);
        _gl.DropBuffer(_instances);
        _gl.DropVertexArray(_vao);
    }
}
