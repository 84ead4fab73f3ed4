using SkiaSharp;

namespace Skyramp.Sdk.Overlay;

/// <summary>
/// The faces of the overlay's texts: one for each script the base face lacks, the base face for the rest. Null is the
/// UI font.
/// </summary>
public readonly struct LocalizationFonts
{
    public SKTypeface? baseFont { get; init; }
    public SKTypeface? japaneseFont { get; init; }
    public SKTypeface? chineseFont { get; init; }
    public SKTypeface? koreanFont { get; init; }

    public SKTypeface? this[LanguageType languageType] => GetFontFromLanguage(languageType);

    public SKTypeface? GetFontFromLanguage(LanguageType languageType) => languageType switch
    {
        LanguageType.Japanese => japaneseFont,
        LanguageType.Chinese => chineseFont,
        LanguageType.Korean => koreanFont,
        _ => baseFont,
    };
}
