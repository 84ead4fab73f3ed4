/*
 * Checks how a level name or career index, with or without a car, is turned into the number of a
 * parameter preset. For a car the mapper tries the car's own entry, then the preset names of a
 * registered controller, then the career table. Unknown levels fall back to the default index with
 * a warning. Registration is static, so a test that registers a car must also unregister it.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Tests.Game.Controllers;

public class ParameterMapperTests
{
    /// <summary>
    /// Folder and extension are dropped before the lookup, so the first row is found as Clevel3.
    /// Clevel9 is not in the table and takes the default of 4.
    /// </summary>
    [Theory]
    [InlineData("Levels/Clevel3.level", 3)]
    [InlineData("city", 0)]
    [InlineData("Clevel9", 4)]
    public void LevelNamesMapByTheirFileName(string level, int index)
    {
        var mapper = new CareerLevelVehicleParameterMapper { defaultParameterIndex = 4 };
        Assert.Equal(index, mapper.GetVehicleParameterIndex(level));
    }

    /// <summary>
    /// 77 answers 0 although the table pairs it with 5, so that index is settled ahead of the
    /// table. 2 is read from the table, and 9 has no entry and takes the default of 6.
    /// </summary>
    [Theory]
    [InlineData(77, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 6)]
    public void CareerIndicesMapThroughTheTableOrTheDefault(int level, int index)
    {
        var mapper = new CareerLevelVehicleParameterMapper
        {
            defaultParameterIndex = 6,
            indexMappings = [new(77, 5), new(2, 2)],
        };
        Assert.Equal(index, mapper.GetVehicleParameterIndexFromCareerIndex(level));
    }

    /// <summary>A level no table holds answers the default with a warning that says what the table does hold.</summary>
    [Fact]
    public void AMissNamesTheKeysTheTableHolds()
    {
        var logs = new LogCollector();
        Log.AddSink(logs);
        try
        {
            var mapper = new CareerLevelVehicleParameterMapper { indexMappings = [new(0, 0), new(1, 1)] };
            Assert.Equal(0, mapper.GetVehicleParameterIndexFromCareerIndex(6));
            Assert.Equal(0, mapper.GetVehicleParameterIndex("Clevel7"));
            Assert.Contains(logs.Lines, l => l.level == LogLevel.Warning && l.text == "No vehicle parameter index found for level index: 6. "
                + "Using default parameter index 0. The table holds: 0, 1.");
            Assert.Contains(logs.Lines, l => l.level == LogLevel.Warning && l.text.StartsWith("No vehicle parameter index found for level: Clevel7.", StringComparison.Ordinal)
                && l.text.EndsWith("The table holds: city, Clevel1, Clevel2, Clevel3, Clevel4, Clevel5, Clevel6.", StringComparison.Ordinal));
        }
        finally
        {
            // Runs even when an assertion fails, so the collector does not stay attached to the
            // shared log.
            Log.RemoveSink(logs);
        }
    }

    [Fact]
    public void ACarsOwnEntryWinsThenItsPresetNamesThenTheCareerTable()
    {
        using var rig = new CarRig("Ziguli", () => CarRig.Flat(), new Vector3(0f, 0.6f, 0f));
        var mapper = new CareerLevelVehicleParameterMapper { vehicleSpecificMappings = [new("Ziguli", 1, 7)] };
        // The clone suffix and trailing space are ignored when the name is compared, so the entry
        // for Ziguli at level 1 applies.
        Assert.Equal(7, mapper.GetVehicleSpecificParameterIndex("Ziguli(Clone) ", 1));
        Assert.Equal(2, mapper.GetVehicleSpecificParameterIndex("Ziguli", 2));
        CareerLevelVehicleParameterMapper.RegisterVehicleController(rig.Car);
        rig.Car.GetCarParameters()!.CarParameters = [new() { Name = "Z_CLevel_3" }, new() { Name = "Z_City" }];
        // Career index 2 looks for CLevel_3, one higher than the index, and answers that preset's
        // place in the list, 0. Index 77 finds the City preset at place 1.
        Assert.Equal(0, mapper.GetVehicleSpecificParameterIndex("Ziguli", 2));
        Assert.Equal(1, mapper.GetVehicleSpecificParameterIndex("Ziguli", 77));
        // Index 4 would need a CLevel_5 preset, which this car lacks, so the career table answers.
        Assert.Equal(4, mapper.GetVehicleSpecificParameterIndex("Ziguli", 4));
        Assert.Equal(0, mapper.GetVehicleSpecificParameterIndex("", 4));
        CareerLevelVehicleParameterMapper.UnregisterVehicleController(rig.Car);
        // With the car unregistered its preset names no longer count, and index 2 gives the
        // table's 2 again.
        Assert.Equal(2, mapper.GetVehicleSpecificParameterIndex("Ziguli", 2));
    }
}
