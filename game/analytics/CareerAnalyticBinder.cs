/*
 * Connects a career level's events to the analytics facade. Bind does it in one call: it
 * subscribes handlers to the level loop, the bounds volumes, the transition controller and the
 * screen's buttons, and each handler builds and sends its report when it fires. The handlers share
 * one captured variable, the car last entered, and a few local helpers that add the level number.
 * Nothing here unsubscribes, so a second Bind on the same objects would report everything twice.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Analytics;

/// <summary>
/// Reports a career level's product-analytics events: start, each car entered, failed and completed, the ads asked
/// for and paid, the screen's buttons and the level's end. The level number is read when each event is raised.
/// </summary>
public sealed class CareerAnalyticBinder
{
    public void Bind(LevelLoopController levelLoopController, AnalyticFacade analyticFacade, TransitionController transitionController,
        CareerUIRoot uiRoot)
    {
        // Captured by the handlers below, so it outlives this call. Sitting down sets it and
        // nothing clears it: a touched ring is credited to the car entered last, even if the hero
        // has since left it.
        VehicleController? lastCar = null;
        AnalyticReportData Level() => new("level_index", levelLoopController.CurrentLevelIndex);
        void Car(string eventName, VehicleController? car, string key, string value) =>
            analyticFacade.ReportEvent(eventName, car == null
                // A skip on foot has no car: the event goes without one.
                ? [Level(), new(key, value)]
                : [Level(), new("car_name", car.Name), new(key, value)]);
        void Button(string type) => analyticFacade.ReportEvent("career_button_click", [Level(), new("button_type", type)]);
        void Banner(string banner, string type) =>
            analyticFacade.ReportEvent("career_banner_button_click", [Level(), new("banner_type", banner), new("button_type", type)]);

        // Takes the index the event carries, so this report does not depend on when
        // CurrentLevelIndex changes.
        levelLoopController.OnStartGame += index => analyticFacade.ReportEvent("career_level_start", new AnalyticReportData("level_index", index));
        transitionController.OnSitToCar += car =>
        {
            lastCar = car.SceneObject.GetComponent<VehicleController>();
            Car("career_car_interaction", lastCar, "interaction_type", "start");
        };
        // The volumes are read once, here; one added to BoundsTrigger later would go unreported.
        foreach (var volume in levelLoopController.BoundsTrigger)
        {
            volume.OnCarTrigger += car =>
            {
                Car("career_car_interaction", car, "interaction_type", "fail");
                // Each car lost is reported on every level, but the level's failure only on level
                // 1, where two lost cars send it twice.
                if (levelLoopController.CurrentLevelIndex == 1)
                    analyticFacade.ReportEvent("career_level_fail", Level());
            };
        }
        levelLoopController.onTouchDartsRing += () =>
        {
            // Null until a car is entered, and also when the entered object has no
            // VehicleController; the ring then reports nothing.
            if (lastCar != null)
                Car("career_car_interaction", lastCar, "interaction_type", "complete");
        };
        transitionController.OnTryWatchRewardForCar += car => Car("ad_reward_click", car, "placement", "reward_car");
        transitionController.OnSkipCar += car => Car("ad_reward_click", car, "placement", "skip_car");
        transitionController.OnSuccessfullyViewingRewardForCar += car =>
        {
            Log.Warning($"SEND STATISTIC FOR CAR: {car}");
            // A car destroyed before the ad paid counts as none.
            if (!car.Exists())
            {
                Log.Error("ERROR: NULL CAR TO STATISTICS");
                return;
            }
            Car("ad_reward_complete", car, "placement", "reward_car");
        };
        if (uiRoot.CarRefresher.Button is { } teleport)
            teleport.OnClick += () => Button("teleport");
        if (Scenes.FindComponent<AudioManager>(includeInactive: true)?.homeButton.GetComponent<Button>() is { } home)
        {
            home.OnClick += () =>
            {
                if (levelLoopController.CurrentLevelIndex <= 1)
                    Button("main_menu");
            };
        }
        uiRoot.TryAgainButton.OnClick += () => Banner("lose", "try_again");
        transitionController.OnCharacterIsOver += () =>
        {
            var id = levelLoopController.CareerLevelLoopConfig.DesignLevelId;
            // The facade drops only null values, so an empty id would go out as empty text;
            // "unknown" takes its place.
            analyticFacade.ReportEvent("career_level_complete", [Level(), new("design_level_id", id.Length > 0 ? id : "unknown")]);
        };
        uiRoot.MainMenuButton.OnClick += () => Banner("finish", "main_menu");
        uiRoot.NextLevelButton.OnClick += () => Banner("finish", "next_level");
    }
}
