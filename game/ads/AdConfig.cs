namespace Skyramp.Game.Ads;

/// <summary>The ad units the game shows. Asset data; the mediation's own key lives in its settings.</summary>
public sealed class AdConfig
{
    public required string InterKey { get; init; }
    public required string RewardKey { get; init; }
    /// <summary>Kept with the other units; the game shows no banners.</summary>
    public string BannerKey { get; init; } = "";
}
