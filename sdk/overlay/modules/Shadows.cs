namespace Skyramp.Sdk.Overlay;

/// <summary>The bare veil behind a paused game; it has no text, so it keeps the shared style's font as it is.</summary>
public class ShadowBackground(RuntimeAssets runtimeAssets) : ShadowMessage
{
    public override void Localize(LanguageType languageType)
    {
        shadowStyle = runtimeAssets.ShadowStyle;
        shadowText = "";
    }
}

public class ShadowPause(RuntimeAssets runtimeAssets) : ShadowMessage
{
    public override void Localize(LanguageType languageType)
    {
        shadowStyle = WithFont(runtimeAssets.ShadowStyle, runtimeAssets.Localization, languageType);
        shadowText = runtimeAssets.Localization.Table["PauseMessage", languageType];
    }
}

public class ShadowPauseTapContinue(RuntimeAssets runtimeAssets) : ShadowMessage
{
    public override void Localize(LanguageType languageType)
    {
        shadowStyle = WithFont(runtimeAssets.ShadowStyle, runtimeAssets.Localization, languageType);
        shadowText = runtimeAssets.Localization.Table["PauseTapContinueMessage", languageType];
    }
}
