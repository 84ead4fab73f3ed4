using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Buttons that stop and restart game time.</summary>
public sealed class TimeScale : Component
{
    public void SetDeafaultTime() => Time.TimeScale = 1f;

    public void SetZeroTime() => Time.TimeScale = 0f;
}
