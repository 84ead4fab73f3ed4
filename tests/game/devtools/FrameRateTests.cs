/*
 * Checks two frame-rate readouts, one averaged over a window and one computed afresh each frame,
 * both while time runs and while it stands still. The harness supplies the frames, so the expected
 * rates are exact.
 */
using Skyramp.Engine;
using Skyramp.Game.DevTools;

namespace Skyramp.Tests.Game.DevTools;

/// <summary>The frame-rate readouts never divide by a frame of no length.</summary>
public class FrameRateTests
{
    [Fact]
    public void AveragedRateCountsFramesButShowsZeroWhileTheClockIsStopped()
    {
        using var harness = new GameHarness();
        var shown = harness.Do(() => new SceneObject("Fps").AddComponent<FPSDisplayer>());
        harness.Seconds(1.1f);
        Assert.Equal("FPS: 60", shown._fpsText!.Value);

        Time.TimeScale = 0f;
        try
        {
            // Past the window that was still partly running.
            harness.Seconds(2.1f);
            Assert.Equal("FPS: 0", shown._fpsText!.Value);
        }
        finally
        {
            // The time scale is static, so a failed assertion must not leave the clock stopped for
            // later tests.
            Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void TheFrameByFrameRateOfAFrameWithNoLengthIsZero()
    {
        using var harness = new GameHarness();
        var text = harness.Do(() => RectTransform.Create("FpsText", null).Add<Text>());
        harness.Do(() => new SceneObject("Fps").AddComponent(new ShowFPS { fpsText = text }));
        // 1 / 0.0625 is exactly 16 in binary floating point, so no rounding blurs the text.
        harness.Frames(2, dt: 0.0625f);
        Assert.Equal("FPS: 16", text.Value);
        harness.Frames(1, dt: 0f);
        Assert.Equal("FPS: 0", text.Value);
    }
}
