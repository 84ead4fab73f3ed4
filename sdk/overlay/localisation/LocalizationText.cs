namespace Skyramp.Sdk.Overlay;

/// <summary>One text of the overlay in every language it knows.</summary>
public class LocalizationText
{
    public string Key { get; set; } = "";
    public string englishValue { get; set; } = "";
    public string russianValue { get; set; } = "";
    public string japaneseValue { get; set; } = "";
    public string chineseValue { get; set; } = "";
    public string turkishValue { get; set; } = "";
    public string hindiValue { get; set; } = "";
    public string koreanValue { get; set; } = "";
    public string portuguese { get; set; } = "";
    public string indonesian { get; set; } = "";
    public string german { get; set; } = "";
    public string spanish { get; set; } = "";
    public string italian { get; set; } = "";
    public string ukrainian { get; set; } = "";
    public string polish { get; set; } = "";
    public string french { get; set; } = "";

    public string this[LanguageType languageType] => GetStringFromLanguage(languageType);

    /// <summary>The text in that language; English, and any value outside the known languages, give the English text.</summary>
    public string GetStringFromLanguage(LanguageType languageType) => languageType switch
    {
        LanguageType.Russian => russianValue,
        LanguageType.Japanese => japaneseValue,
        LanguageType.Chinese => chineseValue,
        LanguageType.Turkish => turkishValue,
        LanguageType.Hindi => hindiValue,
        LanguageType.Korean => koreanValue,
        LanguageType.Portuguese => portuguese,
        LanguageType.Indonesian => indonesian,
        LanguageType.German => german,
        LanguageType.Spanish => spanish,
        LanguageType.Italian => italian,
        LanguageType.Ukrainian => ukrainian,
        LanguageType.Polish => polish,
        LanguageType.French => french,
        _ => englishValue,
    };
}
