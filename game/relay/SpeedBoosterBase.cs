using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Game.Relay;

/// <summary>
/// A boost pad of the relay levels: the car driven into it gets more top speed and acceleration for
/// <see cref="boostDuration"/> seconds and the follow camera widens meanwhile. Entering again during the boost
/// changes nothing; at its end the car it boosted gets its own figures back, even when another car is driven by then.
/// <see cref="SpeedBooster"/> holds its collaborators; <see cref="SSpeedBooster"/> takes them from the scene's
/// <see cref="CareerGameManager"/> at each use.
/// </summary>
public abstract class SpeedBoosterBase : Component
{
    public float boostMultiplier = 1.5f;
    public float boostDuration = 5f;
    /// <summary>Degrees.</summary>
    public float targetFOV = 90f;
    public float fovTransitionDuration = 1f;
    public float originalMaxSpeed;
    public float originalAcceleration;
    public float originalFOV;
    public bool isBoostActive;
    /// <summary>The car being boosted.</summary>
    public SceneObject? car;

    protected abstract CarTransition? Transition { get; }
    protected abstract CameraSetController? Cameras { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isBoostActive || !Ads.RewardedAdCar.IsPlayer(other))
            return;
        Log.Info("BoostActivated");
        car = Transition?.currentInteractedCar;
        if (car?.GetComponent<DrovelVehicleController>() is { } controller)
        {
            originalMaxSpeed = controller.MaxSpeed;
            originalAcceleration = controller.Acceleration;
        }
        if (Cameras is { } cameras)
        {
            originalFOV = cameras.GetCurrentFOV();
            cameras.ChangeFollowCamFOV(targetFOV, fovTransitionDuration);
        }
        ActivateBoost();
    }

    public void ActivateBoost()
    {
        if (isBoostActive || car?.GetComponent<DrovelVehicleController>() is not { } controller)
            return;
        isBoostActive = true;
        controller.MaxSpeed *= boostMultiplier;
        controller.Acceleration *= boostMultiplier;
        Invoke(ResetBoost, boostDuration);
    }

    public void ResetBoost()
    {
        if (car?.GetComponent<DrovelVehicleController>() is not { } controller)
            return;
        controller.MaxSpeed = originalMaxSpeed;
        controller.Acceleration = originalAcceleration;
        isBoostActive = false;
        Log.Info("Boost deactivated");
        Cameras?.ChangeFollowCamFOV(originalFOV, fovTransitionDuration);
    }
}
