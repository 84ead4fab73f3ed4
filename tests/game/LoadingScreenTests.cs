/*
 * Drives one loading screen, instantiated from its template, through game frames and checks that
 * the overlay outlives the scene it was shown in and that its hiding runs on game time.
 */
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class LoadingScreenTests
{
    [Fact]
    public void TheOverlaySurvivesASceneLoadAndGoesWhenHidden()
    {
        using var game = new GameHarness();
        var screen = Scenes.Instantiate(LoadingScreenTemplate.Template).GetComponent<LoadingScreen>()!;
        screen.Show();
        game.Seconds(0.5f);
        Assert.Contains(screen._dotes, d => d.Transform.LocalScale.X > 1.01f);

        Scenes.Load("Second");
        game.Frames(2);
        Assert.Equal("Second", Scenes.Active!.Name);
        Assert.True(screen.Exists());
        Assert.Equal(1f, screen._canvasGroup.Alpha);

        screen.Hide(0f);
        game.Frames(2);
        Assert.True(screen.Exists());
        // Hide(0f) starts a fade rather than destroying at once: two frames in, alpha lies
        // strictly between 0 and 1, and the object is gone within another half second.
        Assert.InRange(screen._canvasGroup.Alpha, 0.01f, 0.99f);
        game.Seconds(0.5f);
        Assert.False(screen.Exists());
        Assert.Null(Scenes.FindComponent<LoadingScreen>(includeInactive: true));
    }

    [Fact]
    public void HidingWaitsItsDelayInGameTime()
    {
        using var game = new GameHarness();
        var screen = Scenes.Instantiate(LoadingScreenTemplate.Template).GetComponent<LoadingScreen>()!;
        screen.Show();
        screen.Hide(1f);
        // At zero scale, two seconds use up none of the one-second delay, so alpha stays 1; the
        // 1.5 seconds afterwards cover both delay and fade.
        Time.TimeScale = 0f;
        game.Seconds(2f);
        Assert.Equal(1f, screen._canvasGroup.Alpha);
        Time.TimeScale = 1f;
        game.Seconds(1.5f);
        Assert.False(screen.Exists());
    }
}
