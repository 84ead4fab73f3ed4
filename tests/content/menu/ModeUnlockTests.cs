/*
 * Checks which menu cards and levels open for a given save, and where a click on them leads. Each
 * test writes progress into a prepared save, starts the game and clicks; an entry that is closed
 * shows itself by Click throwing. The destination is then read from the scene name and from the
 * SceneTransitionData of the project container, which carries the chosen mode and level.
 */
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;

namespace Skyramp.Tests.Content.Menu;

/// <summary>The menu's mode cards open at exactly their thresholds and lead where they should, through real clicks.</summary>
public class ModeUnlockTests
{
    /// <summary>Career progress, obby progress and ring-course record (seconds, 0 for none) of a prepared save.</summary>
    public static TheoryData<string, int, int, float, bool> Cases => new()
    {
        { "City", 2, 1, 0f, false }, { "City", 3, 1, 0f, true },
        { "Garage", 2, 1, 0f, false }, { "Garage", 3, 1, 0f, true },
        { "Obby", 3, 1, 0f, false }, { "Obby", 4, 1, 0f, true },
        { "Flight", 4, 3, 0f, false }, { "Flight", 5, 1, 0f, true }, { "Flight", 3, 4, 0f, true },
        { "Bowling", 5, 1, 0f, false }, { "Bowling", 6, 1, 0f, true },
        { "Bowling", 5, 1, 18f, true }, { "Bowling", 5, 1, 18.001f, false },
    };

    /// <summary>
    /// Flight opens at career 5 or at obby 4, and Bowling at career 6 or with a ring record of 18
    /// s, while 18.001 s keeps it shut. Pairs such as City at 2 and at 3 pin the exact step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AModeCardOpensAtItsThresholdAndNotOneStepBefore(string mode, int career, int obby, float ringSeconds, bool opens)
    {
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(career);
            save.SaveObbyProgress(obby);
            // 0 means no record, so no time is saved for it.
            if (ringSeconds > 0)
                save.TrySaveBetterTimeOnRingLevel(ringSeconds);
        });
        game.Frames(2);
        Assert.Equal("MainMenu", game.Scene);

        if (!opens)
        {
            Assert.ThrowsAny<Exception>(() => game.Click(mode, seconds: 0.3f));
            Assert.Equal("MainMenu", game.Scene);
            return;
        }
        game.Click(mode).Frames(2);
        // Obby opens a list of levels within the menu, while the other modes go on to the garage.
        if (mode == "Obby")
        {
            Assert.True(game.Shows("ObbyLevels(Clone)"));
            Assert.Equal("obbey", game.Save.ReturnSelectedModeMenu());
            return;
        }
        Assert.Equal("Garage", game.Scene);
        var expected = mode switch { "City" => LevelType.City, "Flight" => LevelType.Flight, "Bowling" => LevelType.Bowling, _ => LevelType.Garage };
        Assert.Equal(expected, game.Runtime.ProjectContainer.Resolve<SceneTransitionData>().SelectedLevelType);
    }

    [Fact]
    public void AFreshMenuOpensOnlyTheFirstLevelOfEachListAndAListShowsLocksSetSinceTheMenuOpened()
    {
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(4);
        });
        game.Frames(2);
        game.Click("Obby");
        game.Click("Level 1");
        Assert.Equal("Garage", game.Scene);
        // Level numbers on the buttons start at 1 and indices at 0: Level 1 gives 0 here, and
        // Level 5 gives 4 below.
        Assert.Equal((LevelType.Obbey, 0), Transition(game));

        game.Click("MainMenuButton").Frames(2);
        Assert.Equal("MainMenu", game.Scene);
        game.Click("Career");
        Assert.ThrowsAny<Exception>(() => game.Click("Level 5", seconds: 0.3f));
        // Saved while the list is open; going back and opening it again must show the new lock
        // state.
        game.Save.SaveCareerProgress(5);
        game.Click("Button - BackToMainMenu").Click("Career").Click("Level 5");
        Assert.Equal(4, game.Runtime.ProjectContainer.Resolve<SceneTransitionData>().CareerLevelIndex);
        game.Frames(2);
        Assert.Equal("Career", game.Scene);
    }

    /// <summary>
    /// At career 5 Bowling is still shut, as it needs 6 without a ring record, so the event reports
    /// that a mode is still to come.
    /// </summary>
    [Theory]
    [InlineData(5, "new_mode_available")]
    [InlineData(6, "all_modes_unlocked")]
    public void AModeClickReportsWhetherEveryModeIsOpenAlready(int career, string value)
    {
        using var game = TestGame.Start(save =>
        {
            save.EndTraining();
            save.SaveCareerProgress(career);
        });
        game.Frames(2).Click("City");
        Assert.Contains(game.Logs.Lines, l => l.text.Contains("main_menu_click") && l.text.Contains($"{{\"city\":\"{value}\"}}"));
        game.Frames(2).Click("MainMenuButton").Frames(2).Click("Garage");
        // The later Garage click must add no second event of this name.
        Assert.Single(game.Logs.Lines, l => l.text.Contains("Event name: main_menu_click"));
    }

    static (LevelType, int) Transition(TestGame game)
    {
        var data = game.Runtime.ProjectContainer.Resolve<SceneTransitionData>();
        return (data.SelectedLevelType, data.MiniLevelIndex);
    }
}
