using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The finish particles of a level: confetti cannons around the target that fire while switched on.</summary>
public static class FinishConfetti
{
    /// <summary>Cannons evenly around a circle of <paramref name="radius"/>, switched off until the finish.</summary>
    public static SceneObject[] Place(Vector3 center, float radius, int count = 4)
    {
        var cannons = new SceneObject[count];
        for (var k = 0; k < count; k++)
        {
            var a = (k + 0.5f) * MathF.Tau / count;
            var o = new SceneObject($"Finish Confetti {k}");
            o.Transform.Position = center + new Vector3(MathF.Sin(a) * radius, 0.5f, MathF.Cos(a) * radius);
            // Leaning inward, so the paper rains over the target.
            o.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(MathF.Cos(a), 0, -MathF.Sin(a))), -0.5f);
            o.AddComponent(new ParticleSystem
            {
                Rate = 45f,
                MaxParticles = 180,
                Spread = 24f,
                MinSpeed = 14f,
                MaxSpeed = 20f,
                MinLifetime = 2.5f,
                MaxLifetime = 3.5f,
                GravityScale = 0.35f,
                Drag = 0.9f,
                Palette = NoonPalette.Confetti,
                EndColor = new Vector4(1, 1, 1, 0.2f),
                StartSize = 0.5f,
                EndSize = 0.4f,
                Round = false,
                Seed = 400 + (ulong)k,
            });
            o.SetActive(false);
            cannons[k] = o;
        }
        return cannons;
    }
}
