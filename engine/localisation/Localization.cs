namespace Skyramp.Engine;

/// <summary>
/// The string tables and the selected locale. A text missing in the selected locale comes from English; a key
/// missing everywhere gives the key itself, so a screen never shows a blank. Process-wide; cleared at shutdown.
/// </summary>
public static class Localization
{
    static readonly Dictionary<string, StringTable> Tables = [];
    static readonly List<Locale> KnownLocales = [];
    static readonly HashSet<string> Warned = [];
    static Locale? _selected;

    static Localization() => Statics.Register(Reset);

    public static readonly Locale English = new(Locale.EnglishCode, "English");

    public static IReadOnlyList<Locale> Locales => KnownLocales;

    /// <summary>The locale texts are shown in: the selected one, or English while none is.</summary>
    public static Locale SelectedLocale => _selected ?? English;

    /// <summary>The locale the game selected; null while none is.</summary>
    public static Locale? Selected => _selected;

    /// <summary>True once a string table is in, so that a locale can be chosen among the tables' locales.</summary>
    public static bool IsInitialized => Tables.Count > 0;

    /// <summary>
    /// Raised after the selected locale changes, with the new one. Kept in a list: every label listens while it is
    /// on, and a plain event would copy all its listeners each time a label comes on or goes off.
    /// </summary>
    public static event Action<Locale>? LocaleChanged
    {
        add
        {
            if (value != null)
                Listeners.Add(value);
        }
        remove
        {
            var at = value == null ? -1 : Listeners.LastIndexOf(value);
            if (at >= 0)
                Listeners.RemoveAt(at);
        }
    }

    static readonly List<Action<Locale>> Listeners = [];

    public static void AddLocale(Locale locale)
    {
        // Not FindLocale: it answers English even before English is added, which would keep it off the list.
        foreach (var l in KnownLocales)
        {
            if (string.Equals(l.Code, locale.Code, StringComparison.OrdinalIgnoreCase))
                return;
        }
        KnownLocales.Add(locale);
    }

    /// <summary>Adds a table, replacing one of the same name.</summary>
    public static void AddTable(StringTable table) => Tables[table.Name] = table;

    public static StringTable? Table(string name) => Tables.GetValueOrDefault(name);

    public static Locale? FindLocale(string code)
    {
        foreach (var l in KnownLocales)
        {
            if (string.Equals(l.Code, code, StringComparison.OrdinalIgnoreCase))
                return l;
        }
        return string.Equals(code, Locale.EnglishCode, StringComparison.OrdinalIgnoreCase) ? English : null;
    }

    /// <summary>Selects a known locale by code ("ru", or "ru-RU" by its language); an unknown code selects English.</summary>
    public static void SelectLocale(string code) =>
        Select(FindLocale(code) ?? FindLocale(code.Split('-', '_')[0]) ?? English);

    /// <summary>Selects <paramref name="locale"/>, or none when null; listeners hear only when the shown locale changes.</summary>
    public static void Select(Locale? locale)
    {
        var before = SelectedLocale;
        _selected = locale;
        if (SelectedLocale == before)
            return;
        var shown = SelectedLocale;
        foreach (var handler in Listeners.ToArray())
            GameRuntime.Guard(() => handler(shown));
    }

    /// <summary>The text of a key in the selected locale, else in English, else the key.</summary>
    public static string Get(string table, string key)
    {
        if (!Tables.TryGetValue(table, out var t))
        {
            WarnOnce($"There is no string table '{table}'");
            return key;
        }
        if (t.TryGet(SelectedLocale.Code, key, out var value) || t.TryGet(Locale.EnglishCode, key, out value))
            return value;
        WarnOnce($"String table '{table}' has no '{key}'");
        return key;
    }

    static void WarnOnce(string message)
    {
        if (Warned.Add(message))
            Log.Warning(message);
    }

    static void Reset()
    {
        Tables.Clear();
        KnownLocales.Clear();
        Warned.Clear();
        _selected = null;
        Listeners.Clear();
    }
}
