using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>
/// The finish banner's row of relay levels, one numbered button each, opened through the level-choice panel. A level
/// not reached yet stays greyed out, as on the menu's level card; the row reads the progress each time it shows.
/// </summary>
sealed class RelayLevelRow : Component
{
    public required Button[] Buttons;
    SaveLoadManager? _saveLoadManager;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    /// <summary>Under <paramref name="banner"/>'s card: a button for each relay level.</summary>
    public static RelayLevelRow Build(RectTransform banner)
    {
        var row = banner.Child("LevelChoice").Anchor(0.5f, 0.5f, 6 * 120 + 5 * 16, 110, 0, 290);
        row.Add(new HorizontalLayout { Spacing = 16 });
        var names = Enumerable.Range(1, RelayLevels.Count).Select(RelayLevels.SceneName).ToArray();
        var panel = row.Add(new ChangeLevelPanelBehaviour { _sceneNames = names });
        var buttons = new Button[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var cell = row.Child($"Level{i + 1}");
            cell.Add(new LayoutElement { FlexibleWidth = 1 });
            buttons[i] = Older.OlderMenuWidgets.PlainButton(cell, $"Level{i + 1}Button", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                UiTheme.Tone.Blue, 46);
            var index = i;
            buttons[i].OnClick += () => panel.LoadLevel(index);
        }
        return row.Add(new RelayLevelRow { Buttons = buttons });
    }

    protected override void OnEnable()
    {
        if (_saveLoadManager == null)
            return;
        // Progress counts scene indexes: level n is open once progress is past n - 1, as on the menu.
        var reached = _saveLoadManager.LoadLevelProgress();
        for (var i = 0; i < Buttons.Length; i++)
            Buttons[i].Interactable = i < reached;
    }
}
