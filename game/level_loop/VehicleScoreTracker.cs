using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>The cars that have touched a ring in this scene.</summary>
public sealed class VehicleScoreTracker : Component
{
    public readonly HashSet<SceneObject> scoredVehicles = [];

    public void RegisterVehicle(SceneObject vehicle) => scoredVehicles.Add(vehicle);

    public bool HasVehicleScored(SceneObject vehicle) => scoredVehicles.Contains(vehicle);

    public void ResetTracker() => scoredVehicles.Clear();
}
