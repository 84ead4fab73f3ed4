/*
 * Runs the full game and checks that losing and regaining focus neither undoes a freeze the game
 * took itself nor lets clicks through meanwhile. Open brings up the wanted scene, and a table of
 * named holds supplies the scene, the take and release actions and the volume expected while held.
 * The theory receives only the names and looks each record up again, so a new table entry becomes
 * a new case by itself.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Tests.Game;

/// <summary>The platform's pause (a lost focus) against what the game holds itself, in the real game.</summary>
public class PauseHoldsTests
{
    static TestGame Open(string scene)
    {
        // A finished training leads to MainMenu unaided, so that scene is not asked for; others
        // are requested by name.
        var game = TestGame.Start(save => save.EndTraining(), scene: scene == "MainMenu" ? null : scene);
        for (var waited = 0; game.Scene != scene; waited++)
        {
            // Bounds the wait at 600 polls, so a scene that does not open fails with both names
            // instead of hanging the run.
            Assert.True(waited < 600, $"{scene} did not open; {game.Scene} is open");
            game.Frames();
        }
        return game.Frames(5);
    }

    sealed record Hold(string Scene, Action<GameRuntime> Take, Action<GameRuntime> Release, float VolumeHeld);

    static readonly Dictionary<string, Hold> Holds = new()
    {
        ["a mini-game's end screen"] = new("Darts",
            game => EndScreen(game).SceneObject.SetActive(true),
            game => EndScreen(game).SceneObject.SetActive(false),
            VolumeHeld: 1f),
        ["an ad card's silence"] = new("MainMenu",
            _ => AudioAdDisabler.Instance.DisableAudio(),
            _ => AudioAdDisabler.Instance.EnableAudio(),
            VolumeHeld: 0f),
    };

    /// <summary>
    /// The end screen is off until the hold is taken, so the search has to include inactive
    /// objects.
    /// </summary>
    static EndGameScreenBehaviour EndScreen(GameRuntime game) =>
        game.ActiveScene!.FindComponents<EndGameScreenBehaviour>(includeInactive: true)[0];

    public static TheoryData<string> HoldNames => [.. Holds.Keys];

    [Theory, MemberData(nameof(HoldNames))]
    public void TheGamesOwnHoldOutlastsALostAndRegainedFocus(string name)
    {
        var hold = Holds[name];
        using var game = Open(hold.Scene);
        game.Runtime.RunOnGameThread(() => hold.Take(game.Runtime));
        game.Frames(2);
        Assert.Equal(0f, Time.TimeScale);

        game.Runtime.SetFocus(false);
        game.Frames(10);
        game.Runtime.SetFocus(true);
        // Sampled after focus returns. Game time must be identical ten frames later, which shows
        // that the game stands still and not merely that the scale reads zero.
        var before = Time.GameTime;
        game.Frames(10);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(before, Time.GameTime);
        Assert.Equal(hold.VolumeHeld, AudioListener.Volume);

        game.Runtime.RunOnGameThread(() => hold.Release(game.Runtime));
        game.Frames(2);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, AudioListener.Volume);
        Assert.True(Time.GameTime > before);
    }

    [Fact]
    public void WhileThePauseHoldsTheUiTakesNoInputAndAfterwardsItAnswers()
    {
        using var game = Open("MainMenu");

        Assert.False(game.Shows("Level 1"));

        game.Runtime.SetFocus(false);
        Assert.False(game.Runtime.Ui.TakesInput);
        // A click made during the pause has to be dropped, not queued: thirty frames later the
        // level list is still closed.
        game.Click("Career").Frames(30);
        Assert.False(game.Shows("Level 1"));

        game.Runtime.SetFocus(true);
        Assert.True(game.Runtime.Ui.TakesInput);
        game.Click("Career").Click("Level 1");
        for (var waited = 0; game.Scene != "Career"; waited++)
        {
            Assert.True(waited < 600, "the menu answered after the pause");
            game.Frames();
        }
    }
}
