using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// The reach put on every kit car of a relay level: a hero standing by either door is inside it, and the reaches of
/// two cars side by side in the row (3.8 m apart on the narrowest deck) leave a gap wider than a hero between them.
/// A hero touching two at once would lose the first on leaving the second, and stand at its door with no button.
/// </summary>
static class CarReach
{
    public static readonly Template Template = new("CarColliderTrigger", () =>
    {
        var o = new SceneObject("CarColliderTrigger") { Layer = Layers.Trigger };
        o.AddComponent(new BoxCollider { Size = new Vector3(3f, 3f, 6f), IsTrigger = true });
        o.AddComponent<CarColliderTrigger>();
        return o;
    });
}
