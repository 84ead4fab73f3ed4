using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.DevTools;

/// <summary>Remembers the car each hero gets into; its button puts that car at the teleport point.</summary>
public sealed class DebugTeleportCar : Component
{
    public required Transform _teleportPoint;
    Transform? _car;
    TransitionController? _transition;

    public Transform? Car => _car;

    /// <summary>Looks until the hero queue is there: a level's start-up may build it after this panel starts.</summary>
    protected override void Update()
    {
        if (_transition != null)
            return;
        _transition = Scenes.FindComponent<TransitionController>();
        if (_transition != null)
            _transition.OnSitToCar += Remember;
    }

    protected override void OnDestroy()
    {
        if (_transition != null)
            _transition.OnSitToCar -= Remember;
    }

    void Remember(Transform car) => _car = car;

    /// <summary>A moving car keeps its speed through the jump; only its place changes.</summary>
    public void Teleport()
    {
        if (_car == null)
            return;
        if (_car.SceneObject.GetComponent<Rigidbody>() is { } body)
            body.Position = _teleportPoint.Position;
        else
            _car.Position = _teleportPoint.Position;
    }
}
