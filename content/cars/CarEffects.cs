/*
 * Holds two templates that the car frame's Fit assigns to a car component as templates, not as
 * built objects. Each wraps a builder that assembles a new scene object whenever it runs.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Content.Cars;

/// <summary>The templates a car makes for itself at creation: its skid-mark mesh and a skid per wheel.</summary>
static class CarEffects
{
    /// <summary>
    /// One instance serves every skid-mark object built below, so changing it at run time would
    /// alter them all.
    /// </summary>
    static readonly Material MarkMaterial = new() { Unlit = true, Transparent = true };

    public static readonly Template SkidMarks = new("Skidmarks", () =>
    {
        var o = new SceneObject("Skidmarks");
        o.AddComponent(new Skidmarks { skidmarksMaterial = MarkMaterial });
        return o;
    });

    public static readonly Template WheelSkid = new("WheelSkid", () =>
    {
        var o = new SceneObject("WheelSkid");
        var smokeObject = new SceneObject("TireSmoke", o.Transform);
        // Starts with emission off, so a newly built skid gives no smoke by itself.
        smokeObject.AddComponent(new ParticleSystem
        {
            Emitting = false,
            Rate = 40f,
            MaxParticles = 80,
            MinLifetime = 0.6f,
            MaxLifetime = 1.1f,
            MinSpeed = 0.3f,
            MaxSpeed = 1.2f,
            Spread = 60f,
            GravityScale = -0.15f,
            Drag = 1.5f,
            StartColor = new Vector4(0.92f, 0.92f, 0.95f, 0.55f),
            EndColor = new Vector4(0.85f, 0.85f, 0.9f, 0f),
            StartSize = 0.35f,
            EndSize = 1.4f,
            Unlit = false,
        });
        var smoke = smokeObject.AddComponent<TireSmoke>();
        var sound = o.AddComponent(new AudioSource { Clip = SoundBank.Skid, Loop = true, Mute = true, Volume = 0f, SpatialBlend = 1f });
        // Takes the very smoke and muted, zero-volume looping sound created above, so both must
        // exist first.
        o.AddComponent(new WheelSkid { smoke = smoke, skidSound = sound });
        return o;
    });
}
