using Skyramp.Engine;

namespace Skyramp.Game.Modes.City;

/// <summary>For a button in the scene: reloads the active scene at once, with no loading screen and no interstitial.</summary>
public sealed class ResetCarComponent : Component
{
    public void ResetCar()
    {
        if (Scenes.Active is { } scene)
            Scenes.Load(scene.Name);
    }
}
