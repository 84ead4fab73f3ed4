using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// The first drive's screen: the keys along the top, the enter-car button at the bottom centre (shown at a car),
/// the reset and try-again buttons and the speedometer at the bottom right (shown while driving), and the finish
/// card. Hints name the desktop keys, or on a phone the on-screen controls.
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

        var (_, hint) = LevelWidgets.HintCard(root, 1180, 84, 16, 32);

        // Over the on-screen controls, whose look zone covers the middle of the screen: on a phone it is tapped.
        var buttons = Canvas.Create("First Drive Buttons", sortOrder: 20).Rect;
        var (_, banner) = LevelWidgets.EnterCar(buttons, UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), 150);

        var driving = root.Child("Driving").Fill();
        var speedometer = LevelWidgets.Speedometer(driving);

        var reset = UiTheme.Button(driving, "ResetCar", UiStrings.Get(Platform.IsMobile ? "FlipBackTouch" : "FlipBack"), UiTheme.Tone.Orange, null, 38);
        ControlLayout.DrivingRow(reset.GetComponent<RectTransform>()!, 300, 100, 300, 60);
        var resetUi = reset.SceneObject.AddComponent(new ResetVehicleUI { resetButton = reset });
        var again = UiTheme.Button(driving, "TryAgain", UiStrings.Get("TryAgain"), UiTheme.Tone.Blue, Icons.Back, 38);
        ControlLayout.DrivingRow(again.GetComponent<RectTransform>()!, 300, 100, 620, 60);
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
