/*
 * Checks which car the older Spawner puts at each preset's spawn point, and what it logs when it
 * can't. Spawn prepares the save, builds the spawner and initialises it; the tests then look up
 * the results by preset name.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Garage.Older;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Game.Controllers.Older;

public class SpawnerTests
{
    /// <summary>
    /// Each prefab's name differs from its car ID, so a clone's name tells which catalogue entry
    /// was used.
    /// </summary>
    static readonly Vehicles Catalogue = new()
    {
        vehicles =
        [
            new CarData { carID = "Ziguli", vehiclePrefab = new Template("Boxy", () => new SceneObject("Boxy")) },
            new CarData { carID = "Pebble", vehiclePrefab = new Template("Round", () => new SceneObject("Round")) },
        ],
    };

    /// <summary>
    /// A null position leaves the preset without a spawn point, and an omitted free car leaves it
    /// without a default.
    /// </summary>
    static VehiclePreset Preset(string name, Vector3? at, string free = "") => new()
    {
        presetName = name,
        vehiclesData = Catalogue,
        defaultCarID = free,
        spawnPoint = at is { } p ? new SceneObject(name + "Spawn") { Position = p }.Transform : null,
    };

    /// <summary>
    /// The order matters: the selection is saved first, Construct then hands over the save, and
    /// Initialize does the spawning. Manual initialisation leaves that last call to this method.
    /// </summary>
    static Spawner Spawn(GameHarness game, string selected, params VehiclePreset[] presets)
    {
        var save = game.Runtime.ProjectContainer.Resolve<SaveLoadManager>();
        save.UnlockCar(selected);
        save.SelectCar(selected);
        var spawner = new SceneObject("Spawner").AddComponent(new Spawner { _initType = InitTypes.Manual, vehiclePresets = [.. presets] });
        spawner.Construct(save);
        spawner.Initialize();
        return spawner;
    }

    [Fact]
    public void EachPresetGetsItsOwnCopyOfTheSelectedCarAtItsSpawnPoint()
    {
        using var game = new GameHarness();
        var spawner = Spawn(game, "Pebble", Preset("A", new Vector3(1f, 2f, 3f)), Preset("B", new Vector3(-5f, 0f, 9f)));
        var a = spawner.GetSpawnedVehicle("A")!;
        var b = spawner.GetSpawnedVehicle("B")!;
        Assert.NotSame(a, b);
        Assert.Equal("Round(Clone)", a.Name);
        Assert.Equal(new Vector3(-5f, 0f, 9f), b.Position);
        Assert.Equal(new Vector3(1f, 2f, 3f), spawner.GetPresetSpawnPosition("A"));
        // An unknown preset name yields (-1, -1, -1) instead of an exception, so callers must not
        // take that for a real place.
        Assert.Equal(new Vector3(-1f, -1f, -1f), spawner.GetPresetSpawnPosition("C"));
    }

    [Fact]
    public void WithNothingSelectedThePresetsFreeCarComesAndAPresetWithoutOneIsSkipped()
    {
        using var game = new GameHarness();
        var spawner = Spawn(game, "", Preset("Free", Vector3.Zero, free: "Ziguli"), Preset("None", Vector3.One));
        Assert.Equal("Boxy(Clone)", spawner.GetSpawnedVehicle("Free")!.Name);
        Assert.Null(spawner.GetSpawnedVehicle("None"));
        Assert.Equal(1, game.Logs.Count("No default car specified for preset: None"));
    }

    /// <summary>
    /// Bison has no catalogue entry, while Ziguli has one but its preset lacks a spawn point; both
    /// end in the same logged message.
    /// </summary>
    [Theory]
    [InlineData("Bison", true)]
    [InlineData("Ziguli", false)]
    public void AnUnknownCarOrAMissingSpawnPointIsAnErrorAndSpawnsNothing(string id, bool withSpawnPoint)
    {
        using var game = new GameHarness();
        var spawner = Spawn(game, id, Preset("P", withSpawnPoint ? Vector3.Zero : null));
        Assert.Null(spawner.GetSpawnedVehicle("P"));
        Assert.Equal(1, game.Logs.Count($"Vehicle ID {id} not found in preset P, or spawn point is null."));
    }
}
