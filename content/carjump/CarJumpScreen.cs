using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.CarJump;

/// <summary>
/// The car jump's screen: the keys along the top, the enter-car button at the bottom centre (shown at the car), the
/// flip and try-again buttons and the speedometer at the bottom right (shown while driving), and the landing card.
/// </summary>
sealed class CarJumpScreen
{
    public required PressFBanner Banner { get; init; }
    public required SceneObject Driving { get; init; }
    public required Button Flip { get; init; }
    public required Button TryAgain { get; init; }
    public required Speedometer Speedometer { get; init; }
    public required LocalizedText Hint { get; init; }
    public required SceneObject Landed { get; init; }
    public required LocalizedText LandedNote { get; init; }

    public static CarJumpScreen Build()
    {
        UiStrings.Install();
        var root = Canvas.Create("Car Jump Screen").Rect;

        var hintCard = root.Child("Hint").Anchor(0.5f, 0f, 1180, 84, 0, 20);
        UiTheme.Panel(hintCard, UiTheme.Card);
        var hint = UiTheme.Body(hintCard.Child("Text").Fill(16), "Text", "", 30, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText());

        var buttons = Canvas.Create("Car Jump Buttons", sortOrder: 20).Rect;
        var enter = UiTheme.Button(buttons, "PressF", UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), UiTheme.Tone.Green, Icons.Play, 46);
        enter.GetComponent<RectTransform>()!.Anchor(0.5f, 1f, 420, 120, 0, -150);
        var banner = new SceneObject("PressFBanner", buttons.Transform).AddComponent(new PressFBanner { _mobileButton = enter.SceneObject, _button = enter });
        enter.SceneObject.SetActive(false);

        var driving = root.Child("Driving").Fill();
        var gauge = driving.Child("Speedometer").Anchor(1f, 1f, 240, 150, -40, -40);
        UiTheme.Panel(gauge, UiTheme.Card);
        var figure = UiTheme.Body(gauge.Child("Figure").Stretch(left: 10, top: 4, right: 10, bottom: 44), "Text", "0", 78,
            UiAlign.MiddleCenter);
        UiTheme.Body(gauge.Child("Unit").Stretch(0, 1, 1, 1, top: -52, bottom: 10), "Text", "m/s", 30, UiAlign.MiddleCenter)
            .Color = UiTheme.InkSoft;
        var speedometer = gauge.Add(new Speedometer { speedText = figure });
        var flip = UiTheme.Button(driving, "ResetCar", UiStrings.Get(Platform.IsMobile ? "FlipBackTouch" : "FlipBack"), UiTheme.Tone.Orange, null, 38);
        flip.GetComponent<RectTransform>()!.Anchor(1f, 1f, 300, 100, -300, -60);
        driving.SceneObject.SetActive(false);

        var landed = root.Child("Landed").Anchor(0.5f, 0.42f, 760, 320);
        UiTheme.Panel(landed, UiTheme.Card);
        UiTheme.Body(landed.Child("Title").Stretch(left: 30, top: 24, right: 30, bottom: 190), "Text", "", 64, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("CarJumpLanded");
        var note = UiTheme.Body(landed.Child("Note").Stretch(left: 30, top: 120, right: 30, bottom: 120), "Text", "", 40, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText());
        var again = UiTheme.Button(landed, "TryAgain", UiStrings.Get("TryAgain"), UiTheme.Tone.Blue, Icons.Back, 38);
        again.GetComponent<RectTransform>()!.Anchor(0.5f, 1f, 300, 90, 0, -30);
        landed.SceneObject.SetActive(false);

        return new CarJumpScreen
        {
            Banner = banner,
            Driving = driving.SceneObject,
            Flip = flip,
            TryAgain = again,
            Speedometer = speedometer,
            Hint = hint,
            Landed = landed.SceneObject,
            LandedNote = note,
        };
    }
}
