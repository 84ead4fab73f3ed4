/*
 * Follows a singleton's reference through a reload of its scene and then into a scene without one,
 * using a minimal Boss component.
 */
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class SingletonTests
{
    sealed class Boss : Singleton<Boss>;

    [Fact]
    public void TheReferenceIsFoundAgainAfterAReloadAndMissingOneFailsWithItsMessage()
    {
        static void WithBoss(Scene _) => new SceneObject("Boss").AddComponent<Boss>();
        using var game = new GameHarness(scenes:
        [
            new SceneDefinition("Level", WithBoss),
            new SceneDefinition("Empty", _ => { }),
        ]);
        var first = Boss.Instance;
        Assert.Same(Scenes.FindComponent<Boss>(), first);
        Assert.Same(first, Boss.Instance);

        Scenes.Load("Level");
        game.Frames(1);
        var second = Boss.Instance;
        // The reload destroys the first Boss, so a kept reference to it has to be replaced by a
        // fresh search.
        Assert.NotSame(first, second);
        Assert.True(second.Exists());

        Scenes.Load("Empty");
        game.Frames(1);
        // HasReference answers false without throwing, whereas reading Instance with no Boss in
        // the scene throws.
        Assert.False(Boss.HasReference);
        var error = Assert.Throws<MissingReferenceException>(() => Boss.Instance);
        Assert.Equal("The singleton reference to a Boss does not found!", error.Message);
    }
}
