/*
 * Checks what holds the game back at start-up: a gate that opens only when the string tables are
 * in, and a scene initializer that leaves the start to others while a loading screen is up. The
 * first two tests use the game's own scenes without tables and install these by hand, so they can
 * look at the state on either side of that moment. The last builds a single scene of its own.
 */
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game.App;

public class StartupGateTests
{
    /// <summary>The game's scenes and project scope, with the SDK started but no string table in yet.</summary>
    static GameHarness WithoutTables() => new(GameContent.ProjectContext, scenes: [.. GameContent.SceneTable.Scenes]);

    [Fact]
    public void TheGateWaitsForTheStringTablesWhileTheGameIsReportedReadyAtOnce()
    {
        using var game = WithoutTables();
        game.Frames(30);

        // Thirty frames leave the gate closed in Boot, yet the ready call and the analytics start
        // have happened, so neither waits for the tables.
        Assert.Equal("Boot", Scenes.Active!.Name);
        Assert.Equal(1, game.Logs.Count("DecoyGameReady: GameIsReady called."));
        Assert.True(OutsideServices.GameAnalytics.IsInitialized);

        UiStrings.Install();
        game.Frames(2);
        Assert.Equal("Training", Scenes.Active!.Name);
        Assert.Equal("en", Localization.Selected?.Code);
    }

    [Fact]
    public void TheMenuGateOpensOnceTablesAreInAndALaterGateOpensForItsOwnListenersInsideItsCreation()
    {
        using var game = WithoutTables();
        game.Do(() => Scenes.Load("MainMenu"));
        game.Frames(3);
        Assert.False(Bootstrap.isInitialized);

        UiStrings.Install();
        game.Frames(1);
        Assert.True(Bootstrap.isInitialized);

        var late = new SceneObject("LateGate");
        // Kept inactive while it is injected and given its listener, since the gate opens during
        // activation. With the tables in, opened is 1 right after SetActive(true), with no frame
        // run.
        late.SetActive(false);
        var gate = late.AddComponent<Bootstrap>();
        Scenes.Active!.Container!.Inject(gate);
        var opened = 0;
        gate.onInitialized += () => opened++;
        late.SetActive(true);
        Assert.Equal(1, opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASceneStartsByItselfOnlyWhenNoLoadingScreenIsUp(bool loadingScreen)
    {
        SceneInitializer initializer = null!;
        var started = 0;
        using var game = new GameHarness(scenes: new SceneDefinition("Level", _ =>
        {
            // Instantiated before the initializer so that the screen is already up when the
            // initializer starts.
            if (loadingScreen)
                Scenes.Instantiate(LoadingScreenTemplate.Template);
            initializer = new SceneObject("Initializer").AddComponent<SceneInitializer>();
            initializer.onStartScene += () => started++;
        }));
        game.Frames(1);
        Assert.Equal((loadingScreen ? 0 : 1, !loadingScreen), (started, initializer.isInitialized));

        // A call by hand starts the scene even if it has already started by itself: the count goes
        // from 1 to 2 without a loading screen and from 0 to 1 with one.
        initializer.Initialize();
        Assert.Equal((loadingScreen ? 1 : 2, true), (started, initializer.isInitialized));
    }
}
