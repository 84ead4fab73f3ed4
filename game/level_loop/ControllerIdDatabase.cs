using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The ids offered while editing catalogues and level settings. An editing aid: no running mode reads it. Its one
/// instance is the resource "ControllerIdDatabase", loaded on first use and kept.
/// </summary>
public sealed class ControllerIdDatabase
{
    const string ResourcePath = "ControllerIdDatabase";
    static ControllerIdDatabase? _instance;

    static ControllerIdDatabase() => Statics.Register(() => _instance = null);

    public string[] CharacterIds { get; init; } = [];
    public string[] CarIds { get; init; } = [];
    public string[] LevelTypes { get; init; } = [];

    /// <summary>The database, or nothing (with an error logged) when no such resource is registered.</summary>
    public static ControllerIdDatabase? Instance
    {
        get
        {
            if (_instance != null)
                return _instance;
            _instance = Resources.Load<ControllerIdDatabase>(ResourcePath);
            if (_instance == null)
                Log.Error("StringDatabase not found in Resources!");
            return _instance;
        }
    }
}
