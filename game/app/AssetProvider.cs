using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>Downloads of named content groups. Every group ships with the game, so a download always succeeds at once.</summary>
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

    public Task LoadAssets(string groupName)
    {
        Log.Info("Успешно загружено");
        return Task.CompletedTask;
    }
}
