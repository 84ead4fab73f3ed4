/*
 * Tests the training display: its message queue, its control panels and the pulse of the reset
 * buttons. Each test makes its own Display, whose constructor builds the screen, gives
 * TrainingUIManager its refresher through Construct and hides the panels. Game time then moves
 * only when the test calls Seconds or Watch. Shown gives the visible text at one moment, and Watch
 * samples it frame by frame into a list of timed changes.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Training;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Training;

public class TrainingUIManagerTests
{
    /// <summary>The display on a bare screen: a message panel with its text, both control panels, the two reset buttons.</summary>
    sealed class Display : IDisposable
    {
        readonly EngineHarness _game = new(new SceneDefinition("Display", _ => { }));

        public Display()
        {
            var canvas = Canvas.Create("Screen");
            var panel = canvas.Rect.Child("TrainingMessage");
            Text = panel.Child("Text").Add<Text>();
            // Each reset button gets a holder of its own because the pulse scales the button's
            // parent; under a shared parent both would grow together.
            var carHolder = canvas.Rect.Child("ResetCarHolder");
            var carReset = carHolder.Child("ResetCar").Add<Button>();
            carHolder.SceneObject.AddComponent(new ResetVehicleUI { resetButton = carReset });
            LevelReset = canvas.Rect.Child("ResetLevelHolder").Child("ResetLevel").Add<Button>();
            CarReset = carReset;
            // The level reset button reaches the manager only through this refresher, while the
            // panels and the text are set as fields.
            var refresher = new SceneObject("Refresher").AddComponent(new CarRefresher { _button = LevelReset });
            Ui = new SceneObject("Training").AddComponent(new TrainingUIManager
            {
                _trainingMessagePanel = panel.SceneObject,
                _messageText = Text,
                _characterMobilePanel = canvas.Rect.Child("CharacterPanel").SceneObject,
                _carMobilePanel = canvas.Rect.Child("CarPanel").SceneObject,
            });
            Ui.Construct(refresher);
            Ui.HideAllPanels();
            _game.Frames();
        }

        public TrainingUIManager Ui { get; }
        public Text Text { get; }
        public Button CarReset { get; }
        public Button LevelReset { get; }

        /// <summary>What the message panel shows now; empty while it is off.</summary>
        public string Shown => Ui._trainingMessagePanel.ActiveInHierarchy ? Text.Value : "";

        /// <summary>Each change of what is shown over <paramref name="seconds"/> of game time, as (text, seconds from now).</summary>
        public List<(string Text, float At)> Watch(float seconds)
        {
            var last = Shown;
            // The first entry is the state at the start and not a change, so an expected list
            // begins with what is already showing.
            var seen = new List<(string, float)> { (last, 0f) };
            // The loop counts on one frame lasting 1/60 s. The time noted is that before the
            // frame, so a change in the first frame is recorded at 0; the shift of about 0.017 s
            // is inside the tolerances used below.
            for (var t = 0f; t < seconds; t += 1f / 60f)
            {
                _game.Frames();
                if (Shown != last)
                    seen.Add((last = Shown, t));
            }
            return seen;
        }

        public void Seconds(float seconds) => _game.Seconds(seconds);

        public void Dispose() => _game.Dispose();
    }

    [Fact]
    public void TimedMessagesQueuedTogetherShowOneAfterAnotherEachForItsDurationAndItsFades()
    {
        using var display = new Display();
        display.Ui.ShowMessage("one", false, 1f);
        display.Ui.ShowMessage("two", false, 2f);
        display.Ui.ShowMessage("three", false, 1f);

        // The three messages need about 1.3 + 2.3 + 1.3 = 4.9 s, so eight seconds also show that
        // nothing follows the last one.
        var seen = display.Watch(8f);

        Assert.Equal(["one", "", "two", "", "three", ""], seen.Select(s => s.Text));
        // Each is on screen for its duration and its fade-out; the next grows in as the last one is gone.
        Assert.Equal(1.3f, seen[1].At - seen[0].At, 0.05f);
        Assert.InRange(seen[2].At - seen[1].At, 0f, 0.05f);
        // Two seconds of duration and 0.3 s of fade-out; the one-second messages come to 1.3 s in
        // the same way.
        Assert.Equal(2.3f, seen[3].At - seen[2].At, 0.05f);
        Assert.Equal(1.3f, seen[5].At - seen[4].At, 0.05f);
    }

    [Fact]
    public void ATimedMessageAfterAPersistentOneReplacesItAtOnceAndThenFades()
    {
        using var display = new Display();
        display.Ui.ShowMessage("welcome", true, 6f);
        display.Seconds(5f);
        Assert.Equal("welcome", display.Shown);

        // A waiting message does not queue behind a persistent one, so this has to appear within
        // the next 0.05 s.
        display.Ui.ShowMessage("go", false, 1f);
        display.Seconds(0.05f);
        Assert.Equal("go", display.Shown);
        // The message needs 1 s and its 0.3 s fade, and 1.55 s have passed by the end of this
        // step.
        display.Seconds(1.5f);
        Assert.Equal("", display.Shown);
    }

    [Fact]
    public void ClearingTheQueueDropsTheWaitingMessagesAndShowsTheReplacementUntilItsOwnFade()
    {
        using var display = new Display();
        display.Ui.ShowMessage("first", false, 3f);
        display.Ui.ShowMessage("waiting", false, 3f);
        display.Seconds(1f);

        display.Ui.ClearMessageQueueAndShowImmediately("now", false);
        var seen = display.Watch(10f);

        // Two entries over ten seconds prove that neither the rest of "first" nor "waiting" comes
        // back after the replacement.
        Assert.Equal(["now", ""], seen.Select(s => s.Text));
        // No duration is passed, so the display uses its own, a little over six seconds with the
        // fade.
        Assert.InRange(seen[1].At, 6f, 6.5f);
    }

    [Fact]
    public void AfterAStopTheNextHintStillShows()
    {
        using var display = new Display();
        display.Ui.ShowMessage("accelerate", false, 3f);
        display.Seconds(1f);
        display.Ui.StopAllTraining();
        // No frame runs between the stop and these checks, so the panel must go off at once,
        // without a fade.
        Assert.Equal("", display.Shown);
        Assert.False(display.Ui.IsShowingMessage);

        display.Ui.ShowMessage("reset the car", false, 3f);
        display.Seconds(0.1f);

        Assert.Equal("reset the car", display.Shown);
    }

    [Fact]
    public void ThePulseMovesFromTheCarResetButtonToTheLevelResetButtonAndLeavesTheFirstAtItsSize()
    {
        using var display = new Display();
        // The first argument picks the button, false for the car and true for the level; the
        // second starts or stops the pulse.
        display.Ui.ShowPulseButton(false, true);
        display.Seconds(0.2f);
        Assert.Same(display.CarReset, display.Ui.PulsingButton);
        Assert.True(display.CarReset.Transform.Parent!.LocalScale.X > 1.01f);

        display.Ui.ShowPulseButton(true, true);
        display.Seconds(0.2f);

        Assert.Same(display.LevelReset, display.Ui.PulsingButton);
        // The scale must be exactly one again. A pulse that merely moved on would leave this
        // button at whatever size it had reached.
        Assert.Equal(Vector3.One, display.CarReset.Transform.Parent!.LocalScale);
        Assert.True(display.LevelReset.Transform.Parent!.LocalScale.X > 1.01f);

        display.Ui.ShowPulseButton(true, false);
        Assert.Null(display.Ui.PulsingButton);
        Assert.Equal(Vector3.One, display.LevelReset.Transform.Parent!.LocalScale);
    }

    [Fact]
    public void ThePulseGoesOnWhileTheGameIsStopped()
    {
        using var display = new Display();
        display.Ui.ShowPulseButton(true, true);
        Time.TimeScale = 0f;
        try
        {
            var sizes = new HashSet<float>();
            for (var i = 0; i < 30; i++)
            {
                display.Seconds(1f / 60f);
                // Rounding to three decimals keeps tiny float differences from counting as new
                // sizes. With the time scale at 0, a pulse driven by scaled time would give a
                // single size.
                sizes.Add(MathF.Round(display.LevelReset.Transform.Parent!.LocalScale.X, 3));
            }
            Assert.True(sizes.Count > 5, "the button kept changing size");
        }
        finally
        {
            // The time scale is static and outlives this test, so it is restored even when an
            // assertion fails.
            Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void TheWalkingPanelPopsUpAndHidesItselfAndTheWelcomeFollowsAtSevenSeconds()
    {
        using var display = new Display();
        display.Ui.StartRoutine(display.Ui.ShowCharacterTraining("welcome"));
        display.Seconds(1f);
        Assert.True(display.Ui._characterMobilePanel.ActiveInHierarchy);
        display.Seconds(5f);
        Assert.False(display.Ui._characterMobilePanel.ActiveInHierarchy);
        Assert.Equal("", display.Shown);
        // This brings the clock to 1 + 5 + 1.2 = 7.2 s, just past the seventh second; at 6 s the
        // panel was already off and no text was showing.
        display.Seconds(1.2f);
        Assert.Equal("welcome", display.Shown);
    }
}
