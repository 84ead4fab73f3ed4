using Skyramp.Engine;
using Skyramp.Game.DevTools;
using Skyramp.Game.Menu;

namespace Skyramp.Tests.Content.Menu;

/// <summary>The menu's developer tools exist only under the editor flag and do what their buttons say.</summary>
public class DevToolsTests
{
    [Fact]
    public void WithoutTheEditorFlagThereAreNoDeveloperTools()
    {
        using var game = TestGame.Start(save => save.EndTraining());
        game.Frames(2);
        Assert.Null(Scenes.Find("DevToolsButton"));
        Assert.Empty(Scenes.FindComponents<FPSDisplayer>());
    }

    [Fact]
    public void UnderTheEditorTheyAddCoinsOpenEveryModeAndOpenEveryShortcutsScene()
    {
        using var game = TestGame.Start(save => save.EndTraining(), editor: true);
        game.Frames(2).Click("DevToolsButton").Click("AddMoney");
        Assert.Equal(60000, game.Save.GetCurrentMoney());

        game.Click("ProgressTab").Click("OpenAll").Click("CloseDevTools").Click("Bowling").Frames(2);
        Assert.Equal("Garage", game.Scene);

        foreach (var shortcut in new[] { "MiniLevel1", "MiniLevel2", "MiniLevel3", "MiniLevel4", "MiniLevel5", "TestLevelHight",
            "TestLevelTrampoline", "NoSaveTest", "TestCar", "nitrocar" })
        {
            // Straight from a level that holds the mouse, as no menu button of the game goes.
            Scenes.Load("MainMenu");
            Cursor.LockState = CursorLockMode.None;
            Cursor.Visible = true;
            game.Frames(2).Click("DevToolsButton").Click("ScenesTab").Click(shortcut).Frames(2);
            Assert.Equal(shortcut, game.Scene);
        }
    }

    /// <summary>
    /// The progress rows set how many levels are open, and the menu's locks follow at once; the flight time opens
    /// bowling; the ad button opens the mediation's debug view, which any key closes.
    /// </summary>
    [Fact]
    public void ProgressRowsSetTheLevelsOpenAndTheAdButtonOpensTheMediationsView()
    {
        using var game = TestGame.Start(save => save.EndTraining(), editor: true);
        game.Frames(2).Click("DevToolsButton").Click("Career4").Click("Obby7");
        Assert.Equal((4, 7), (game.Save.LoadLevelProgress(), game.Save.LoadObbyProgress()));
        var picker = Scenes.FindComponents<LevelUnlockerScript>().Single(p => p.SceneObject.ActiveInHierarchy);
        Assert.False(picker.lockerCity!.ActiveSelf);
        game.Click("Career1");
        Assert.Equal(1, game.Save.LoadLevelProgress());
        game.Click("FlightBest");
        Assert.False(picker.lockerBowl!.ActiveSelf);

        game.Click("AdDebugger");
        var card = OutsideServices.LocalAds!.Card;
        Assert.True(card.IsShowing);
        Assert.Equal(AdCardKind.Debugger, card.Kind);
        Assert.StartsWith("Started: yes", card.Details);
        OutsideServices.LocalAds.CloseCard();
        Assert.False(card.IsShowing);
    }
}
