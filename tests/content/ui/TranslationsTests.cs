using Skyramp.Content;
using Skyramp.Content.Training;
using Skyramp.Engine;

namespace Skyramp.Tests.Content.Ui;

public class TranslationsTests
{
    static readonly string[] Codes = ["en", "ru", "tr", "es", "de", "pl", "fr", "it", "uk", "po", "in"];

    static IEnumerable<StringTable> Tables()
    {
        UiStrings.Install();
        MenuStrings.Install();
        TrainingStrings.Install();
        Skyramp.Content.MiniGames.MiniGameStrings.Install();
        Skyramp.Content.Bowling.BowlingStrings.Install();
        Skyramp.Content.Relay.RelayStrings.Install();
        return [Localization.Table(UiStrings.Table)!, Localization.Table(MenuStrings.Table)!, Localization.Table(TrainingStrings.Table)!,
            Localization.Table(Skyramp.Content.MiniGames.MiniGameStrings.Table)!, Localization.Table(Skyramp.Content.Bowling.BowlingStrings.Table)!,
            Localization.Table(Skyramp.Content.Relay.RelayStrings.Table)!];
    }

    /// <summary>Every key of every table has a text in each of the eleven languages, with the same placeholders as the English.</summary>
    [Fact]
    public void EveryKeyHasATextInEveryLanguage()
    {
        var missing = new List<string>();
        foreach (var table in Tables())
            foreach (var key in table.Keys("en"))
            {
                table.TryGet("en", key, out var english);
                var holes = Placeholders(english);
                foreach (var code in Codes)
                {
                    if (!table.TryGet(code, key, out var text) || text.Trim().Length == 0)
                        missing.Add($"{table.Name}/{key}/{code}");
                    else if (!Placeholders(text).SetEquals(holes))
                        missing.Add($"{table.Name}/{key}/{code}: placeholders {string.Join(",", Placeholders(text))}");
                }
            }
        Assert.Empty(missing);
        Assert.Equal(Codes.Order(), Localization.Locales.Select(l => l.Code).Order());
    }

    /// <summary>The UI font draws every character of every text, so no language shows empty boxes.</summary>
    [Fact]
    public void TheFontHasEveryCharacter()
    {
        using var font = new SkiaSharp.SKFont(UiFonts.Bold);
        var lacking = new SortedSet<string>();
        foreach (var table in Tables())
            foreach (var code in Codes)
                foreach (var key in table.Keys(code))
                {
                    table.TryGet(code, key, out var text);
                    foreach (var rune in text.EnumerateRunes())
                    {
                        if (rune.Value > ' ' && font.GetGlyph(rune.Value) == 0)
                            lacking.Add($"{code} U+{rune.Value:X4} in {table.Name}/{key}");
                    }
                }
        Assert.Empty(lacking);
    }

    static HashSet<string> Placeholders(string text) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value)];
}
