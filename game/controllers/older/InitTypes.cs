namespace Skyramp.Game.Controllers.Older;

/// <summary>When a spawner places its cars: at creation, or when told to.</summary>
public enum InitTypes
{
    Awake = 0,
    Manual = 1,
}
