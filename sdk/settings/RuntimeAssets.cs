namespace Skyramp.Sdk;

/// <summary>
/// The SDK's assets: platform profiles and the default templates. The overlay's styles and texts join it with the overlay.
/// </summary>
public class RuntimeAssets
{
    public PlatformMapping[] platformProfiles { get; set; } = [];
    public DefaultPauseTemplate DefaultPauseTemplate { get; set; } = new();
    public DefaultProductsTemplate DefaultProductsTemplate { get; set; } = new();
    public DefaultRewardsTemplate DefaultRewardsTemplate { get; set; } = new();

    /// <summary>The first profile of the platform, or the first profile of all when none matches.</summary>
    public PlatformMapping GetPlatformMapping(PlatformType platformType)
    {
        if (platformProfiles.Length == 0)
            throw new InvalidOperationException("The SDK's runtime assets hold no platform profile");
        foreach (var profile in platformProfiles)
        {
            if (profile.PlatformType == platformType)
                return profile;
        }
        return platformProfiles[0];
    }
}
