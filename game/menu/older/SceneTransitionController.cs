using Skyramp.Engine;

namespace Skyramp.Game.Menu.Older;

/// <summary>Asks the earlier menu to open on its mega-ramp panel; the menu clears it once read.</summary>
public static class SceneTransitionController
{
    static SceneTransitionController() => Statics.Register(() => isFlagSet = false);

    public static bool isFlagSet;
}
