/*
 * Subscribes analytics handlers to an obby level's controllers and UI root in one Bind call. Each
 * handler sends its event through the facade as it fires and reads the level index at that moment,
 * apart from the start event, which uses the index it is given. The handlers keep no state and are
 * not removed here, so binding the same objects twice would double the reports.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Analytics;

/// <summary>Reports an obby level's start, car checkpoint, falls, finish and banner buttons.</summary>
public sealed class ObbeyAnalyticBinder
{
    public void Bind(LevelLoopControllerMini levelLoopControllerMini, AnalyticFacade analyticFacade, TransitionController transitionController,
        ObbeyUIRoot obbeyUIRoot)
    {
        Log.Info("Левел контроллер в аналитике:" + levelLoopControllerMini);
        Log.Info("UIROOT в аналитике:" + obbeyUIRoot);
        AnalyticReportData Level() => new("level_index", levelLoopControllerMini.CurrentLevelIndex);

        levelLoopControllerMini.OnStartGame += index =>
            analyticFacade.ReportEvent("obby_level_start", new AnalyticReportData("level_index", index));
        // The car passed in is ignored: each sitting down sends the same checkpoint name, so
        // entering a car again reports it again.
        transitionController.OnSitToCar += _ =>
            analyticFacade.ReportEvent("obby_level_car_checkpoint", [Level(), new("checkpoint_name", "car_jump")]);
        // Both kinds of fall share one event name, and only "state" tells them apart.
        obbeyUIRoot.OnCharacterFall += () => analyticFacade.ReportEvent("obby_level_fail", [Level(), new("state", "character")]);
        obbeyUIRoot.OnCarFall += () => analyticFacade.ReportEvent("obby_level_fail", [Level(), new("state", "car")]);
        obbeyUIRoot.onFinishMini += () =>
        {
            Log.Info("currentindex" + levelLoopControllerMini.CurrentLevelIndex);
            // Checked at the finish, not at binding: index 1 is reported, while index 2 is logged
            // but sends nothing.
            if (levelLoopControllerMini.CurrentLevelIndex <= 1)
                analyticFacade.ReportEvent("obby_level_complete", Level());
        };
        if (Scenes.FindComponent<AudioManager>()?.homeButton.GetComponent<Button>() is { } home)
        {
            home.OnClick += () =>
            {
                if (levelLoopControllerMini.CurrentLevelIndex <= 1)
                    analyticFacade.ReportEvent("career_button_click", [Level(), new("button_type", "main_menu")]);
            };
        }
        obbeyUIRoot.OnHomeClick += () => analyticFacade.ReportEvent("obby_banner_button_click",
            [Level(), new("banner_type", "finish"), new("button_type", "main_menu")]);
        obbeyUIRoot.OnNextLevelClick += () => analyticFacade.ReportEvent("obby_banner_button_click",
            [Level(), new("banner_type", "finish"), new("button_type", "next_level")]);
    }
}
