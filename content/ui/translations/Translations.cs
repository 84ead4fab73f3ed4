using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Content;

/// <summary>
/// One language the game offers: its row of the SDK's language table (the code the string tables use, the SDK's
/// language and the system languages that read as it), its own name, and its texts by table name. English and
/// Russian stand in the string tables themselves; every other language has a file of its own, holding, per table,
/// lines of "key, tab, text" under a header "key, tab, code".
/// </summary>
public sealed record GameLanguage(LanguageInfo Sdk, string Name, IReadOnlyDictionary<string, string> Tables)
{
    /// <summary>A language the SDK knows already: its code and system languages are the SDK's.</summary>
    public GameLanguage(LanguageType type, string name, IReadOnlyDictionary<string, string> tables)
        : this(LanguageTable.Sdk.Of(type), name, tables) { }

    public Locale Locale => new(Sdk.Code, Name);
}

/// <summary>
/// The languages the game offers, in the order a language choice lists them. Adding one is its file and its row
/// here; the string tables, the SDK overlay's texts, the system languages the start-up recognises and the tests
/// all follow from this list.
/// </summary>
public static class Translations
{
    static readonly IReadOnlyDictionary<string, string> InTheTables = new Dictionary<string, string>();

    public static IReadOnlyList<GameLanguage> All { get; internal set; } =
    [
        new(LanguageType.English, "English", InTheTables),
        new(LanguageType.Russian, "Русский", InTheTables),
        new(LanguageType.Turkish, "Türkçe", Turkish.Tables),
        new(LanguageType.Spanish, "Español", Spanish.Tables),
        new(LanguageType.German, "Deutsch", German.Tables),
        new(LanguageType.Polish, "Polski", Polish.Tables),
        new(LanguageType.French, "Français", French.Tables),
        new(LanguageType.Italian, "Italiano", Italian.Tables),
        new(LanguageType.Ukrainian, "Українська", Ukrainian.Tables),
        new(LanguageType.Portuguese, "Português", Portuguese.Tables),
        new(LanguageType.Indonesian, "Bahasa Indonesia", Indonesian.Tables),
    ];

    public static IEnumerable<Locale> Locales => All.Select(l => l.Locale);

    /// <summary>The SDK's language table with the game's rows in: what the SDK starts with.</summary>
    public static IReadOnlyList<LanguageInfo> SdkLanguages => LanguageTable.Sdk.With(All.Select(l => l.Sdk));

    /// <summary>Adds every language's locale to the game's list.</summary>
    public static void AddLocales()
    {
        foreach (var language in All)
            Localization.AddLocale(language.Locale);
    }

    /// <summary>Reads <paramref name="table"/> with every language's column for it added.</summary>
    public static StringTable Parse(string table, string data)
    {
        var parsed = StringTable.Parse(table, data);
        foreach (var language in All)
        {
            if (!language.Tables.TryGetValue(table, out var lines))
                continue;
            var code = language.Sdk.Code;
            var column = StringTable.Parse(table, lines);
            foreach (var key in column.Keys(code))
            {
                if (column.TryGet(code, key, out var text))
                    parsed.Set(code, key, text);
            }
        }
        return parsed;
    }
}
