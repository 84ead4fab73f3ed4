/*
 * Publishes the assigned mapper under its interface, so whatever resolves
 * ILevelVehicleParameterMapper shares this one instance; with none assigned, an error is logged
 * and nothing is bound.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Controllers;

/// <summary>Binds the level-to-preset table as the scope's single mapper.</summary>
public sealed class LevelVehicleParameterMapperInstaller : Installer
{
    public CareerLevelVehicleParameterMapper? _vehicleParameterMapper;

    public override void InstallBindings(Container container)
    {
        if (_vehicleParameterMapper == null)
        {
            Log.Error("Vehicle parameter mapper is not assigned in the installer! Please assign it in the inspector.");
            return;
        }
        // Called by hand so that it has run before the container can hand the mapper out.
        _vehicleParameterMapper.OnEnable();
        container.Bind<ILevelVehicleParameterMapper>().FromInstance(_vehicleParameterMapper);
    }
}
