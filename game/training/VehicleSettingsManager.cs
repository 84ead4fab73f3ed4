using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.Training;

/// <summary>
/// Swaps every car of the loaded scenes, hidden ones included, between the heavy training tuning and the first
/// level's own tuning.
/// </summary>
public sealed class VehicleSettingsManager : Component
{
    public const string TrainingPreset = PresetNames.Training;
    public const string LevelPreset = PresetNames.FirstCareerLevelPreset;
    /// <summary>Kilograms.</summary>
    public const float TrainingMass = 2000f;
    public const float LevelMass = 1000f;

    VehicleController[] _allVehicles = [];

    public void EqualizeAllVehicles() => Apply(TrainingMass, TrainingPreset);

    public void ResetToOriginalSettings() => Apply(LevelMass, LevelPreset);

    void Apply(float mass, string preset)
    {
        _allVehicles = [.. Scenes.FindComponents<VehicleController>(includeInactive: true)];
        foreach (var car in _allVehicles)
        {
            if (!car.Exists())
                continue;
            if (car.GetComponent<Rigidbody>() is { } body)
                body.Mass = mass;
            car.SetParameter(preset);
        }
    }
}
