using Skyramp.Engine;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.LevelLoop;

/// <summary>One career level as the scene loads it: its template, its sky and, optionally, its car camera.</summary>
public sealed record CareerLevelLoadData(Template Prefab, SceneLook Skybox, CameraSettings? CameraSettings = null);

/// <summary>The career's levels, index = the menu's 0-based level index, and the board its points go to.</summary>
public sealed class CareerGameConfig
{
    public string LeaderboardName { get; init; } = "";
    public required CareerLevelLoadData[] LevelData { get; init; }

    /// <summary>The number of the last career level: its banner leads home, and the progress opens no level past it.</summary>
    public int LastLevel => LevelData.Length;

    /// <summary>
    /// Whether the remote flag's exchange of two entries has been made on this configuration. The configuration
    /// outlives a scene; exchanging again at the next load would undo it.
    /// </summary>
    public bool LevelsSwapped { get; set; }
}
