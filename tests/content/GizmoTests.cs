using System.Numerics;
using Skyramp.Content.Career;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Content.Career;

namespace Skyramp.Tests.Content;

public class GizmoTests
{
    static readonly Vector4 Green = new(0f, 1f, 0f, 1f);
    static readonly Vector4 GroundedHero = new(0f, 1f, 0f, 0.35f);
    static readonly Vector4 AirborneHero = new(1f, 0f, 0f, 0.35f);

    /// <summary>
    /// Under the editor flag every car draws a green spring line per wheel, from the spring's top to that wheel, and
    /// the hero in play its ground-check sphere, green on the ground and red in a jump; without the flag nothing is drawn.
    /// </summary>
    [Fact]
    public void CarsDrawTheirSpringsAndTheHeroItsGroundCheck()
    {
        using var levels = new ShortLevels(1);
        using (var plain = TestGame.Start(scene: CareerScene.SceneName, level: 1))
        {
            CareerRun.Open(plain, 1);
            Assert.Empty(Gizmos.Lines);
        }

        using var game = TestGame.Start(scene: CareerScene.SceneName, level: 1, editor: true);
        var run = CareerRun.Open(game, 1);
        game.Frames(2);
        var cars = Scenes.FindComponents<VehicleController>().ToList();
        var springs = Gizmos.Lines.Where(l => l.Color == Green).ToList();
        Assert.Equal(cars.Count * 4, springs.Count);
        foreach (var car in cars)
        {
            foreach (var wheel in car.Wheels)
                Assert.Contains(springs, l => Vector3.Distance(l.To, wheel.Position) < 1e-3f);
        }
        Assert.Contains(Gizmos.Lines, l => l.Color == GroundedHero);
        Assert.DoesNotContain(Gizmos.Lines, l => l.Color == AirborneHero);

        run.Pilot.Tap(Key.Space);
        run.Until(() => Gizmos.Lines.Any(l => l.Color == AirborneHero), 1, "the hero's sphere turned red in the jump");
    }
}
