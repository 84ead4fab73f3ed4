using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Downloads of named content groups. Every group ships with the game, so a download of one of them succeeds at once.</summary>
public sealed class AssetProvider
{
    public const string CharactersGroupName = "Characters";
    public const string CarsGroupName = "Cars";
    public const string SharedAssetsGroupName = "Shared";

    readonly Queue<Task> _loadTasks = new();

    public async Task StartLoadAssets()
    {
        while (_loadTasks.Count > 0)
            await _loadTasks.Dequeue();
    }

    /// <summary>Every group ships with the game; a name that is none of them has nothing to download and fails.</summary>
    public Task LoadAssets(string groupName)
    {
        if (groupName is CharactersGroupName or CarsGroupName or SharedAssetsGroupName)
            Log.Info("Успешно загружено");
        else
            Log.Error("Провал, не загружено");
        return Task.CompletedTask;
    }
}
