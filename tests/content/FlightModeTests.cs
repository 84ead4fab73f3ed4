/*
 * Plays the flight scene through a headless game, moving the car and glider by hand so that each
 * rule is met within a few frames. Most tests open the scene, put the car in the launch volume at
 * the ramp's lip and tap E, after which the scene's flight handler holds the glider in play. They
 * then place that glider beside rings or over the pool and read the outcome from the handler, the
 * visible interface, the save and the log. The helpers look objects up in the active scene, so a
 * game must be open before they are used.
 */
using System.Numerics;
using Skyramp.Content.Flight;
using Skyramp.Engine;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Tests.Content;

/// <summary>The flight scene's rules, with the car and the glider put where a case needs them.</summary>
public class FlightModeTests
{
    /// <summary>
    /// The optional callback edits the save before the scene starts. Five frames then run so that
    /// start-up is over before the scene's name is checked and a test touches its objects.
    /// </summary>
    static TestGame Open(Action<Skyramp.Game.SaveLoadManager>? prepare = null)
    {
        var game = TestGame.Start(prepare, scene: CharacterFlightScene.SceneName);
        game.Frames(5);
        Assert.Equal(CharacterFlightScene.SceneName, game.Scene);
        return game;
    }

    static FlightModeHandler Handler => Scenes.FindComponent<FlightModeHandler>()!;

    /// <summary>
    /// Worked out from the course definition at each read, not taken from an object in the loaded
    /// scene.
    /// </summary>
    static Vector3 Lip => CharacterFlightScene.Lip(CharacterFlightScene.Course().Build());

    static Transform Car => Scenes.Find("Ziguli(Clone)")!.Transform;

    /// <summary>
    /// Counts root objects by the end of their name, so a second launch would show up here even if
    /// the handler forgot its first glider.
    /// </summary>
    static int Gliders() => Scenes.Active!.Roots.Count(o => o.Name.EndsWith("Glider(Clone)", StringComparison.Ordinal));

    /// <summary>Puts the car on the lip, in the launch volume, and lets the physics see it there.</summary>
    static void CarOnLip(TestGame game)
    {
        Car.Position = Lip + new Vector3(0f, 1f, -4f);
        game.Frames(2);
    }

    [Fact]
    public void OnlyTheLaunchVolumeArmsTheLaunchAndThereIsOneLaunchPerVisit()
    {
        using var game = Open();
        // The key is tried first where the car starts, away from the lip, and must do nothing.
        game.Player.Tap(Key.E);
        game.Seconds(0.3f);
        Assert.False(Handler.InFlight);
        Assert.False(game.Shows("LaunchPrompt"));

        CarOnLip(game);
        Assert.True(Handler.CanFlight);
        Assert.True(game.Shows("LaunchPrompt"));
        game.Player.Tap(Key.E);
        game.Seconds(0.3f);
        Assert.True(Handler.InFlight);
        Assert.False(game.Shows("LaunchPrompt"));
        Assert.True(game.Shows("Timer"));
        var glider = Handler.CurrentController!.Transform.Position;
        // The glider appears about 3 to the car's right and 20 above it. The margin of 12 allows
        // for its flight during the 0.3 s since the key.
        Assert.InRange(Vector3.Distance(glider, Car.Position + Car.Right * 3f + new Vector3(0f, 20f, 0f)), 0f, 12f);

        // Back through the volume and more keys: still one glider, and no new prompt.
        Car.Position = Lip + new Vector3(0f, 1f, -40f);
        // These frames let the physics see the car outside the volume, so the next move is a real
        // second entry.
        game.Frames(2);
        CarOnLip(game);
        game.Player.Tap(Key.Space);
        game.Seconds(0.3f);
        Assert.Equal(1, Gliders());
        Assert.False(Handler.CanFlight);
        Assert.False(game.Shows("LaunchPrompt"));
    }

    [Fact]
    public void AGliderThatSinksToARingCloseToItsColliderPassesItAndOneFartherMissesIt()
    {
        using var game = Open();
        CarOnLip(game);
        game.Player.Tap(Key.E);
        game.Seconds(0.3f);
        var glider = Handler.CurrentController!.Transform;
        var top = CharacterFlightScene.CourseSpawn(CharacterFlightScene.Course().Build());
        var flash = Scenes.FindComponent<CounterView>()!;

        // 2.9 m from the surface of the first ring's 5 m collider, just above it: passed, no penalty.
        glider.Position = top + RingCourse.Rings[0] + new Vector3(RingCourse.RingRadius + 2.9f, 0.05f, 0f);
        game.Seconds(0.5f);
        // A ring leaves the count whether it was passed or missed; only the flash tells the two
        // apart.
        Assert.Equal(RingCourse.Rings.Count - 1, Handler.RingsLeft);
        Assert.False(flash.IsFlashing);

        // At 3.1 m from the collider's surface the ring is missed. With the 2.9 m case above, this
        // pins the limit between the two distances.
        glider.Position = top + RingCourse.Rings[1] + new Vector3(RingCourse.RingRadius + 3.1f, 0.05f, 0f);
        game.Seconds(0.5f);
        Assert.Equal(RingCourse.Rings.Count - 2, Handler.RingsLeft);
        Assert.True(flash.IsFlashing);

        // Three rings dropped past at once are settled one a frame, in order.
        glider.Position = top + RingCourse.Rings[4] - new Vector3(0f, 1f, 0f);
        game.Frames(1);
        // Two rings are settled already and the glider is now 1 m below the fifth, so three are
        // due. The count should go from Count - 2 to Count - 3, Count - 4 and Count - 5 over the
        // three frames.
        var left = Handler.RingsLeft;
        game.Frames(1);
        Assert.Equal(left - 1, Handler.RingsLeft);
        game.Frames(1);
        Assert.Equal(RingCourse.Rings.Count - 5, Handler.RingsLeft);
    }

    [Fact]
    public void ThePoolCountsOnlyAGliderInFlightAndALossAfterTheFinishChangesNothing()
    {
        using var game = Open();
        var pool = CharacterFlightScene.CourseSpawn(CharacterFlightScene.Course().Build()) + RingCourse.Pool;
        // This glider is made directly from its prefab, so the handler never launched it and the
        // pool must ignore it: no menu, no best time and no money.
        var stray = Scenes.Instantiate(Skyramp.Content.Flight.Gliders.All[0].FlightPrefab, pool + new Vector3(0f, 6f, 0f));
        game.Frames(2);
        stray.Transform.Position = pool + new Vector3(0f, 0.8f, 0f);
        game.Seconds(0.5f);
        Assert.False(game.Shows("FlightHookFinishMenu(Clone)"));
        Assert.Equal(0f, game.Save.betterTimeOnFlight);
        Assert.Equal(0, game.Save.GetCurrentMoney());
        // Removed before the launch, so that only the handler's own glider can set off the finish.
        stray.Destroy();

        CarOnLip(game);
        game.Player.Tap(Key.E);
        game.Seconds(2f);
        Handler.CurrentController!.Transform.Position = pool + new Vector3(0f, 0.8f, 0f);
        game.Seconds(0.5f);
        Assert.True(game.Shows("FlightHookFinishMenu(Clone)"));
        // The finish is already settled, so this late loss must open no lose menu, leave the
        // reward of 200 alone and not hand control back.
        Handler.OnLose();
        game.Seconds(0.5f);
        Assert.False(game.Shows("FlightLoseMenu(Clone)"));
        Assert.Equal(200, game.Save.GetCurrentMoney());
        Assert.False(Handler.CurrentController.IsControlled);
    }

    [Fact]
    public void TheGliderSinksAQuarterAsFastAfterASecondAndItsWindStaysOutOnceDisabled()
    {
        using var game = Open();
        CarOnLip(game);
        game.Player.Tap(Key.E);
        // Waits frame by frame so that the second measured below starts when the glider appears,
        // not when the key was tapped.
        while (Handler.CurrentController == null)
            game.Frames();
        var glider = Handler.CurrentController;
        game.Seconds(1f);
        // Gravity is negative, so the larger factor gives the lower bound. With a full gravity of
        // -10 the accepted range would be -3 to -2.2, around a quarter.
        Assert.InRange(glider.CurrentGravity, CharacterFlightScene.Glide.DefaultFlight.Gravity * 0.3f,
            CharacterFlightScene.Glide.DefaultFlight.Gravity * 0.22f);
        game.Seconds(3.5f);
        // After 4.5 s in all, the glider has at least 99% of its full gravity and never more than
        // all of it.
        Assert.InRange(glider.CurrentGravity, CharacterFlightScene.Glide.DefaultFlight.Gravity, CharacterFlightScene.Glide.DefaultFlight.Gravity * 0.99f);

        var wind = glider.GetComponentInChildren<ParticleSystem>(includeInactive: true)!;
        game.Player.Press(Key.LeftShift);
        game.Seconds(0.3f);
        Assert.True(wind.Emitting);
        Assert.Equal(CharacterFlightScene.Glide.SprintFlight.Gravity, glider.CurrentGravity, 3);
        game.Player.Release(Key.LeftShift);
        game.Seconds(0.3f);
        Assert.False(wind.Emitting);

        glider.Disable();
        // Read after the glider is disabled, so the exact comparison below proves that neither the
        // keys nor gravity move it any more.
        var at = glider.Transform.Position;
        game.Player.Press(Key.LeftShift);
        game.Player.Press(Key.W);
        game.Seconds(0.5f);
        Assert.False(wind.Emitting);
        Assert.Equal(at, glider.Transform.Position);
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
    }

    [Fact]
    public void AHeroWithoutAGliderOfItsOwnFliesTheFirstOne()
    {
        using var game = Open(save =>
        {
            // A hero for whom no glider is defined. The launch must still work, using the first
            // glider and logging a warning that names the hero.
            save.UnlockCharacter("Stranger");
            save.SelectCharacter("Stranger");
        });
        CarOnLip(game);
        game.Player.Tap(Key.E);
        game.Seconds(0.3f);
        Assert.True(Handler.InFlight);
        Assert.NotNull(Scenes.Find("MelonJesterGlider(Clone)"));
        Assert.Contains(game.Logs.Lines, l => l.level == LogLevel.Warning && l.text.Contains("Stranger"));
    }
}
