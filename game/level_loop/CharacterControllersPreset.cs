using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>The hero catalogue. Asset data; the garage reads the entries, the levels look templates up by id.</summary>
public sealed class CharacterControllersPreset
{
    public required CharacterControllerData[] ControllerDatas { get; init; }

    /// <summary>The template of the first entry with exactly this id (case counts); nothing when none has it.</summary>
    public Template? GetPrefab(string id) => Catalogue.FindPrefab(ControllerDatas, id);
}
