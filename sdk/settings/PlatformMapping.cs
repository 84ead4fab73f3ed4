/*
 * Holds one platform's choice of back end for each SDK module, read through an interface whose
 * properties have getters only and whose three override methods are its sole way to change a
 * choice. RuntimeAssets finds a profile by its platform and hands out the stored object itself,
 * not a copy, and BootstrapSettings passes that same object on. An override therefore shows in
 * every later lookup that returns this profile, and code that read the choice earlier keeps the
 * old value.
 */
namespace Skyramp.Sdk;

/// <summary>The provider choices of one platform.</summary>
public interface IPlatformMapping
{
    /// <summary>
    /// The search key of RuntimeAssets.GetPlatformMapping, where the first match wins. With no
    /// match the first profile in the array comes back, so this can differ from the platform that
    /// was asked for.
    /// </summary>
    PlatformType PlatformType { get; }
    AdsProvider AdsProvider { get; }
    AudioProvider AudioProvider { get; }
    FlagsProvider FlagsProvider { get; }
    LanguageProvider LanguageProvider { get; }
    PaymentsProvider PaymentsProvider { get; }
    PlatformProvider PlatformProvider { get; }
    PlayerProvider PlayerProvider { get; }
    PrefsProvider PrefsProvider { get; }
    SocialsProvider SocialsProvider { get; }
    GameReadyProvider GameReadyProvider { get; }
    EventsReporterProvider EventsReporterProvider { get; }
    GameplayReporterProvider GameplayReporterProvider { get; }
    DeviceInfoProvider DeviceInfoProvider { get; }
    DeviceCursorProvider DeviceCursorProvider { get; }
    DeviceBrowserProvider DeviceBrowserProvider { get; }
    AddressableAssetsProvider AddressableAssetsProvider { get; }
    TimeScaleProvider TimeScaleProvider { get; }
    DateTimeProvider DateTimeProvider { get; }
    LoggerProvider LoggerProvider { get; }
    PauseEventsProvider PauseEventsProvider { get; }
    OverlayMode OverlayMode { get; }
    string WrapperScript { get; }
    bool DecompressionFallback { get; }

    /// <summary>
    /// The earlier choice is not kept, so an override cannot be undone from here; passing None
    /// replaces the profile's choice with None rather than leaving it alone.
    /// </summary>
    void OverrideAds(AdsProvider adsProvider);
    void OverridePayments(PaymentsProvider paymentsProvider);
    void OverrideEventsReporter(EventsReporterProvider eventsReporterProvider);
}

/// <summary>A settings asset: one platform's profile.</summary>
public class PlatformMapping : IPlatformMapping
{
    public PlatformType PlatformType { get; set; }
    /// <summary>
    /// A choice left unset is its enum's zero member: None here, but Engine for audio, language,
    /// prefs, device and time.
    /// </summary>
    public AdsProvider AdsProvider { get; set; }
    public AudioProvider AudioProvider { get; set; }
    public FlagsProvider FlagsProvider { get; set; }
    public LanguageProvider LanguageProvider { get; set; }
    public PaymentsProvider PaymentsProvider { get; set; }
    public PlatformProvider PlatformProvider { get; set; }
    public PlayerProvider PlayerProvider { get; set; }
    public PrefsProvider PrefsProvider { get; set; }
    public SocialsProvider SocialsProvider { get; set; }
    public GameReadyProvider GameReadyProvider { get; set; }
    public EventsReporterProvider EventsReporterProvider { get; set; }
    public GameplayReporterProvider GameplayReporterProvider { get; set; }
    public DeviceInfoProvider DeviceInfoProvider { get; set; }
    public DeviceCursorProvider DeviceCursorProvider { get; set; }
    public DeviceBrowserProvider DeviceBrowserProvider { get; set; }
    public AddressableAssetsProvider AddressableAssetsProvider { get; set; }
    public TimeScaleProvider TimeScaleProvider { get; set; }
    public DateTimeProvider DateTimeProvider { get; set; }
    public LoggerProvider LoggerProvider { get; set; }
    public PauseEventsProvider PauseEventsProvider { get; set; }
    public OverlayMode OverlayMode { get; set; }
    /// <summary>
    /// Starts as empty text, so a profile that sets no script does not yield null.
    /// </summary>
    public string WrapperScript { get; set; } = "";
    public bool DecompressionFallback { get; set; }

    public void OverrideAds(AdsProvider adsProvider) => AdsProvider = adsProvider;

    public void OverridePayments(PaymentsProvider paymentsProvider) => PaymentsProvider = paymentsProvider;

    public void OverrideEventsReporter(EventsReporterProvider eventsReporterProvider) => EventsReporterProvider = eventsReporterProvider;
}
