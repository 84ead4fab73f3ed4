using System.Numerics;

namespace Skyramp.Engine;

/// <summary>How a mesh's vertex colours are lit. Share one instance between many renderers.</summary>
public sealed class Material
{
    /// <summary>Lit, opaque, untinted; shared by every renderer that sets no material, so copy it before changing it.</summary>
    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertex colours; alpha is used only when <see cref="Transparent"/>.</summary>
    public Vector4 Tint { get; set; } = Vector4.One;
    /// <summary>Draws the vertex colours as they are, without sun, ambient or shadow (fog still applies).</summary>
    public bool Unlit { get; set; }
    /// <summary>Added after lighting, linear 0..1.</summary>
    public Vector3 Emissive { get; set; }
    /// <summary>Blended over what is behind, after every opaque mesh, without writing depth.</summary>
    public bool Transparent { get; set; }

    /// <summary>A separate material with the same settings, to change for one renderer alone.</summary>
    public Material Copy() => new() { Tint = Tint, Unlit = Unlit, Emissive = Emissive, Transparent = Transparent };
}
