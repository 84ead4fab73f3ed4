/*
 * Tells which features the current platform offers, as read-only flags, so callers can check one
 * before using it; IPlatform adds no members.
 */
namespace Skyramp.Sdk;

public interface IPlatformState
{
    bool IsAdsAvailable { get; }
    bool IsBannerAvailable { get; }
    bool IsInterstitialAvailable { get; }
    bool IsRewardedAvailable { get; }
    bool IsCombineAdsAvailable { get; }
    bool IsPaymentsAvailable { get; }
    bool IsShareGameAvailable { get; }
    bool IsSuggestGamesAvailable { get; }
    PlatformType Current { get; }
}

public interface IPlatform : IPlatformState
{
}
