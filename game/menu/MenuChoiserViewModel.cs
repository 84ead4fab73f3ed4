namespace Skyramp.Game.Menu;

/// <summary>
/// The lock states of both level lists, each level open below its progress: the career's levels, as many as the
/// career has, and the obby's seven.
/// </summary>
public sealed class MenuChoiserViewModel(MenuSaveModel saveModel, int careerLevels)
{
    public const int ObbyLevels = 7;

    readonly MenuSaveModel _saveModel = saveModel;
    readonly int _careerLevels = careerLevels;

    public List<bool> OldLevelUnlockStates { get; } = [];
    public List<bool> NewLevelUnlockStates { get; } = [];
    /// <summary>The last value read of the flag "uiOpener".</summary>
    public string SelectedMenu { get; private set; } = "";

    public event Action? LevelsUpdated;
    public event Action<string>? MenuChanged;

    public void Refresh()
    {
        UpdateMenu();
        UpdateLevelStates();
    }

    public void UpdateMenu()
    {
        SelectedMenu = _saveModel.GetABTestFlag();
        MenuChanged?.Invoke(SelectedMenu);
    }

    public void UpdateLevelStates()
    {
        OldLevelUnlockStates.Clear();
        NewLevelUnlockStates.Clear();
        var career = _saveModel.LoadLevelProgress();
        var obby = _saveModel.LoadMiniLevelProgress();
        for (var i = 0; i < _careerLevels; i++)
            OldLevelUnlockStates.Add(i < career);
        for (var i = 0; i < ObbyLevels; i++)
            NewLevelUnlockStates.Add(i < obby);
        LevelsUpdated?.Invoke();
    }
}
