using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Content.Flight;

/// <summary>The hint card names the keys (or, on a phone, the controls) of what the player does now: walk, drive, glide; it goes once the run is over.</summary>
sealed class FlightHints : Component
{
    public required LocalizedText Hint;
    public required SceneObject Card;
    public required TransitionController Transition;

    protected override void Start()
    {
        var handler = GetComponent<FlightModeHandler>()!;
        var touch = Platform.IsMobile;
        Show(touch ? "HintWalkTouch" : "FlightHintWalk");
        Transition.OnSitToCar += _ => Show(touch ? "HintDriveTouch" : "FlightHintDrive");
        handler.onStartFlight += _ => Show(touch ? "FlightHintGlideTouch" : "FlightHintGlide");
        handler.onTouchPool += _ => Card.SetActive(false);
        handler.onLose += _ => Card.SetActive(false);
    }

    void Show(string key) => Hint.String = UiStrings.Get(key);
}
