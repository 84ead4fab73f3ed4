using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>What the car and hero catalogues have in common: an id and the template it names.</summary>
public interface ICatalogueEntry
{
    string Id { get; }
    Template Controller { get; }
}

static class Catalogue
{
    /// <summary>The template of the first entry with exactly this id (case counts); nothing when none has it.</summary>
    public static Template? FindPrefab<T>(T[] entries, string id) where T : ICatalogueEntry
    {
        foreach (var entry in entries)
        {
            if (string.Equals(entry.Id, id, StringComparison.Ordinal))
                return entry.Controller;
        }
        return null;
    }
}
