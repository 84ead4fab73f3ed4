using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Game.App;

/// <summary>Binds the scene loader, made when first asked for, with the loading-screen template and the ad service.</summary>
public sealed class SceneLoaderInstaller : Installer
{
    public required Template? _loadingScreenPrefab;

    public override void InstallBindings(Container container) =>
        container.Bind<SceneLoader>().FromMethod(c => new SceneLoader(_loadingScreenPrefab, c.Resolve<AdsManager>())).AsSingle();
}
