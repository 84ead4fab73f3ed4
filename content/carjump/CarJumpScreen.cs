/*
 * Builds the car jump's user interface in one call and returns the parts that change during play.
 * CarJumpScene builds it and passes it to CarJumpRoot, which hooks up the button clicks, rewrites
 * the hint and switches the two panels. Both panels start inactive: the driving group comes on
 * when the hero gets in, and gives way to the landing card once the car has come to rest.
 */
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.CarJump;

/// <summary>
/// The car jump's screen: the keys along the top, home at the top right, the enter-car button at the bottom centre (shown at the car), the
/// flip and try-again buttons and the speedometer at the bottom right (shown while driving), and the landing card.
/// </summary>
sealed class CarJumpScreen
{
    /// <summary>
    /// CarJumpRoot reads whether this banner's button is active to tell if it is shown, and calls
    /// Show or Hide only when that differs from the hero being near.
    /// </summary>
    public required PressFBanner Banner { get; init; }
    public required SceneObject Driving { get; init; }
    public required Button Flip { get; init; }
    public required Button TryAgain { get; init; }
    public required Button Home { get; init; }
    public required Speedometer Speedometer { get; init; }
    /// <summary>
    /// On mobile CarJumpRoot appends Touch to the key, so a new hint needs both texts, such as
    /// CarJumpHintWalk and CarJumpHintWalkTouch.
    /// </summary>
    public required LocalizedText Hint { get; init; }
    public required SceneObject Landed { get; init; }
    public required LocalizedText LandedNote { get; init; }

    public static CarJumpScreen Build()
    {
        UiStrings.Install();
        var root = Canvas.Create("Car Jump Screen").Rect;

        var (_, hint) = LevelWidgets.HintCard(root, 1180, 84, 16, 30, portraitTop: 160);
        // A separate canvas, so switching the panels under root leaves the home and enter-car
        // buttons alone.
        var buttons = Canvas.Create("Car Jump Buttons", sortOrder: 20).Rect;
        var home = LevelWidgets.HomeCorner(buttons, 24);
        var (_, banner) = LevelWidgets.EnterCar(buttons, UiStrings.Get(Platform.IsMobile ? "GetInTouch" : "GetIn"), 150);
        var driving = root.Child("Driving").Fill();
        var speedometer = LevelWidgets.Speedometer(driving);
        var flip = UiTheme.Button(driving, "ResetCar", UiStrings.Get(Platform.IsMobile ? "FlipBackTouch" : "FlipBack"), UiTheme.Tone.Orange, null, 38);
        ControlLayout.DrivingRow(flip.GetComponent<RectTransform>()!, 300, 100, 300, 60);
        driving.SceneObject.SetActive(false);

        var landed = root.Child("Landed").Anchor(0.5f, 0.42f, 760, 320);
        UiTheme.Panel(landed, UiTheme.Card);
        UiTheme.Body(landed.Child("Title").Stretch(left: 30, top: 24, right: 30, bottom: 190), "Text", "", 64, UiAlign.MiddleCenter)
            .SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("CarJumpLanded");
        // Gets no text here, as it depends on the touchdown: CarJumpPoints with the score above 0,
        // otherwise CarJumpMissed.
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
            Home = home,
            Speedometer = speedometer,
            Hint = hint,
            Landed = landed.SceneObject,
            LandedNote = note,
        };
    }
}
