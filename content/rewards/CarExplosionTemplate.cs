/*
 * Builds the template of a car's explosion: a root with a trigger box, and under it a switched-off
 * effect object holding a flash and four particle bursts. Box, trigger and effect are all handed
 * to one CareerCarExplosion on the root. The effect is a child so that it can stay inactive while
 * the root goes on sensing.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>
/// The explosion every career car carries: a box that goes off on the target's ring volumes, and a dark effect of
/// fireball, smoke, sparks, tumbling debris and a white-hot flash.
/// </summary>
public static class CarExplosionTemplate
{
    /// <summary>
    /// Build is passed as a delegate and must not run during this initializer: static fields are
    /// set in the order they are written, so Fire and Debris are still null here.
    /// </summary>
    public static Template Template { get; } = new("CarExplosion", Build);

    static readonly Vector4[] Fire = [Colors.Hex("#fff3a0"), Colors.Hex("#ffc23a"), Colors.Hex("#ff7a1a"), Colors.Hex("#ff4a12")];
    static readonly Vector4[] Debris = [Colors.Hex("#2b2b33"), Colors.Hex("#55555f"), Colors.Hex("#c8332b"), Colors.Hex("#8a8f99")];

    static SceneObject Build()
    {
        var root = new SceneObject("CarExplosion") { Layer = Layers.Sensor };
        var box = root.AddComponent(new BoxCollider { IsTrigger = true });
        // The shift turns the layer's index into a mask with one bit set; layer 3, say, would give
        // 8.
        var trigger = root.AddComponent(new TriggerComponent { _triggerLayer = 1 << DartsTarget.Layer });
        var effect = new SceneObject("Explosion", root.Transform);
        var flash = StaticMesh.Place("Flash", new MeshBuilder().WithColor(Colors.Hex("#fff6d8")).Icosphere(Vector3.Zero, 0.5f, 2),
            castShadows: false, material: new Material { Unlit = true, Emissive = new Vector3(0.6f, 0.5f, 0.3f) },
            parent: effect.Transform);
        flash.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        effect.AddComponent(new ExplosionEffect { Flash = flash.Transform });
        // The size pair runs from start to end, not from smallest to largest: the fireball swells
        // from 3.4 to 5, while the sparks below shrink from 0.22 to 0.05. Negative gravity makes
        // fire and smoke drift upward.
        Burst(effect, "Fireball", 36, Fire, life: (0.7f, 1.3f), speed: (3f, 9f), size: (3.4f, 5f), gravity: -0.1f, drag: 2.5f,
            round: true, seed: 301);
        Burst(effect, "Smoke", 16, [Colors.Hex("#5d5c63"), Colors.Hex("#7a7980"), Colors.Hex("#46454c")], life: (1.8f, 3.2f),
            speed: (2f, 5f), size: (2.6f, 4.6f), gravity: -0.06f, drag: 1.2f, round: true, seed: 302,
            at: 0.35f);
        Burst(effect, "Sparks", 60, [Colors.Hex("#fff2a8"), Colors.Hex("#ffb03a")], life: (0.4f, 1f), speed: (8f, 18f),
            size: (0.22f, 0.05f), gravity: 0.8f, drag: 0.6f, round: false, seed: 303);
        Burst(effect, "Debris", 26, Debris, life: (1.4f, 2.2f), speed: (5f, 12f), size: (0.45f, 0.35f), gravity: 1f, drag: 0.2f,
            round: false, seed: 304);
        // Switched off only once its children are in place, so that a fresh car carries the effect
        // unseen.
        effect.SetActive(false);
        root.AddComponent(new CareerCarExplosion
        {
            _explosionParticle = effect,
            _boxCollider = box,
            _triggerComponent = trigger,
        });
        return root;
    }

    /// <summary>
    /// Adds one particle system that emits nothing continuously: rate is zero and looping is off,
    /// so its particles come from the single burst added at the end.
    /// </summary>
    static void Burst(SceneObject parent, string name, int count, Vector4[] palette, (float min, float max) life,
        (float min, float max) speed, (float start, float end) size, float gravity, float drag, bool round, ulong seed,
        float at = 0f)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        var particles = o.AddComponent(new ParticleSystem
        {
            Emitting = false,
            Rate = 0,
            Loop = false,
            Duration = 3f,
            MaxParticles = count,
            Spread = 180f,
            ShapeRadius = 0.8f,
            MinLifetime = life.min,
            MaxLifetime = life.max,
            MinSpeed = speed.min,
            MaxSpeed = speed.max,
            StartSize = size.start,
            EndSize = size.end,
            GravityScale = gravity,
            Drag = drag,
            Palette = palette,
            EndColor = new Vector4(1, 1, 1, 0),
            Round = round,
            Seed = seed,
        });
        // The burst's count equals MaxParticles, so all of it fits. Smoke passes 0.35 and comes
        // that many seconds after the other three, which start at zero.
        particles.Bursts.Add(new ParticleBurst(at, count));
    }
}
