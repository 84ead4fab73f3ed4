/*
 * Turns the language code the host reports into one of a fixed set of numbered languages. Reading
 * the current language passes the host's code to the conversion, which tests for the two Chinese
 * script variants first and then looks up the first two letters in a table. A code that matches
 * neither way gives Unknown, so callers get a value and not an exception.
 */
namespace Skyramp.Engine;

/// <summary>Languages a machine may be set to. The numbers are stored in saves, so members are only ever appended.</summary>
public enum SystemLanguage
{
    /// <summary>
    /// Zero is a real language here, so a field left at its default reads as Afrikaans, not as
    /// Unknown.
    /// </summary>
    Afrikaans = 0, Arabic = 1, Basque = 2, Belarusian = 3, Bulgarian = 4, Catalan = 5, Chinese = 6, Czech = 7,
    Danish = 8, Dutch = 9, English = 10, Estonian = 11, Faroese = 12, Finnish = 13, French = 14, German = 15,
    Greek = 16, Hebrew = 17, Hungarian = 18, Icelandic = 19, Indonesian = 20, Italian = 21, Japanese = 22,
    Korean = 23, Latvian = 24, Lithuanian = 25, Norwegian = 26, Polish = 27, Portuguese = 28, Romanian = 29,
    Russian = 30, SerboCroatian = 31, Slovak = 32, Slovenian = 33, Spanish = 34, Swedish = 35, Thai = 36,
    Turkish = 37, Ukrainian = 38, Vietnamese = 39, ChineseSimplified = 40, ChineseTraditional = 41, Hindi = 42,
    /// <summary>
    /// Unknown is not a moving end marker: it keeps 43, and the next language added takes 44.
    /// </summary>
    Unknown = 43,
}

/// <summary>The machine's language as a <see cref="SystemLanguage"/>, from the two-letter code the host reports.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Keys ignore case, so "EN" finds English. They must be exactly two characters, because
    /// FromCode cuts its input to that length before the lookup. Several codes may share a
    /// language, as "no" and "nb" do.
    /// </summary>
    static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["zh"] = SystemLanguage.Chinese,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["no"] = SystemLanguage.Norwegian,
        ["nb"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["hi"] = SystemLanguage.Hindi,
    };

    /// <summary>
    /// Nothing is cached: each read asks the platform and converts again.
    /// </summary>
    public static SystemLanguage Current => FromCode(Platform.SystemLanguage);

    /// <summary>"zh-Hans" and "zh-Hant" give the two script variants; any other code goes by its first two letters.</summary>
    public static SystemLanguage FromCode(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return SystemLanguage.Unknown;
        // Must come before the cut to two letters, which would turn "zh-Hans-CN" into "zh" and
        // lose the script. Matching the prefix lets a region follow.
        if (code.StartsWith("zh-Hans", StringComparison.OrdinalIgnoreCase))
            return SystemLanguage.ChineseSimplified;
        if (code.StartsWith("zh-Hant", StringComparison.OrdinalIgnoreCase))
            return SystemLanguage.ChineseTraditional;
        // A one-character code is kept whole, since slicing two characters from it would throw; it
        // then matches no key.
        var two = code.Length >= 2 ? code[..2] : code;
        // "pt-BR" arrives here as "pt" and gives Portuguese; "zh-TW" names no script, so it gives
        // plain Chinese.
        return ByCode.TryGetValue(two, out var language) ? language : SystemLanguage.Unknown;
    }
}
