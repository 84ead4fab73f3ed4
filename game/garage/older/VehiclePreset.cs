using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>A named group of catalogue cars with where its car stands and which of them is free.</summary>
public sealed class VehiclePreset
{
    public string presetName = "";
    public Vehicles? vehiclesData;
    public Transform? spawnPoint;
    /// <summary>The car that is free in this preset; empty when none is.</summary>
    public string defaultCarID = "";
    public Button? selectPresetButton;
    public string selectedCarID = "";
}
