/*
 * Puts two developer buttons on the training screen and hands both to a DebugTraining component on
 * their shared column. Build registers the captions' own string table first, then creates the
 * buttons that refer to it.
 */
using Skyramp.Engine;
using Skyramp.Game.Training;

namespace Skyramp.Content.Training;

/// <summary>The training's developer buttons, built only under the editor flag: play it again as on a first run, or skip it.</summary>
static class TrainingDevButtons
{
    public const string Table = "TrainingDev";

    const string Data = """
        key	en	ru
        Restart	Restart training	Начать обучение заново
        Skip	Skip training	Пропустить обучение
        """;

    public static void Install()
    {
        // Building the screen again finds the table registered and skips the parse.
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    public static void Build(RectTransform root)
    {
        Install();
        var column = root.Child("TrainingDevTools").Anchor(0f, 0.5f, 300, 148, 24, 0);
        var restart = UiTheme.Button(column, "RestartTraining", new LocalizedString(Table, "Restart"), UiTheme.Tone.Blue, null, 28);
        // Each button is 66 high in the 148 column, one at each end, leaving a gap of 16.
        restart.Rect.Stretch(0, 0, 1, 0, bottom: -66);
        var skip = UiTheme.Button(column, "SkipTraining", new LocalizedString(Table, "Skip"), UiTheme.Tone.Orange, null, 28);
        skip.Rect.Stretch(0, 1, 1, 1, top: -66);
        column.Add(new DebugTraining { _restartTraining = restart, _skipTraining = skip });
    }
}
