using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>The main menu; for now its localisation gate and a screen that names it.</summary>
public static class MainMenu
{
    public static void Build(Scene scene)
    {
        new SceneObject("Bootstrap").AddComponent<Bootstrap>();
        PlaceholderScreen.Build("MainMenu", "MainMenu");
    }
}
