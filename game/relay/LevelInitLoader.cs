using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>
/// Builds one of its level templates under itself when created: the one at the process-wide <see cref="LevelIndex"/>,
/// which the menu sets and the next-level button advances before the scene is opened again.
/// </summary>
public sealed class LevelInitLoader : Component
{
    /// <summary>The level to build; -1 until set.</summary>
    public static int LevelIndex = -1;

    static LevelInitLoader() => Statics.Register(() => LevelIndex = -1);

    public Template[] LevelPrefs = [];

    public static void SetLevelToLoad(int index) => LevelIndex = index;

    public static void IncrementLevelIndex() => LevelIndex++;

    /// <summary>Whether an index past the current one has a template, that is whether a next level exists here.</summary>
    public bool HasLevel(int index) => index >= 0 && index < LevelPrefs.Length;

    protected override void Awake()
    {
        if (LevelIndex == -1)
        {
            Log.Error("Level index to load not set. Load default level");
            LevelIndex = 0;
        }
        LoadSelectedLevel();
    }

    public void LoadSelectedLevel()
    {
        if (!HasLevel(LevelIndex))
        {
            Log.Error($"No level template at index {LevelIndex}");
            return;
        }
        // Built inside the scene's scope, so the level's components get their services as the scene's own do.
        GameRuntime.Current!.Instantiate(LevelPrefs[LevelIndex], parent: Transform, container: SceneObject.Scene?.Container);
    }
}
