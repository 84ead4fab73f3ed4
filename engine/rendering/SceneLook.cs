using System.Numerics;

namespace Skyramp.Engine;

/// <summary>How a scene is lit and what surrounds it: sky gradient, fog, sun and ambient light (linear 0..1 colours).</summary>
public sealed class SceneLook
{
    public Vector3 SkyTop { get; set; } = new(0.25f, 0.52f, 0.92f);
    public Vector3 SkyHorizon { get; set; } = new(0.78f, 0.88f, 0.98f);
    public Vector3 SkyBottom { get; set; } = new(0.55f, 0.70f, 0.85f);
    public Vector3 AmbientBelow { get; set; } = new(0.66f, 0.58f, 0.60f);
    public Vector3 AmbientAbove { get; set; } = new(0.60f, 0.69f, 0.88f);
    public Vector3 SunColor { get; set; } = new(0.56f, 0.45f, 0.22f);
    /// <summary>Direction the sunlight travels (from the sun toward the ground).</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -0.8f, 0.45f));
    /// <summary>Fog in the horizon's colour from <see cref="FogStart"/> to <see cref="FogEnd"/> metres.</summary>
    public float FogStart { get; set; } = 250f;
    public float FogEnd { get; set; } = 1800f;
    /// <summary>Half the side, metres, of the square around the camera's target that the sun's shadow covers.</summary>
    public float ShadowRadius { get; set; } = 70f;
    /// <summary>How dark shadowed ground gets: 1 takes all the sunlight away, 0 draws no shadow.</summary>
    public float ShadowStrength { get; set; } = 1f;
}
