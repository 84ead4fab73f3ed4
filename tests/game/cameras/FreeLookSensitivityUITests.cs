/*
 * Checks that a sensitivity panel links its sliders and labels to a free-look camera's axis
 * speeds. The scene delegate creates the camera, sliders and texts before the panel, so the
 * references exist when the panel is added. After one frame the test reads the ranges, values and
 * labels, then moves one slider and reads the camera back.
 */
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Cameras;

public class FreeLookSensitivityUITests
{
    [Fact]
    public void TheSlidersShowAndSetTheFreeLookAxisSpeeds()
    {
        FreeLookCamera freeLook = null!;
        Slider x = null!, y = null!;
        Text xText = null!, yText = null!;
        using var game = new EngineHarness(new SceneDefinition("Panel", _ =>
        {
            freeLook = new SceneObject("FreeLook").AddComponent<FreeLookCamera>();
            freeLook.XAxis.MaxSpeed = 300f;
            freeLook.YAxis.MaxSpeed = 2.26f;
            x = new SceneObject("X").AddComponent<Slider>();
            y = new SceneObject("Y").AddComponent<Slider>();
            xText = new SceneObject("XText").AddComponent<Text>();
            yText = new SceneObject("YText").AddComponent<Text>();
            new SceneObject("Panel").AddComponent(new FreeLookSensitivityUI
            {
                freeLookCamera = freeLook,
                xSlider = x,
                ySlider = y,
                xValueText = xText,
                yValueText = yText,
            });
        }));
        game.Frames(1);
        Assert.Equal((0f, 10000f, 300f), (x.MinValue, x.MaxValue, x.Value));
        Assert.Equal((0f, 1000f, 2.26f), (y.MinValue, y.MaxValue, y.Value));
        Assert.Equal(("300.0", "2.3"), (xText.Value, yText.Value));
        // No frame runs after the change, so the slider must pass it on at once. The label rounds
        // 12.34 to "12.3" while the camera keeps 12.34.
        game.Runtime.RunOnGameThread(() => y.Value = 12.34f);
        Assert.Equal(12.34f, freeLook.YAxis.MaxSpeed);
        Assert.Equal("12.3", yText.Value);
        Assert.Equal(300f, freeLook.XAxis.MaxSpeed);
    }
}
