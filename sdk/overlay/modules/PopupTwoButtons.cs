/*
 * Places a message box above two stacked buttons and passes each click to a method the subclass
 * supplies. Draw reads the rectangles and styles that Recalculate fills, so Recalculate has to run
 * first and again after a change of screen size.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>A message card with two buttons stacked under it.</summary>
public abstract class PopupTwoButtons : OverlayModule
{
    protected internal string messageText = "";
    protected internal string firstButtonText = "";
    protected internal string secondButtonText = "";
    protected GuiStyle messageStyle = new();
    protected GuiStyle firstButtonStyle = new();
    protected GuiStyle secondButtonStyle = new();
    protected internal UiRect messageRect;
    protected internal UiRect firstButtonRect;
    protected internal UiRect secondButtonRect;

    public override void Recalculate(ResponsiveValues responsiveValues)
    {
        var v = responsiveValues;
        float w = v.baseWidth, h = v.baseHeight, s = v.baseSpacing, cy = v.screenCenterY;
        SizePopupStyle(messageStyle, v);
        SizePopupStyle(firstButtonStyle, v);
        SizePopupStyle(secondButtonStyle, v);
        // With cy 500, h 100 and s 20, the message spans 280 to 480, the first button 500 to 600
        // and the second 620 to 720.
        messageRect = new UiRect(v.baseLeft, cy - 2f * h - s, w, 2f * h);
        firstButtonRect = new UiRect(v.baseLeft, cy, w, h);
        secondButtonRect = new UiRect(v.baseLeft, cy + h + s, w, h);
    }

    public override void Draw()
    {
        if (!Visible)
            return;
        Gui.Box(messageRect, messageText, messageStyle);
        // The first handler runs before the second button is drawn, and Visible is not tested
        // again in between.
        if (Gui.Button(firstButtonRect, firstButtonText, firstButtonStyle))
            OnFirstButtonClick();
        if (Gui.Button(secondButtonRect, secondButtonText, secondButtonStyle))
            OnSecondButtonClick();
    }

    protected abstract void OnFirstButtonClick();

    protected abstract void OnSecondButtonClick();
}
