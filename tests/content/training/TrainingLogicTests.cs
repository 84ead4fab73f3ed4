/*
 * Calls the training's own components in its running scene and checks the cycle flags, car tuning,
 * hints, cursor and falls that result. Except for the level swap, which works on a plain config,
 * the tests open a Scene, which starts a game and waits for the level to exist, and dispose it at
 * the end. They then trigger volumes, rings and resets by calling TrainingLogic or CarRefresher
 * directly, and run frames where the effect needs time. What the player would read is taken from
 * the message panel through Hint and compared with the resolved training strings.
 */
using System.Numerics;
using Skyramp.Content.Training;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Training;

namespace Skyramp.Tests.Content.Training;

/// <summary>The training's rules on its real scene, from a fresh folder, driven by calls where a test needs no driving.</summary>
public class TrainingLogicTests
{
    /// <summary>
    /// Owns the running game and looks its components up afresh at each read, so nothing is cached
    /// from before the level was set up. Level may be null until the bootstrap has made it; the
    /// other lookups expect their component to exist.
    /// </summary>
    sealed class Scene : IDisposable
    {
        public Scene(Action<Skyramp.Game.SaveLoadManager>? prepare = null)
        {
            // Without a prepared save the game picks its own first scene, which is training on a
            // fresh folder. A prepared save may have training ended, which would open the main
            // menu, so the training scene is then named outright.
            Game = TestGame.Start(prepare, scene: prepare == null ? null : TrainingScene.SceneName);
            for (var i = 0; i < 600 && Level == null; i++)
                Game.Frames();
            Assert.NotNull(Level);
            Game.Frames(2);
        }

        public TestGame Game { get; }
        public LevelLoopController? Level => Scenes.FindComponent<TrainingBootstrap>()?.Level;
        public TrainingLogic Logic => Scenes.FindComponent<TrainingLogic>()!;
        public TrainingStateManager States => Scenes.FindComponent<TrainingStateManager>()!;
        public TrainingUIManager Ui => Scenes.FindComponent<TrainingUIManager>()!;
        public CarRefresher Refresher => Scenes.FindComponent<CarRefresher>()!;
        public TransitionController Transition => Level!.TransitionController;
        public VehicleController FirstCar => Transition.cars[0];

        /// <summary>
        /// Seats the current hero without walking: the car checker is enabled and the car chosen
        /// before the call to get in, which takes no car itself. The frame afterwards lets panels
        /// and hints catch up.
        /// </summary>
        public void SitIn(VehicleController car)
        {
            var hero = Transition.CurrentCharacter!;
            hero.CarChecker!.Enable();
            Transition.SetCarController(car);
            Transition.GetInTheCar();
            Game.Frames();
        }

        /// <summary>Which of the car's presets its steering now comes from.</summary>
        public static string Preset(VehicleController car) =>
            car.GetCarParameters()!.CarParameters.First(p => ReferenceEquals(p.turnCurve, car.turnCurve) && p.MaxSpeed == car.MaxSpeed).Name;

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void ResettingTheLevelInAnyCycleRestoresTheLevelTuningOnEveryCarAndStartsTheSecondCycle()
    {
        using var scene = new Scene();
        // The rounds share one scene, so each starts from the cycle the last one left. The first
        // resets straight from the first cycle; the other two move the ring on before resetting.
        foreach (var ring in new[] { false, true, true })
        {
            // In the first round this puts the cars on the training mass, so finding the level
            // mass below shows that the reset changed it back.
            scene.Logic.EqualAllVehicle();
            if (ring)
                scene.Logic.SwitchStateCycles();
            scene.Refresher.MoveCarToInitialPosition();
            scene.Game.Frames(3);

            foreach (var car in scene.Transition.cars)
            {
                Assert.Equal(VehicleSettingsManager.LevelMass, car.RigidBody.Mass);
                Assert.Contains(VehicleSettingsManager.LevelPreset, Scene.Preset(car));
            }
            Assert.True(scene.States.SecondCycle);
            Assert.False(scene.States.FirstCycle);
        }
    }

    [Fact]
    public void TheResetSettingsVolumeGivesEveryCarTheHeavyTrainingTuningOnlyInTheFirstCycle()
    {
        using var scene = new Scene();
        scene.Logic.EqualAllVehicle();
        Assert.All(scene.Transition.cars, car =>
        {
            Assert.Equal(VehicleSettingsManager.TrainingMass, car.RigidBody.Mass);
            Assert.Contains(VehicleSettingsManager.TrainingPreset, Scene.Preset(car));
        });

        // Leaves the first cycle by the ring and a resume, after which the same volume call must
        // give the level mass instead of the training mass.
        scene.Logic.SwitchStateCycles();
        scene.Logic.ResumeGame();
        scene.Logic.EqualAllVehicle();
        Assert.All(scene.Transition.cars, car => Assert.Equal(VehicleSettingsManager.LevelMass, car.RigidBody.Mass));
    }

    [Fact]
    public void TheCyclesFollowTheRingAndTheResets()
    {
        using var scene = new Scene();
        Assert.True(scene.States.FirstCycle);
        scene.Logic.SwitchStateCycles();
        Assert.Equal((false, true, false), (scene.States.FirstCycle, scene.States.SecondCycle, scene.States.ThirdCycle));
        scene.Logic.SwitchStateCycles();
        Assert.Equal((false, false, true), (scene.States.FirstCycle, scene.States.SecondCycle, scene.States.ThirdCycle));
        scene.Logic.ResumeGame();
        // The cycles are separate flags, not one value: a resume after two ring switches sets the
        // second and leaves the third set, so both read true here.
        Assert.Equal((false, true, true), (scene.States.FirstCycle, scene.States.SecondCycle, scene.States.ThirdCycle));
    }

    [Fact]
    public void TheFrozenCarKeepsItsHintAndFreesTheCursorForTheRestartButtonAndTheRestartCapturesItAgain()
    {
        using var scene = new Scene();
        scene.SitIn(scene.FirstCar);
        // Pins the captured cursor before the hold, so the later checks show a real release and a
        // real recapture.
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);

        scene.Logic.ShowFinishTriggerMessage();
        Assert.Equal(RigidbodyConstraints.FreezeAll, scene.FirstCar.RigidBody.Constraints);
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        Assert.Equal("ResetLevel", scene.Ui.PulsingButton?.Name);
        // However long the player waits, the card keeps saying what the held car waits for.
        scene.Game.Seconds(10f);
        Assert.Equal(TrainingStrings.Hint("ResetLevel").Resolve(), Hint());

        scene.Game.Click("ResetLevel");
        Assert.Equal("", Hint());
        Assert.Equal(RigidbodyConstraints.None, scene.FirstCar.RigidBody.Constraints);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Assert.Null(scene.Ui.PulsingButton);
    }

    [Fact]
    public void TheDriveHintAndTheCarPanelComeWithACarOnlyInTheFirstCycleAndTheArrowGoesAtTheFirstEntry()
    {
        using var scene = new Scene();
        Assert.True(Scenes.Find("TrainingArrow").Exists());
        scene.SitIn(scene.FirstCar);
        Assert.True(scene.Game.Shows("CarPanel"));
        Assert.Equal(TrainingStrings.Hint("DriveToTheEnd").Resolve(), Hint());
        Assert.False(Scenes.Find("TrainingArrow").Exists());

        scene.Logic.SwitchStateCycles();
        // Clears what the first entry put up, so a panel or hint seen after the next entry can
        // only come from that entry.
        scene.Ui.HideAllPanels();
        scene.SitIn(scene.FirstCar);
        Assert.False(scene.Game.Shows("CarPanel"));
        Assert.Equal("", Hint());
    }

    [Fact]
    public void TheResetTheCarHintShowsOncePerPassOfTheAccelerateVolume()
    {
        using var scene = new Scene();
        var shown = 0;
        var last = "";
        var text = TrainingStrings.Hint("ResetCar").Resolve();
        // Makes a call, then samples the hint before each of 240 frames. Only a change to the
        // reset text counts, and since last outlives the call, a hint still up from the previous
        // call isn't counted again.
        void Then(Action call)
        {
            call();
            for (var i = 0; i < 240; i++)
            {
                if (Hint() == text && last != text)
                    shown++;
                last = Hint();
                scene.Game.Frames();
            }
        }
        // The accelerate volume arms the hint and the first attention call shows it, giving 1; the
        // second call adds nothing. Passing the accelerate volume again re-arms it, giving 2.
        Then(scene.Logic.ShowTriggerMessage);
        Then(scene.Logic.ShowResetAttention);
        Then(scene.Logic.ShowResetAttention);
        Assert.Equal(1, shown);
        Then(scene.Logic.ShowTriggerMessage);
        Then(scene.Logic.ShowResetAttention);
        Assert.Equal(2, shown);
    }

    /// <summary>The fall on foot also keeps the first lesson: only a car's reset starts the second pass.</summary>
    [Fact]
    public void AHeroWhoFallsOnFootIsPutBackAtItsSpawnPointStandingStill()
    {
        using var scene = new Scene();
        var hero = scene.Transition.CurrentCharacter!;
        var spawn = hero.Transform.Position;
        var person = hero.Controller;
        // Off the side of the deck, to fall from there.
        hero.Transform.Position = spawn + new Vector3(40f, 0f, 0f);
        scene.Game.Frames(40);
        Assert.True(hero.Transform.Position.Y < spawn.Y - 1f, "the hero is falling");
        // Gives up quietly after 600 frames; the distance check that follows is what fails if the
        // hero never came back.
        for (var i = 0; i < 600 && Vector3.Distance(hero.Transform.Position, spawn) > 0.5f; i++)
            scene.Game.Frames();

        Assert.True(Vector3.Distance(hero.Transform.Position, spawn) < 0.5f, $"the hero is at {hero.Transform.Position}, not {spawn}");
        scene.Game.Seconds(1f);
        Assert.True(Vector3.Distance(hero.Transform.Position, spawn) < 0.5f, "the hero stays there");
        // Leaves room for a small downward speed while standing, but not for the speed of a long
        // fall carried through the return.
        Assert.InRange(person._verticalVelocity, -3f, 0.1f);
        Assert.True(scene.States.FirstCycle, "the first lesson goes on");
    }

    [Fact]
    public void TheRemoteFlagExchangesTheSecondAndThirdLevelsOnceForEveryLoad()
    {
        var levels = Enumerable.Range(1, 6).Select(i => new CareerLevelLoadData(new Template($"Level {i}", () => new SceneObject("L")),
            new SceneLook())).ToArray();
        // The config gets its own list, so levels keeps the starting order to compare with.
        // Indexes 1 and 2 count from zero: the expected order is Level 1, 3, 2, 4, 5, 6.
        var config = new CareerGameConfig { LevelData = [.. levels] };
        foreach (var _ in Enumerable.Range(0, 3))
            LevelStart.SwapLevels(config, 1, 2);
        Assert.Equal([levels[0], levels[2], levels[1], levels[3], levels[4], levels[5]], config.LevelData);
    }

    [Fact]
    public void WithTrainingDoneTheIntroAndTheVolumesStaySilentAndAFallOpensTheLoseMenu()
    {
        using var scene = new Scene(save => save.EndTraining());
        scene.Game.Seconds(9f);
        Assert.Equal("", Hint());
        Assert.False(scene.Logic.Enabled);

        scene.SitIn(scene.FirstCar);
        // Moves the occupied car 40 to the side of the deck, so it falls without being driven
        // there.
        scene.FirstCar.Transform.Position += new Vector3(40f, 0f, 0f);
        for (var i = 0; i < 600 && !scene.Game.Shows("LoseMenu"); i++)
            scene.Game.Frames();
        Assert.True(scene.Game.Shows("LoseMenu"));
    }

    /// <summary>
    /// Gives an empty string when the panel is missing or inactive as well as when its text is
    /// empty, so a comparison with "" means that no hint can be read.
    /// </summary>
    static string Hint() =>
        Scenes.Find("TrainingMessage") is { ActiveInHierarchy: true } panel ? panel.GetComponentInChildren<Text>()!.Value : "";
}
