using Skyramp.Game.Garage.Older;

namespace Skyramp.Game.Controllers.Older;

/// <summary>A part of a spawned car that wants the catalogue entry it was spawned from.</summary>
public interface IInstanced
{
    void SetData(CarData data);
}
