/*
 * Checks that the car and hero catalogues turn an id into a template by the same rule. Both hold
 * the ids jeep, truck and jeep again, so one table of expected names serves for both, and a log
 * collector shows that an unknown id gives null without a message.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Game.LevelLoop;

public class CatalogueTests
{
    static readonly Template Jeep = new("Jeep", () => new SceneObject("Jeep"));
    static readonly Template JeepCopy = new("JeepCopy", () => new SceneObject("JeepCopy"));
    static readonly Template Truck = new("Truck", () => new SceneObject("Truck"));

    /// <summary>
    /// The last entry repeats an id with another template, so a lookup that took the last match
    /// would return JeepCopy.
    /// </summary>
    static readonly CarControllerPreset Cars = new()
    {
        ControllerDatas =
        [
            new() { Id = "jeep", Controller = Jeep, Cost = 0 },
            new() { Id = "truck", Controller = Truck, Cost = 500 },
            new() { Id = "jeep", Controller = JeepCopy, Cost = 900 },
        ],
    };

    /// <summary>
    /// The truck is kept out of the garage and out of one level type, yet GetPrefab must still find
    /// it.
    /// </summary>
    static readonly CharacterControllersPreset Heroes = new()
    {
        ControllerDatas =
        [
            new() { Id = "jeep", Controller = Jeep },
            new() { Id = "truck", Controller = Truck, ExcludeFromTheGarage = true, ExcludeLevels = [LevelType.Flight] },
            new() { Id = "jeep", Controller = JeepCopy, Cost = 900 },
        ],
    };

    [Theory]
    [InlineData("jeep", "Jeep")]
    [InlineData("truck", "Truck")]
    [InlineData("Jeep", null)]
    [InlineData("TRUCK", null)]
    [InlineData("bus", null)]
    [InlineData("", null)]
    public void ATemplateIsFoundByTheExactIdOfItsFirstEntry(string id, string? template)
    {
        var logs = new LogCollector();
        Log.AddSink(logs);
        // The sink is shared by the whole log, so it is removed even when an assertion fails;
        // otherwise it would go on collecting from later tests.
        try
        {
            Assert.Equal(template, Cars.GetPrefab(id)?.Name);
            Assert.Equal(template, Heroes.GetPrefab(id)?.Name);
            Assert.Empty(logs.Lines);
        }
        finally
        {
            Log.RemoveSink(logs);
        }
    }
}
