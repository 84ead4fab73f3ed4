using System.Numerics;

namespace Skyramp.Engine;

/// <summary>How <see cref="MeshBuilder.Road"/> dresses a road: deck, kerbs with alternating stripes, a dashed centre line.</summary>
public sealed record RoadStyle
{
    public Vector4 Asphalt { get; init; } = Colors.Hex("#4a4f66");
    public Vector4 Side { get; init; } = Colors.Hex("#3a3e52");
    /// <summary>Depth of the deck under its top, metres.</summary>
    public float Thickness { get; init; } = 0.6f;
    public float KerbWidth { get; init; } = 1.1f;
    public float KerbHeight { get; init; } = 0.12f;
    public Vector4 KerbA { get; init; } = Colors.Hex("#e8323c");
    public Vector4 KerbB { get; init; } = Colors.Hex("#f4f4f4");
    /// <summary>Width of the centre dashes; 0 draws none. A dash covers every other path step.</summary>
    public float CentreLineWidth { get; init; } = 0.35f;
    public Vector4 CentreLine { get; init; } = Colors.Hex("#f4f4f4");
}
