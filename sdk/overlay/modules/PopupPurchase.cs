/*
 * Lets a developer choose how a purchase ends in the editor: OverlayMinimal shows the popup on a
 * purchase request, and each button passes its own result to Answer. Localize supplies texts and
 * styles, while PopupThreeButtons places, draws and detects the clicks.
 */
namespace Skyramp.Sdk.Overlay;

/// <summary>Stands in for the store inside the editor: a purchase that is consumed, one left unconsumed, or a failure.</summary>
public class PopupPurchase(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupThreeButtons
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType)
    {
        var localization = runtimeAssets.Localization;
        messageStyle = WithFont(runtimeAssets.MessageStyle, localization, languageType);
        firstButtonStyle = WithFont(runtimeAssets.GreenButtonStyle, localization, languageType);
        secondButtonStyle = WithFont(runtimeAssets.YellowButtonStyle, localization, languageType);
        // Only the font is set here; size and padding follow in the next Recalculate.
        thirdButtonStyle = WithFont(runtimeAssets.RedButtonStyle, localization, languageType);
        messageText = localization.Table["Purchase", languageType];
        firstButtonText = localization.Table["PurchaseWithConsume", languageType];
        secondButtonText = localization.Table["PurchaseWithoutConsume", languageType];
        thirdButtonText = localization.Table["Cancel", languageType];
    }

    protected override void OnFirstButtonClick() => Answer(PaymentsPlatformEvent.productPurchaseSuccess);

    protected override void OnSecondButtonClick() => Answer(PaymentsPlatformEvent.productPurchaseUnconsumed);

    /// <summary>
    /// The button reads Cancel, but the result published is the purchase error.
    /// </summary>
    protected override void OnThirdButtonClick() => Answer(PaymentsPlatformEvent.productPurchaseError);

    /// <summary>
    /// The one way out for all the buttons: it publishes the result and hides the popup until the
    /// next request.
    /// </summary>
    void Answer(PaymentsPlatformEvent answer)
    {
        eventAggregator.Publish(answer);
        Visible = false;
    }
}
