using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>
/// The first scene: the localisation gate and the start-up that waits for it, then opens training or the main
/// menu at the end of the first frame. It holds no loading screen, since the main menu never hides one.
/// </summary>
public static class Boot
{
    public static void Build(Scene scene)
    {
        var gate = new SceneObject("BootstrapLocalization").AddComponent<BootstrapLocalization>();
        new SceneObject("BootstrapLogic").AddComponent(new BootstrapLogic { _bootstrapLocalization = gate });
    }
}
