/*
 * Reports no capability at all: the availability flags are get-only and have no initial value, so
 * they stay false, and code that checks a flag first skips that feature.
 */
namespace Skyramp.Sdk;

/// <summary>A platform without capabilities, whose name is <see cref="PlatformType.Unknown"/>.</summary>
public class DecoyPlatform : IPlatform
{
    public bool IsAdsAvailable { get; }
    public bool IsBannerAvailable { get; }
    public bool IsInterstitialAvailable { get; }
    public bool IsRewardedAvailable { get; }
    public bool IsCombineAdsAvailable { get; }
    public bool IsPaymentsAvailable { get; }
    public bool IsShareGameAvailable { get; }
    public bool IsSuggestGamesAvailable { get; }
    public PlatformType Current { get; } = PlatformType.Unknown;
}
