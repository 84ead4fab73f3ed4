namespace Skyramp.Sdk.Overlay;

/// <summary>The overlay's own fonts and text table, apart from the game's string tables.</summary>
public class Localization
{
    public LocalizationFonts Fonts { get; set; }
    public LocalizationTable Table { get; set; } = new();
}
