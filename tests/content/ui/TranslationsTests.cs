/*
 * Checks that the game's texts are complete and drawable in the offered languages. Tables()
 * installs and gathers the string tables, Missing holds each language against the English keys and
 * placeholders, and Undrawable looks up each character in the UI font. Both return one line per
 * problem and take tables and codes as parameters, so the facts only assert an empty result and a
 * failure lists what to mend.
 */
using Skyramp.Content;
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.MiniGames;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Ui;

public class TranslationsTests
{
    /// <summary>Every string table of the game, the SDK overlay's included, read with every offered language's texts.</summary>
    internal static IEnumerable<StringTable> Tables()
    {
        // The lookups in the return take each table as present, so the installs have to run before
        // them.
        UiStrings.Install();
        MenuStrings.Install();
        TrainingStrings.Install();
        MiniGameStrings.Install();
        BowlingStrings.Install();
        RelayStrings.Install();
        LevelDevPanel.Install();
        DevPanel.Install();
        TrainingDevButtons.Install();
        Skyramp.Content.Older.TestCourseTools.Install();
        var overlay = new StringTable(OverlayTexts.Table);
        foreach (var text in OverlayTexts.Texts())
        {
            foreach (var language in Translations.SdkLanguages)
            {
                var value = text[language.Type];
                // An SDK text equal to the English counts as untranslated and is left out, so
                // Missing reports it for that language. English itself is stored in any case,
                // since its keys are the ones Missing walks.
                if (language.Type == Skyramp.Sdk.LanguageType.English || value != text.englishValue)
                    overlay.Set(language.Code, text.Key, value);
            }
        }
        return [Localization.Table(UiStrings.Table)!, Localization.Table(MenuStrings.Table)!, Localization.Table(TrainingStrings.Table)!,
            Localization.Table(MiniGameStrings.Table)!, Localization.Table(BowlingStrings.Table)!, Localization.Table(RelayStrings.Table)!,
            Localization.Table(LevelDevPanel.Table)!, Localization.Table(DevPanel.Table)!, Localization.Table(TrainingDevButtons.Table)!,
            Localization.Table(Skyramp.Content.Older.TestCourseTools.Table)!, overlay];
    }

    static IEnumerable<string> Codes => Translations.All.Select(l => l.Sdk.Code);

    /// <summary>Every key of every table has a text in each offered language, with the same placeholders as the English.</summary>
    [Fact]
    public void EveryKeyHasATextInEveryLanguage()
    {
        Assert.Empty(Missing(Tables(), Codes));
        // Sorted on both sides, so order is free, but an extra, absent or doubled locale fails.
        Assert.Equal(Codes.Order(), Localization.Locales.Select(l => l.Code).Order());
    }

    /// <summary>The UI font draws every character of every text, so no language shows empty boxes.</summary>
    [Fact]
    public void TheFontHasEveryCharacter() => Assert.Empty(Undrawable(Tables(), Codes));

    internal static List<string> Missing(IEnumerable<StringTable> tables, IEnumerable<string> codes)
    {
        var missing = new List<string>();
        foreach (var table in tables)
            foreach (var key in table.Keys(Locale.EnglishCode))
            {
                // The key comes from the English list, so the result needs no check. A key that
                // only another language has is not visited.
                table.TryGet(Locale.EnglishCode, key, out var english);
                var holes = Placeholders(english);
                foreach (var code in codes)
                {
                    if (!table.TryGet(code, key, out var text) || text.Trim().Length == 0)
                        missing.Add($"{table.Name}/{key}/{code}");
                    else if (!Placeholders(text).SetEquals(holes))
                        missing.Add($"{table.Name}/{key}/{code}: placeholders {string.Join(",", Placeholders(text))}");
                }
            }
        return missing;
    }

    internal static SortedSet<string> Undrawable(IEnumerable<StringTable> tables, IEnumerable<string> codes)
    {
        using var font = new SkiaSharp.SKFont(UiFonts.Bold);
        var lacking = new SortedSet<string>();
        foreach (var table in tables)
            foreach (var code in codes)
                foreach (var key in table.Keys(code))
                {
                    table.TryGet(code, key, out var text);
                    // Runes, not chars: a character outside the basic plane is a surrogate pair
                    // and has to be looked up as one code point.
                    foreach (var rune in text.EnumerateRunes())
                    {
                        // Glyph 0 is the font's "no such character". Spaces and control characters
                        // such as line breaks need no glyph and are skipped.
                        if (rune.Value > ' ' && font.GetGlyph(rune.Value) == 0)
                            lacking.Add($"{code} U+{rune.Value:X4} in {table.Name}/{key}");
                    }
                }
        return lacking;
    }

    /// <summary>
    /// A set, so order and repeats don't matter: "{0} of {1}" matches "{1}: {0}". Only bare numbers
    /// in braces count; "{0:N1}" is not seen.
    /// </summary>
    static HashSet<string> Placeholders(string text) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value)];
}
