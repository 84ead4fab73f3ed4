/*
 * Carries saved progress to the level buttons' locks. MenuUIManager's events make the view model
 * rebuild its two lists, and Apply hands them back to MenuUIManager.UpdateLevelUI. Construct has
 * to run before those events are raised, because it creates the view model and subscribes to them.
 */
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>Keeps the level buttons' locks current: when the lists are ready and each time a list is opened.</summary>
public sealed class MenuChooserView : Component
{
    public required MenuUIManager _menuUIManager;
    /// <summary>How many career levels the career list shows.</summary>
    public required int _careerLevels;
    MenuChoiserViewModel _viewModel = null!;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager)
    {
        _saveLoadManager = saveLoadManager;
        _viewModel = new MenuChoiserViewModel(new MenuSaveModel(_saveLoadManager), _careerLevels);
        _viewModel.MenuChanged += _menuUIManager.SetActiveMenu;
        _menuUIManager.OnLevelsListReady += OnLevelsListReady;
        _menuUIManager.OnMenuSelectionChanged += OnSelectionChanged;
    }

    protected override void OnDestroy()
    {
        _viewModel.MenuChanged -= _menuUIManager.SetActiveMenu;
        _menuUIManager.OnLevelsListReady -= OnLevelsListReady;
        _menuUIManager.OnMenuSelectionChanged -= OnSelectionChanged;
    }

    void OnLevelsListReady()
    {
        Log.Info("MenuChooserView: level lists ready");
        // Refresh also rereads the menu flag, and its MenuChanged event reaches SetActiveMenu
        // before the lists are rebuilt; Apply must follow, as it only passes on what the lists
        // hold.
        _viewModel.Refresh();
        Apply();
    }

    void OnSelectionChanged()
    {
        // Only progress is reread here, so opening a list does not raise MenuChanged.
        _viewModel.UpdateLevelStates();
        Apply();
    }

    void Apply() => _menuUIManager.UpdateLevelUI(_viewModel.OldLevelUnlockStates, _viewModel.NewLevelUnlockStates);
}
