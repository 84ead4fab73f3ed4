namespace Skyramp.Sdk.Overlay;

/// <summary>
/// One text of the overlay in every language it has been given. A language without a text of its own reads the
/// English one.
/// </summary>
public class LocalizationText
{
    readonly Dictionary<LanguageType, string> _texts = [];

    public string Key { get; set; } = "";
    public string englishValue { get => Get(LanguageType.English); set => Set(LanguageType.English, value); }
    public string russianValue { get => Get(LanguageType.Russian); set => Set(LanguageType.Russian, value); }
    public string japaneseValue { get => Get(LanguageType.Japanese); set => Set(LanguageType.Japanese, value); }
    public string chineseValue { get => Get(LanguageType.Chinese); set => Set(LanguageType.Chinese, value); }
    public string turkishValue { get => Get(LanguageType.Turkish); set => Set(LanguageType.Turkish, value); }
    public string hindiValue { get => Get(LanguageType.Hindi); set => Set(LanguageType.Hindi, value); }
    public string koreanValue { get => Get(LanguageType.Korean); set => Set(LanguageType.Korean, value); }
    public string portuguese { get => Get(LanguageType.Portuguese); set => Set(LanguageType.Portuguese, value); }
    public string indonesian { get => Get(LanguageType.Indonesian); set => Set(LanguageType.Indonesian, value); }
    public string german { get => Get(LanguageType.German); set => Set(LanguageType.German, value); }
    public string spanish { get => Get(LanguageType.Spanish); set => Set(LanguageType.Spanish, value); }
    public string italian { get => Get(LanguageType.Italian); set => Set(LanguageType.Italian, value); }
    public string ukrainian { get => Get(LanguageType.Ukrainian); set => Set(LanguageType.Ukrainian, value); }
    public string polish { get => Get(LanguageType.Polish); set => Set(LanguageType.Polish, value); }
    public string french { get => Get(LanguageType.French); set => Set(LanguageType.French, value); }

    public string this[LanguageType languageType] => GetStringFromLanguage(languageType);

    /// <summary>The text in that language; a language without one, and any value outside the known languages, give the English text.</summary>
    public string GetStringFromLanguage(LanguageType languageType) =>
        _texts.TryGetValue(languageType, out var text) ? text : englishValue;

    /// <summary>Gives the text in <paramref name="languageType"/>, which may be one of the game's beyond the SDK's own.</summary>
    public void Set(LanguageType languageType, string text) => _texts[languageType] = text;

    string Get(LanguageType languageType) => _texts.GetValueOrDefault(languageType, "");
}
