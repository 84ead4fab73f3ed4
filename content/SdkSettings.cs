using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Content;

/// <summary>
/// The platform SDK's settings assets (with the overlay's texts and looks) and the game's pause template, registered
/// where the SDK loads them.
/// </summary>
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
        var assets = new RuntimeAssets { platformProfiles = [phone] };
        OverlayLook.Apply(assets);
        Resources.Register(Bootstrap.BootstrapSettingsPath, new BootstrapSettings
        {
            RuntimePlatform = PlatformType.Android_Generic,
            RuntimeAssets = assets,
        });
        Resources.Register(Bootstrap.RuntimeSettingsPath, new RuntimeSettings { Languages = Translations.SdkLanguages });
        Resources.Register("KorvaSDK/CustomPauseTemplate", new CustomPauseTemplate());
    }
}
