/*
 * Compares the active scene's name with the city's; no active scene gives false.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Relay;

public static class IsCityScene
{
    public const string CityScene = "City";

    public static bool IsCurrentScene() => Scenes.Active?.Name == CityScene;
}
