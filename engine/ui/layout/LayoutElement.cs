namespace Skyramp.Engine;

/// <summary>
/// What a layout group should give this child, in canvas units. Without one, a child asks for its own
/// <see cref="RectTransform.SizeDelta"/>; a negative preferred size means "no preference".
/// </summary>
public sealed class LayoutElement : Component
{
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    /// <summary>Share of the space left over along the group's axis; 0 takes none.</summary>
    public float FlexibleWidth { get; set; }
    public float FlexibleHeight { get; set; }
    /// <summary>The group leaves this child to its own anchors.</summary>
    public bool IgnoreLayout { get; set; }
}
