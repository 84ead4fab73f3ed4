using SkiaSharp;

namespace Skyramp.Engine;

/// <summary>
/// How an immediate-mode GUI element looks. Sizes are pixels. A style is a plain object: whoever holds it may
/// change it, and every element drawn with it afterwards follows.
/// </summary>
public sealed class GuiStyle
{
    /// <summary>The face of the text; null for the UI font, Inter Bold.</summary>
    public SKTypeface? Font { get; set; }
    public float FontSize { get; set; } = 24;
    public Rgba TextColor { get; set; } = Rgba.White;
    public Rgba OutlineColor { get; set; } = new(0, 0, 0, 0.6f);
    /// <summary>Outline thickness in pixels; 0 for none.</summary>
    public float Outline { get; set; }
    public UiAlign Alignment { get; set; } = UiAlign.MiddleCenter;
    public bool WordWrap { get; set; } = true;
    /// <summary>Space between the element's edge and its text.</summary>
    public UiPadding Padding { get; set; }
    /// <summary>Drawn behind the text; null draws nothing.</summary>
    public UiSprite? Background { get; set; }
    /// <summary>A button's background while the pointer is over it; null keeps <see cref="Background"/>.</summary>
    public UiSprite? HoverBackground { get; set; }
    /// <summary>A button's background while it is held; null keeps <see cref="Background"/>.</summary>
    public UiSprite? ActiveBackground { get; set; }
    public Rgba BackgroundTint { get; set; } = Rgba.White;

    public GuiStyle Clone() => (GuiStyle)MemberwiseClone();
}
