using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Tests.Game.Controllers.Older;

public class ThirdPersonControllerTests
{
    [Fact]
    public void AJumpRisesTheJumpHeight()
    {
        using var rig = new OlderHeroRig();
        var ground = rig.Height;
        rig.Tap(Key.Space);
        Assert.InRange(rig.Highest(1.5f) - ground, 1.1f, 1.3f);
        Assert.True(rig.Hero.Grounded);
    }

    /// <summary>Space is tapped every 0.3 s in the air; a window of double jumps allows one more jump, two in all.</summary>
    [Theory]
    [InlineData(0f, 1.1f, 1.3f)]
    [InlineData(5f, 1.9f, 2.6f)]
    public void OnlyAWindowOfDoubleJumpsGivesASecondJumpAndNeverAThird(float window, float least, float most)
    {
        using var rig = new OlderHeroRig();
        if (window > 0f)
            rig.Hero.EnableDoubleJump(window);
        var ground = rig.Height;
        rig.Tap(Key.Space);
        var highest = rig.Highest(2.5f, frame =>
        {
            if (frame is 18 or 36 or 54)
                rig.Down(Key.Space);
            else if (frame is 19 or 37 or 55)
                rig.Up(Key.Space);
        });
        Assert.InRange(highest - ground, least, most);
    }

    /// <summary>
    /// Running widens the look camera's lens toward the run's field of view; a jump freezes the lens until the hero
    /// has been back on the ground for 0.4 s of the 1 s jump delay.
    /// </summary>
    [Fact]
    public void RunningWidensTheLensAndAJumpHoldsItUntilShortlyAfterLanding()
    {
        using var rig = new OlderHeroRig();
        var lens = rig.Lens.virtualCamera!;
        rig.Down(Key.W);
        rig.Seconds(0.5f);
        Assert.InRange(lens.FieldOfView, 40f, 45f);
        lens.FieldOfView = 30f;
        rig.Tap(Key.Space);
        var landedAt = float.NaN;
        var resumedAt = float.NaN;
        for (var frame = 0; frame < 150 && float.IsNaN(resumedAt); frame++)
        {
            rig.Frames(1);
            if (float.IsNaN(landedAt) && frame > 10 && rig.Hero.Grounded)
                landedAt = frame / 60f;
            if (lens.FieldOfView != 30f)
                resumedAt = frame / 60f;
        }
        Assert.False(float.IsNaN(landedAt));
        Assert.InRange(resumedAt - landedAt, 0.35f, 0.5f);
    }

    [Fact]
    public void TheHeroRunsRelativeToTheMainCamera()
    {
        using var rig = new OlderHeroRig();
        Scenes.Find("Main Camera")!.Transform.Rotation = MathX.FromEuler(0f, 90f, 0f);
        var start = rig.Hero.Transform.Position;
        rig.Down(Key.W);
        rig.Seconds(1f);
        var moved = rig.Hero.Transform.Position - start;
        Assert.True(moved.X > 3f && MathF.Abs(moved.Z) < 0.5f, $"ran {moved} with the camera facing +x");
        Assert.InRange(rig.Hero.Transform.Forward.X, 0.95f, 1.001f);
    }
}
