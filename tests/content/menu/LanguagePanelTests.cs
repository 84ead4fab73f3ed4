using Skyramp.Engine;

namespace Skyramp.Tests.Content.Menu;

public class LanguagePanelTests
{
    /// <summary>
    /// The globe lists every language the game has texts for; choosing one changes the menu's texts at once and
    /// holds after a restart, whatever the system's language.
    /// </summary>
    [Fact]
    public void APlayerChoosesALanguageAndTheChoiceHolds()
    {
        using var game = TestGame.Start(save => save.EndTraining());
        game.Frames(2).Click("LanguageButton");
        foreach (var locale in Localization.Locales)
            Assert.True(game.Shows("Language_" + locale.Code), locale.Code);

        game.Click("Language_de").Frames(2);
        Assert.Equal("de", Localization.SelectedLocale.Code);
        Assert.Contains(Scenes.FindComponents<Text>(), t => t.Value == "Sprache");

        game.Restart().Frames(2);
        Assert.Equal("MainMenu", game.Scene);
        Assert.Equal("de", Localization.SelectedLocale.Code);
        game.Click("LanguageButton").Click("Language_en").Click("CloseLanguages").Frames(2);
        Assert.Equal("en", Localization.SelectedLocale.Code);
        Assert.False(game.Shows("LanguagePanel"));
    }
}
