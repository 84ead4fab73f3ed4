using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The main menu; for now an empty screen.</summary>
public static class MainMenu
{
    public static void Build(Scene scene)
    {
        new SceneObject("MenuRoot");
    }
}
