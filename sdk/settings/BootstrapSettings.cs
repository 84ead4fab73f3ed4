namespace Skyramp.Sdk;

/// <summary>The settings asset "KorvaSDK/BootstrapSettings": per-platform provider choices and their phone overrides.</summary>
public class BootstrapSettings
{
    /// <summary>The profile that <see cref="GetActiveMapping"/> picks; start-up itself always takes the Android one.</summary>
    public PlatformType RuntimePlatform { get; set; }
    public required RuntimeAssets RuntimeAssets { get; set; }
    public AndroidAdsProvider AndroidAdsProvider { get; set; }
    public AndroidPaymentsProvider AndroidPaymentsProvider { get; set; }
    public AndroidEventsReporterProvider AndroidEventsReporterProvider { get; set; }
    /// <summary>The other phone platform's overrides; not read in this build.</summary>
    public AndroidAdsProvider IOSAdsProvider { get; set; }
    public AndroidPaymentsProvider IOSPaymentsProvider { get; set; }
    public AndroidEventsReporterProvider IOSEventsReporterProvider { get; set; }

    public PlatformMapping GetPlatformMapping(PlatformType platformType) => RuntimeAssets.GetPlatformMapping(platformType);

    public PlatformMapping GetActiveMapping() => GetPlatformMapping(RuntimePlatform);
}
