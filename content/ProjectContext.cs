/*
 * Builds one root object carrying an installer or helper component for each project-wide service,
 * with the loading screen and ad settings passed in as they are added.
 */
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Ads;
using Skyramp.Game.Analytics;
using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>The project scope: the services that live from the first scene until the game ends.</summary>
public static class ProjectContext
{
    /// <summary>
    /// Build is passed as a method, not called here. It reads Ads, whose initialiser runs after
    /// this one, so calling it this early would find Ads still null.
    /// </summary>
    public static Template Template { get; } = new("ProjectContext", Build);

    /// <summary>The ad units the game shows.</summary>
    public static AdConfig Ads { get; } = new() { InterKey = "local-interstitial", RewardKey = "local-rewarded" };

    static SceneObject Build()
    {
        var root = new SceneObject("ProjectContext");
        root.AddComponent<SaveLoadInstaller>();
        root.AddComponent(new SceneLoaderInstaller { _loadingScreenPrefab = LoadingScreenTemplate.Template });
        root.AddComponent<SceneTransitionDataInstaller>();
        root.AddComponent<AssetProviderInstaller>();
        root.AddComponent<GameAudioServiceInstaller>();
        root.AddComponent(new AdsManagerInstaller { _adConfig = Ads });
        root.AddComponent<AnalyticFacadeInstaller>();
        root.AddComponent<AudioAdDisabler>();
        root.AddComponent<LaunchSceneOpener>();
        return root;
    }
}
