using System.Collections;
using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.Controllers;

/// <summary>
/// A speed pad: a car entering it gets its top speed and drive strength multiplied for <see cref="_duration"/>
/// seconds. Driving through again while it runs boosts no further. The boost ends on the car it started on.
/// </summary>
public sealed class CarBoostTrigger : CarUniversalColliderTrigger
{
    public float _duration = 2f;
    public float _boostMultiplier = 1.5f;
    /// <summary>Field of view while boosted, degrees.</summary>
    public float _fov = 75f;
    public float _fovSmoothTime = 0.3f;
    /// <summary>The rig whose lens widens.</summary>
    public AllCameraManager.CameraMode _cameraMode = AllCameraManager.CameraMode.Car;
    VehicleController? _vehicleController;
    AllCameraManager? _cameraManager;
    bool _isActive;
    VehicleController? _entering;

    public bool IsActive => _isActive;

    public void Construct(AllCameraManager cameraManager) => _cameraManager = cameraManager;

    protected override void Awake() => OnStateChanged += OnChanged;

    protected override void OnTriggerEnter(Collider other)
    {
        // The car is the one whose body came in; a hero on foot has none and is ignored.
        _entering = other.GetComponentInParent<VehicleController>();
        base.OnTriggerEnter(other);
    }

    void OnChanged(bool entered)
    {
        if (!entered || _isActive || _entering is not { } car)
            return;
        _vehicleController = car;
        _isActive = true;
        car.Boosts.Begin(_boostMultiplier);
        _cameraManager?.ChangeCameraFOVSmoothly(_cameraMode, _fov, _fovSmoothTime);
        StartRoutine(EndAfter(car));
    }

    IEnumerator EndAfter(VehicleController car)
    {
        yield return Wait.Seconds(_duration);
        car.Boosts.End();
        _cameraManager?.ChangeCameraFOVToDefault(_cameraMode);
        _isActive = false;
    }
}
