/*
 * Popups with a single button, each handing its button style and two text keys to the base's
 * Localize, which looks up the texts and sets the fonts. PopupOneButton also does the layout and
 * drawing, and calls OnButtonClick from its Draw. PopupInterstitial overrides that to answer with
 * an advert event.
 */
namespace Skyramp.Sdk.Overlay;

/// <summary>Stands in for an interstitial when running inside the editor: its button closes the "advert".</summary>
public class PopupInterstitial(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType) =>
        Localize(runtimeAssets, languageType, runtimeAssets.RedButtonStyle, "Interstitial", "Close");

    protected override void OnButtonClick()
    {
        // Pairs with the interstitialBegin that OverlayMinimal publishes just before it shows this
        // popup.
        eventAggregator.Publish(AdsPlatformEvent.interstitialClose);
        // Once hidden, Draw returns before the button, so one showing gives one close.
        Visible = false;
    }
}

public class PopupAdsNotReady(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType) =>
        Localize(runtimeAssets, languageType, runtimeAssets.YellowButtonStyle, "AdsNotReady", "Continue");
}

public class PopupPauseContinue(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    /// <summary>
    /// The Continue key is shared with PopupAdsNotReady, so changing that text changes both
    /// buttons.
    /// </summary>
    public override void Localize(LanguageType languageType) =>
        Localize(runtimeAssets, languageType, runtimeAssets.GreenButtonStyle, "ReturnToGame", "Continue");
}

public class PopupRewardedError(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType) =>
        Localize(runtimeAssets, languageType, runtimeAssets.GreenButtonStyle, "RewardedError", "TakeReward");
}
