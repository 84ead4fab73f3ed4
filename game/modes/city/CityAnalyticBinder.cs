using Skyramp.Game.Analytics;

namespace Skyramp.Game.Modes.City;

/// <summary>Reports the city game's start and the player's leaving the city.</summary>
public sealed class CityAnalyticBinder
{
    public void Bind(AnalyticFacade analyticFacade, CityGameManager cityGameManager) =>
        cityGameManager.OnGameStateChanged += started =>
            analyticFacade.ReportEvent(started ? "city_level_start" : "city_level_exit");
}
