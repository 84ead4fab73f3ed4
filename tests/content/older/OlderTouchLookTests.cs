using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers.Older;

namespace Skyramp.Tests.Content.Older;

public class OlderTouchLookTests
{
    /// <summary>
    /// The older hero's camera takes a touch's look as a turn per second: a thumb dragged a fifth of the screen across
    /// the look zone must turn it a good way, and it must stay turned once the thumb is still.
    /// </summary>
    [Fact]
    public void ADragOnTheRightTurnsTheOlderHerosCameraAndItStaysTurned()
    {
        using var game = TestGame.Start(scene: "TestLevelTrampoline", touch: true);
        game.Frames(30);
        var target = Scenes.FindComponent<ThirdPersonController>()!.CameraTarget.Transform;
        var before = MathX.ToEuler(target.Rotation).Y;
        var ui = game.Runtime.Ui;
        var start = new Vector2(ui.ScreenWidth * 0.75f, ui.ScreenHeight * 0.5f);
        var finger = game.Player.PutFinger(start);
        game.Frames(10);
        game.Player.Slide(finger, start + new Vector2(ui.ScreenWidth * 0.2f, 0), 0.5f);
        game.Frames(50);
        var turned = MathX.DeltaAngle(before, MathX.ToEuler(target.Rotation).Y);
        Assert.InRange(turned, 20f, 90f);
        game.Frames(20);
        Assert.Equal(turned, MathX.DeltaAngle(before, MathX.ToEuler(target.Rotation).Y), 1f);
        game.Player.Lift(finger);
    }
}
