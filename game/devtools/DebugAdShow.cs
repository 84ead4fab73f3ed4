using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>An advert button kept for the panel's layout; showing is left to the game's own ad points.</summary>
public sealed class DebugAdShow : Component
{
    public void ShowAd() { }
}
