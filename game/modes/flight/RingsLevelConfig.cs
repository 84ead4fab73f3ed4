using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>The ring courses; the flight scene plays the first. Each template's root carries a <see cref="RingLevelPresetData"/>.</summary>
public sealed class RingsLevelConfig
{
    public required Template[] RingLevelPresets { get; init; }
}
