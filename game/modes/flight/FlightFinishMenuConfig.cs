using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>A finish menu template by its name; the template's root carries a <see cref="FlightFinishMenu"/>.</summary>
public sealed record FlightFinishMenuData(FinishMenuName Name, Template Menu);

public sealed class FlightFinishMenuConfig
{
    public required FlightFinishMenuData[] data { get; init; }

    public Template? GetMenu(FinishMenuName name) => Array.Find(data, d => d.Name == name)?.Menu;
}
