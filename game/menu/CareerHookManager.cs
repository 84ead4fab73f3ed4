using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>The hook of the career and training banners: progress is the number of career levels open.</summary>
public sealed class CareerHookManager : HookManager
{
    public override void Initialize(int currentLevelIndex, IEnumerable<SceneObject> switchableObject)
    {
        levelProgress = saveLoadManager.LoadLevelProgress();
        base.Initialize(currentLevelIndex, switchableObject);
    }
}
