using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content.Flight;
using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Tests.Content;

/// <summary>
/// The flight scene's developer corner under the editor flag, the older glider, the car balance and the template
/// loads of the start-up.
/// </summary>
public class FlightDevToolsTests
{
    [Fact]
    public void UnderTheEditorTheEndPopupSaysHowEachRunEndedAndItsCrossClosesIt()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName, editor: true));
        var console = Scenes.FindComponent<FlightModeDevConsole>()!;
        Assert.Same(Scenes.FindComponent<FlightModeHandler>(), console.Handler);
        Assert.True(game.Shows("FlightDevConsole"));
        Assert.False(game.Shows("EndFlightPopUp"));

        Fly(game, launch: true);
        Assert.True(game.Shows("FlightHookFinishMenu(Clone)"));
        Assert.Equal("New best time!", PopUpText());
        Assert.Equal(CounterHelpers.GetTimeFormatFromFloat(game.Save.betterTimeOnFlight / 1000f)[..5],
            console._timeResultInputField.Value[..5]);
        // The car was tuned as the hero got in, with the scene's values rather than the code's.
        var balanced = Scenes.FindComponent<CarBalancer>()!.Balanced!;
        Assert.Equal((70, 16), ((int)balanced.MaxSpeed, (int)balanced.Acceleration));
        // A loss raised after the pool changes nothing.
        Scenes.FindComponent<FlightModeHandler>()!.OnLose();
        Assert.Equal("New best time!", PopUpText());
        game.Click("ClosePopUp");
        Assert.False(game.Shows("EndFlightPopUp"));

        game.Click("TryAgainButton");
        Open(game);
        Fly(game, launch: false);
        Assert.True(game.Shows("FlightLoseMenu(Clone)"));
        Assert.Equal("Missed: try again", PopUpText());
    }

    [Fact]
    public void WithoutTheEditorThereIsNoDevCorner()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName));
        Assert.Null(Scenes.FindComponent<FlightModeDevConsole>());
        Assert.False(game.Shows("FlightDevConsole"));
    }

    /// <summary>
    /// Both gliders of one hero, side by side high above everything on the same input, fly the same path; the older
    /// one is handed its rig apart, keeps no fields of view and cannot be switched back on.
    /// </summary>
    [Fact]
    public void TheOlderGliderFliesAsTheLaunchedOne()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName));
        var look = HeroLooks.All[0];
        var config = CharacterFlightScene.Glide;
        var rig = Scenes.FindComponent<Skyramp.Game.Cameras.FlightCameraController>()!;
        var glider = Scenes.Instantiate(Gliders.All[0].FlightPrefab, new Vector3(600f, 400f, 0f)).GetComponent<CharacterFlightController>()!;
        var twin = Scenes.Instantiate(Gliders.Twin(look), new Vector3(700f, 400f, 0f)).GetComponent<FlightCharacterController>()!;
        glider.Initialize(config, rig);
        twin.Initialize(config);
        Assert.Null(twin.CameraRig);
        twin.SetCamera(rig);
        Assert.Same(rig, twin.CameraRig);
        Assert.Equal((config.DefaultFlight.Fov, config.SprintFlight.Fov), (glider.Fov.Default, glider.Fov.Sprint));
        var input = new EmptyInput { Move = new Vector2(0.6f, 0.8f), IsSprint = true };
        glider.SetInput(input);
        twin.SetInput(input);
        var (from, twinFrom) = (glider.Transform.Position, twin.Transform.Position);
        game.Seconds(3f);

        var flown = glider.Transform.Position - from;
        Assert.True(flown.Length() > 20f, $"the glider flew {flown}");
        Assert.True(Vector3.Distance(flown, twin.Transform.Position - twinFrom) < 0.05f);
        Assert.Throws<NotImplementedException>(twin.Enable);
        twin.Disable();
        var stopped = twin.Transform.Position;
        game.Seconds(0.5f);
        Assert.Equal(stopped, twin.Transform.Position);
    }

    [Fact]
    public async Task TheStartUpSpawnsARegisteredTemplateOnlyWhenItCarriesThePartAskedFor()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName));
        var bootstrap = Scenes.FindComponent<FlightLevelBootstrap>()!;
        Resources.Register("Flight/Glider", Gliders.All[0].FlightPrefab);
        Resources.Register("Flight/Bare", new Template("Bare", () => new SceneObject("Bare")));

        // Templates are in memory, so each load has completed by the time it returns.
        Assert.NotNull(await bootstrap.SpawnEntities<CharacterFlightController>("Flight/Glider"));
        Assert.Null(await bootstrap.SpawnEntities<CharacterFlightController>("Flight/Bare"));
        Assert.Null(await bootstrap.SpawnEntities<CharacterFlightController>("Flight/Nothing"));
        game.Frames(2);
        Assert.Null(Scenes.Find("Bare(Clone)"));
        Assert.Contains(game.Logs.Lines, l => l.text == "на объекте нет компонента: " + nameof(CharacterFlightController));
        Assert.Contains(game.Logs.Lines, l => l.text == "Провал, не загружено");
    }

    static string PopUpText() => Scenes.FindComponent<EndFlightPopUp>()!._popUpText.Value;

    static TestGame Open(TestGame game)
    {
        for (var t = 0f; !(game.Scene == CharacterFlightScene.SceneName && game.Shows("Hint")); t += game.FrameSeconds)
        {
            Assert.True(t < 10f, "the scene opened");
            game.Frames();
        }
        return game;
    }

    static void Fly(TestGame game, bool launch)
    {
        var layout = CharacterFlightScene.Course().Build();
        var spawn = CharacterFlightScene.CourseSpawn(layout);
        var run = new RingFlight(game.Player, game.Runtime.Ui, Scenes.Find("MelonJester(Clone)")!.Transform,
            Scenes.Find("Ziguli(Clone)")!.Transform, Scenes.Find("Main Camera")!.Transform, layout.Route.Points,
            [.. RingCourse.Rings.Select(r => spawn + r), spawn + RingCourse.Pool], "MelonJesterGlider(Clone)")
        {
            Launch = launch,
            Finished = () => game.Shows("FlightHookFinishMenu(Clone)") || game.Shows("FlightLoseMenu(Clone)"),
        };
        for (var t = 0f; !run.Step(); t += game.FrameSeconds)
        {
            Assert.True(t < 120f, "the attempt ended");
            game.Frames();
        }
    }

    /// <summary>
    /// The corner's test button opens the test glide: the controls are on the glider from the first frame, so A turns
    /// it at once, and a glide that gets down to the island's height is flown again from the top.
    /// </summary>
    [Fact]
    public void TheTestGlideFliesAtOnceAndStartsOverOnceDown()
    {
        using var game = Open(TestGame.Start(scene: CharacterFlightScene.SceneName, editor: true));
        // The walking camera holds the cursor; Tab lets go of it.
        game.Player.Hold(Key.Tab, 0.05f);
        game.Seconds(0.5f);
        game.Click("FlightTestButton");
        game.Frames(3);
        Assert.Equal(FlightTestScene.SceneName, game.Scene);
        var glider = Scenes.FindComponent<CharacterFlightController>()!;
        Assert.Same(glider, Scenes.Active!.Container!.Resolve<InputManager>().CurrentController);
        var top = glider.Transform.Position;
        var heading = glider.Transform.Forward;
        game.Player.Hold(Key.A, 1.5f);
        game.Seconds(2f);
        Assert.True(Vector3.Dot(heading, glider.Transform.Forward) < 0.9f, "A turned the glider");

        var lowest = top.Y;
        var back = false;
        for (var t = 0f; t < 60f && !back; t += game.FrameSeconds)
        {
            game.Frames();
            back = glider.Transform.Position.Y > lowest + 50f;
            lowest = MathF.Min(lowest, glider.Transform.Position.Y);
        }
        Assert.True(back, $"flown again from the top after getting down to {lowest}");
        Assert.True(lowest < top.Y - RingCourse.IslandDepth + 5f);
    }
}
