/*
 * Covers the screen with one box carrying the subclass's text, sized by Recalculate and painted by
 * Draw.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>A veil over the whole screen with an optional line in its middle.</summary>
public abstract class ShadowMessage : OverlayModule
{
    protected internal string shadowText = "";
    protected GuiStyle shadowStyle = new();
    protected internal UiRect shadowRect;

    public override void Recalculate(ResponsiveValues responsiveValues)
    {
        // Written into the style held now; a style assigned later lacks this size until
        // Recalculate runs again.
        shadowStyle.FontSize = responsiveValues.headerFontSize;
        shadowRect = new UiRect(0, 0, responsiveValues.screenWidth, responsiveValues.screenHeight);
    }

    public override void Draw()
    {
        if (!Visible)
            return;
        Gui.Box(shadowRect, shadowText, shadowStyle);
    }
}
