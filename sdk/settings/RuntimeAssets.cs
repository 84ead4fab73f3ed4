using Skyramp.Engine;
using Skyramp.Sdk.Overlay;

namespace Skyramp.Sdk;

/// <summary>The SDK's assets: platform profiles, the default templates, and the overlay's texts, styles and loading circle.</summary>
public class RuntimeAssets
{
    public PlatformMapping[] platformProfiles { get; set; } = [];
    public DefaultPauseTemplate DefaultPauseTemplate { get; set; } = new();
    public DefaultProductsTemplate DefaultProductsTemplate { get; set; } = new();
    public DefaultRewardsTemplate DefaultRewardsTemplate { get; set; } = new();
    public Overlay.Localization Localization { get; set; } = new();
    public ElementStyle ShadowStyle { get; set; } = new();
    public ElementStyle MessageStyle { get; set; } = new();
    public ElementStyle GreenButtonStyle { get; set; } = new();
    public ElementStyle RedButtonStyle { get; set; } = new();
    public ElementStyle YellowButtonStyle { get; set; } = new();
    public ElementStyle RotationLockStyle { get; set; } = new();
    public ElementStyle HeaderStyle { get; set; } = new();
    public ElementStyle NotificationStyle { get; set; } = new();
    /// <summary>Clear until the content sets its own.</summary>
    public UiTexture LoadingCircleTexture { get; set; } = UiTexture.FromPixels(1, 1, new byte[4]);
    /// <summary>Turned through its "_RotationAngle" float.</summary>
    public GuiMaterial LoadingCircleMaterial { get; set; } = new();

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
