using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Content.Relay;

/// <summary>The relay levels' particles: the fire that rides a finished car and the burst over the finish pad.</summary>
static class RelayEffects
{
    /// <summary>Flames licking up round a car, about its size.</summary>
    public static readonly Template Fire = new("FinishFire", () =>
    {
        var o = new SceneObject("FinishFire");
        o.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
        o.AddComponent(new ParticleSystem
        {
            Rate = 70f,
            MaxParticles = 160,
            Shape = EmitterShape.Sphere,
            ShapeRadius = 1.4f,
            Spread = 18f,
            MinSpeed = 2f,
            MaxSpeed = 4.5f,
            MinLifetime = 0.5f,
            MaxLifetime = 0.9f,
            StartColor = Colors.Hex("#ffd13a"),
            EndColor = new Vector4(0.9f, 0.2f, 0.05f, 0f),
            StartSize = 0.9f,
            EndSize = 0.2f,
            Seed = 77,
        });
        return o;
    });

    /// <summary>A one-off burst of stars over <paramref name="at"/>, switched off until a finish.</summary>
    public static SceneObject FinishBurst(Vector3 at, Transform parent)
    {
        var o = new SceneObject("EndParticle", parent);
        o.Transform.SetPositionAndRotation(at + new Vector3(0f, 1f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f));
        var burst = o.AddComponent(new ParticleSystem
        {
            Rate = 0f,
            Loop = false,
            Duration = 2f,
            MaxParticles = 120,
            Spread = 70f,
            MinSpeed = 8f,
            MaxSpeed = 14f,
            MinLifetime = 1f,
            MaxLifetime = 1.8f,
            GravityScale = 0.6f,
            StartColor = Colors.Hex("#fff3a0"),
            EndColor = new Vector4(1f, 0.6f, 0.2f, 0f),
            StartSize = 0.6f,
            EndSize = 0.1f,
            Seed = 91,
        });
        burst.Bursts.Add(new ParticleBurst(0f, 120));
        o.SetActive(false);
        return o;
    }
}
