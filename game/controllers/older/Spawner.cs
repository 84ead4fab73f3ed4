using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Garage.Older;

namespace Skyramp.Game.Controllers.Older;

/// <summary>
/// Places the player's selected car at the spawn point of each preset, or the preset's free car when none is
/// selected yet. Spawns at creation or when <see cref="Initialize"/> is called, as <see cref="_initType"/> says.
/// </summary>
public sealed class Spawner : Component
{
    /// <summary>Offered to listeners of a new car; nothing raises it yet.</summary>
#pragma warning disable CS0067
    public event Action<string>? OnNewVehicleSpawn;
#pragma warning restore CS0067
    public List<VehiclePreset> vehiclePresets = [];
    /// <summary>The car spawned for each preset, by preset name.</summary>
    public readonly Dictionary<string, SceneObject> spawnedVehicles = [];
    SaveLoadManager _saveLoadManager = null!;
    public InitTypes _initType;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake()
    {
        if (_initType == InitTypes.Awake)
            Initialize();
    }

    public void Initialize()
    {
        foreach (var preset in vehiclePresets)
        {
            var id = _saveLoadManager.GetSelectedCarId();
            Log.Info("Selected car id: " + id);
            if (id.Length > 0)
                SpawnVehicleForPreset(preset, id);
            else if (preset.defaultCarID.Length == 0)
                Log.Warning("No default car specified for preset: " + preset.presetName);
            else
            {
                Log.Info("No vehicle selected for preset: " + preset.presetName + ", spawning default car.");
                SpawnVehicleForPreset(preset, preset.defaultCarID);
            }
        }
    }

    public void SpawnVehicleForPreset(VehiclePreset preset, string vehicleID)
    {
        var data = preset.vehiclesData?.vehicles.FirstOrDefault(c => c.carID == vehicleID);
        if (data?.vehiclePrefab is not { } template || preset.spawnPoint is not { } at)
        {
            Log.Error("Vehicle ID " + vehicleID + " not found in preset " + preset.presetName + ", or spawn point is null.");
            return;
        }
        var car = Scenes.Instantiate(template, at.Position, at.Rotation);
        spawnedVehicles[preset.presetName] = car;
        car.GetComponent<IInstanced>()?.SetData(data);
    }

    public SceneObject? GetSpawnedVehicle(string presetName) =>
        spawnedVehicles.TryGetValue(presetName, out var car) && car.Exists() ? car : null;

    /// <summary>The spawn point of the first preset of that name that has one; (-1, -1, -1) when none does.</summary>
    public Vector3 GetPresetSpawnPosition(string presetName) =>
        vehiclePresets.FirstOrDefault(p => p.presetName == presetName && p.spawnPoint != null)?.spawnPoint!.Position
        ?? new Vector3(-1f, -1f, -1f);
}
