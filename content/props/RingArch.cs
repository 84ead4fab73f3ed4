/*
 * Places a striped torus and parents a confetti emitter to it, so moving or hiding the returned
 * ring takes the emitter along. The torus is built round the origin and the object carries the
 * position.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>A red and white striped ring standing across the way, shedding confetti from its rim.</summary>
static class RingArch
{
    public static SceneObject Place(string name, Vector3 center, float radius, float tube = 0.8f, ulong seed = 7)
    {
        var b = new MeshBuilder();
        var red = Colors.Hex("#e8323c");
        // Stripes are two steps wide: 0 and 1 are red, 2 and 3 white, 4 and 5 red again.
        b.Torus(Vector3.Zero, radius, tube, 32, 8, i => (i / 2 & 1) == 0 ? red : Colors.White);
        var ring = StaticMesh.Place(name, b, center);
        var confetti = new SceneObject("Confetti", ring.Transform);
        // At 120 a second, living 4.5 seconds at most, about 540 particles exist at once, under
        // the cap of 600.
        confetti.AddComponent(new ParticleSystem
        {
            Shape = EmitterShape.Ring,
            ShapeRadius = radius,
            Spread = 180f,
            Rate = 120f,
            MaxParticles = 600,
            MinLifetime = 2.5f,
            MaxLifetime = 4.5f,
            MinSpeed = 1f,
            MaxSpeed = 3.5f,
            Prewarm = true,
            GravityScale = 0.04f,
            Drag = 0.3f,
            Palette = NoonPalette.Confetti,
            EndColor = new Vector4(1, 1, 1, 0),
            StartSize = 0.6f,
            EndSize = 0.4f,
            Round = false,
            Seed = seed,
        });
        return ring;
    }
}
