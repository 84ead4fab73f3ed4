using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>
/// One notice of the overlay. It takes its texts and styles on a language change, its layout every frame, and draws
/// in the GUI pass; while hidden it draws nothing.
/// </summary>
public abstract class OverlayModule
{
    public bool Visible { get; set; }

    public abstract void Localize(LanguageType languageType);

    public abstract void Recalculate(ResponsiveValues responsiveValues);

    public abstract void Draw();

    /// <summary>The shared style with the language's font set on it.</summary>
    protected static GuiStyle WithFont(GuiStyle style, Localization localization, LanguageType languageType)
    {
        style.Font = localization.Fonts[languageType];
        return style;
    }

    /// <summary>Popup cards and buttons: the body font size, and padding on every side but the top.</summary>
    protected static void SizePopupStyle(GuiStyle style, ResponsiveValues responsiveValues)
    {
        style.FontSize = responsiveValues.defaultFontSize;
        style.Padding = responsiveValues.defaultPaddingRect;
    }
}
