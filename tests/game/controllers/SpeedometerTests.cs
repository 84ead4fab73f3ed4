/*
 * Checks the speedometer's text and its dial against a Rigidbody whose velocity is set by hand.
 * Each test first runs a frame with no car, to see the idle reading, then calls SetupNewCar, sets
 * the velocity and runs one more frame for the meter to refresh.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Controllers;

public class SpeedometerTests
{
    /// <summary>
    /// The fractions show rounding to the nearest whole number: truncation would turn 12.6 into 12
    /// and 7.5 into 7.
    /// </summary>
    [Theory]
    [InlineData(12.6f, "13")]
    [InlineData(0.4f, "0")]
    [InlineData(7.5f, "8")]
    public void ShowsWholeMetresPerSecond(float speed, string shown)
    {
        using var game = new EngineHarness(new SceneDefinition("Speed", _ => { }));
        // Without gravity the speed stays exactly what the test sets.
        var body = new SceneObject("Car").AddComponent(new Rigidbody { UseGravity = false });
        body.SceneObject.AddComponent(new BoxCollider());
        var meter = new SceneObject("Speedometer").AddComponent(new Speedometer { speedText = new SceneObject("Text").AddComponent(new Text()) });
        game.Frames(1);
        Assert.Equal("0", meter.speedText.Value);

        meter.SetupNewCar(body.Transform);
        body.Velocity = new Vector3(0f, 0f, speed);
        game.Frames(1);
        Assert.Equal(shown, meter.speedText.Value);
    }

    /// <summary>The dial's lit arc grows with the speed up to its full speed and no further; without a car it is dark.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(40f, 0.375f)]
    [InlineData(200f, 0.75f)]
    public void LightsTheDialInProportionUpToItsFullSpeed(float speed, float lit)
    {
        using var game = new EngineHarness(new SceneDefinition("Speed", _ => { }));
        var body = new SceneObject("Car").AddComponent(new Rigidbody { UseGravity = false });
        body.SceneObject.AddComponent(new BoxCollider());
        // Starting half lit proves that the meter itself darkens the dial when it has no car.
        var dial = new SceneObject("Dial").AddComponent(new Image { Fill = FillMethod.Radial, FillAmount = 0.5f });
        var meter = new SceneObject("Speedometer").AddComponent(new Speedometer
        {
            speedText = new SceneObject("Text").AddComponent(new Text()),
            dial = dial,
            dialSweep = 0.75f,
            dialFullSpeed = 80f,
        });
        game.Frames(1);
        Assert.Equal(0f, dial.FillAmount);

        meter.SetupNewCar(body.Transform);
        body.Velocity = new Vector3(speed, 0f, 0f);
        game.Frames(1);
        // At 40 of 80 the arc is 40 / 80 × 0.75 = 0.375; at 200 the ratio is capped at 1, which
        // leaves the full sweep of 0.75.
        Assert.Equal(lit, dial.FillAmount, 3);
    }
}
