namespace Skyramp.Engine;

/// <summary>What the host tells the engine at start: the game's scenes and how it runs.</summary>
public sealed class GameOptions
{
    public required SceneTable SceneTable { get; init; }

    /// <summary>Built once, with the first scene: its installers fill the project scope, and it lives until exit.</summary>
    public Template? ProjectContext { get; init; }

    public IPrefsPersistence? PrefsPersistence { get; init; }

    /// <summary>Run once by <see cref="GameRuntime.Start"/>, in order, before the project scope and the first scene.</summary>
    public IReadOnlyList<Action> RunOnLoad { get; init; } = [];

    /// <summary>Run as a phone: on-screen controls, the mouse acts as a finger.</summary>
    public bool IsMobile { get; init; }

    /// <summary>Run as inside the editor: editor branches, gizmos, developer tools.</summary>
    public bool IsEditor { get; init; }

    /// <summary>Where the game's files live.</summary>
    public string DataDir { get; init; } = "";

    /// <summary>A scene to open once start-up is done (<c>--scene</c>); absent for the normal flow.</summary>
    public string? LaunchScene { get; init; }

    /// <summary>The 1-based career or obby level to open (<c>--level</c>); 0 for none.</summary>
    public int LaunchLevel { get; init; }

    /// <summary>The system's language as a two-letter code ("en", "ru", ...).</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The device's hardware model as the system names it ("iPad13,4"); empty where the host does not know it.</summary>
    public string DeviceModel { get; init; } = "";
}
