using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Menu;

namespace Skyramp.Content.Training;

/// <summary>
/// The training's screen: the hint card along the top, the sound and home buttons in the top right corner, the
/// walking and driving panels in the middle (keys and mouse on a desktop, the on-screen pads on a touch screen), the
/// enter-car button at the bottom centre, the flip and restart buttons under the corner while driving, the lose menu
/// and the finish banner.
/// </summary>
sealed class TrainingScreen
{
    public required SceneObject MessagePanel { get; init; }
    public required Text MessageText { get; init; }
    public required SceneObject CharacterPanel { get; init; }
    public required SceneObject CarPanel { get; init; }
    public required PressFBanner Banner { get; init; }
    public required SceneObject Driving { get; init; }
    public required Button ResetLevel { get; init; }
    public required SceneObject LoseMenu { get; init; }
    public required Button TryAgain { get; init; }
    public required Button SkipCar { get; init; }
    public required FinishBanner.Parts Finish { get; init; }
    public required Text PointsPopup { get; init; }

    public static TrainingScreen Build()
    {
        TrainingStrings.Install();
        var canvas = Canvas.Create("Training Screen", sortOrder: 5);
        var root = canvas.Rect;

        // Upright, the top is the sound and home buttons' and the reset buttons': the card goes under them.
        var message = root.Child("TrainingMessage");
        message.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0f, 1320, 120, 0, 28),
            Portrait = r => r.Anchor(0.5f, 0f, 1000, 120, 0, 290),
        });
        UiTheme.Panel(message, UiTheme.Card);
        var text = UiTheme.Body(message.Child("MessageText").Fill(18), "Text", "", 40, UiAlign.MiddleCenter);
        message.SceneObject.SetActive(false);
        // The sound and home buttons, as in every mode: the first training too has a way out.
        LevelWidgets.SoundAndHome(root.Child("AudioControls").Anchor(1f, 0f, 260, 120, -24, 20), 140);

        var touch = Platform.IsMobile;
        var characterPanel = Panel(root, "CharacterPanel", TrainingStrings.Get("OnFoot"), touch
            ?
            [
                ControlPictures.Picture(Row(), "Walk", ControlPictures.Stick, TrainingStrings.Get("Walk"), true, Rgba.White),
                ControlPictures.Picture(Row(), "Jump", TouchIcons.Jump, TrainingStrings.Get("Jump"), true, Rgba.White),
                ControlPictures.Picture(Row(), "Run", TouchIcons.Sprint, TrainingStrings.Get("Run"), true, Rgba.Hex("#9FE8FF")),
                ControlPictures.Picture(Row(), "Look", TouchIcons.Look, TrainingStrings.Get("Look"), true, Rgba.White),
            ]
            :
            [
                ControlPictures.Keys(Row(), "Walk", ["W", "A", "S", "D"], TrainingStrings.Get("Walk"), 340),
                ControlPictures.Keys(Row(), "Jump", ["Space"], TrainingStrings.Get("Jump")),
                ControlPictures.Keys(Row(), "Run", ["Shift"], TrainingStrings.Get("Run")),
                ControlPictures.Keys(Row(), "GetIn", ["F"], TrainingStrings.Get("GetIn"), 150),
                ControlPictures.Picture(Row(), "Look", ControlPictures.Mouse, TrainingStrings.Get("Look"), false, UiTheme.Ink, 150),
            ]);
        var carPanel = Panel(root, "CarPanel", TrainingStrings.Get("AtTheWheel"), touch
            ?
            [
                ControlPictures.Picture(Row(), "Drive", TouchIcons.Up, TrainingStrings.Get("Drive"), true, Rgba.Hex("#B8FF8A")),
                ControlPictures.Picture(Row(), "Reverse", TouchIcons.Down, TrainingStrings.Get("Reverse"), true, Rgba.White),
                ControlPictures.Picture(Row(), "Steer", TouchIcons.WheelOff, TrainingStrings.Get("Steer"), true, Rgba.White),
                ControlPictures.Picture(Row(), "Boost", TouchIcons.Flame, TrainingStrings.Get("Boost"), true, Rgba.Hex("#FFB23C")),
            ]
            :
            [
                ControlPictures.Keys(Row(), "Drive", ["W", "S"], TrainingStrings.Get("Drive"), 180),
                ControlPictures.Keys(Row(), "Steer", ["A", "D"], TrainingStrings.Get("Steer"), 180),
                ControlPictures.Keys(Row(), "Boost", ["Shift"], TrainingStrings.Get("Boost")),
                ControlPictures.Keys(Row(), "Flip", ["R"], TrainingStrings.Get("Flip"), 150),
                ControlPictures.Picture(Row(), "Look", ControlPictures.Mouse, TrainingStrings.Get("Look"), false, UiTheme.Ink, 150),
            ]);

        // Over the on-screen controls, whose look zone covers the middle of the screen: on a phone it is tapped.
        var buttons = Canvas.Create("Training Buttons", sortOrder: 20).Rect;
        var (_, banner) = LevelWidgets.EnterCar(buttons, touch ? TrainingStrings.Get("GetIn") : UiStrings.Get("GetIn"), 310);

        var driving = root.Child("Driving").Fill();
        // Each reset button fills a holder of its own, which the hint's pulse scales.
        var flipHolder = driving.Child("ResetCarHolder").Anchor(1f, 0f, 300, 100, -40, 170);
        var flip = UiTheme.Button(flipHolder, "ResetCar", touch ? TrainingStrings.Get("Flip") : UiStrings.Get("FlipBack"), UiTheme.Tone.Orange,
            null, 36);
        flip.Rect.Fill();
        flipHolder.SceneObject.AddComponent(new ResetVehicleUI { resetButton = flip });
        var restartHolder = driving.Child("ResetLevelHolder").Anchor(1f, 0f, 300, 100, -360, 170);
        var restart = UiTheme.Button(restartHolder, "ResetLevel", TrainingStrings.Get("Restart"), UiTheme.Tone.Blue, Icons.Back, 36);
        restart.Rect.Fill();
        driving.SceneObject.SetActive(false);

        var lose = root.Child("LoseMenu").Fill();
        lose.Add<Image>().Color = new Rgba(0.03f, 0.06f, 0.2f, 0.45f);
        lose.Add<TouchPadsHidden>();
        lose.Add<FreeCursor>();
        var card = lose.Child("Card").Anchor(0.5f, 0.5f, 700, 360);
        UiTheme.Panel(card, UiTheme.Card);
        card.Add(new PopIn());
        UiTheme.Body(card.Child("Title").Stretch(0, 0, 1, 0, left: 30, top: 30, right: 30, bottom: -110), "Text", "", 60, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = TrainingStrings.Get("Fell");
        var again = UiTheme.Button(card, "TryAgain", UiStrings.Get("TryAgain"), UiTheme.Tone.Green, Icons.Back, 38);
        again.Rect.Anchor(1, 1, 300, 100, -36, -40);
        var skip = UiTheme.Button(card, "SkipCar", TrainingStrings.Get("SkipCar"), UiTheme.Tone.Orange, Icons.Play, 38);
        skip.Rect.Anchor(0, 1, 300, 100, 36, -40);
        lose.SceneObject.SetActive(false);

        var (popup, _) = PointsHud.Build(root);
        if (Platform.IsEditor)
            TrainingDevButtons.Build(root);
        var finish = FinishBanner.Build(root, HookPopups.Career);

        return new TrainingScreen
        {
            MessagePanel = message.SceneObject,
            MessageText = text,
            CharacterPanel = characterPanel,
            CarPanel = carPanel,
            Banner = banner,
            Driving = driving.SceneObject,
            ResetLevel = restart,
            LoseMenu = lose.SceneObject,
            TryAgain = again,
            SkipCar = skip,
            Finish = finish,
            PointsPopup = popup,
        };

        RectTransform Row() => root;
    }

    /// <summary>A card with a title over a row of control items; built switched off.</summary>
    static SceneObject Panel(RectTransform root, string name, LocalizedString title, RectTransform[] items)
    {
        var width = items.Sum(i => i.SizeDelta.X) + (items.Length - 1) * 20f + 80f;
        var panel = root.Child(name);
        // On a phone the pads the panel explains fill the bottom: it stands above them.
        if (Platform.IsMobile)
            ControlLayout.AbovePadsCentred(panel, width, 260);
        else
            panel.Anchor(0.5f, 1f, width, 260, 0, -24);
        UiTheme.Panel(panel, UiTheme.Card);
        var heading = UiTheme.Body(panel.Child("Title").Stretch(0, 0, 1, 0, top: 14, bottom: -60), "Text", "", 36, UiAlign.MiddleCenter);
        heading.SceneObject.AddComponent(new LocalizedText()).String = title;
        foreach (var item in items)
            item.Transform.SetParent(panel.Transform, keepWorldPose: false);
        ControlPictures.Spread(panel, items, 80);
        panel.SceneObject.SetActive(false);
        return panel.SceneObject;
    }
}
