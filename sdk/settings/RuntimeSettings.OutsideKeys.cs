namespace Skyramp.Sdk;

/// <summary>
/// The identifiers and keys the outside web portals and ad networks would need. This build talks to none of them, so
/// they hold placeholders and nothing reads them; being keys, they are never written to a log.
/// </summary>
public partial class RuntimeSettings
{
    public string WebPortalGameId { get; set; } = "";
    public string WebPortalAppId { get; set; } = "";
    public string WebPortalPublicKey { get; set; } = "";
    public string WebPortalSecretKey { get; set; } = "";
    public string WebPortalLeaderboardId { get; set; } = "";
    public string WebPortalAdsSection { get; set; } = "";
    public string WebPortalInterstitialId { get; set; } = "";
    public string WebPortalRewardedId { get; set; } = "";
    public string WebPortalBannerId { get; set; } = "";
    public string WebPortalShopId { get; set; } = "";
    public string WebPortalPaymentsKey { get; set; } = "";
    public string WebPortalAnalyticsId { get; set; } = "";
    public string WebPortalAllowedHost { get; set; } = "";
    public bool WebPortalHostCheck { get; set; } = true;
    public string AdNetworkAndroidAppKey { get; set; } = "";
    public string AdNetworkPhoneAppKey { get; set; } = "";
    public string AdNetworkSdkKey { get; set; } = "";
    public string AdNetworkInterstitialUnit { get; set; } = "";
    public string AdNetworkRewardedUnit { get; set; } = "";
    public string AdNetworkBannerUnit { get; set; } = "";
    public string AdNetworkAppOpenUnit { get; set; } = "";
    public string AdNetworkTestDeviceId { get; set; } = "";
    public bool AdNetworkTestMode { get; set; }
}
