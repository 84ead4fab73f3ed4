namespace Skyramp.Game.App;

/// <summary>
/// What the menus leave for the next scene's start-up. One per process, never saved: it survives every scene
/// change and is gone when the game ends. Indices are 0-based.
/// </summary>
public sealed class SceneTransitionData
{
    public LevelType SelectedLevelType;
    public int MiniLevelIndex;
    public int CareerLevelIndex;
    /// <summary>Nothing writes it, so bowling always plays its first entry.</summary>
    public int BowlingLevelIndex;
    /// <summary>Nothing writes it, so the city always plays its first entry.</summary>
    public int DriftLevelIndex;
}
