using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.Career;

/// <summary>
/// The parts of the career screen that follow the hero queue: the hint names the keys for walking or driving, and
/// the driving group (speedometer, boost, reset buttons) shows while a car is driven. It joins the level once the
/// start-up has built it.
/// </summary>
sealed class CareerHud : Component
{
    public required CareerScreen Screen;
    public required SpeedBoosterOnButton Booster;
    LevelLoopController? _level;

    protected override void Update()
    {
        if (_level != null || Scenes.FindComponent<CareerBootstrap>()?.Level is not { } level)
            return;
        _level = level;
        var transition = level.TransitionController;
        transition.OnSetCharacter += _ => OnFoot();
        transition.OnSitToCar += Driving;
        level.onTouchDartsRing += () => Hint(transition.IsOverCharacter ? "CareerHintLast" : "CareerHintNext");
        transition.OnCharacterIsOver += () => Screen.HintCard.SetActive(false);
        if (transition.CurrentCarTransform == null)
            OnFoot();
    }

    void OnFoot()
    {
        Screen.Driving.SetActive(false);
        Hint(Platform.IsMobile ? "HintWalkTouch" : "CareerHintWalk");
    }

    void Driving(Transform car)
    {
        Screen.Speedometer.SetupNewCar(car);
        Booster.SetupNewCar(car);
        Screen.Driving.SetActive(true);
        Hint(Platform.IsMobile ? "HintDriveTouch" : "CareerHintDrive");
    }

    void Hint(string key) => Screen.Hint.String = UiStrings.Get(key);
}
