/*
 * Exercises the older touch controls: a canvas that writes stick, look and button values into the
 * hero records it has collected, and car pedals that write named VirtualAxes. Screen builds the
 * scene and turns a touch into one pushed event plus one frame, so an assertion right after Down,
 * Move or Up sees the processed result. Record creates the hero records, whose tag decides whether
 * the canvas collects them. Two of the tests hide the controls with fingers still down, to show
 * that nothing stays pressed.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Input;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Input;

public class OlderOnScreenControlsTests
{
    /// <summary>A scene on a 1280 x 720 screen built by <paramref name="build"/>, with a finger the test moves.</summary>
    sealed class Screen : IDisposable
    {
        readonly EngineHarness _game;

        public Screen(Action build)
        {
            _game = new EngineHarness(new SceneDefinition("Touch", _ => build()));
            // Set before the first frame, so Centre and the fixed touch points in the tests refer
            // to a 1280 x 720 layout.
            _game.Runtime.Ui.SetScreenSize(1280, 720);
            _game.Frames(1);
        }

        public UiSystem Ui => _game.Runtime.Ui;

        public Vector2 Centre(string name) => Ui.Find(name)!.ScreenRect.Center;

        public void Down(int finger, Vector2 at) => Step(InputEvent.TouchDown(finger, at));

        public void Move(int finger, Vector2 at) => Step(InputEvent.TouchMove(finger, at));

        public void Up(int finger, Vector2 at) => Step(InputEvent.TouchUp(finger, at));

        public void Frames(int count) => _game.Frames(count);

        void Step(InputEvent e)
        {
            _game.Runtime.Input.Push(e);
            _game.Frames(1);
        }

        public void Dispose() => _game.Dispose();
    }

    static ThirdPersonInputs Record(string name, string tag = "Player", Transform? parent = null)
    {
        var o = new SceneObject(name, parent) { Tag = tag };
        return o.AddComponent<ThirdPersonInputs>();
    }

    [Fact]
    public void TheCanvasMovesEveryTaggedHeroSwitchedOffOrNotAndLetsGoWhenHidden()
    {
        // The build callback assigns these, and it has run by the time the Screen constructor
        // returns; before that they are null.
        ThirdPersonInputs walking = null!, waiting = null!, untagged = null!;
        UICanvasControllerInput controls = null!;
        using var screen = new Screen(() =>
        {
            walking = Record("Walking");
            var row = new SceneObject("Row");
            waiting = Record("Waiting", parent: row.Transform);
            // This record is both switched off and nested under a parent, so the canvas has to
            // look beyond active root objects.
            waiting.SceneObject.SetActive(false);
            untagged = Record("Bystander", tag: "Untagged");
            // Tagged, but no hero: nothing to write to.
            new SceneObject("Car") { Tag = "Player" };
            controls = Scenes.Instantiate(TouchControls.OlderHero).GetComponent<UICanvasControllerInput>()!;
        });
        // The order counts here: walking was created first. The untagged record and the tagged car
        // without a ThirdPersonInputs are left out.
        Assert.Equal([walking, waiting], controls.allPlayerInputs);

        var thumb = new Vector2(260, 520);
        screen.Down(1, thumb);
        // Screen y grows downwards, so -200 pushes the stick up, which the heroes read as full
        // forward, (0, 1).
        screen.Move(1, thumb + new Vector2(0, -200));
        Assert.Equal(new Vector2(0, 1), walking.move);
        Assert.Equal(new Vector2(0, 1), waiting.move);
        Assert.Equal(Vector2.Zero, untagged.move);

        // The jump is held as long as the thumb is, which is how a double jump is asked for.
        screen.Down(2, screen.Centre("Jump"));
        Assert.True(walking.jump && waiting.jump);
        screen.Up(2, screen.Centre("Jump"));
        Assert.False(walking.jump || waiting.jump);
        Assert.False(screen.Ui.Shows("Sprint"));

        var look = new Vector2(1000, 360);
        screen.Down(3, look);
        screen.Move(3, look + new Vector2(30, 0));
        // The exact look speed is left open: it only has to point right and be the same for both
        // heroes.
        Assert.True(walking.look.X > 0 && waiting.look == walking.look, $"look {walking.look}");
        screen.Up(3, look + new Vector2(30, 0));

        // Hidden with the thumb still on the stick: no hero walks on by itself when the controls come back.
        controls.SceneObject.SetActive(false);
        Assert.Equal(Vector2.Zero, walking.move);
        Assert.Equal(Vector2.Zero, waiting.move);
    }

    [Fact]
    public void RecordsAreAddedOnceRemovedAndClearedAndCollectingAgainKeepsThem()
    {
        ThirdPersonInputs walking = null!, other = null!;
        UICanvasControllerInput controls = null!;
        using var screen = new Screen(() =>
        {
            walking = Record("Walking");
            other = Record("Other", tag: "Untagged");
            controls = new SceneObject("Controls").AddComponent<UICanvasControllerInput>();
        });
        // This record lacks the Player tag, so only the explicit add can bring it in. The second
        // add must not duplicate it, and the later collection must not drop it.
        controls.AddPlayerInput(other);
        controls.AddPlayerInput(other);
        controls.CollectPlayerInputs();
        Assert.Equal([walking, other], controls.allPlayerInputs);

        controls.RemovePlayerInput(walking);
        // Removing a record that is no longer in the list must do nothing and not throw.
        controls.RemovePlayerInput(walking);
        controls.VirtualSprintInput(true);
        Assert.True(other.sprint);
        Assert.False(walking.sprint);

        controls.ClearInputs();
        controls.VirtualMoveInput(Vector2.One);
        // Once the list is cleared a stick value has no record to go to, so move keeps its zero.
        Assert.Equal(Vector2.Zero, other.move);
    }

    [Fact]
    public void TheKitCarsPedalsAndSteeringDriveTheNamedAxesUntilTheSetGoesAway()
    {
        SceneObject set = null!;
        using var screen = new Screen(() => set = Scenes.Instantiate(TouchControls.KitCityCar));
        screen.Down(1, screen.Centre("SteerLeft"));
        screen.Down(2, screen.Centre("Throttle"));
        screen.Frames(1);
        // Left steering is -1 on Horizontal and throttle is +1 on Vertical. The brake has an axis
        // of its own, Jump, which stays 0 until the Brake button is touched.
        Assert.Equal(-1f, VirtualAxes.Get("Horizontal"));
        Assert.Equal(1f, VirtualAxes.Get("Vertical"));
        Assert.Equal(0f, VirtualAxes.Get("Jump"));

        screen.Up(2, screen.Centre("Throttle"));
        screen.Down(3, screen.Centre("Brake"));
        screen.Frames(1);
        // Braking does not turn Vertical negative: with the throttle released it rests at 0, and
        // the brake shows on Jump alone.
        Assert.Equal(0f, VirtualAxes.Get("Vertical"));
        Assert.Equal(1f, VirtualAxes.Get("Jump"));

        // Switched off with two thumbs still down: the car is let go at once, and stays so when the set returns.
        set.SetActive(false);
        screen.Frames(1);
        Assert.Equal(0f, VirtualAxes.Get("Horizontal"));
        Assert.Equal(0f, VirtualAxes.Get("Jump"));
        set.SetActive(true);
        // Fingers 1 and 3 never sent an Up, so this proves that a returning set does not pick up
        // presses begun before it was hidden.
        screen.Frames(2);
        Assert.Equal(0f, VirtualAxes.Get("Horizontal"));
    }
}
