using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;
using Skyramp.Game.Menu;

namespace Skyramp.Game.LevelLoop;

/// <summary>The steps by which the career and the training start one level of the career configuration.</summary>
public static class LevelStart
{
    /// <summary>
    /// Exchanges two levels of the configuration, once: the configuration outlives the scene, and exchanging again
    /// at the next load would give the player the other order.
    /// </summary>
    public static void SwapLevels(CareerGameConfig config, int firstIndex, int secondIndex)
    {
        if (config.LevelsSwapped)
            return;
        Log.Info("Swap levels");
        var levels = config.LevelData;
        (levels[firstIndex], levels[secondIndex]) = (levels[secondIndex], levels[firstIndex]);
        config.LevelsSwapped = true;
    }

    /// <summary>Builds the level's template through the scope, offers its rewards to the scope and puts up its sky.</summary>
    public static LevelLoopController Instantiate(Container container, CareerLevelLoadData entry)
    {
        var level = container.InstantiateTemplate<LevelLoopController>(entry.Prefab);
        container.Bind<IRewardsData>().FromInstance(level.CareerLevelLoopConfig);
        if (Scenes.Active is { } scene)
            scene.Look = entry.Skybox;
        return level;
    }

    /// <summary>Points the camera at whoever has the controls: the car once a hero sits in it, else the hero.</summary>
    public static void FollowControls(LevelLoopController level, AllCameraManager cameras)
    {
        level.TransitionController.OnSitToCar += car =>
        {
            if (car.SceneObject.GetComponent<VehicleController>() is { } vehicle)
                cameras.SetCameraMode(AllCameraManager.CameraMode.Car, vehicle, vehicle.Input);
        };
        level.TransitionController.OnSetCharacter += hero =>
            cameras.SetCameraMode(AllCameraManager.CameraMode.Character, hero.Controller, hero.Controller.Input);
    }
}
