using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// A trigger volume that reports the objects of one layer entering and leaving it. The mask must name exactly one
/// layer: a mask of none or of several layers lets nothing through.
/// </summary>
public sealed class TriggerComponent : Component
{
    /// <summary>A layer mask; only a mask with one layer in it selects anything.</summary>
    public int _triggerLayer;

    public event Action<SceneObject>? onTriggerEnter;
    public event Action<SceneObject>? onTriggerExit;

    /// <summary>Listeners set up with the scene; they run after the code-bound ones.</summary>
    public readonly List<Action<SceneObject>> onTriggerEnterEditorEvent = [];
    public readonly List<Action<SceneObject>> onTriggerExitEditorEvent = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!OnTriggerLayer(other.SceneObject))
            return;
        onTriggerEnter?.Invoke(other.SceneObject);
        foreach (var listener in onTriggerEnterEditorEvent.ToArray())
            listener(other.SceneObject);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!OnTriggerLayer(other.SceneObject))
            return;
        onTriggerExit?.Invoke(other.SceneObject);
        foreach (var listener in onTriggerExitEditorEvent.ToArray())
            listener(other.SceneObject);
    }

    bool OnTriggerLayer(SceneObject o) =>
        BitOperations.PopCount((uint)_triggerLayer) == 1 && o.Layer == BitOperations.TrailingZeroCount(_triggerLayer);
}
