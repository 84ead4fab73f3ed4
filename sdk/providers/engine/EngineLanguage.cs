using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>The language from the machine's system language; languages the game has no texts for read as English.</summary>
public class EngineLanguage : LanguageWrapper<SystemLanguage>
{
    public EngineLanguage(IEventAggregator eventAggregator, IPrefs prefs, IPlatform platform, RuntimeSettings runtimeSettings)
        : base(eventAggregator, prefs, platform, runtimeSettings) { }

    public override SystemLanguage ResolveLanguageExtern() => SystemLanguages.Current;

    public override LanguageType ToLanguageType(SystemLanguage code) => code switch
    {
        SystemLanguage.Chinese => LanguageType.Chinese,
        SystemLanguage.Russian => LanguageType.Russian,
        SystemLanguage.Japanese => LanguageType.Japanese,
        SystemLanguage.Turkish => LanguageType.Turkish,
        SystemLanguage.Hindi => LanguageType.Hindi,
        SystemLanguage.Korean => LanguageType.Korean,
        SystemLanguage.Portuguese => LanguageType.Portuguese,
        SystemLanguage.Indonesian => LanguageType.Indonesian,
        SystemLanguage.German => LanguageType.German,
        SystemLanguage.Spanish => LanguageType.Spanish,
        SystemLanguage.Italian => LanguageType.Italian,
        SystemLanguage.Ukrainian => LanguageType.Ukrainian,
        SystemLanguage.Polish => LanguageType.Polish,
        SystemLanguage.French => LanguageType.French,
        _ => LanguageType.English,
    };

    public override SystemLanguage ToPlatformLanguage(LanguageType languageType) => languageType switch
    {
        LanguageType.Russian => SystemLanguage.Russian,
        LanguageType.Japanese => SystemLanguage.Japanese,
        LanguageType.Chinese => SystemLanguage.Chinese,
        LanguageType.Turkish => SystemLanguage.Turkish,
        LanguageType.Hindi => SystemLanguage.Hindi,
        LanguageType.Korean => SystemLanguage.Korean,
        LanguageType.Portuguese => SystemLanguage.Portuguese,
        LanguageType.Indonesian => SystemLanguage.Indonesian,
        LanguageType.German => SystemLanguage.German,
        LanguageType.Spanish => SystemLanguage.Spanish,
        LanguageType.Italian => SystemLanguage.Italian,
        LanguageType.Ukrainian => SystemLanguage.Ukrainian,
        LanguageType.Polish => SystemLanguage.Polish,
        LanguageType.French => SystemLanguage.French,
        _ => SystemLanguage.English,
    };
}
