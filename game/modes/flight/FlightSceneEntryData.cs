namespace Skyramp.Game.Modes.Flight;

/// <summary>The kinds of flight run: against the clock, or collecting every ring.</summary>
public enum FlightMode
{
    TimeRecord = 0,
    TakeAllRing = 1,
}

/// <summary>What a flight scene could be opened with; the scene runs the time record with its own tutorial switch.</summary>
public sealed class FlightSceneEntryData
{
    public FlightMode FlightMode { get; set; }
    public bool tutorialEnabled { get; set; }
}
