using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>
/// One look of the overlay as a settings asset. Modules hold the style object itself, so the font, sizes and
/// padding they set on it reach every module that shares it.
/// </summary>
public class ElementStyle
{
    public GuiStyle style { get; set; } = new();

    public static implicit operator GuiStyle(ElementStyle elementStyle) => elementStyle.style;
}
