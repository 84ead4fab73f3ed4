using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Game.DevTools;

/// <summary>Loads a template through the remote-asset service and drops it, free to move, at the spawn point.</summary>
public sealed class SpawnTestAddres : Component
{
    public required Transform _spawnPoint;

    public void LoadCar() { }

    public void LoadAsset(string name) =>
        KorvaSDK.Remote.ResolveAddressable<Template>(name, template =>
        {
            var spawned = Scenes.Instantiate(template, _spawnPoint.Position);
            if (spawned.GetComponent<Rigidbody>() is { } body)
                body.Constraints = RigidbodyConstraints.None;
        }, null);
}
