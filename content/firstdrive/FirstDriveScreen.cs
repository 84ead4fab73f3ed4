using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// The first drive's screen: the keys along the top, the enter-car button at the bottom centre (shown at a car),
/// the reset and try-again buttons and the speedometer at the bottom right (shown while driving), and the finish
/// card. Hints name the desktop keys.
/// </summary>
sealed class FirstDriveScreen
{
    public required PressFBanner Banner { get; init; }
    public required SceneObject Driving { get; init; }
    public required Button TryAgain { get; init; }
    public required ResetVehicleUI Reset { get; init; }
    public required Speedometer Speedometer { get; init; }
    public required LocalizedText Hint { get; init; }
    public required SceneObject Finished { get; init; }

    public static FirstDriveScreen Build()
    {
        UiStrings.Install();
        var canvas = Canvas.Create("First Drive Screen");
        var root = canvas.Rect;

        var hintCard = root.Child("Hint").Anchor(0.5f, 0f, 1180, 84, 0, 20);
        UiTheme.Panel(hintCard, UiTheme.Card);
        var hint = UiTheme.Body(hintCard.Child("Text").Fill(16), "Text", "", 32, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText());

        var enter = UiTheme.Button(root, "PressF", UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), UiTheme.Tone.Green, Icons.Play, 46);
        enter.GetComponent<RectTransform>()!.Anchor(0.5f, 1f, 420, 120, 0, -150);
        var bannerObject = new SceneObject("PressFBanner", root.Transform);
        var banner = bannerObject.AddComponent(new PressFBanner { _mobileButton = enter.SceneObject, _button = enter });
        enter.SceneObject.SetActive(false);

        var driving = root.Child("Driving").Fill();
        var gauge = driving.Child("Speedometer").Anchor(1f, 1f, 240, 150, -40, -40);
        UiTheme.Panel(gauge, UiTheme.Card);
        var figure = UiTheme.Body(gauge.Child("Figure").Stretch(left: 10, top: 4, right: 10, bottom: 44), "Text", "0", 78,
            UiAlign.MiddleCenter);
        UiTheme.Body(gauge.Child("Unit").Stretch(0, 1, 1, 1, top: -52, bottom: 10), "Text", "m/s", 30, UiAlign.MiddleCenter)
            .Color = UiTheme.InkSoft;
        var speedometer = gauge.Add(new Speedometer { speedText = figure });

        var reset = UiTheme.Button(driving, "ResetCar", UiStrings.Get(Platform.IsMobile ? "FlipBackTouch" : "FlipBack"), UiTheme.Tone.Orange, null, 38);
        reset.GetComponent<RectTransform>()!.Anchor(1f, 1f, 300, 100, -300, -60);
        var resetUi = reset.SceneObject.AddComponent(new ResetVehicleUI { resetButton = reset });
        var again = UiTheme.Button(driving, "TryAgain", UiStrings.Get("TryAgain"), UiTheme.Tone.Blue, Icons.Back, 38);
        again.GetComponent<RectTransform>()!.Anchor(1f, 1f, 300, 100, -620, -60);
        driving.SceneObject.SetActive(false);

        var finished = root.Child("Finished").Anchor(0.5f, 0.45f, 760, 220);
        UiTheme.Panel(finished, UiTheme.Card);
        UiTheme.Body(finished.Child("Title").Stretch(left: 30, top: 24, right: 30, bottom: 100), "Text", "", 64, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("WellDriven");
        UiTheme.Body(finished.Child("Note").Stretch(left: 30, top: 126, right: 30, bottom: 30), "Text", "", 32, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("EveryHeroDrove");
        finished.SceneObject.SetActive(false);

        return new FirstDriveScreen
        {
            Banner = banner,
            Driving = driving.SceneObject,
            TryAgain = again,
            Reset = resetUi,
            Speedometer = speedometer,
            Hint = hint,
            Finished = finished.SceneObject,
        };
    }
}
