using System.Globalization;
using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.DevTools;

/// <summary>A slider for the hero camera's vertical sensitivity, with its value beside it.</summary>
public sealed class DebugSliderYSensitivity : Component
{
    public required Text _text;
    public required Slider _slider;
    public required CharacterCameraController _cameraController;

    protected override void Awake() => _slider.OnValueChanged += OnChangeValue;

    public void OnChangeValue(float value)
    {
        _text.Value = value.ToString(CultureInfo.InvariantCulture);
        _cameraController.SetYSensitivity(value);
    }
}
