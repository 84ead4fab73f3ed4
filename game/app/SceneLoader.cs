using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Game.App;

/// <summary>
/// Every scene change of the game goes through here, with an interstitial asked for first when the caller wants
/// one (the ad service decides whether one shows or is only loaded). The scene opens at the end of the frame.
/// </summary>
public sealed class SceneLoader
{
    public const string MainMenuScene = "MainMenu";

    readonly Template? _loadingScreenPrefab;
    string? _currentSceneInstance;
    readonly AdsManager _adsManager;

    public SceneLoader(Template? loadingScreenPrefab, AdsManager adsManager)
    {
        _loadingScreenPrefab = loadingScreenPrefab;
        _adsManager = adsManager;
    }

    /// <summary>
    /// Replaces the loaded scenes with <paramref name="sceneName"/>. The returned task is complete on return.
    /// <paramref name="autoLoadingScreenHide"/> has no effect here: this path shows no loading screen.
    /// </summary>
    public Task LoadScene(string sceneName, bool autoLoadingScreenHide, bool advertStatus)
    {
        try
        {
            if (advertStatus)
                _adsManager.FullscreenAdvShow();
            Scenes.Load(sceneName);
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            // Callers never await this task, so the fault is logged here rather than lost.
            Log.Exception(e);
            return Task.FromException(e);
        }
    }

    public Task LoadMainMenu(bool advertStatus) => LoadScene(MainMenuScene, autoLoadingScreenHide: false, advertStatus);

    /// <summary>Loads behind a fresh loading screen, which hides itself once the scene is open when asked to.</summary>
    public async Task AssetLoadScene(string sceneName, bool autoLoadingScreenHide)
    {
        LoadingScreen? screen = null;
        if (_loadingScreenPrefab != null)
        {
            screen = Scenes.Instantiate(_loadingScreenPrefab).GetComponent<LoadingScreen>();
            screen?.Show();
        }
        await UnloadCurrentScene(null);
        if (!Scenes.Exists(sceneName))
        {
            Log.Error("Ошибка при загрузке сцены: " + $"there is no scene named '{sceneName}'");
            return;
        }
        Scenes.Load(sceneName);
        _currentSceneInstance = sceneName;
        await GameTasks.WaitUntil(() => Scenes.Active?.Name == sceneName);
        if (autoLoadingScreenHide && screen.Exists())
            screen!.Hide(0f);
    }

    /// <summary>
    /// Lets go of the scene that the last <see cref="AssetLoadScene"/> opened. Every load replaces the loaded
    /// scenes, so the scene itself goes with the next load; with nothing held this finishes without a callback.
    /// A held scene that another load has already replaced can no longer be unloaded, which is logged.
    /// </summary>
    public Task UnloadCurrentScene(Action? onComplete)
    {
        if (_currentSceneInstance == null)
            return Task.CompletedTask;
        var stillOpen = Scenes.Active?.Name == _currentSceneInstance;
        _currentSceneInstance = null;
        if (stillOpen)
            onComplete?.Invoke();
        else
            Log.Error("Не Удалось выгрузить сцену");
        return Task.CompletedTask;
    }
}
