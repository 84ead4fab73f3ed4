using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Training;

namespace Skyramp.Content.Training;

/// <summary>
/// The parts of the training screen that follow the hero queue: the driving group (boost, flip and restart buttons)
/// shows while a car is driven, and the arrow stands over the first car until a hero gets in. It joins the level
/// once the start-up has built it.
/// </summary>
sealed class TrainingHud : Component
{
    public required TrainingScreen Screen;
    public required SpeedBoosterOnButton Booster;
    LevelLoopController? _level;

    protected override void Update()
    {
        if (_level != null || Scenes.FindComponent<TrainingBootstrap>()?.Level is not { } level)
            return;
        _level = level;
        var transition = level.TransitionController;
        transition.OnSetCharacter += _ => Screen.Driving.SetActive(false);
        transition.OnSitToCar += Driving;
        // The hand-over's refresh shows the reset buttons again; a hero on foot has nothing to reset yet.
        level.onFinish += () => Screen.Driving.SetActive(transition.CurrentCarTransform != null);
        if (level.Transform.Find("CarSpawn 0") is { } firstCar)
        {
            level.SceneObject.AddComponent(new TrainingSceneManager { _selectArrow = TrainingArrow.Place(firstCar, level.Transform) });
        }
    }

    void Driving(Transform car)
    {
        Booster.SetupNewCar(car);
        Screen.Driving.SetActive(true);
    }
}
