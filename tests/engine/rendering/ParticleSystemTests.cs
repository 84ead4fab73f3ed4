/*
 * Runs particle systems in a harness scene and checks their counts over time. Two systems with the
 * same settings and seed must match particle for particle, and one is then stopped, drained and
 * restarted. A second test counts bursts alone, with the steady rate off.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Engine.Rendering;

public class ParticleSystemTests
{
    [Fact]
    public void SameSeedReplaysAndParticlesDieAtTheEndOfTheirLives()
    {
        ParticleSystem a = null!, b = null!;
        using var game = new EngineHarness(new SceneDefinition("Sparks", _ =>
        {
            a = new SceneObject("A").AddComponent(Sparks());
            b = new SceneObject("B").AddComponent(Sparks());
        }));
        game.Frames(30);
        // At a rate of 60 about one particle appears each frame; the range leaves room for
        // rounding at the ends.
        Assert.InRange(a.Count, 25, 35);
        Assert.Equal(a.Count, b.Count);
        for (var i = 0; i < a.Count; i++)
            Assert.Equal(a.Particles[i].Position, b.Particles[i].Position);
        a.Evaluate(a.Particles[0], out _, out var size, out var color);
        Assert.InRange(size, 0.1f, 1f);
        Assert.True(color.W is > 0f and < 1f, "fading over life");
        Assert.True(a.Particles.ToArray().Min(p => p.Position.Y) < 10f, "gravity pulls them down");

        a.Stop();
        Assert.True(a.IsPlaying, "particles already out live on");
        // Stop only ends emission. Each particle lives 1 second, so 1.1 seconds outlasts the
        // youngest.
        game.Seconds(1.1f);
        Assert.Equal(0, a.Count);
        Assert.False(a.IsPlaying);
        a.Play();
        game.Frames(10);
        Assert.InRange(a.Count, 8, 12);
    }

    [Fact]
    public void BurstsRepeatEachCycle()
    {
        ParticleSystem s = null!;
        using var game = new EngineHarness(new SceneDefinition("Bursts", _ =>
        {
            s = new SceneObject("Burst").AddComponent(new ParticleSystem
            {
                Rate = 0,
                Duration = 0.5f,
                MinLifetime = 10,
                MaxLifetime = 10,
                Bursts = { new ParticleBurst(0.1f, 20) },
            });
        }));
        game.Seconds(0.3f);
        Assert.Equal(20, s.Count);
        // The cycle is 0.5 long with its burst at 0.1, so bursts fall at 0.1 and 0.6. By 0.8 both
        // have fired, and lifetimes of 10 mean none of the 40 has died.
        game.Seconds(0.5f);
        Assert.Equal(40, s.Count);
    }

    static ParticleSystem Sparks() => new()
    {
        Rate = 60,
        MinLifetime = 1,
        MaxLifetime = 1,
        GravityScale = 1,
        MinSpeed = 0,
        MaxSpeed = 0.1f,
        Seed = 42,
        StartSize = 1f,
        EndSize = 0f,
        StartColor = Vector4.One,
        EndColor = new Vector4(1, 1, 1, 0),
    };
}
