using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>A scene's sounds by key. Asset data.</summary>
public sealed class AudioConfig
{
    /// <summary>Shown in the log beside every key asked for.</summary>
    public required string Name { get; init; }

    public required AudioListItem[] AudioItems { get; init; }

    public override string ToString() => Name;
}

/// <summary>One keyed sound; an item without a clip plays nothing.</summary>
public sealed record AudioListItem(string Id, AudioClip? AudioClip);
