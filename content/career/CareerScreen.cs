using Skyramp.Content.Cameras;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Career;

/// <summary>
/// The career screen: the keys along the top (on a desktop), the points badge and popup, the sound and home buttons
/// top right, the enter-car button at the bottom centre, the driving group (speedometer, flip and back-to-start
/// buttons) bottom right, the lose menu and the finish banner.
/// </summary>
sealed class CareerScreen
{
    public required PressFBanner Banner { get; init; }
    public required SceneObject Driving { get; init; }
    public required Button BackToStart { get; init; }
    public required Speedometer Speedometer { get; init; }
    public required LocalizedText Hint { get; init; }
    public required SceneObject HintCard { get; init; }
    public required Text PointsPopup { get; init; }
    public required SceneObject LoseMenu { get; init; }
    public required Button TryAgain { get; init; }
    public required Button SkipCar { get; init; }
    public required FinishBanner.Parts Finish { get; init; }
    public required SceneObject AudioControls { get; init; }

    public static CareerScreen Build()
    {
        UiStrings.Install();
        var canvas = Canvas.Create("Career Screen");
        var root = canvas.Rect;

        var (hintCard, hint) = LevelWidgets.HintCard(root, 1240, 84, 16, 30);

        var (popup, _) = PointsHud.Build(root);
        popup.GetComponent<RectTransform>()!.Anchor(0.5f, 0f, 800, 150, 0, 150);
        var audio = BuildAudioControls(root);

        // Over the on-screen controls, whose look zone covers the middle of the screen: on a phone it is tapped.
        var buttons = Canvas.Create("Career Buttons", sortOrder: 20).Rect;
        var (_, banner) = LevelWidgets.EnterCar(buttons, UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), 150);

        var driving = DrivingPanel.Build(root);

        var (lose, again, skip) = BuildLoseMenu(root);

        var bannerCanvas = Canvas.Create("Career Finish", 1280, 720);
        bannerCanvas.Expand = true;
        bannerCanvas.PortraitReference = new(720, 1280);
        var finish = FinishBanner.Build(bannerCanvas.Rect, HookPopups.Career);

        return new CareerScreen
        {
            Banner = banner,
            Driving = driving.Root,
            BackToStart = driving.BackToStart,
            Speedometer = driving.Speedometer,
            Hint = hint,
            HintCard = hintCard.SceneObject,
            PointsPopup = popup,
            LoseMenu = lose,
            TryAgain = again,
            SkipCar = skip,
            Finish = finish,
            AudioControls = audio,
        };
    }

    /// <summary>Round sound and home buttons in the top right corner.</summary>
    static SceneObject BuildAudioControls(RectTransform root) =>
        LevelWidgets.SoundAndHome(root.Child("AudioControls").Anchor(1f, 0f, 260, 120, -24, 20), 140);

    /// <summary>What a fall brings up: try again, or skip this car after an ad.</summary>
    static (SceneObject, Button, Button) BuildLoseMenu(RectTransform root) =>
        LevelWidgets.LoseMenu(root, "LoseMenu", UiStrings.Get("Crashed"), UiStrings.Get("CrashedNote"), UiStrings.Get("TryAgain"),
            UiStrings.Get("SkipCar"));
}
