/*
 * Two loading notices that differ only in the table key of their header; layout, spin and drawing
 * come from LoadingMessage.
 */
namespace Skyramp.Sdk.Overlay;

public class MessageLoadingAds(RuntimeAssets runtimeAssets) : LoadingMessage(runtimeAssets)
{
    public override void Localize(LanguageType languageType)
    {
        headerStyle = runtimeAssets.HeaderStyle;
        headerStyle.Font = runtimeAssets.Localization.Fonts[languageType];
        // Looked up once per language change; a table without the key makes the header read
        // LoadingAds.
        headerText = runtimeAssets.Localization.Table["LoadingAds", languageType];
    }
}

public class MessageWaitingPurchase(RuntimeAssets runtimeAssets) : LoadingMessage(runtimeAssets)
{
    public override void Localize(LanguageType languageType)
    {
        headerStyle = runtimeAssets.HeaderStyle;
        headerStyle.Font = runtimeAssets.Localization.Fonts[languageType];
        headerText = runtimeAssets.Localization.Table["WaitingPurchase", languageType];
    }
}
