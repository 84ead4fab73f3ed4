using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// The current language. A choice made through <see cref="Current"/> is kept in the saved record under
/// "{platform}-language-current" as the platform's own code; without one the platform is asked.
/// </summary>
public abstract class LanguageWrapper<T> : ILanguage, ISubscriber<RootMasterEvent>
{
    protected readonly string languageKey;
    protected readonly IEventAggregator eventAggregator;
    protected readonly IPrefs prefs;
    protected readonly RuntimeSettings runtimeSettings;

    protected LanguageWrapper(IEventAggregator eventAggregator, IPrefs prefs, IPlatform platform, RuntimeSettings runtimeSettings)
    {
        this.eventAggregator = eventAggregator;
        this.prefs = prefs;
        this.runtimeSettings = runtimeSettings;
        languageKey = string.Format(null, "{0}-language-current", platform.Current);
        eventAggregator.Subscribe<RootMasterEvent>(this);
    }

    /// <summary>Once the SDK is up, every listener learns the language.</summary>
    public virtual void OnEvent(RootMasterEvent eventToHandle)
    {
        if (eventToHandle == RootMasterEvent.constructorSuccess)
            eventAggregator.Publish(new LanguageMasterEvent(Current));
    }

    public virtual LanguageType Current
    {
        get
        {
            if (Platform.IsEditor)
                return runtimeSettings.LanguageType;
            var code = prefs.HasKey(languageKey) ? prefs.GetObject(languageKey, ResolveLanguageExtern()) : ResolveLanguageExtern();
            return ToLanguageType(code);
        }
        set
        {
            eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, string.Format(null, "Language set to {0}.", value)));
            if (Platform.IsEditor)
                runtimeSettings.LanguageType = value;
            prefs.SetObject(languageKey, ToPlatformLanguage(value), true);
            eventAggregator.Publish(new LanguageMasterEvent(value));
        }
    }

    public abstract T ResolveLanguageExtern();

    public abstract LanguageType ToLanguageType(T code);

    public abstract T ToPlatformLanguage(LanguageType languageType);
}
