using Skyramp.Engine;
using Skyramp.Game.DevTools;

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
    public void UnderTheEditorTheyAddCoinsOpenEveryModeAndAMissingShortcutSceneLeavesTheMenuAsItWas()
    {
        using var game = TestGame.Start(save => save.EndTraining(), editor: true);
        game.Frames(2).Click("DevToolsButton").Click("AddMoney");
        Assert.Equal(60000, game.Save.GetCurrentMoney());

        game.Click("NoSaveTest").Frames(2);
        Assert.Equal("MainMenu", game.Scene);
        Assert.Contains(game.Logs.Lines, l => l.level == LogLevel.Error && l.text.Contains("'NoSaveTest'"));

        game.Click("OpenAll").Click("CloseDevTools").Click("Bowling").Frames(2);
        Assert.Equal("Garage", game.Scene);
    }
}
