using Skyramp.Engine;

namespace Skyramp.Game.LevelLoop;

/// <summary>
/// The level a mode opens at, from the index the menu or the command line left. The command line refuses a level
/// outside a scene's range before the game starts; a bad index that still arrives here opens the nearest level with
/// a warning instead of leaving the scene half built.
/// </summary>
public static class LevelIndex
{
    public static int Within(int index, int count, string mode)
    {
        var within = Math.Clamp(index, 0, Math.Max(0, count - 1));
        if (within != index)
            Log.Warning($"No {mode} level {index}: playing {within}");
        return within;
    }
}
