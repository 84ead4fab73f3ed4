using Skyramp.Engine;
using Skyramp.Game.Input;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Game.DevTools;

/// <summary>A flight test binder: the scene's input goes straight to the glider, with no hero to walk first.</summary>
public sealed class TestCharFlight : Component
{
    public required CharacterFlightController _characterFlightController;
    InputManager? _inputManger;

    public void Construct(InputManager inputManager)
    {
        _inputManger = inputManager;
        _inputManger.SwitchController(_characterFlightController);
    }
}
