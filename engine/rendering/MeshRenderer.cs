namespace Skyramp.Engine;

/// <summary>Draws a mesh at its object's world pose while the component is enabled and the object active.</summary>
public sealed class MeshRenderer : Component
{
    static readonly List<MeshRenderer> Live = [];

    static MeshRenderer() => Statics.Register(() => Live.Clear());

    /// <summary>Every enabled renderer on an active object, in the order they were switched on.</summary>
    public static IReadOnlyList<MeshRenderer> All => Live;

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Default;
    public bool CastShadows { get; set; } = true;
    /// <summary>Darkened where the sun's shadow falls (unlit materials never are).</summary>
    public bool ReceiveShadows { get; set; } = true;
    /// <summary>Hides the mesh without switching the component off.</summary>
    public bool Visible { get; set; } = true;

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
