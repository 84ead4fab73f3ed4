using Skyramp.Engine;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// A volume after the launch zone that throws the hero at the meter's lowest strength if the player has not: a
/// car that drives through the zone without a throw still ends its run.
/// </summary>
public sealed class AutoLaunchCollider : Component
{
    public int _carLayerIndex = Layers.Car;
    LaunchPuppetManager _launchPuppetManager = null!;

    public void Construct(LaunchPuppetManager launchPuppetManager) => _launchPuppetManager = launchPuppetManager;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == _carLayerIndex && _launchPuppetManager.CurrentState != LaunchPuppetManager.LaunchState.Launched)
            _launchPuppetManager.LaunchPuppet(0f);
    }
}
