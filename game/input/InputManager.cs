using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>
/// Hands the scene's one input to the one body that has control. On a desktop one input, made here, serves every
/// body; on a phone each kind of body gets its own on-screen set, which is replaced only when the kind changes.
/// The previous body is only switched off, never destroyed.
/// </summary>
public sealed class InputManager
{
    IController? _currentController;
    IInput? _currentInput;
    readonly bool _isMobile;
    readonly InputConfig _inputConfig;
    readonly Container _container;
    InputVariation _currentInputType = InputVariation.Desktop;

    public InputManager(InputConfig inputConfig, Container container, bool isMobile)
    {
        _inputConfig = inputConfig;
        _container = container;
        _isMobile = isMobile;
        if (!isMobile)
            _currentInput = inputConfig.InstantiateInput(InputVariation.Desktop, container);
    }

    public IInput? CurrentInput => _currentInput;

    public IController? CurrentController => _currentController;

    public void SwitchController(IController controller)
    {
        _currentController?.Disable();
        if (_isMobile && controller.InputVariation != _currentInputType)
        {
            _currentInput?.Disable();
            _currentInput = _inputConfig.InstantiateInput(controller.InputVariation, _container);
        }
        _currentController = controller;
        if (_currentInput != null)
            controller.SetInput(_currentInput);
        _currentInputType = controller.InputVariation;
        controller.Enable();
    }

    /// <summary>Switches the current body off; it stays the current one, with its input.</summary>
    public void DisableCurrentController() => _currentController?.Disable();
}
