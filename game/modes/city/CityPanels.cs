using Skyramp.Engine;

namespace Skyramp.Game.Modes.City;

/// <summary>The city HUD's panels show and hide alike: fully there and clickable, or gone and passing clicks through.</summary>
static class CityPanels
{
    public static void SetState(CanvasGroup group, bool state)
    {
        group.Alpha = state ? 1f : 0f;
        group.Interactable = state;
        group.BlocksRaycasts = state;
    }
}
