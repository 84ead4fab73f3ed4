/*
 * Starts the whole game on a data folder and checks where it leads: the training on a fresh save,
 * the main menu once training is finished, or a scene asked for at launch. Saved progress has to
 * survive a restart, and the SDK's language picks the locale before the first scene builds its
 * texts. The last test covers the virtual player that other tests click with.
 */
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game.App;

public class StartupTests
{
    [Fact]
    public void AFreshFolderStartsIntoTrainingAndAFinishedTrainingIntoTheMainMenuOnEveryLaterStart()
    {
        using var game = TestGame.Start();
        game.Frames(2);
        Assert.Equal("Training", game.Scene);
        Assert.NotNull(Scenes.FindComponent<Skyramp.Game.Training.TrainingBootstrap>()?.Level);

        game.Save.EndTraining();
        // Two restarts show that the finished training is kept in the save and not used up by the
        // first start that reads it.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Restart().Frames(1);
            Assert.Equal("MainMenu", game.Scene);
            Assert.True(Bootstrap.isInitialized);
        }
    }

    [Fact]
    public void APreparedSaveDecidesTheFirstSceneAndTheRecordSurvivesARestart()
    {
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SetMoneyValue(250);
            save.SaveCareerProgress(3);
        });
        game.Frames(1);
        Assert.Equal("MainMenu", game.Scene);

        game.Restart().Frames(1);

        Assert.Equal("MainMenu", game.Scene);
        Assert.Equal(250, game.Save.GetCurrentMoney());
        Assert.Equal(3, game.Save.LoadLevelProgress());
        // Looks into the file itself, so the record is known to be on disk and not only in memory.
        Assert.Contains("json-data", File.ReadAllText(Path.Combine(game.DataDir, "prefs.json")));
    }

    /// <summary>
    /// For ja there is no matching locale: Selected stays null and the title shows the same text as
    /// for en.
    /// </summary>
    [Theory]
    [InlineData("en", "en", "On foot")]
    [InlineData("ru", "ru", "Пешком")]
    [InlineData("tr", "tr", "Yaya")]
    [InlineData("ja", null, "On foot")]
    public void TheLocaleOfTheSdkLanguageIsSelectedBeforeTheFirstSceneAndAnUnknownOneSelectsNone(string language,
        string? locale, string title)
    {
        using var game = TestGame.Start(language: language);
        game.Frames(3);

        Assert.Equal("Training", game.Scene);
        Assert.Equal(locale, Localization.Selected?.Code);
        Assert.Equal(title, Scenes.Find("CharacterPanel")!.Transform.Find("Title")!.SceneObject.GetComponentInChildren<Text>()!.Value);
    }

    [Theory]
    [InlineData("UiGallery", new[] { "Boot", "Training", "UiGallery" })]
    [InlineData("Boot", new[] { "Boot", "Training", "Boot", "Training" })]
    public void ASceneAskedForAtLaunchOpensOnceAfterStartUpHandsOverWithItsLevel(string scene, string[] loads)
    {
        using var game = TestGame.Start(scene: scene, level: 3);
        game.Seconds(1f);

        // Order and repeats both count. Asking for Boot runs start-up a second time and so leads
        // to Training again, but the request is spent by then and Boot does not open a third time.
        Assert.Equal(loads, game.Logs.Lines.Select(l => l.text).Where(t => t.StartsWith("Scene loaded: "))
            .Select(t => t["Scene loaded: ".Length..]));
        var transition = game.Runtime.ProjectContainer.Resolve<SceneTransitionData>();
        // The launch level counts from one and the stored indices from zero, so level 3 becomes 2
        // for career and mini-games alike.
        Assert.Equal((2, 2), (transition.CareerLevelIndex, transition.MiniLevelIndex));
    }

    [Fact]
    public void TheVirtualPlayerClicksWhatAPersonCouldAndNothingElse()
    {
        using var game = TestGame.Start(scene: "UiGallery");
        game.Click("Русский");
        // This is also the baseline for the final check, where the click on English must leave ru
        // selected.
        Assert.Equal("ru", Localization.SelectedLocale.Code);

        Assert.ThrowsAny<Exception>(() => game.Click("Locked", seconds: 0.5f));
        // A caught cursor points nowhere: the click is made and reaches no button.
        Cursor.LockState = CursorLockMode.Locked;
        game.Click("English");
        Assert.Equal("ru", Localization.SelectedLocale.Code);
    }
}
