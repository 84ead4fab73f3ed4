/*
 * Plays a rewarded advert's outcome in the editor. OverlayMinimal publishes rewardedBegin and
 * shows the popup; either button then ends in rewardedClose and hides it, with layout, drawing and
 * click detection left to PopupTwoButtons.
 */
namespace Skyramp.Sdk.Overlay;

/// <summary>Stands in for a rewarded advert inside the editor: watch it through (the reward, then the close) or cancel.</summary>
public class PopupRewarded(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupTwoButtons
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType)
    {
        var localization = runtimeAssets.Localization;
        messageStyle = WithFont(runtimeAssets.MessageStyle, localization, languageType);
        firstButtonStyle = WithFont(runtimeAssets.GreenButtonStyle, localization, languageType);
        secondButtonStyle = WithFont(runtimeAssets.RedButtonStyle, localization, languageType);
        messageText = localization.Table["Rewarded", languageType];
        firstButtonText = localization.Table["Success", languageType];
        secondButtonText = localization.Table["Cancel", languageType];
    }

    protected override void OnFirstButtonClick()
    {
        // Success goes out before the close, so a listener hears of the reward while the advert
        // still counts as open.
        eventAggregator.Publish(AdsPlatformEvent.rewardedSuccess);
        eventAggregator.Publish(AdsPlatformEvent.rewardedClose);
        Visible = false;
    }

    protected override void OnSecondButtonClick()
    {
        // A close with no success before it is what marks the advert as cancelled.
        eventAggregator.Publish(AdsPlatformEvent.rewardedClose);
        Visible = false;
    }
}
