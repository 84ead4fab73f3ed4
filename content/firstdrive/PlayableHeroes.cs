using Skyramp.Content.Heroes;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content.FirstDrive;

/// <summary>
/// Heroes that can take a turn in the queue: the hero template with its car sensor listening on the sensor volume,
/// which reaches a little way round the hero so that standing beside a door is enough.
/// </summary>
static class PlayableHeroes
{
    /// <summary>How far the sensor reaches from the hero's axis, metres.</summary>
    const float SensorReach = 0.8f;

    public static Template Get(int index)
    {
        var look = HeroLooks.All[index % HeroLooks.All.Count];
        return new Template(look.Name, () => Build(look));
    }

    public static SceneObject Build(HeroLook look)
    {
        var root = HeroTemplates.Build(look);
        var sensor = root.Transform.Find("Sensor")!.SceneObject;
        sensor.GetComponent<CapsuleCollider>()!.Radius = SensorReach;
        var checker = sensor.AddComponent(new CarChecker());
        root.AddComponent(new CharacterComponents { _controller = root.GetComponent<DefaultPersonController>()!, _carChecker = checker, _ragdollPrefab = HeroRagdoll.Of(look) });
        return root;
    }
}
