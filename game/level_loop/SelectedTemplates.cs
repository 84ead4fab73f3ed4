using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The templates of the player's saved hero and car, for modes that play with the player's own pair. A saved id
/// that no catalogue has (a catalogue changed since) falls back to a default with a warning, so the mode still opens.
/// </summary>
public static class SelectedTemplates
{
    public const string DefaultCharacterId = "MelonJester";
    public const string DefaultCarId = "Ziguli";

    /// <summary>The saved hero, or <paramref name="defaultId"/> (else the first entry) when the catalogue lacks it.</summary>
    public static Template Hero(CharacterControllersPreset preset, string id, string defaultId = DefaultCharacterId)
    {
        if (preset.GetPrefab(id) is { } template)
            return template;
        Log.Warning($"No hero '{id}' in the catalogue: playing '{defaultId}'");
        return preset.GetPrefab(defaultId) ?? preset.ControllerDatas[0].Controller;
    }

    /// <summary>The saved car from the first catalogue that has it, or the default car with a warning when none does.</summary>
    public static Template Car(CarControllerPreset preset, string id, CarControllerPreset? secondPreset = null,
        string defaultId = DefaultCarId)
    {
        if ((preset.GetPrefab(id) ?? secondPreset?.GetPrefab(id)) is { } template)
            return template;
        Log.Warning($"No car '{id}' in the catalogues: driving '{defaultId}'");
        return preset.GetPrefab(defaultId) ?? preset.ControllerDatas[0].Controller;
    }
}
