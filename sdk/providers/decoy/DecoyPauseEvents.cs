namespace Skyramp.Sdk;

/// <summary>Ignores focus and pause changes, for platforms whose profile chooses no pause events.</summary>
public class DecoyPauseEvents : IPauseEvents
{
    public void OnApplicationFocus(bool focus) { }
    public void OnApplicationPause(bool pause) { }
}
