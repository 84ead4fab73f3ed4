using Skyramp.Engine;

namespace Skyramp.Game;

/// <summary>Project scope: one save service for the whole process, made when first asked for.</summary>
public sealed class SaveLoadInstaller : Installer
{
    public override void InstallBindings(Container container)
    {
        container.Bind<IProgressionEventSink>().To<Analytics.AppAnalyticsProgression>().AsSingle();
        container.Bind<SaveLoadManager>().To<KorvaSaveLoadManager>().AsSingle();
    }
}
