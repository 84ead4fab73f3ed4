/*
 * Drives the on-screen control sets with simulated fingers and checks what reaches the MobileInput
 * on the set's root. Touchscreen builds a set through the active scene's container and runs one
 * frame; after that a touch is one pushed event plus one frame, so results can be read straight
 * after Down, Move or Up. The touch tests find controls by name through Centre and read Input or
 * the visibility reported by Ui. The last two tests cover the container's visibility on a phone
 * and the input type created for each InputVariation.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game.Input;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Input;

public class OnScreenControlsTests
{
    /// <summary>One control set on a 1280 x 720 screen, touched by fingers the test puts down, moves and lifts.</summary>
    sealed class Touchscreen : IDisposable
    {
        readonly EngineHarness _game;

        public Touchscreen(Template set)
        {
            _game = new EngineHarness(new SceneDefinition("Touch", _ => { }));
            _game.Runtime.Ui.SetScreenSize(1280, 720);
            // The harness has to exist first: its empty scene is the active one whose container
            // builds the set.
            Root = Scenes.Active!.Container!.InstantiateTemplate(set);
            Frames(1);
            Input = Root.GetComponent<MobileInput>()!;
        }

        public SceneObject Root { get; }
        public MobileInput Input { get; }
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

    /// <summary>
    /// Gives the point at an angle clockwise from up. The cosine is negated because screen y grows
    /// downwards: with radius 80, 0° is (0, -80) from the centre and 90° is (80, 0).
    /// </summary>
    static Vector2 Around(Vector2 centre, float degreesFromUp, float radius)
    {
        var a = degreesFromUp * MathX.Deg2Rad;
        return centre + new Vector2(MathF.Sin(a), -MathF.Cos(a)) * radius;
    }

    [Fact]
    public void TheWheelTurnsWithTheThumbAroundItsCentreAndSpringsBack()
    {
        using var screen = new Touchscreen(TouchControls.DefaultCar);
        // The set opens with arrows, so the switch is tapped first; the wheel is not shown until
        // then.
        screen.Down(9, screen.Centre("WheelSwitch"));
        screen.Up(9, screen.Centre("WheelSwitch"));
        var wheel = screen.Root.GetComponentInChildren<UISteeringWheel>()!;
        var centre = screen.Centre("SteeringWheel");

        screen.Down(1, Around(centre, 0, 80));
        screen.Move(1, Around(centre, 60, 80));
        Assert.Equal(60f, wheel.wheelAngle, 0.5f);
        // Within 20 px of the centre the wheel stays, but the reference follows: leaving the circle does not jump.
        screen.Move(1, Around(centre, 150, 15));
        Assert.Equal(60f, wheel.wheelAngle, 0.5f);
        // The reference moved to 150° while the thumb was inside the circle, so this adds 160 -
        // 150 = 10 to the 60 already turned.
        screen.Move(1, Around(centre, 160, 80));
        Assert.Equal(70f, wheel.wheelAngle, 0.5f);
        // The angle from up is unsigned: across the line below the centre it reads the same (160°) and the wheel holds;
        // on the left half it shrinks as the thumb goes on clockwise, and the wheel turns on the same way.
        screen.Move(1, Around(centre, 200, 80));
        Assert.Equal(70f, wheel.wheelAngle, 0.5f);
        // 300° lies 60° from up on the left side. The reading falls from 160 to 60, which turns
        // the wheel 100 further: 70 + 100 = 170.
        screen.Move(1, Around(centre, 300, 80));
        Assert.Equal(170f, wheel.wheelAngle, 0.5f);
        // The reading falls from 60 to 20, which would make 170 + 40 = 210; the wheel stops at its
        // limit of 200, and full lock is a Move.X of 1.
        screen.Move(1, Around(centre, 340, 80));
        Assert.Equal(200f, wheel.wheelAngle, 0.5f);
        Assert.Equal(1f, screen.Input.Move.X, 3);

        screen.Up(1, Around(centre, 340, 80));
        // At 60 frames a second, 200° at 350° a second takes about 34.3 frames. Up ran one, so
        // these 29 make 30 and leave about 25°; six more are enough to finish.
        screen.Frames(29);
        Assert.True(wheel.wheelAngle > 0, "a wheel at full lock takes 200 / 350 s to come back");
        screen.Frames(6);
        // No tolerance here: the return has to end on exactly 0 and not swing past it.
        Assert.Equal(0f, wheel.wheelAngle);
        Assert.Equal(0f, screen.Input.Move.X);
        Assert.Equal(Quaternion.Identity, wheel.wheelTR.Transform.LocalRotation);
    }

    [Fact]
    public void ArrowsPedalsNitroAndBrakeWriteTheInputWhileHeld()
    {
        using var screen = new Touchscreen(TouchControls.CityCar);
        screen.Down(1, screen.Centre("SteerRight"));
        screen.Down(2, screen.Centre("Throttle"));
        // The arrow writes only X and the pedal only Y, so two fingers combine, and lifting one
        // leaves the other's part in place.
        Assert.Equal(new Vector2(1, 1), screen.Input.Move);
        screen.Up(1, screen.Centre("SteerRight"));
        Assert.Equal(new Vector2(0, 1), screen.Input.Move);
        screen.Up(2, screen.Centre("Throttle"));

        screen.Down(3, screen.Centre("Brake"));
        Assert.True(screen.Input.IsBrake);
        screen.Up(3, screen.Centre("Brake"));
        Assert.False(screen.Input.IsBrake);

        // Nitro drives straight on; an arrow pressed after it writes last and wins; letting nitro go zeroes both.
        screen.Down(4, screen.Centre("Nitro"));
        Assert.True(screen.Input.IsSprint);
        Assert.Equal(new Vector2(0, 1), screen.Input.Move);
        screen.Down(5, screen.Centre("SteerLeft"));
        Assert.Equal(new Vector2(-1, 1), screen.Input.Move);
        screen.Up(4, screen.Centre("Nitro"));
        Assert.Equal(Vector2.Zero, screen.Input.Move);
        Assert.False(screen.Input.IsSprint);
    }

    [Fact]
    public void TheSwitchSwapsArrowsForTheWheelAndBack()
    {
        using var screen = new Touchscreen(TouchControls.DefaultCar);
        Assert.True(screen.Ui.Shows("SteerLeft"));
        Assert.False(screen.Ui.Shows("SteeringWheel"));
        var picture = screen.Ui.Find("WheelSwitch")!.SceneObject.GetComponent<Image>()!;

        screen.Down(1, screen.Centre("WheelSwitch"));
        screen.Up(1, screen.Centre("WheelSwitch"));
        Assert.True(screen.Ui.Shows("SteeringWheel"));
        Assert.False(screen.Ui.Shows("SteerLeft"));
        // The picture shows the current state, not what a tap would do: WheelOn while the wheel is
        // up.
        Assert.Same(TouchIcons.WheelOn, picture.Sprite);

        screen.Down(2, screen.Centre("WheelSwitch"));
        screen.Up(2, screen.Centre("WheelSwitch"));
        Assert.True(screen.Ui.Shows("SteerLeft"));
        Assert.Same(TouchIcons.WheelOff, picture.Sprite);
    }

    [Fact]
    public void OnFootAJoystickComesUpUnderTheThumbAndDragsLookForOneFrame()
    {
        using var screen = new Touchscreen(TouchControls.Person);
        Assert.False(screen.Ui.Shows("Joystick"));
        var thumb = new Vector2(260, 520);
        // No joystick is visible yet; the touch lands on bare screen and the stick is placed
        // there.
        screen.Down(1, thumb);
        Assert.True(screen.Ui.Shows("Joystick"));
        Assert.True(Vector2.Distance(screen.Centre("Joystick"), thumb) < 1f, $"the stick sits at {screen.Centre("Joystick")}, where the thumb landed");
        // A drag of 200 px goes beyond the stick's reach and is held to length 1.
        screen.Move(1, thumb + new Vector2(200, 0));
        Assert.Equal(new Vector2(1, 0), screen.Input.Move);
        screen.Up(1, thumb + new Vector2(200, 0));
        Assert.False(screen.Ui.Shows("Joystick"));
        Assert.Equal(Vector2.Zero, screen.Input.Move);

        var look = new Vector2(1000, 360);
        screen.Down(2, look);
        screen.Move(2, look + new Vector2(0, -20));
        screen.Move(2, look + new Vector2(40, -30));
        // Look is the finger's step in the last frame, not its distance from where it landed: from
        // (0, -20) to (40, -30) is (40, -10), y is flipped to point up, and a factor of 0.25 gives
        // (10, 2.5).
        Assert.Equal(new Vector2(40, 10) * 0.25f, screen.Input.Look);
        // The finger is still down but did not move in this frame, so the look has to fall back to
        // zero.
        screen.Frames(1);
        Assert.Equal(Vector2.Zero, screen.Input.Look);
        screen.Up(2, look + new Vector2(40, -30));

        screen.Down(3, screen.Centre("Jump"));
        Assert.True(screen.Input.IsJump);
        screen.Down(4, screen.Centre("Sprint"));
        Assert.True(screen.Input.IsSprint);
        screen.Up(4, screen.Centre("Sprint"));
        Assert.False(screen.Input.IsSprint);
    }

    /// <summary>
    /// first is the group's alpha after one frame, second its alpha after ActiveMobileContainer.
    /// Off a phone the call changes nothing (1, 1); on a phone it flips the state, from 1 to 0 or,
    /// when hidden at the start, from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f, 1f)]
    [InlineData(true, false, 1f, 0f)]
    [InlineData(true, true, 0f, 1f)]
    public void TheContainerShowsAndHidesOnlyOnAPhone(bool phone, bool hideOnMobile, float first, float second)
    {
        using var screen = new Touchscreen(TouchControls.DefaultCar);
        var group = new SceneObject("Group").AddComponent<CanvasGroup>();
        // The fields are set before the component is added, so they are in place when it starts.
        var manager = new SceneObject("Manager").AddComponent(
            new MobileInputManager { mobileInputContainer = group, testInIspector = phone, isHideOnMobile = hideOnMobile });
        screen.Frames(1);
        Assert.Equal(first, group.Alpha);
        // A hidden group must also stop taking touches, or it would block what lies beneath it.
        Assert.Equal(first > 0, group.BlocksRaycasts);
        manager.ActiveMobileContainer();
        Assert.Equal(second, group.Alpha);
        Assert.Equal(phone, manager.IsMobileDevice());
    }

    [Fact]
    public void EveryKindOfBodyHasASetWithItsInputOnTheRoot()
    {
        using var screen = new Touchscreen(TouchControls.DefaultCar);
        var config = TouchControls.Config();
        // Runs over the enum itself, so a newly added kind is tested without a change here.
        foreach (var kind in Enum.GetValues<InputVariation>())
        {
            var input = config.InstantiateInput(kind, Scenes.Active!.Container!);
            // IsType wants the exact type; a subclass of MobileInput would fail.
            Assert.IsType(kind == InputVariation.Desktop ? typeof(DesktopInput) : typeof(MobileInput), input);
        }
    }
}
