using Skyramp.Engine;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Bowling;

namespace Skyramp.Content.Bowling;

/// <summary>
/// The hint card names the keys (or controls) of what the player does now: walk, drive, throw; it goes once the hero
/// is thrown, and on a phone already at the throw, whose button says it.
/// </summary>
sealed class BowlingHints : Component
{
    public required LocalizedText Hint;
    public required SceneObject Card;
    public required TransitionController Transition;
    public required LaunchPuppetManager Launcher;

    protected override void Start()
    {
        var touch = Platform.IsMobile;
        Hint.String = touch ? UiStrings.Get("HintWalkTouch") : BowlingStrings.Get("HintWalk");
        Transition.OnSitToCar += _ => Hint.String = BowlingStrings.Get(touch ? "HintDriveTouch" : "HintDrive");
        Launcher.OnLaunchStateChanged += state =>
        {
            if (state == LaunchPuppetManager.LaunchState.Launched)
            {
                Card.SetActive(false);
                // The thrown figure is leant on the stick, but it neither runs nor jumps.
                SceneObject.AddComponent(new TouchPadsHidden { Pads = TouchControls.RunAndJump });
            }
            // On a phone the throw button says what to do itself.
            else if (state == LaunchPuppetManager.LaunchState.NotLaunched && touch)
                Card.SetActive(false);
            else if (state == LaunchPuppetManager.LaunchState.NotLaunched)
                Hint.String = BowlingStrings.Get("HintThrow");
        };
    }
}
