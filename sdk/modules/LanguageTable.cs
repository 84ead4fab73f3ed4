using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// One language the language module can answer: its code in the game's string tables (what the save's <c>lang</c>
/// gives), its <see cref="LanguageType"/>, and the system languages that read as it.
/// </summary>
public sealed record LanguageInfo(string Code, LanguageType Type, IReadOnlyList<SystemLanguage> System);

/// <summary>
/// The languages the SDK knows, one row each, and the lookups every language mapping is made of. A system language
/// that no row lists, and a <see cref="LanguageType"/> that none has, read as English.
/// </summary>
public static class LanguageTable
{
    /// <summary>Every <see cref="LanguageType"/> with its code and system language.</summary>
    public static IReadOnlyList<LanguageInfo> Sdk { get; } =
    [
        new("en", LanguageType.English, [SystemLanguage.English]),
        new("ru", LanguageType.Russian, [SystemLanguage.Russian]),
        new("ja", LanguageType.Japanese, [SystemLanguage.Japanese]),
        // The simplified and traditional variants are other system languages, and so read as English.
        new("ch", LanguageType.Chinese, [SystemLanguage.Chinese]),
        new("tr", LanguageType.Turkish, [SystemLanguage.Turkish]),
        new("hi", LanguageType.Hindi, [SystemLanguage.Hindi]),
        new("ko", LanguageType.Korean, [SystemLanguage.Korean]),
        new("po", LanguageType.Portuguese, [SystemLanguage.Portuguese]),
        new("in", LanguageType.Indonesian, [SystemLanguage.Indonesian]),
        new("de", LanguageType.German, [SystemLanguage.German]),
        new("es", LanguageType.Spanish, [SystemLanguage.Spanish]),
        new("it", LanguageType.Italian, [SystemLanguage.Italian]),
        new("uk", LanguageType.Ukrainian, [SystemLanguage.Ukrainian]),
        new("pl", LanguageType.Polish, [SystemLanguage.Polish]),
        new("fr", LanguageType.French, [SystemLanguage.French]),
    ];

    static readonly LanguageInfo English = Sdk[0];

    /// <summary>The row of <paramref name="type"/>, or English's.</summary>
    public static LanguageInfo Of(this IReadOnlyList<LanguageInfo> languages, LanguageType type)
    {
        foreach (var language in languages)
        {
            if (language.Type == type)
                return language;
        }
        return EnglishOf(languages);
    }

    /// <summary>The row that lists <paramref name="system"/>, or English's.</summary>
    public static LanguageInfo Of(this IReadOnlyList<LanguageInfo> languages, SystemLanguage system)
    {
        foreach (var language in languages)
        {
            if (language.System.Contains(system))
                return language;
        }
        return EnglishOf(languages);
    }

    /// <summary><paramref name="languages"/> with <paramref name="more"/>: a row for a type already there replaces it.</summary>
    public static IReadOnlyList<LanguageInfo> With(this IReadOnlyList<LanguageInfo> languages, IEnumerable<LanguageInfo> more)
    {
        var all = languages.ToList();
        foreach (var language in more)
        {
            var at = all.FindIndex(l => l.Type == language.Type);
            if (at >= 0)
                all[at] = language;
            else
                all.Add(language);
        }
        return all;
    }

    static LanguageInfo EnglishOf(IReadOnlyList<LanguageInfo> languages)
    {
        foreach (var language in languages)
        {
            if (language.Type == LanguageType.English)
                return language;
        }
        return English;
    }
}
