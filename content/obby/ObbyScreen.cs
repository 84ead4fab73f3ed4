using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Obby;

/// <summary>
/// The obby's screen: the keys along the top, the sound and home buttons at the top left, the skip button of the
/// intro at the top right, the enter-car button at the bottom centre, the reset buttons while driving, the finish
/// banner.
/// </summary>
sealed class ObbyScreen
{
    public required PressFBanner Banner { get; init; }
    public required Button EnterCar { get; init; }
    public required Button Skip { get; init; }
    public required SceneObject Driving { get; init; }
    public required Button TryAgain { get; init; }
    public required LocalizedText Hint { get; init; }
    public required FinishBanner.Parts Finish { get; init; }
    public required Text Points { get; init; }

    public static ObbyScreen Build()
    {
        UiStrings.Install();
        // Over the on-screen controls (10), so that its buttons take the touches where they are.
        var canvas = Canvas.Create("Obby Screen", 1280, 720, sortOrder: 20);
        canvas.Expand = true;
        canvas.PortraitReference = new(720, 1280);
        var root = canvas.Rect;

        // Upright, the card is narrower than the screen and goes under the buttons at the top, on two lines.
        var (_, hint) = LevelWidgets.HintCard(root, 740, 72, 14, 24, portraitTop: 196, portraitWidth: 660, portraitHeight: 100);
        hint.String = UiStrings.Get(Platform.IsMobile ? "HintObbyTouch" : "HintObby");

        // The finish and lose sequences switch this group off, which hides both controls.
        var controls = root.Child("SoundAndHome").Fill();
        var sound = UiTheme.Button(controls, "SoundButton", UiStrings.Get("Sound"), UiTheme.Tone.Blue, Icons.Speaker, 28);
        sound.Rect.Anchor(0f, 0f, 190, 76, 24, 18);
        var home = UiTheme.Button(controls, "HomeButton", UiStrings.Get("MainMenu"), UiTheme.Tone.Orange, Icons.Back, 28);
        home.Rect.Anchor(0f, 0f, 250, 76, 24, 104);
        controls.SceneObject.AddComponent(new AudioManager { audioButton = sound, homeButton = home.SceneObject });

        var skip = UiTheme.Button(root, "SkipIntro", UiStrings.Get("SkipIntro"), UiTheme.Tone.Green, Icons.Play, 34);
        skip.Rect.Anchor(1f, 0f, 240, 86, -24, 18);

        var (enter, banner) = LevelWidgets.EnterCar(root, UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), 150);

        var driving = root.Child("Driving").Fill();
        var reset = UiTheme.Button(driving, "ResetCar", UiStrings.Get(Platform.IsMobile ? "FlipBackTouch" : "FlipBack"), UiTheme.Tone.Orange, null, 38);
        // On a phone the pedals take the bottom right corner: the two buttons stand at the top right instead.
        if (Platform.IsMobile)
            reset.Rect.Anchor(1f, 0f, 240, 80, -30, 110);
        else
            reset.Rect.Anchor(1f, 1f, 300, 100, -40, -40);
        reset.SceneObject.AddComponent(new ResetVehicleUI { resetButton = reset });
        var again = UiTheme.Button(driving, "TryAgain", UiStrings.Get("TryAgain"), UiTheme.Tone.Blue, Icons.Back, 38);
        if (Platform.IsMobile)
            again.Rect.Anchor(1f, 0f, 240, 80, -30, 200);
        else
            again.Rect.Anchor(1f, 1f, 300, 100, -360, -40);
        driving.SceneObject.SetActive(false);

        // The obby counts no points, but the points service still wants somewhere to write.
        var points = UiTheme.Label(root.Child("Points").Anchor(0.5f, 0.3f, 10, 10), "Text", "", 10);
        points.SceneObject.SetActive(false);

        var finish = FinishBanner.Build(root, HookPopups.ObbyHooks, obby: true);
        return new ObbyScreen
        {
            Banner = banner,
            EnterCar = enter,
            Skip = skip,
            Driving = driving.SceneObject,
            TryAgain = again,
            Hint = hint,
            Finish = finish,
            Points = points,
        };
    }
}
