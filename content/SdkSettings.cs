using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Content;

/// <summary>The platform SDK's settings assets and the game's pause template, registered where the SDK loads them.</summary>
public static class SdkSettings
{
    public static void Register()
    {
        var phone = new PlatformMapping
        {
            PlatformType = PlatformType.Android_Generic,
            LoggerProvider = LoggerProvider.Engine,
            PauseEventsProvider = PauseEventsProvider.Engine,
            AddressableAssetsProvider = AddressableAssetsProvider.None,
        };
        Resources.Register(Bootstrap.BootstrapSettingsPath, new BootstrapSettings
        {
            RuntimePlatform = PlatformType.Android_Generic,
            RuntimeAssets = new RuntimeAssets { platformProfiles = [phone] },
        });
        Resources.Register(Bootstrap.RuntimeSettingsPath, new RuntimeSettings());
        Resources.Register("KorvaSDK/CustomPauseTemplate", new CustomPauseTemplate());
    }
}
