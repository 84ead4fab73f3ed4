/*
 * Listens to the transition controller's sit-in-car event from Awake to OnDestroy and answers it
 * by hiding one UI object and showing the other, a one-way swap.
 */
using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Relay;

/// <summary>Swaps the on-foot controls for the driving ones whenever a hero sits in a car.</summary>
public sealed class AutoSwitchControlsToCar : Component
{
    public SceneObject? _characterUI;
    public SceneObject? _carUI;
    TransitionController? _transitionController;

    public void Construct(TransitionController transitionController) => _transitionController = transitionController;

    protected override void Awake()
    {
        // Construct has to run before this, as a controller set later is never subscribed to.
        if (_transitionController != null)
            _transitionController.OnSitToCar += SatInCar;
    }

    protected override void OnDestroy()
    {
        // Otherwise a controller that outlives this component would keep it referenced and still
        // call it.
        if (_transitionController != null)
            _transitionController.OnSitToCar -= SatInCar;
    }

    void SatInCar(Transform car)
    {
        _characterUI?.SetActive(false);
        _carUI?.SetActive(true);
    }
}
