using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Obby;

/// <summary>Swaps the keys along the top of the screen when the hero gets into the car.</summary>
sealed class ObbyHints : Component
{
    public required LocalizedText Hint;

    protected override void Start()
    {
        if (GetComponent<ObbeyBootstap>()?.Loop is { } loop)
            loop.TransitionController.OnSitToCar += _ => Hint.String = UiStrings.Get(Platform.IsMobile ? "HintObbyDriveTouch" : "HintObbyDrive");
    }
}
