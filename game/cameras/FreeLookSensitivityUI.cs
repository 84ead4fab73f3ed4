/*
 * Lets a developer tune a free-look camera's two axis speeds while the game runs: Start wires each
 * slider to its axis through one shared setup, and later drags arrive through the slider's change
 * event.
 */
using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Cameras;

/// <summary>A developer panel of two sliders for the free-look camera's axis speeds.</summary>
public sealed class FreeLookSensitivityUI : Component
{
    public FreeLookCamera? freeLookCamera;
    public Slider? xSlider;
    public Slider? ySlider;
    public Text? xValueText;
    public Text? yValueText;
    public float maxSpeedX = 10000f;
    public float maxSpeedY = 1000f;

    protected override void Start()
    {
        if (freeLookCamera == null)
            return;
        Setup(xSlider, xValueText, maxSpeedX, freeLookCamera.XAxis);
        Setup(ySlider, yValueText, maxSpeedY, freeLookCamera.YAxis);
    }

    static void Setup(Slider? slider, Text? text, float max, CameraAxis axis)
    {
        if (slider == null)
            return;
        slider.MinValue = 0f;
        slider.MaxValue = max;
        slider.Value = axis.MaxSpeed;
        Show(text, axis.MaxSpeed);
        // Subscribed last, so setting the range and starting value above does not run this
        // handler.
        slider.OnValueChanged += value =>
        {
            Log.Info($"{value}");
            axis.MaxSpeed = value;
            Show(text, value);
        };
    }

    static void Show(Text? text, float value)
    {
        // One decimal with a point whatever the device's language: 312.46 shows as 312.5, not
        // 312,5.
        if (text != null)
            text.Value = value.ToString("F1", CultureInfo.InvariantCulture);
    }
}
