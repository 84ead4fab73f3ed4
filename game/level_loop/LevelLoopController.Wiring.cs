/*
 * Wires a spawned career level to its events and carries each scored ring through to the next
 * hero. StartGame calls BeginDefaultInitialize before the transition controller is initialized and
 * EndDefaultInitialize after it, because the second half reads that controller's car list. From
 * then on a ring hit switches rings and bounds volumes off, and OnFinish switches them back on
 * once the delayed hand-over succeeds.
 */
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

public sealed partial class LevelLoopController
{
    void BeginDefaultInitialize()
    {
        _cameraFactory = CameraFactory.Instance;
        var rings = Scenes.FindComponents<RingTrigger>();
        if (_stuntCamerasController != null)
        {
            _transitionController.OnSitToCar += _stuntCamerasController.SetTarget;
            if (_cameraFactory != null)
                _cameraFactory.OnCameraSpawned += _stuntCamerasController.AddCamera;
        }
        _transitionController.OnSitToCar += CarCamera;
        _dartsRingHandler = new DartsRingHandler(rings);
        _dartsRingHandler.OnTriggerAddListener(OnTouchDartsRing);
        // Must follow the assignment above: the delegate binds to the handler instance held now,
        // and the field starts with one that has no rings.
        _transitionController.OnCharacterIsOver += _dartsRingHandler.DisableTrigger;
        foreach (var volume in _boundsTriggers)
            volume.SetOutOfBoundsLogic(new OutOfBoundsDefault());
    }

    void CarCamera(Transform car)
    {
        // An object without a VehicleController leaves the camera mode as it was.
        if (car.SceneObject.GetComponent<VehicleController>() is { } vehicle)
            _allCameraManager.SetCameraMode(AllCameraManager.CameraMode.Car, vehicle, vehicle.Input);
    }

    void EndDefaultInitialize()
    {
        var cars = _transitionController.cars.Select(c => c.Transform).ToList();
        _explosions.AddRange(_careerExplosionFactory.SpawnExplosionParticles(cars));
        CarTriggers.CreateCarTriggers(_careerCarTriggerPrefab, cars);
        foreach (var explosion in _explosions)
            onFinish += explosion.DisableParticle;
        if (_cameraFactory != null && _cameraFactoryManager != null)
            _cameraFactoryManager.InitializeForWorking(this);
        _cameraShakeManager?.InitializeShake(this);
    }

    /// <summary>A car scored: the celebration, the points, and the hand-over a few seconds later.</summary>
    void OnTouchDartsRing(int points)
    {
        // Comes first so that no further ring scores during the delay, 5 seconds by default.
        _dartsRingHandler.DisableTrigger();
        SetBoundsActive(false);
        _levelLoopView.UseFinishParticles();
        _pointsManager.AddPoints(points);
        // Sends the total read after the addition, not this ring's points alone.
        _saveLoadManager.SetLeaderboard(_gameConfig.LeaderboardName, _saveLoadManager.GetCurrentPoints());
        onTouchDartsRing?.Invoke();
        _ = _transitionController.SetNextPersonWithDelay(_delayBeforeSwitch, OnFinish);
    }

    /// <summary>Runs only when a next hero took over; at the end of the queue the celebration stays up.</summary>
    void OnFinish()
    {
        SetBoundsActive(true);
        _levelLoopView.OffFinishParticles();
        _dartsRingHandler.EnableTrigger();
        onFinish?.Invoke();
    }

    /// <summary>
    /// Toggles the volumes' whole scene objects, so whatever else sits on them goes too.
    /// </summary>
    void SetBoundsActive(bool active)
    {
        foreach (var volume in _boundsTriggers)
            volume.SceneObject.SetActive(active);
    }
}
