using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>Binds the older garage's scene manager, selecter and purchase logic for the objects that ask for them.</summary>
public sealed class GarageSceneInstaller : Installer
{
    public required GarageScenesManager _garageScenesManager;
    public required GarageSelecter _garageSelecter;
    public required GarageOperationLogic _garageOperationLogic;

    public override void InstallBindings(Container container)
    {
        container.BindInstance(_garageScenesManager);
        container.BindInstance(_garageSelecter);
        container.BindInstance(_garageOperationLogic);
    }
}
