using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>A one-line notice at the bottom right, one base height above the bottom edge, clear of the controls.</summary>
public abstract class CountdownNotification : OverlayModule
{
    protected internal string notificationText = "";
    protected GuiStyle notificationStyle = new();
    protected internal UiRect notificationRect;

    public override void Recalculate(ResponsiveValues responsiveValues)
    {
        var v = responsiveValues;
        notificationStyle.FontSize = v.defaultFontSize;
        notificationRect = new UiRect(v.screenWidth - v.baseWidth, v.screenHeight - 2f * v.baseHeight, v.baseWidth, v.baseHeight);
    }

    public override void Draw()
    {
        if (!Visible)
            return;
        Gui.Box(notificationRect, notificationText, notificationStyle);
    }
}
