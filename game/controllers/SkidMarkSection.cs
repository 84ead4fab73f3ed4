using System.Numerics;

namespace Skyramp.Game.Controllers;

/// <summary>One cross-section of a skid-mark strip: its centre, its two edges and the section it continues.</summary>
public struct SkidMarkSection
{
    public Vector3 Pos;
    public Vector3 Normal;
    /// <summary>The strip's sideways direction, w = 1.</summary>
    public Vector4 Tangent;
    public Vector3 Posl, Posr;
    /// <summary>Linear RGBA; alpha is the mark's opacity.</summary>
    public Vector4 Colour;
    /// <summary>The section this one continues, −1 at the start of a strip.</summary>
    public int LastIndex;
}
