/*
 * Runs the line-up scene under simulated keys and checks that only the first hero answers them: it
 * runs forward, leaves the ground and lands, while the others keep their exact positions.
 */
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Content.Heroes;

public class HeroLineupTests
{
    [Fact]
    public void TheFirstHeroRunsAndJumpsUnderTheKeyboardWhileTheOthersStandStill()
    {
        using var game = TestGame.Start(scene: "HeroLineup");
        game.Seconds(1f);
        Assert.Equal("HeroLineup", game.Scene);
        var heroes = Scenes.Active!.Roots.Select(r => r.GetComponent<DefaultPersonController>()).OfType<DefaultPersonController>().ToList();
        Assert.Equal(HeroLooks.All.Select(l => l.Name), heroes.Select(h => h.Name));
        // Taken after the first second, so any settling onto the ground does not count as
        // movement.
        var starts = heroes.Select(h => h.Transform.Position).ToList();

        game.Player.Hold(Key.W, 1.5f);
        game.Seconds(0.6f);
        game.Player.Tap(Key.Space);
        game.Seconds(0.2f);
        Assert.False(heroes[0].Grounded);
        game.Seconds(2f);

        Assert.True(heroes[0].Grounded);
        Assert.True(heroes[0].Transform.Position.Z - starts[0].Z > 4f);
        Assert.Contains(game.Logs.Lines, l => l.text == "Step");
        // Starts at 1, since hero 0 is the one that moved.
        for (var i = 1; i < heroes.Count; i++)
            Assert.Equal(starts[i], heroes[i].Transform.Position);
    }
}
