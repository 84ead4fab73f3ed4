using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Gives cars their explosions, made through the scene's scope so that they get its sounds.</summary>
public sealed class CareerExplosionFactory(Template carExplosionPrefab, Container diContainer)
{
    readonly Template _carExplosionPrefab = carExplosionPrefab;
    readonly Container _diContainer = diContainer;

    public List<CareerCarExplosion> SpawnExplosionParticles(IEnumerable<Transform> parents) =>
        [.. parents.Select(SpawnExplosionParticle)];

    /// <summary>A child of the car at its position, its box the car's box plus the extra height.</summary>
    public CareerCarExplosion SpawnExplosionParticle(Transform parent)
    {
        var explosion = _diContainer.InstantiateTemplate<CareerCarExplosion>(_carExplosionPrefab, parent: parent);
        explosion.SetColliderSize(CarTriggers.SensorSize(parent));
        explosion.Transform.Position = parent.Position;
        return explosion;
    }
}
