using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>Binds the scene's explosion factory over the scene's explosion template.</summary>
public sealed class CarExplosionInstaller : Installer
{
    public required Template _carExplosionPrefab;

    public override void InstallBindings(Container container) =>
        container.Bind<CareerExplosionFactory>().FromMethod(c => new CareerExplosionFactory(_carExplosionPrefab, c)).AsSingle();
}
