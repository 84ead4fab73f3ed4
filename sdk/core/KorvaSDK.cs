/*
 * Builds the SDK's modules in a fixed order and offers them through static getters. Initialize
 * runs the private constructor under a lock; the constructor asks the factory for the modules,
 * logs the mapping's providers on the bus and registers the modules that have a getter in the
 * root's own container. A getter looks its module up there by interface type. The static instance
 * is set after the constructor returns, so during construction modules reach one another through
 * the factory's registry. It is cleared when the dispatcher's object is destroyed, or by the reset
 * action handed to the engine.
 */
namespace Skyramp.Sdk;

/// <summary>
/// The SDK root and its static getters. It is built once per process, before the first scene, from a factory;
/// a getter used before that, or after the root was torn down at exit, throws.
/// </summary>
public class KorvaSDK
{
    /// <summary>
    /// A constant, so other assemblies keep the value they were compiled with. The constructor's
    /// log text spells the version out again; change both together.
    /// </summary>
    public const string Version = "3.19.12+merge4";

    static KorvaSDK? instance;
    static readonly object instanceLock = new();

    readonly IDependencyContainer dependencyContainer;
    readonly IEventAggregator eventAggregator;

    /// <summary>
    /// Runs before the first use of a static member other than a constant, so the clearing action
    /// is in place before Initialize can set the instance.
    /// </summary>
    static KorvaSDK() => Engine.Statics.Register(() => instance = null);

    KorvaSDK(IBootstrapFactory factory, IPlatformMapping mapping)
    {
        dependencyContainer = factory.CreateDependencyContainer();
        eventAggregator = factory.CreateEventAggregator();
        var dispatcher = factory.CreateEventDispatcher();
        // Added before the modules are built, and listeners run in the order they were added. The
        // instance is therefore already null when a module's own destroy listener runs, and such a
        // listener must not use the getters.
        dispatcher.AddOnDestroyListener(() =>
        {
            Log("OnDestroy.");
            instance = null;
        });
        factory.CreateJSCallbacks();
        factory.CreateLogger();
        // The first log line follows CreateLogger because the bus does not replay records to later
        // subscribers. The enumeration prints as its member name: LoggerProvider.Engine gives
        // "Logger by Engine."
        Log("Logger by {0}.", mapping.LoggerProvider);
        Log("Version is 3.19.12+merge4.");

        Log("Audio by {0}.", mapping.AudioProvider);
        // The key is the factory method's return type, here IAudio, and must be the type the
        // getter asks for.
        dependencyContainer.Register(factory.CreateAudio());

        Log("TimeScale by {0}.", mapping.TimeScaleProvider);
        Log("DateTime by {0}.", mapping.DateTimeProvider);
        dependencyContainer.Register(factory.CreateTime());

        Log("PauseEvents by {0}.", mapping.PauseEventsProvider);
        factory.ResolvePauseTemplate();
        // The result is not kept: pause events, like the logger, the JS bridge and the overlay,
        // have no getter.
        factory.CreatePauseEvents();

        Log("GameReady by {0}.", mapping.GameReadyProvider);
        Log("EventsReporter by {0}.", mapping.EventsReporterProvider);
        Log("GameplayReporter by {0}.", mapping.GameplayReporterProvider);
        dependencyContainer.Register(factory.CreateAnalytics());

        Log("DeviceInfo by {0}.", mapping.DeviceInfoProvider);
        Log("DeviceCursor by {0}.", mapping.DeviceCursorProvider);
        Log("DeviceBrowser by {0}.", mapping.DeviceBrowserProvider);
        var device = factory.CreateDevice();
        Log("Device is {0}.", device.Type);
        Log("Device mobile is {0}.", device.IsMobile);
        dependencyContainer.Register(device);

        Log("Prefs by {0}.", mapping.PrefsProvider);
        // Prefs and platform must stay above language, and prefs above socials, or the factory
        // throws while building them.
        dependencyContainer.Register(factory.CreatePrefs());

        Log("Flags by {0}.", mapping.FlagsProvider);
        dependencyContainer.Register(factory.CreateFlags());

        Log("Platform by {0}.", mapping.PlatformProvider);
        var platform = factory.CreatePlatform();
        Log("Platform is {0}.", platform.Current);
        dependencyContainer.Register(platform);

        Log("Language by {0}.", mapping.LanguageProvider);
        var language = factory.CreateLanguage();
        // The first read of the language loads the saved record.
        Log("Language is {0}.", language.Current);
        dependencyContainer.Register(language);

        Log("Player by {0}.", mapping.PlayerProvider);
        dependencyContainer.Register(factory.CreatePlayer());

        Log("Socials by {0}.", mapping.SocialsProvider);
        dependencyContainer.Register(factory.CreateSocials());

        Log("Ads by {0}.", mapping.AdsProvider);
        factory.ResolveRewardsTemplate();
        dependencyContainer.Register(factory.CreateAds());

        Log("Payments by {0}.", mapping.PaymentsProvider);
        factory.ResolveProductsTemplate();
        dependencyContainer.Register(factory.CreatePayments());

        Log("AddressableAssets by {0}.", mapping.AddressableAssetsProvider);
        dependencyContainer.Register(factory.CreateRemote());

        factory.CreateOverlay();

        Log("Broadcasting constructor success.");
        // Subscribers get this before Initialize has stored the instance, so a handler that calls
        // a static getter throws.
        eventAggregator.Publish(RootMasterEvent.constructorSuccess);
    }

    /// <summary>Builds the root once per process; the getters work once it has been built in full.</summary>
    public static void Initialize(IBootstrapFactory bootstrapFactory, IPlatformMapping platformMapping)
    {
        ArgumentNullException.ThrowIfNull(bootstrapFactory);
        lock (instanceLock)
        {
            // The lock covers both the check and the build, so two threads cannot each build a
            // root. If the constructor throws, the instance stays null.
            if (instance != null)
                throw new InvalidOperationException("KorvaSDK instance already exists!");
            instance = new KorvaSDK(bootstrapFactory, platformMapping);
        }
    }

    public static IAds Ads => Get<IAds>();
    public static IAnalytics Analytics => Get<IAnalytics>();
    public static IAudio Audio => Get<IAudio>();
    public static IDevice Device => Get<IDevice>();
    public static IFlags Flags => Get<IFlags>();
    public static ILanguage Language => Get<ILanguage>();
    public static IPayments Payments => Get<IPayments>();
    public static IPlatform Platform => Get<IPlatform>();
    public static IPlayer Player => Get<IPlayer>();
    public static IPrefs Prefs => Get<IPrefs>();
    public static IRemote Remote => Get<IRemote>();
    public static ISocials Socials => Get<ISocials>();
    public static ITime Time => Get<ITime>();

    /// <summary>The bus of the running root, for SDK parts that join after start-up.</summary>
    internal static IEventAggregator? EventBus => instance?.eventAggregator;

    static T Get<T>()
    {
        // Reads the field once, so a teardown between the check and the lookup cannot turn into a
        // null reference.
        var root = instance ?? throw new InvalidOperationException("KorvaSDK must be initialized before use.");
        return root.dependencyContainer.Resolve<T>();
    }

    void Log(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateMessage(this, message));

    /// <summary>
    /// Only this two-argument form formats; braces in a text passed alone are printed as they are.
    /// </summary>
    void Log(string format, object value) => Log(string.Format(null, format, value));
}
