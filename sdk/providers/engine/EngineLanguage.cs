using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>The language from the machine's system language, through the settings' language table.</summary>
public class EngineLanguage : LanguageWrapper<SystemLanguage>
{
    public EngineLanguage(IEventAggregator eventAggregator, IPrefs prefs, IPlatform platform, RuntimeSettings runtimeSettings)
        : base(eventAggregator, prefs, platform, runtimeSettings) { }

    public override SystemLanguage ResolveLanguageExtern() => SystemLanguages.Current;

    /// <summary>The row that lists the system language in the settings' table, or English.</summary>
    public override LanguageType ToLanguageType(SystemLanguage code) => runtimeSettings.Languages.Of(code).Type;

    /// <summary>The first system language of the type's row in the settings' table, or English.</summary>
    public override SystemLanguage ToPlatformLanguage(LanguageType languageType) => runtimeSettings.Languages.Of(languageType).System[0];
}
