/*
 * Base for popups offering three answers. Recalculate sizes the styles and stacks the rectangles,
 * Draw shows them and calls the handler of a clicked button, and the subclass supplies texts,
 * styles and handlers. Hiding after a click is the subclass's job.
 */
using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>A message card with three buttons stacked under it, the whole block centred on the screen.</summary>
public abstract class PopupThreeButtons : OverlayModule
{
    protected internal string messageText = "";
    protected internal string firstButtonText = "";
    protected internal string secondButtonText = "";
    protected internal string thirdButtonText = "";
    /// <summary>
    /// Empty styles to start with, so that Recalculate has something to size before the first
    /// Localize.
    /// </summary>
    protected GuiStyle messageStyle = new();
    protected GuiStyle firstButtonStyle = new();
    protected GuiStyle secondButtonStyle = new();
    protected GuiStyle thirdButtonStyle = new();
    protected internal UiRect messageRect;
    protected internal UiRect firstButtonRect;
    protected internal UiRect secondButtonRect;
    protected internal UiRect thirdButtonRect;

    public override void Recalculate(ResponsiveValues responsiveValues)
    {
        var v = responsiveValues;
        float w = v.baseWidth, h = v.baseHeight, s = v.baseSpacing;
        SizePopupStyle(messageStyle, v);
        SizePopupStyle(firstButtonStyle, v);
        SizePopupStyle(secondButtonStyle, v);
        SizePopupStyle(thirdButtonStyle, v);
        // The block is a message of 2h, three buttons of h and three gaps of s: 5h + 3s. At 1080
        // by 1920, h is 200 and s is 50, so it is 1150 high and runs from 385 to 1535.
        var top = v.screenCenterY - 0.5f * (5f * h + 3f * s);
        messageRect = new UiRect(v.baseLeft, top, w, 2f * h);
        firstButtonRect = new UiRect(v.baseLeft, top + 2f * h + s, w, h);
        secondButtonRect = new UiRect(v.baseLeft, firstButtonRect.Y + h + s, w, h);
        thirdButtonRect = new UiRect(v.baseLeft, secondButtonRect.Y + h + s, w, h);
    }

    public override void Draw()
    {
        if (!Visible)
            return;
        Gui.Box(messageRect, messageText, messageStyle);
        // The call both draws the button and reports its click, so it must run on each visible
        // pass.
        if (Gui.Button(firstButtonRect, firstButtonText, firstButtonStyle))
            OnFirstButtonClick();
        if (Gui.Button(secondButtonRect, secondButtonText, secondButtonStyle))
            OnSecondButtonClick();
        if (Gui.Button(thirdButtonRect, thirdButtonText, thirdButtonStyle))
            OnThirdButtonClick();
    }

    protected abstract void OnFirstButtonClick();

    protected abstract void OnSecondButtonClick();

    protected abstract void OnThirdButtonClick();
}
