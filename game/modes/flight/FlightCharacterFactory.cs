using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.Modes.Flight;

/// <summary>A hero id and the glider that hero flies as.</summary>
public sealed record CharacterData(string id, Template FlightPrefab);

/// <summary>Makes the glider of the chosen hero, with the shared flight settings and the glider camera rig.</summary>
public sealed class FlightCharacterFactory
{
    public required CharacterData[] _charactersData { get; init; }
    public required FlightControllerConfig _config { get; init; }
    public FlightCameraController? _flightCameraController { get; init; }

    /// <summary>The glider of the first entry for <paramref name="id"/>, made at its template's pose; nothing without one.</summary>
    public CharacterFlightController? GetFlightController(string id)
    {
        var data = Array.Find(_charactersData, d => d.id == id);
        if (data == null)
            return null;
        var glider = Scenes.Instantiate(data.FlightPrefab).GetComponentInChildren<CharacterFlightController>();
        glider?.Initialize(_config, _flightCameraController);
        return glider;
    }

    /// <summary>The first glider's hero id, for a hero that has none of its own.</summary>
    public string? FirstId => _charactersData.Length > 0 ? _charactersData[0].id : null;
}
