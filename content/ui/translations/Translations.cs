using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>
/// The languages beyond English and Russian, kept one file a language: each holds, per string table, lines of
/// "key, tab, text" under a header "key, tab, code". The codes are the ones the save's <c>lang</c> answers.
/// </summary>
public static class Translations
{
    /// <summary>Each language with its texts by table name.</summary>
    static readonly (Locale Locale, IReadOnlyDictionary<string, string> Tables)[] Languages =
    [
        (new("tr", "Türkçe"), Turkish.Tables),
        (new("es", "Español"), Spanish.Tables),
        (new("de", "Deutsch"), German.Tables),
        (new("pl", "Polski"), Polish.Tables),
        (new("fr", "Français"), French.Tables),
        (new("it", "Italiano"), Italian.Tables),
        (new("uk", "Українська"), Ukrainian.Tables),
        (new("po", "Português"), Portuguese.Tables),
        (new("in", "Bahasa Indonesia"), Indonesian.Tables),
    ];

    public static IEnumerable<Locale> Locales => Languages.Select(l => l.Locale);

    /// <summary>Adds every language's locale to the game's list.</summary>
    public static void AddLocales()
    {
        foreach (var (locale, _) in Languages)
            Localization.AddLocale(locale);
    }

    /// <summary>Reads <paramref name="table"/> with every language's column for it added.</summary>
    public static StringTable Parse(string table, string data)
    {
        var parsed = StringTable.Parse(table, data);
        foreach (var (locale, tables) in Languages)
        {
            if (!tables.TryGetValue(table, out var lines))
                continue;
            var column = StringTable.Parse(table, lines);
            foreach (var key in column.Keys(locale.Code))
            {
                if (column.TryGet(locale.Code, key, out var text))
                    parsed.Set(locale.Code, key, text);
            }
        }
        return parsed;
    }
}
