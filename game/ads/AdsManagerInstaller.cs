using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>Binds the one ad service of the process and makes it at once, so the mediation starts with the game.</summary>
public sealed class AdsManagerInstaller : Installer
{
    public required AdConfig _adConfig;

    public override void InstallBindings(Container container) =>
        container.Bind<AdsManager>().To<AndroidAdsManager>().AsSingle().WithArguments(_adConfig).NonLazy();
}
