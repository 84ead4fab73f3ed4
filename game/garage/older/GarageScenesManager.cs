using Skyramp.Engine;

namespace Skyramp.Game.Garage.Older;

/// <summary>The older garage's ways out: on to the mode the menu chose, or back to the earlier menu.</summary>
public sealed class GarageScenesManager : Component
{
    /// <summary>The scene a mode word leads to, or nothing for a word with no mode (such as "garage").</summary>
    public static string? SceneOfMode(string mode) => mode switch
    {
        "fly" => "CharacterFlight",
        "bowl" => "GameScene-Bowling",
        "city" => "City",
        "obbey" => "MiniLevel1",
        _ => null,
    };

    public void ContinueToMode(string mode)
    {
        if (SceneOfMode(mode) is { } scene)
            Scenes.Load(scene);
    }

    public void ExitToMenu() => Scenes.Load("MainMenu_ABTest");
}
