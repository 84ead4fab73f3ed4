namespace Skyramp.Game.App;

/// <summary>The kind of mode the player chose in the menu.</summary>
public enum LevelType
{
    Career = 0,
    Obbey = 1,
    Train = 2,
    City = 3,
    Flight = 4,
    Bowling = 5,
    Garage = 6,
}
