namespace Skyramp.Sdk.Overlay;

/// <summary>Stands in for an interstitial when running inside the editor: its button closes the "advert".</summary>
public class PopupInterstitial(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType)
    {
        var localization = runtimeAssets.Localization;
        messageStyle = WithFont(runtimeAssets.MessageStyle, localization, languageType);
        buttonStyle = WithFont(runtimeAssets.RedButtonStyle, localization, languageType);
        messageText = localization.Table["Interstitial", languageType];
        buttonText = localization.Table["Close", languageType];
    }

    protected override void OnButtonClick()
    {
        eventAggregator.Publish(AdsPlatformEvent.interstitialClose);
        Visible = false;
    }
}

public class PopupAdsNotReady(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType)
    {
        var localization = runtimeAssets.Localization;
        messageStyle = WithFont(runtimeAssets.MessageStyle, localization, languageType);
        buttonStyle = WithFont(runtimeAssets.YellowButtonStyle, localization, languageType);
        messageText = localization.Table["AdsNotReady", languageType];
        buttonText = localization.Table["Continue", languageType];
    }
}

public class PopupPauseContinue(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType)
    {
        var localization = runtimeAssets.Localization;
        messageStyle = WithFont(runtimeAssets.MessageStyle, localization, languageType);
        buttonStyle = WithFont(runtimeAssets.GreenButtonStyle, localization, languageType);
        messageText = localization.Table["ReturnToGame", languageType];
        buttonText = localization.Table["Continue", languageType];
    }
}

public class PopupRewardedError(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator) : PopupOneButton
{
    protected readonly IEventAggregator eventAggregator = eventAggregator;
    protected readonly RuntimeAssets runtimeAssets = runtimeAssets;

    public override void Localize(LanguageType languageType)
    {
        var localization = runtimeAssets.Localization;
        messageStyle = WithFont(runtimeAssets.MessageStyle, localization, languageType);
        buttonStyle = WithFont(runtimeAssets.GreenButtonStyle, localization, languageType);
        messageText = localization.Table["RewardedError", languageType];
        buttonText = localization.Table["TakeReward", languageType];
    }
}
