using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The binder of a test field: it gives its car the plain driving style when the scene's input manager is injected
/// and hands it the controls at its first update, once every body has woken (a car hands out nothing before its
/// rigid body exists); two buttons then move the controls between the car and the hero.
/// </summary>
public sealed class LevelBootstrap : Component
{
    public required DefaultPersonController _defaultPersonController;
    public required VehicleController _vehicleController;
    InputManager? _inputManager;

    public void Construct(InputManager inputManager)
    {
        _inputManager = inputManager;
        _vehicleController.InitializeControl(new CarDefaultLogic(_vehicleController, InputVariation.DefaultCarMobile));
    }

    protected override void Awake() => Log.Info("Awake");

    protected override void Start()
    {
        Log.Info("Start");
        SwitchOnCar();
    }

    public void SwitchOnCar() => _inputManager?.SwitchController(_vehicleController);

    public void SwitchOnPerson() => _inputManager?.SwitchController(_defaultPersonController);
}
