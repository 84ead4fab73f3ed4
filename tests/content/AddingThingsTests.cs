/*
 * Checks that a new level, car or language needs nothing beyond its entry in a list. The level and
 * the car travel in copies of the shipped lists, handed to scenes rebuilt for one game, while the
 * language has to go into the shared Translations.All and be taken out again. Each test prepares
 * its list first, then starts a TestGame on a save that suits it, clicks through the screens and
 * reads the outcome from the scene and the save.
 */
using Skyramp.Content;
using Skyramp.Content.Career;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Sdk;
using Skyramp.Tests.Content.Career;
using Skyramp.Tests.Content.Ui;

namespace Skyramp.Tests.Content;

/// <summary>
/// A level, a car and a language added the way a contributor adds them, each to its list and nowhere else, and met
/// where a player meets them: the career list and the end of the career, the garage's carousel, the language the
/// game starts in.
/// </summary>
public class AddingThingsTests
{
    [Fact]
    public void ALevelAddedToTheListShowsInTheMenuAndEndsTheCareer()
    {
        // Levels count from 1. With 10 in the list the new one is 11: locked while the saved
        // progress is 10, open at 11, and finishing it saves 12.
        var number = CareerLevelDesigns.All.Count + 1;
        IReadOnlyList<CareerLevelDesign> levels = [.. CareerLevelDesigns.All, ShortLevels.Design(number)];
        // Built from the same list as the menu, so the number clicked there has its load data
        // here.
        var config = new CareerGameConfig
        {
            LeaderboardName = CareerScene.LeaderboardName,
            LevelData = [.. levels.Select(d => new CareerLevelLoadData(CareerLevelTemplate.Build(d), d.Look()))],
        };
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(number - 1);
        }, scenes: [new("MainMenu", scene => MainMenu.Build(scene, levels)), new(CareerScene.SceneName, scene => CareerScene.Build(scene, config))]);
        game.Frames(2).Click("Career");
        Assert.True(game.Shows($"Level {number}"));
        // A locked level is listed as well, but clicking it has to fail; the type of exception
        // does not matter.
        Assert.ThrowsAny<Exception>(() => game.Click($"Level {number}", seconds: 0.3f));
        game.Save.SaveCareerProgress(number);
        game.Click("Button - BackToMainMenu").Click("Career").Click($"Level {number}");

        var run = CareerRun.Open(game, number);
        Assert.Equal(number, run.Level.CurrentLevelIndex);
        run.Queue.DebugFinishLevel();
        run.Until(() => game.Shows("FinishBanner"), 3, "the banner showed");
        Assert.False(game.Shows("NextLevelButton"));
        Assert.True(game.Shows("MainMenuButton"));
        Assert.Equal(number + 1, game.Save.LoadLevelProgress());
    }

    [Fact]
    public void ACarAddedToTheListIsOnTheGaragesCarouselAtItsPrice()
    {
        var car = new CarSpec("Kestrel", 1000f, 20f, 88f, 31f, 1.1f, 25000)
        {
            Look = CarLooks.Get("Zephyr") with { Name = "Kestrel", Paint = Colors.Hex("#2aa6ee") },
        };
        var cars = Catalogues.CarsOf([.. CarSpecs.All, car]);
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(CareerLevelNumbers.Last);
            // Exactly the price, so the purchase goes through and leaves 0.
            save.SetMoneyValue(car.Cost);
        }, scenes: [new(GarageScene.SceneName, scene => GarageScene.Build(scene, cars))]);
        game.Frames(2).Click("Garage").Frames(2);
        Assert.Equal(GarageScene.SceneName, game.Scene);
        // The carousel wraps round: one step back from where it opens reaches the last entry, the
        // added car.
        game.Click("Previous");
        Assert.Equal("Kestrel", Scenes.Find("EntryName")!.GetComponentInChildren<Text>()!.Value);
        Assert.Equal("25000", Scenes.Find("Cost")!.GetComponentInChildren<Text>()!.Value);
        Assert.NotNull(Scenes.Find("Kestrel(Clone)"));
        game.Click("BuyButton");
        Assert.Equal((0, "Kestrel"), (game.Save.GetCurrentMoney(), game.Save.GetSelectedCarId()));
    }

    /// <summary>A language the SDK's enumeration has no name for: the row alone gives it a value.</summary>
    const LanguageType Dutch = (LanguageType)15;

    [Fact]
    public void ALanguageAddedToTheListIsChosenAtStartUpFromTheSystemLanguageWithEveryTextInIt()
    {
        // German's texts under the new code stand in for a translation.
        var tables = German.Tables.ToDictionary(t => t.Key, t => t.Value.Replace("key\tde", "key\tnl", StringComparison.Ordinal));
        var saved = Translations.All;
        // Has to be in place before the game starts, because the language is chosen from this list
        // at start-up.
        Translations.All = [.. saved, new GameLanguage(new LanguageInfo("nl", Dutch, [SystemLanguage.Dutch]), "Nederlands", tables)];
        try
        {
            using var game = TestGame.Start(save => save.EndTraining(), language: "nl");
            game.Frames(2);
            Assert.Equal(Dutch, KorvaSDK.Language.Current);
            Assert.Equal("nl", game.Save.lang);
            Assert.Equal("nl", Localization.SelectedLocale.Code);
            Assert.Contains(Localization.Locales, l => l is { Code: "nl", NativeName: "Nederlands" });
            // The nl texts are German's, so the German label is the one to click in the Dutch
            // menu.
            Localization.Table(MenuStrings.Table)!.TryGet("de", "Career", out var career);
            game.Click(career);
            Assert.Empty(TranslationsTests.Missing(TranslationsTests.Tables(), ["nl"]));
            Assert.Empty(TranslationsTests.Undrawable(TranslationsTests.Tables(), ["nl"]));
            Assert.Equal(OverlayTexts.Texts().Single(t => t.Key == "Close")[LanguageType.German],
                OverlayTexts.Texts().Single(t => t.Key == "Close")[Dutch]);
        }
        finally
        {
            // Runs after a failed assertion too, or later tests would find Dutch in the list. The
            // game is declared inside the try, so it is disposed before this.
            Translations.All = saved;
        }
    }
}
