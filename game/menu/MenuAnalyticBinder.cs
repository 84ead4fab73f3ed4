using Skyramp.Game.Analytics;

namespace Skyramp.Game.Menu;

/// <summary>Reports each mode-button press, saying whether the player has already opened every mode.</summary>
public sealed class MenuAnalyticBinder
{
    /// <summary>Career progress above this means every mode is open.</summary>
    const int AllModesProgress = 5;

    public void Bind(AnalyticFacade _analyticFacade, LevelUnlockerScript levelUnlockerScript) =>
        levelUnlockerScript.OnClick += section => _analyticFacade.ReportEvent("main_menu_click",
            new AnalyticReportData(section,
                levelUnlockerScript.OpenedValue > AllModesProgress ? "all_modes_unlocked" : "new_mode_available"));
}
