using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>A message card in the middle of the screen with one button under it.</summary>
public abstract class PopupOneButton : OverlayModule
{
    protected internal string messageText = "";
    protected GuiStyle messageStyle = new();
    protected internal string buttonText = "";
    protected GuiStyle buttonStyle = new();
    protected internal UiRect messageRect;
    protected internal UiRect buttonRect;

    public override void Recalculate(ResponsiveValues responsiveValues)
    {
        var v = responsiveValues;
        float w = v.baseWidth, h = v.baseHeight, s = v.baseSpacing, cy = v.screenCenterY;
        SizePopupStyle(messageStyle, v);
        SizePopupStyle(buttonStyle, v);
        messageRect = new UiRect(v.baseLeft, cy - 1.25f * h - 1.5f * s, w, 2f * h);
        buttonRect = new UiRect(v.baseLeft, cy + 0.25f * h + 1.5f * s, w, h);
    }

    public override void Draw()
    {
        if (!Visible)
            return;
        Gui.Box(messageRect, messageText, messageStyle);
        if (Gui.Button(buttonRect, buttonText, buttonStyle))
            OnButtonClick();
    }

    /// <summary>Takes the message and button texts from the overlay's table, in the fonts of that language.</summary>
    protected void Localize(RuntimeAssets runtimeAssets, LanguageType languageType, GuiStyle button, string messageKey, string buttonKey)
    {
        var localization = runtimeAssets.Localization;
        messageStyle = WithFont(runtimeAssets.MessageStyle, localization, languageType);
        buttonStyle = WithFont(button, localization, languageType);
        messageText = localization.Table[messageKey, languageType];
        buttonText = localization.Table[buttonKey, languageType];
    }

    /// <summary>Does nothing unless the popup answers with something.</summary>
    protected virtual void OnButtonClick() { }
}
