using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Content;

/// <summary>
/// The on-screen control sets, one template per kind of body, and the input config that lists them with the desktop
/// input. Laid out on a 1920 x 1080 canvas: steering under the left thumb, pedals and buttons under the right, the
/// top of the screen left clear for the road. Every control is a translucent round pad with a white picture.
/// </summary>
public static class TouchControls
{
    const float Pad = ControlLayout.Pad;
    const float Edge = ControlLayout.Edge;

    /// <summary>Dark glass under a white rim: it reads over white road paint as well as over asphalt and sky.</summary>
    static readonly PanelSprite PadSprite = new()
    {
        Top = new Rgba(0.1f, 0.16f, 0.36f, 0.42f),
        Bottom = new Rgba(0.05f, 0.09f, 0.25f, 0.5f),
        Radius = 200,
        Border = new Rgba(1, 1, 1, 0.8f),
        BorderWidth = 5,
        ShadowBlur = 10,
        ShadowOffsetY = 4,
        ShadowColor = new Rgba(0.05f, 0.1f, 0.3f, 0.25f),
    };

    public static readonly Template DefaultCar = new("CarControls", () => Car("CarControls", brake: false, nitro: true));
    public static readonly Template CityCar = new("CityCarControls", () => Car("CityCarControls", brake: true, nitro: true));
    public static readonly Template BowlingCar = new("BowlingCarControls", () => Car("BowlingCarControls", brake: false, nitro: false));
    public static readonly Template Person = new("HeroControls", () => OnFoot("HeroControls", jump: true));
    public static readonly Template Flight = new("FlightControls", () => OnFoot("FlightControls", jump: false));
    /// <summary>The older heroes' set: one canvas that moves every hero of the scene.</summary>
    public static readonly Template OlderHero = new("OlderHeroControls", OlderOnFoot);
    /// <summary>The kit car's steering and pedals, which it reads as the named axes; the city style brakes too.</summary>
    public static readonly Template KitCar = new("KitCarControls", () => Kit("KitCarControls", brake: false));
    public static readonly Template KitCityCar = new("KitCityCarControls", () => Kit("KitCityCarControls", brake: true));
    public static readonly Template Desktop = new("DesktopInput", () =>
    {
        var root = new SceneObject("DesktopInput");
        root.AddComponent<DesktopInput>();
        return root;
    });

    /// <summary>The on-foot pads that a body which cannot run or jump has no use for.</summary>
    public static readonly string[] RunAndJump = ["Jump", "Sprint"];

    /// <summary>Every kind a body reports, each with its set.</summary>
    public static InputConfig Config() => new()
    {
        _data =
        [
            new(InputVariation.Desktop, Desktop),
            new(InputVariation.DefaultCarMobile, DefaultCar),
            new(InputVariation.DefaultPersonMobile, Person),
            new(InputVariation.FlightCharacterMobile, Flight),
            new(InputVariation.CityCarMobile, CityCar),
            new(InputVariation.BowlingCarMobile, BowlingCar),
            new(InputVariation.DefaultCityCarMobile, CityCar),
        ],
    };

    /// <summary>Steering by arrows or wheel on the left, with the switch above; throttle, reverse and buttons on the right.</summary>
    static SceneObject Car(string name, bool brake, bool nitro)
    {
        var (root, input, controls) = Root(name);
        var arrows = controls.Child("Arrows").Fill();
        PadButton(arrows, "SteerLeft", TouchIcons.Left, Rgba.White, 0, 1, Edge, -Edge)
            .Add(new UIHorizontalMoveArrow { input = input, direction = -1f });
        PadButton(arrows, "SteerRight", TouchIcons.Right, Rgba.White, 0, 1, Edge * 2 + Pad, -Edge)
            .Add(new UIHorizontalMoveArrow { input = input, direction = 1f });

        var wheels = controls.Child("WheelGroup").Fill();
        var wheelRect = wheels.Child("SteeringWheel").Anchor(0, 1, 380, 380, Edge, -Edge * 0.6f);
        wheelRect.Add(new Image { Sprite = PadSprite });
        var wheelPicture = wheelRect.Child("WheelPicture").Fill(20);
        wheelPicture.Add(new Image { Sprite = TouchIcons.Wheel, RaycastTarget = false });
        wheelRect.Add(new UISteeringWheel { _input = input, wheelTR = wheelPicture });

        // The switch's own image is its picture, which the switcher swaps; its pad is drawn just before it.
        var switchPad = controls.Child("WheelSwitchPad");
        ControlLayout.WheelSwitch(switchPad, 140);
        switchPad.Add(new Image { Sprite = PadSprite });
        var switchRect = controls.Child("WheelSwitch");
        ControlLayout.WheelSwitch(switchRect, 90);
        switchRect.Add(new Image { Sprite = TouchIcons.WheelOff });
        var switchButton = switchRect.Add<Button>();
        switchRect.Add(new MobileInputWheelToArrowsSwitcher
        {
            onWheelSprite = TouchIcons.WheelOn,
            offWheelSprite = TouchIcons.WheelOff,
            wheelButtons = wheels.SceneObject,
            arrowButons = arrows.SceneObject,
            wheelButton = switchButton,
        });

        PadButton(controls, "Throttle", TouchIcons.Up, Rgba.Hex("#B8FF8A"), 1, 1, -Edge, -(Edge * 2 + Pad))
            .Add(new UIVerticalMoveArrow { input = input, direction = 1f });
        PadButton(controls, "Reverse", TouchIcons.Down, Rgba.White, 1, 1, -Edge, -Edge)
            .Add(new UIVerticalMoveArrow { input = input, direction = -1f });
        if (nitro)
        {
            var pad = PadButton(controls, "Nitro", TouchIcons.Flame, Rgba.Hex("#FFB23C"), 1, 1, 0, 0);
            ControlLayout.Nitro(pad);
            pad.Add(new MobileInputNitroButton { _input = input });
        }
        if (brake)
        {
            var pad = PadButton(controls, "Brake", TouchIcons.Brake, Rgba.Hex("#FF6B6B"), 1, 1, 0, 0);
            ControlLayout.Brake(pad);
            pad.Add(new MobileInputBrakeButton { _input = input });
        }
        return root;
    }

    static SceneObject Kit(string name, bool brake)
    {
        var root = Car(name, brake, nitro: false);
        root.AddComponent(new ScreenPadFeed { Input = root.GetComponent<MobileInput>()! });
        return root;
    }

    static SceneObject OnFoot(string name, bool jump)
    {
        var (root, input, controls) = Root(name);
        // Pressing the pad asks for one jump; letting go asks nothing.
        Action<bool>? jumpPad = jump ? pressed => { if (pressed) input.OnJump(true); } : null;
        FootControls(root, controls, new Vector2(0.25f, 0.25f), input.OnMove, input.OnLook, jumpPad, pressed => input.IsSprint = pressed);
        return root;
    }

    /// <summary>
    /// The older heroes always run when they move, so their set has no sprint pad; its jump is held for as long as the
    /// thumb is down, which is how a double jump is asked for.
    /// </summary>
    static SceneObject OlderOnFoot()
    {
        var canvas = Canvas.Create("OlderHeroControls", sortOrder: 10);
        var root = canvas.SceneObject;
        var heroes = root.AddComponent<UICanvasControllerInput>();
        var controls = canvas.Rect.Child("Controls").Fill();
        root.AddComponent(new MobileInputManager { mobileInputContainer = controls.Add<CanvasGroup>() });
        // The older hero's camera takes a touch's look as turn per second, so it is scaled up by about a frame rate.
        FootControls(root, controls, new Vector2(10f, 10f), heroes.VirtualMoveInput, heroes.VirtualLookInput, heroes.VirtualJumpInput, sprint: null);
        return root;
    }

    /// <summary>
    /// A joystick where the left thumb lands, look by dragging on the right (<paramref name="lookPerPixel"/> of look per
    /// pixel dragged), and the jump and sprint pads it is given.
    /// </summary>
    static void FootControls(SceneObject root, RectTransform controls, Vector2 lookPerPixel, Action<Vector2> move, Action<Vector2> lookAt, Action<bool>? jump,
        Action<bool>? sprint)
    {
        var moveZone = controls.Child("MoveZone").Stretch(0, 0.3f, 0.45f, 1);
        moveZone.Add(new Image { Color = Rgba.Clear });
        var joystick = moveZone.Child("Joystick").Anchor(0.5f, 0.5f, 300, 300);
        joystick.Add(new Image { Sprite = PadSprite, RaycastTarget = false });
        var knob = joystick.Child("Knob").Anchor(0.5f, 0.5f, 130, 130);
        knob.Add(new Image { Sprite = UiTheme.Knob, RaycastTarget = false });
        var stick = joystick.Add(new OnScreenStick { Knob = knob, Range = 110 });
        stick.OnValueChanged += move;
        joystick.SceneObject.SetActive(false);
        moveZone.Add(new MoveTouchZone { _joystickRect = joystick, _virtualJoystick = stick });
        var hint = moveZone.Child("MoveHint").Anchor(0, 1, 220, 220, Edge * 2, -Edge * 2);
        hint.Add(new Image { Sprite = PadSprite, RaycastTarget = false, Color = new Rgba(1, 1, 1, 0.6f) });

        var lookZone = controls.Child("LookZone").Stretch(0.45f, 0, 1, 1);
        lookZone.Add(new Image { Color = Rgba.Clear });
        var look = lookZone.Add(new CameraTouchZone { _canvasScaler = root.GetComponent<Canvas>()!, _sensivity = lookPerPixel });
        look.joystickOutputEvent += lookAt;
        // The ring says what the zone is for: nothing but the words tells a thumb that dragging there looks round.
        var lookHint = lookZone.Child("LookHint").Anchor(0.5f, 0.45f, 150, 150);
        lookHint.Add(new Image { Sprite = TouchIcons.Look, RaycastTarget = false, Color = new Rgba(1, 1, 1, 0.5f) });
        UiStrings.Install();
        var caption = UiTheme.Label(lookHint.Child("LookCaption").Anchor(0.5f, 1f, 360, 56, 0, 62), "Text", "", 34);
        caption.Color = new Rgba(1, 1, 1, 0.75f);
        caption.RaycastTarget = false;
        caption.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("DragToLook");

        if (jump != null)
            PadButton(controls, "Jump", TouchIcons.Jump, Rgba.White, 1, 1, -Edge, -Edge).Add<TouchPress>().Pressed += jump;
        // A glider has no jump, but sprints: its pad takes the corner the jump would have.
        if (sprint != null)
        {
            PadButton(controls, "Sprint", TouchIcons.Sprint, Rgba.Hex("#9FE8FF"), 1, 1, jump != null ? -(Edge * 2 + Pad) : -Edge, -Edge)
                .Add<TouchPress>().Pressed += sprint;
        }
    }

    /// <summary>The set's canvas with its input on the root and the container the show/hide switch fades.</summary>
    static (SceneObject Root, MobileInput Input, RectTransform Controls) Root(string name)
    {
        var canvas = Canvas.Create(name, sortOrder: 10);
        var root = canvas.SceneObject;
        var input = root.AddComponent<MobileInput>();
        var controls = canvas.Rect.Child("Controls").Fill();
        var group = controls.Add<CanvasGroup>();
        root.AddComponent(new MobileInputManager { mobileInputContainer = group });
        return (root, input, controls);
    }

    static RectTransform PadButton(RectTransform parent, string name, IconSprite icon, Rgba tint, float ax, float ay, float x, float y)
    {
        var rect = parent.Child(name).Anchor(ax, ay, Pad, Pad, x, y);
        rect.Add(new Image { Sprite = PadSprite });
        rect.Child("Icon").Fill(44).Add(new Image { Sprite = icon, Color = tint, RaycastTarget = false });
        return rect;
    }
}
