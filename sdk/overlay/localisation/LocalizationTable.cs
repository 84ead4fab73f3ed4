namespace Skyramp.Sdk.Overlay;

/// <summary>The overlay's texts by key.</summary>
public class LocalizationTable
{
    public LocalizationText[] Texts { get; set; } = [];

    /// <summary>The first text under the key, or null.</summary>
    public LocalizationText? this[string key]
    {
        get
        {
            foreach (var text in Texts)
            {
                if (text.Key == key)
                    return text;
            }
            return null;
        }
    }

    /// <summary>The text of the key in that language; a key the table lacks reads as itself, so a notice is never blank.</summary>
    public string this[string key, LanguageType languageType] => this[key]?.GetStringFromLanguage(languageType) ?? key;
}
