/*
 * Holds each car template to what the game code expects of it: tag, layer, parts, wheel order and
 * driving presets. The names in CarTemplates supply the theory's cases, so a car added there is
 * checked without a change here. Each case instantiates the template in an empty scene and
 * inspects the object it gets.
 */
using Skyramp.Content.Career;
using Skyramp.Content.Career.Levels;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Content;

public class CarTemplateTests
{
    public static TheoryData<string> Cars => [.. CarTemplates.Names];

    [Fact]
    public void TheStarterComesFirstAndTheRewardCarIsAmongTheCars()
    {
        Assert.Equal("Ziguli", CarTemplates.Names[0]);
        Assert.Contains(CareerCatalogues.RewardCar, CarTemplates.Names);
    }

    [Theory, MemberData(nameof(Cars))]
    public void ACarIsBuiltTheWayTheGameCodeTakesForGranted(string name)
    {
        using var game = new EngineHarness(new SceneDefinition("Cars", _ => { }));
        var root = Scenes.Instantiate(CarTemplates.Get(name));
        Assert.Equal("Player", root.Tag);
        Assert.Equal(Layers.Car, root.Layer);
        Assert.NotNull(root.GetComponent<BoxCollider>());
        var car = root.GetComponent<VehicleController>()!;
        Assert.NotNull(car.BoosterEffect);
        Assert.NotNull(car.RagdollSpawnPoint);
        Assert.Equal(4, car.Wheels.Length);
        // Wheels are told apart by index, so their order matters: negative X is left and positive
        // Z is front.
        Assert.True(car.Wheels[0].LocalPosition.X < 0 && car.Wheels[0].LocalPosition.Z > 0, "wheel 0 is front left");
        Assert.True(car.Wheels[3].LocalPosition.X > 0 && car.Wheels[3].LocalPosition.Z < 0, "wheel 3 is rear right");
        foreach (var wheel in car.Wheels)
        {
            Assert.True(wheel.LocalPosition.Y < 0f);
            Assert.Equal("Tyre", wheel.GetChild(0).SceneObject.Name);
        }

        var presets = car.GetCarParameters()!.CarParameters;
        // One preset a career level, whose name no other level's contains, then training's and the city's.
        string[] parts = [.. CareerLevelDesigns.All.Select(d => "_" + PresetNames.Career(d.Number)), PresetNames.Training, PresetNames.City];
        // Single fails on a missing preset and on a second match alike, so a part that also occurs
        // inside another preset's name is caught.
        foreach (var part in parts)
            Assert.Single(presets, p => p.Name.Contains(part, StringComparison.Ordinal));
        Assert.All(presets, p => Assert.True(p.wheelRadius > 0f));
        // Below compression 0.3 nothing damps a spring: keep weight over springs above 0.09, at the weight the preset
        // is driven with (training makes every car heavier while its preset holds).
        Assert.All(presets, p =>
        {
            var mass = p.Name.Contains(PresetNames.Training, StringComparison.Ordinal)
                ? Skyramp.Game.Training.VehicleSettingsManager.TrainingMass
                : root.GetComponent<Rigidbody>()!.Mass;
            // Weight per wheel over spring force, with DownForce added to gravity as an
            // acceleration. At mass 1000 and no DownForce, a spring of 25000 gives 9810 / 100000 =
            // 0.098 and passes, while 30000 gives about 0.082 and fails.
            Assert.True(mass * (9.81f + p.DownForce) / (4f * p.springForce) > 0.09f, $"{p.Name} rides on its springs' stiff end");
        });
        game.Frames(1);
    }
}
