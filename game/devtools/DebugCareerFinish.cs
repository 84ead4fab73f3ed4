using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.DevTools;

/// <summary>A button that ends the running level as if every hero had finished.</summary>
public sealed class DebugCareerFinish : Component
{
    public void Finish() => Scenes.FindComponent<TransitionController>()?.DebugFinishLevel();
}
