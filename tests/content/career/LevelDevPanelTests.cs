using System.Numerics;
using Skyramp.Content.Career;
using Skyramp.Engine;
using Skyramp.Game.Cameras;
using Skyramp.Game.DevTools;

namespace Skyramp.Tests.Content.Career;

public class LevelDevPanelTests
{
    /// <summary>
    /// Under the editor flag the panel's buttons work through real clicks: the car a hero got into goes to the last
    /// ramp, and the finish button ends the level with its banner. Without the flag there is no panel.
    /// </summary>
    [Fact]
    public void TheDevelopersButtonsMoveTheCarAndEndTheLevel()
    {
        using var levels = new ShortLevels(1);
        using (var plain = TestGame.Start(scene: CareerScene.SceneName, level: 1))
        {
            CareerRun.Open(plain, 1);
            Assert.Null(Scenes.Find("LevelDevToolsButton"));
        }

        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 1, editor: true);
        var run = CareerRun.Open(game, 1);
        run.WalkToCar(0);
        run.Pilot.Tap(Key.F);
        run.Until(() => run.Queue.CurrentCarTransform == run.Car(0), 3, "the hero got in");
        var point = Scenes.Find("DevTeleportPoint")!.Transform.Position;
        var before = run.Car(0).Position;
        run.Pilot.Tap(Key.Tab);
        game.Click("LevelDevToolsButton").Click("ToRamp").Frames(2);
        Assert.True(Vector3.Distance(run.Car(0).Position, point) < 3f, $"the car is at {run.Car(0).Position}, the point at {point}");
        Assert.True(Vector3.Distance(before, point) > 10f, $"the point {point} is somewhere else than the start {before}");

        Assert.NotNull(Scenes.FindComponent<DebugTeleportToFinish>()!.OutOfBounds);

        // The free-look sliders start at the rig's speeds and set them.
        var look = Scenes.FindComponent<FreeLookSensitivityUI>()!;
        var rig = look.freeLookCamera!;
        Assert.Equal((rig.XAxis.MaxSpeed, rig.YAxis.MaxSpeed), (look.xSlider!.Value, look.ySlider!.Value));
        look.xSlider.Value = 2.5f;
        Assert.Equal(2.5f, rig.XAxis.MaxSpeed);
        Assert.Equal("2.5", look.xValueText!.Value);

        game.Click("Finish");
        run.Until(() => game.Shows("FinishBanner"), 3, "the banner showed");
    }
}
