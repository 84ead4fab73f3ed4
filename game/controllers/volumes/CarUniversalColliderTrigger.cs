using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>
/// Reports entering and leaving of objects on one layer, or, failing that, with one tag. The boost and recentering
/// volumes build on it; scene pieces may listen to it directly.
/// </summary>
public class CarUniversalColliderTrigger : Component
{
    /// <summary>True on entering, false on leaving.</summary>
    public event Action<bool>? OnStateChanged;
    public int _triggerObjectLayerIndex = Layers.Car;
    /// <summary>Matched when the layer is not; empty matches by layer only.</summary>
    public string _triggerObjectTag = "";
    public bool _checkCarWithPlayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Matches(other.SceneObject))
            OnStateChanged?.Invoke(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Matches(other.SceneObject))
            OnStateChanged?.Invoke(false);
    }

    bool Matches(SceneObject other) =>
        other.Layer == _triggerObjectLayerIndex || (_triggerObjectTag.Length > 0 && other.CompareTag(_triggerObjectTag));
}
