namespace Skyramp.Game.Menu;

/// <summary>The saved values the menu's level lists read.</summary>
public sealed class MenuSaveModel(SaveLoadManager saveLoadManager)
{
    readonly SaveLoadManager _saveLoadManager = saveLoadManager;

    /// <summary>The remote flag "uiOpener" that picks the menu's layout.</summary>
    public string GetABTestFlag() => _saveLoadManager.GetMainMenuFlag();

    public int LevelsUnlocked => _saveLoadManager.LoadLevelProgress();

    public int MiniLevelsUnlocked => _saveLoadManager.LoadObbyProgress();

    public int LoadLevelProgress() => LevelsUnlocked;

    public int LoadMiniLevelProgress() => MiniLevelsUnlocked;
}
