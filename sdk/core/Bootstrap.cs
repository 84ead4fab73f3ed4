using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>The SDK's entry: the host runs it once as the application loads, before the first scene.</summary>
public static class Bootstrap
{
    public const string BootstrapSettingsPath = "KorvaSDK/BootstrapSettings";
    public const string RuntimeSettingsPath = "KorvaSDK/RuntimeSettings";

    public static void Initialize()
    {
        var bootstrapSettings = Resources.Load<BootstrapSettings>(BootstrapSettingsPath)
            ?? throw new InvalidOperationException("The SDK cannot start without the settings asset " + BootstrapSettingsPath);
        var runtimeSettings = Resources.Load<RuntimeSettings>(RuntimeSettingsPath)
            ?? throw new InvalidOperationException("The SDK cannot start without the settings asset " + RuntimeSettingsPath);
        var mapping = bootstrapSettings.GetPlatformMapping(PlatformType.Android_Generic);
        // The phone overrides name their back end by member name; the general enumerations number them differently.
        mapping.OverrideAds(Enum.Parse<AdsProvider>(bootstrapSettings.AndroidAdsProvider.ToString()));
        mapping.OverridePayments(Enum.Parse<PaymentsProvider>(bootstrapSettings.AndroidPaymentsProvider.ToString()));
        mapping.OverrideEventsReporter(Enum.Parse<EventsReporterProvider>(bootstrapSettings.AndroidEventsReporterProvider.ToString()));
        var factory = new BootstrapFactory(mapping, bootstrapSettings.RuntimeAssets, runtimeSettings);
        KorvaSDK.Initialize(factory, mapping);
    }
}
