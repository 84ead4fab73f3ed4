using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// Recolours one object: its renderer gets a material of its own, so objects that shared the old material keep
/// their colour.
/// </summary>
public sealed class ColorChanger : Component
{
    public Vector4 newColor = Vector4.One;
    MeshRenderer? objectRenderer;
    Material? objectMaterial;

    protected override void Start()
    {
        objectRenderer = GetComponent<MeshRenderer>();
        if (objectRenderer == null)
            return;
        objectMaterial = objectRenderer.Material.Copy();
        objectMaterial.Tint = newColor;
        objectRenderer.Material = objectMaterial;
    }
}
