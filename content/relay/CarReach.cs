using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>The reach put on every kit car of a relay level: a hero standing by either door is inside it.</summary>
static class CarReach
{
    public static readonly Template Template = new("CarColliderTrigger", () =>
    {
        var o = new SceneObject("CarColliderTrigger") { Layer = Layers.Trigger };
        o.AddComponent(new BoxCollider { Size = new Vector3(5.5f, 3f, 6.5f), IsTrigger = true });
        o.AddComponent<CarColliderTrigger>();
        return o;
    });
}
