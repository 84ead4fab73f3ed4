/*
 * Checks the lookup of translated text and what happens when a locale, a cell or a key is missing.
 * A small tab-separated table with English and Russian columns is parsed and registered, a locale
 * is selected, and the tests read strings directly, through a label that follows the locale, or
 * through a formatted LocalizedString. Tables and locales are held statically, so each test that
 * registers them does so inside a running fixture or harness.
 */
using Skyramp.Engine;
using Skyramp.Tests.Engine.Ui;

namespace Skyramp.Tests.Engine.Localisation;

public class LocalizationTests
{
    /// <summary>
    /// The Coins row has no Russian cell and the Hint row an empty one. In this raw string \n is a
    /// backslash and a letter, which the parser must turn into a real line break.
    /// </summary>
    const string Table = """
        key	en	ru
        Play	Play	Играть
        Coins	{0} coins
        # a comment line
        Hint	Press\nSpace	
        """;

    /// <summary>
    /// Coins falls back because its Russian cell is missing, de because that locale was not added,
    /// and ru-RU finds its parent ru. An unknown key comes back as itself.
    /// </summary>
    [Theory]
    [InlineData("ru", "Play", "Играть")]
    [InlineData("ru", "Coins", "{0} coins")]
    [InlineData("de", "Play", "Play")]
    [InlineData("ru-RU", "Play", "Играть")]
    [InlineData("en", "Hint", "Press\nSpace")]
    [InlineData("ru", "Missing", "Missing")]
    public void MissingLocalesAndKeysFallBackToEnglishThenToTheKey(string locale, string key, string expected)
    {
        using var ui = new UiFixture(_ =>
        {
            Localization.AddLocale(new Locale("ru", "Русский"));
            Localization.AddTable(StringTable.Parse("UI", Table));
        });

        Localization.SelectLocale(locale);

        Assert.Equal(expected, Localization.Get("UI", key));
    }

    [Fact]
    public void ALocalizedTextFollowsTheSelectedLocale()
    {
        Text label = null!;
        var changes = new List<string>();
        using var ui = new UiFixture(root =>
        {
            Localization.AddLocale(new Locale("ru", "Русский"));
            Localization.AddTable(StringTable.Parse("UI", Table));
            label = root.Child("Label").Add<Text>();
            label.SceneObject.AddComponent(new LocalizedText()).String = new LocalizedString("UI", "Play");
        });
        // Subscribed once the fixture is up, so only the selections below are recorded.
        Localization.LocaleChanged += l => changes.Add(l.Code);
        Assert.Equal("Play", label.Value);

        Localization.SelectLocale("ru");
        Assert.Equal("Играть", label.Value);
        // Selecting the current locale again raises no event; the unknown xx then falls back to
        // English and is reported as "en".
        Localization.SelectLocale("ru");
        Localization.SelectLocale("xx");

        Assert.Equal("Play", label.Value);
        Assert.Equal(["ru", "en"], changes);
        Assert.Equal("7 coins", new LocalizedString("UI", "Coins") { Arguments = [7] }.Resolve());
    }

    [Fact]
    public void TheTablesLocalesAreListedEnglishTooAndSelectingNoneShowsEnglish()
    {
        var changes = new List<string>();
        // The runtime clears the tables and locales when it ends.
        using var game = new EngineHarness(new SceneDefinition("A", _ => { }));
        Assert.False(Localization.IsInitialized);
        Localization.AddLocale(Localization.English);
        Localization.AddLocale(new Locale("ru", "Русский"));
        Localization.AddTable(StringTable.Parse("UI", Table));
        Localization.LocaleChanged += l => changes.Add(l.Code);

        Localization.SelectLocale("ru");
        Localization.Select(null);

        Assert.True(Localization.IsInitialized);
        Assert.Equal(["en", "ru"], Localization.Locales.Select(l => l.Code));
        // Selected stays null here, yet lookups give English and listeners are told "en", so null
        // does not mean that no text is available.
        Assert.Null(Localization.Selected);
        Assert.Equal("Play", Localization.Get("UI", "Play"));
        Assert.Equal(["ru", "en"], changes);
    }

    [Fact]
    public void ARowWithMoreCellsThanColumnsIsRejected()
    {
        var e = Assert.Throws<FormatException>(() => StringTable.Parse("UI", "key\ten\nPlay\tPlay\tExtra"));
        Assert.Contains("line 2", e.Message);
    }
}
