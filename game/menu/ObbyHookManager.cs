using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>The hook of the obby banner: progress is the number of obby levels open.</summary>
public sealed class ObbyHookManager : HookManager
{
    public override void Initialize(int currentLevelIndex, IEnumerable<SceneObject> switchableObject)
    {
        levelProgress = saveLoadManager.LoadObbyProgress();
        base.Initialize(currentLevelIndex, switchableObject);
    }
}
