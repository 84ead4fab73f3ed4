/*
 * Checks the camera shake and the noise function in the same namespace. The first test samples the
 * offset from the starting position for 120 frames, then stops the shake and expects the exact
 * starting position back. The second walks a grid of noise samples for range and smoothness.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Cameras.Older;

public class CameraShakeTests
{
    [Fact]
    public void ItTremblesWithinItsIntensityAroundWhereItStoodAndStopsThere()
    {
        using var game = new EngineHarness(new SceneDefinition("Shake", _ => { }));
        var at = new Vector3(3f, 4f, 5f);
        var shake = new SceneObject("Cam") { Position = at }.AddComponent(new CameraShake { shakeIntensity = 0.2f });
        var seen = new List<Vector3>();
        for (var i = 0; i < 120; i++)
        {
            game.Frames(1);
            seen.Add(shake.Transform.LocalPosition - at);
        }
        // The intensity limits X and Y separately, and depth never changes.
        Assert.All(seen, d => Assert.True(MathF.Abs(d.X) <= 0.2f && MathF.Abs(d.Y) <= 0.2f && d.Z == 0f, $"{d}"));
        Assert.True(seen.Distinct().Count() > 100, "it keeps moving");
        Assert.True(seen.Zip(seen.Skip(1)).All(p => Vector3.Distance(p.First, p.Second) < 0.1f), "smoothly");
        shake.StopShaking();
        game.Frames(5);
        Assert.Equal(at, shake.Transform.LocalPosition);
    }

    [Fact]
    public void TheNoiseIsSmoothWithinZeroAndOneAndAHalfOnTheLattice()
    {
        // The fractional steps spread samples across lattice cells, on both sides of zero.
        for (var x = -20f; x < 20f; x += 0.37f)
        {
            for (var y = -20f; y < 20f; y += 0.41f)
            {
                var n = PerlinNoise.Sample(x, y);
                Assert.InRange(n, 0f, 1f);
                // A step of 0.01 may change the value by at most 0.03, which rules out jumps at
                // cell borders.
                Assert.InRange(MathF.Abs(PerlinNoise.Sample(x + 0.01f, y) - n), 0f, 0.03f);
            }
        }
        // Gradient noise is zero at whole coordinates, which becomes 0.5 once shifted into 0 to 1.
        Assert.Equal(0.5f, PerlinNoise.Sample(7f, -3f));
        Assert.Equal(PerlinNoise.Sample(1.3f, 2.7f), PerlinNoise.Sample(1.3f, 2.7f));
    }
}
