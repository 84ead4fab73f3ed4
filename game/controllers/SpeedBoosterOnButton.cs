using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Turns the car's boost request (the nitro button or Sprint) into a boost for as long as it is held: more top speed
/// and drive, the flame, a wider view. The boost ends on the car it started on, and through the car's own boost count,
/// so a speed pad running at the same time never leaves boosted values behind.
/// </summary>
public sealed class SpeedBoosterOnButton : Component
{
    public float boostMultiplier = 1.5f;
    /// <summary>Boost on or off.</summary>
    public event Action<bool>? OnDriftStateChanged;
    /// <summary>Field of view while boosted, degrees.</summary>
    public float _fovOnActive = 78f;
    /// <summary>Seconds the view takes to widen.</summary>
    const float FovSmoothTime = 0.3f;
    bool isBoostActive;
    VehicleController? car;
    /// <summary>The car the running boost was started on; the car handed over later may be another.</summary>
    VehicleController? _boosted;
    AllCameraManager? _cameraManager;

    public bool IsBoostActive => isBoostActive;

    public void Construct(AllCameraManager cameraManager) => _cameraManager = cameraManager;

    /// <summary>
    /// Listens to the boost requests of the car on <paramref name="trns"/>, which becomes the one boosted. A car handed
    /// over earlier is still heard.
    /// </summary>
    public void SetupNewCar(Transform trns)
    {
        car = trns.SceneObject.GetComponent<VehicleController>();
        if (car != null)
            car.OnBoostStateChanged += OnBoostStateChanged;
    }

    void OnBoostStateChanged(bool requested)
    {
        if (requested && !isBoostActive)
            Begin();
        else if (!requested && isBoostActive)
            End();
    }

    void Begin()
    {
        if (car == null)
            return;
        isBoostActive = true;
        _boosted = car;
        car.Boosts.Begin(boostMultiplier);
        car.BoosterEffect?.ActivateBoostEffect();
        _cameraManager?.ChangeCameraFOVSmoothly(_cameraManager.GetCurrentCameraMode(), _fovOnActive, FovSmoothTime);
        OnDriftStateChanged?.Invoke(true);
    }

    void End()
    {
        if (_boosted is not { } boosted)
            return;
        Log.Info("Boost Deactivated");
        isBoostActive = false;
        _boosted = null;
        boosted.Boosts.End();
        boosted.BoosterEffect?.DeactivateBoostEffect();
        _cameraManager?.ChangeCameraFOVToDefault(_cameraManager.GetCurrentCameraMode());
        OnDriftStateChanged?.Invoke(false);
    }
}
