using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>
/// What a driving screen shows bottom right while a car is driven (above the pads on a phone): the speedometer, the
/// flip button (R on a desktop) and the back-to-start button. Built switched off; the screen shows it once a hero is seated.
/// </summary>
sealed class DrivingPanel
{
    public required SceneObject Root { get; init; }
    public required Speedometer Speedometer { get; init; }
    public required Button BackToStart { get; init; }

    public static DrivingPanel Build(RectTransform root)
    {
        var driving = root.Child("Driving").Fill();
        var speedometer = LevelWidgets.Speedometer(driving);
        var flip = UiTheme.Button(driving, "ResetCar", UiStrings.Get(Platform.IsMobile ? "FlipBackTouch" : "FlipBack"), UiTheme.Tone.Orange, null, 38);
        ControlLayout.DrivingRow(flip.Rect, 300, 100, 300, 60);
        flip.SceneObject.AddComponent(new ResetVehicleUI { resetButton = flip });
        var back = UiTheme.Button(driving, "BackToStart", UiStrings.Get("BackToStart"), UiTheme.Tone.Blue, Icons.Back, 34);
        ControlLayout.DrivingRow(back.Rect, 300, 100, 620, 60);
        driving.SceneObject.SetActive(false);
        return new DrivingPanel { Root = driving.SceneObject, Speedometer = speedometer, BackToStart = back };
    }
}
