using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Game.Controllers;

/// <summary>
/// The volume under and around a course: whatever enters it ends the attempt, asks for an interstitial (the ad
/// manager decides whether one shows) and is reported; a car also by itself.
/// </summary>
public sealed class OutOfBoundsTrigger : Component
{
    public event Action? OnTrigger;
    public event Action<VehicleController>? OnCarTrigger;
    IOutOfBoundsLogic? _boundsLogic;
    AdsManager? _adsManager;

    public void Construct(AdsManager adsManager) => _adsManager = adsManager;

    public void SetOutOfBoundsLogic(IOutOfBoundsLogic logic) => _boundsLogic = logic;

    protected override void OnTriggerEnter(Collider other)
    {
        _boundsLogic?.HandleLogic();
        _adsManager?.FullscreenAdvShow();
        OnTrigger?.Invoke();
        if (other.SceneObject.GetComponent<VehicleController>() is { } car)
            OnCarTrigger?.Invoke(car);
    }
}
