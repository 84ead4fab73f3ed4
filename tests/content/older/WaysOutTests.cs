using Skyramp.Engine;

namespace Skyramp.Tests.Content.Older;

/// <summary>Every scene of the earlier chain, and the mini-games opened on their own, has a way back to a menu.</summary>
public class WaysOutTests
{
    public static TheoryData<string, string, bool> ScenesAndMenus =>
    [
        .. new (string Scene, string Menu)[]
        {
            ("MiniLevel1", "MainMenu_ABTest"),
            ("MiniLevel5", "MainMenu_ABTest"),
            ("TestLevelTrampoline", "MainMenu_ABTest"),
            ("CarJump", "MainMenu_ABTest"),
            ("Darts", "MainMenu"),
            ("HeightGame", "MainMenu"),
            ("Basket", "MainMenu"),
        }.SelectMany(s => new[] { (s.Scene, s.Menu, false), (s.Scene, s.Menu, true) }),
    ];

    /// <summary>Home is on screen, uncovered, and answers a click (the mouse freed first) and a tap alike.</summary>
    [Theory, MemberData(nameof(ScenesAndMenus))]
    public void HomeLeadsBackToTheMenu(string scene, string menu, bool touch)
    {
        using var game = TestGame.Start(scene: scene, touch: touch);
        for (var t = 0f; game.Scene != scene; t += game.FrameSeconds)
        {
            Assert.True(t < 10f, $"{scene} did not open");
            game.Frames();
        }
        game.Seconds(1f);
        if (touch)
        {
            Assert.True(game.Runtime.Ui.TryGetClickPoint("HomeButton", out var home), "home can be tapped");
            game.Player.Touch(home);
        }
        else
        {
            // Where the camera holds the mouse, Tab lets it go, as the hint says.
            if (Cursor.LockState != CursorLockMode.None)
                game.Player.Tap(Key.Tab);
            game.Click("HomeButton");
        }
        for (var t = 0f; game.Scene != menu; t += game.FrameSeconds)
        {
            Assert.True(t < 10f, $"home left the player in {game.Scene}");
            game.Frames();
        }
    }
}
