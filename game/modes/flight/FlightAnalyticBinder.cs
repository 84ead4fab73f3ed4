/*
 * Forwards the mode handler's onTouchPool to analytics without its time; binding one handler twice
 * would report each attempt twice.
 */
using Skyramp.Game.Analytics;

namespace Skyramp.Game.Modes.Flight;

/// <summary>Reports each finished flight attempt.</summary>
public sealed class FlightAnalyticBinder
{
    public void Bind(FlightModeHandler flightModeHandler, AnalyticFacade analyticFacade) =>
        flightModeHandler.onTouchPool += _ => analyticFacade.ReportEvent("flight_level_attempt_complete");
}
