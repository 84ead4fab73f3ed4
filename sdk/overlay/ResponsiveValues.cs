using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>
/// The overlay's layout measures for one screen size, in pixels. Everything is designed for a 1080 by 1920 portrait
/// screen and scaled by whichever side limits it, so a landscape screen gets the same column, centred.
/// </summary>
public readonly struct ResponsiveValues
{
    public readonly float referenceWidth;
    public readonly float referenceHeight;
    public readonly float screenWidth;
    public readonly float screenHeight;
    public readonly float screenCenterX;
    public readonly float screenCenterY;
    public readonly float scaleRatio;
    public readonly int defaultPadding;
    /// <summary>No top padding: the buttons' darker lip sits at the bottom, so their text rides a little high.</summary>
    public readonly UiPadding defaultPaddingRect;
    public readonly int defaultFontSize;
    public readonly int headerFontSize;
    public readonly float baseWidth;
    public readonly float halfBaseWidth;
    public readonly float baseHeight;
    public readonly float baseLeft;
    public readonly float baseSpacing;

    public ResponsiveValues(float screenWidth, float screenHeight)
    {
        referenceWidth = 1080f;
        referenceHeight = 1920f;
        this.screenWidth = screenWidth;
        this.screenHeight = screenHeight;
        screenCenterX = screenWidth * 0.5f;
        screenCenterY = screenHeight * 0.5f;
        var byWidth = screenWidth / referenceWidth;
        var byHeight = screenHeight / referenceHeight;
        scaleRatio = byWidth < byHeight ? byWidth : byHeight;
        defaultPadding = (int)(scaleRatio * 25f);
        defaultPaddingRect = new UiPadding(defaultPadding, 0, defaultPadding, defaultPadding);
        defaultFontSize = (int)MathF.Ceiling(scaleRatio * 55f);
        headerFontSize = (int)MathF.Ceiling(scaleRatio * 75f);
        baseWidth = scaleRatio * 800f;
        halfBaseWidth = baseWidth * 0.5f;
        baseHeight = scaleRatio * 200f;
        baseLeft = screenCenterX - halfBaseWidth;
        baseSpacing = scaleRatio * 50f;
    }
}
