using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.City;

/// <summary>
/// The parts of the city screen that follow the hero: the hint names the keys for walking or driving, and the driving
/// group (its speedometer follows the car through the HUD binder) stays off while the hero is on foot.
/// </summary>
sealed class CityHud : Component
{
    public required CityScreen Screen;
    TransitionController _transition = null!;

    public void Construct(TransitionController transitionController) => _transition = transitionController;

    protected override void Awake()
    {
        _transition.OnSetCharacter += OnFoot;
        _transition.OnSitToCar += Driving;
        Hint(Platform.IsMobile ? "HintWalkTouch" : "CityHintWalk");
    }

    protected override void OnDestroy()
    {
        _transition.OnSetCharacter -= OnFoot;
        _transition.OnSitToCar -= Driving;
    }

    void OnFoot(CharacterComponents hero)
    {
        Screen.Driving.Root.SetActive(false);
        Hint(Platform.IsMobile ? "HintWalkTouch" : "CityHintWalk");
    }

    void Driving(Transform car)
    {
        Hint(Platform.IsMobile ? "CityHintTouch" : "CityHintDrive");
    }

    void Hint(string key) => Screen.Hint.String = UiStrings.Get(key);
}
