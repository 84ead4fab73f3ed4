/*
 * Passes each value to the save manager as given, with no range check here; Construct must run
 * first, because the manager is null until then.
 */
using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>Developer buttons that set progress directly.</summary>
public sealed class SaveUnlocker : Component
{
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    public void UnlockCareerLevel(int level) => _saveLoadManager.SaveCareerProgress(level);

    public void UnlockObbyLevel(int level) => _saveLoadManager.SaveObbyProgress(level);

    public void SaveBetterFlightTime(float time) => _saveLoadManager.TrySaveBetterTimeOnRingLevel(time);
}
