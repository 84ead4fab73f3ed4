using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>The box a career car carries for the target rings; a sensor, so it meets no fall, boost or hint volume.</summary>
public static class RingSensorTemplate
{
    public static Template Template { get; } = new("CarRingSensor", () =>
    {
        var root = new SceneObject("CarRingSensor") { Layer = Layers.Sensor };
        root.AddComponent(new BoxCollider { IsTrigger = true });
        root.AddComponent<CareerCarTrigger>();
        return root;
    });
}
