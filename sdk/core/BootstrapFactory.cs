/*
 * Picks the concrete class behind each SDK module and builds it on request. The constructor stores
 * lambdas, so no module exists until its Create method runs, and a lambda looks up its
 * dependencies in the factory's registry at that moment. Create methods add what other modules
 * need to that registry, so call order matters: the bus before whatever uses Bus, the dispatcher
 * before pause events, remote and overlay, prefs and platform before language. The template
 * methods prefer a custom asset to the default, give it the bus and register it. Asking for a
 * dependency too early ends in the registry's InvalidOperationException.
 */
using Skyramp.Engine;
using Skyramp.Sdk.Overlay;

namespace Skyramp.Sdk;

/// <summary>Builds the SDK's parts for the root, in the order the root asks for them.</summary>
public interface IBootstrapFactory
{
    void ResolvePauseTemplate();
    void ResolveProductsTemplate();
    void ResolveRewardsTemplate();
    IDependencyContainer CreateDependencyContainer();
    IEventAggregator CreateEventAggregator();
    IEventDispatcher CreateEventDispatcher();
    ILogger CreateLogger();
    IPauseEvents CreatePauseEvents();
    OverlayWrapper CreateOverlay();
    JSCallbacks CreateJSCallbacks();
    IAds CreateAds();
    IAnalytics CreateAnalytics();
    IAudio CreateAudio();
    IDevice CreateDevice();
    IFlags CreateFlags();
    ILanguage CreateLanguage();
    IPayments CreatePayments();
    IPlatform CreatePlatform();
    IPlayer CreatePlayer();
    IPrefs CreatePrefs();
    IRemote CreateRemote();
    ISocials CreateSocials();
    ITime CreateTime();
}

/// <summary>
/// Chooses every module's class once, at construction; a module takes what it needs from the factory's own registry
/// at the moment it is built (the root's registry is not filled yet). Only the logger and the pause events depend
/// on the profile; every other module is the one this platform has.
/// </summary>
public class BootstrapFactory : IBootstrapFactory
{
    /// <summary>
    /// Shared by the three kinds of template: the type argument of LoadAll tells them apart, so one
    /// folder is enough.
    /// </summary>
    const string TemplatesFolder = "KorvaSDK";

    /// <summary>
    /// Separate from the container the root gets from CreateDependencyContainer, so an object the
    /// root registers cannot be resolved here.
    /// </summary>
    readonly DependencyContainer dependencyContainer = new();
    /// <summary>
    /// A delegate builds a new object at each call and nothing caches it. Calling a Create method
    /// twice gives two modules, and for a registered one the later replaces the earlier in the
    /// registry.
    /// </summary>
    readonly Func<JSCallbacks> jsCallbacksFactory;
    readonly Func<ILogger> loggerFactory;
    readonly Func<OverlayWrapper> overlayFactory;
    readonly Func<IPauseEvents> pauseEventsFactory;
    readonly Func<IAds> adsFactory;
    readonly Func<IGameReady> gameReadyFactory;
    readonly Func<IEventsReporter> eventsReporterFactory;
    readonly Func<IGameplayReporter> gameplayReporterFactory;
    readonly Func<IAudio> audioFactory;
    readonly Func<IDeviceInfoState> deviceInfoFactory;
    readonly Func<IDeviceCursorState> deviceCursorFactory;
    readonly Func<IDeviceBrowser> deviceBrowserFactory;
    readonly Func<IFlags> flagsFactory;
    readonly Func<ILanguage> languageFactory;
    readonly Func<IPayments> paymentsFactory;
    readonly Func<IPlatform> platformFactory;
    readonly Func<IPlayer> playerFactory;
    readonly Func<IPrefs> prefsFactory;
    readonly Func<IRemoteBundles> remoteBundlesFactory;
    readonly Func<IRemoteStreaming> remoteStreamingFactory;
    readonly Func<IRemoteAddressableAssets> remoteAddressableAssetsFactory;
    readonly Func<IRemote> remoteFactory;
    readonly Func<ISocials> socialsFactory;
    readonly Func<ITimeScaleState> timeScaleFactory;
    readonly Func<IDateTimeState> dateTimeFactory;

    public BootstrapFactory(IPlatformMapping platformMapping, RuntimeAssets runtimeAssets, RuntimeSettings runtimeSettings)
    {
        // Filed under their concrete types before a lambda can run; the overlay and the template
        // methods look them up by those keys.
        dependencyContainer.Register(runtimeAssets);
        dependencyContainer.Register(runtimeSettings);

        // A provider other than Engine falls to the decoy. The test runs here and not inside the
        // lambda, so overrides must be applied to the mapping before the factory is constructed,
        // as Bootstrap does.
        loggerFactory = platformMapping.LoggerProvider == LoggerProvider.Engine
            ? () => new EngineLogger(Bus, runtimeSettings)
            : () => new DecoyLogger();
        // Only the engine branch resolves the bus and the dispatcher, so a missing dispatcher
        // shows up as an exception with that provider and stays unnoticed with the decoy.
        pauseEventsFactory = platformMapping.PauseEventsProvider == PauseEventsProvider.Engine
            ? () => new EnginePauseEvents(Bus, Resolve<IEventDispatcher>())
            : () => new DecoyPauseEvents();
        audioFactory = () => new EngineAudio(Bus);
        adsFactory = () => new DecoyAds(Bus);
        timeScaleFactory = () => new EngineTimeScale(Bus);
        dateTimeFactory = () => new EngineDateTime();
        gameReadyFactory = () => new DecoyGameReady(Bus);
        eventsReporterFactory = () => new DecoyEventsReporter(Bus);
        gameplayReporterFactory = () => new DecoyGameplayReporter(Bus);
        deviceInfoFactory = () => new EngineDeviceInfo(runtimeSettings);
        deviceCursorFactory = () => new EngineDeviceCursor(Bus);
        deviceBrowserFactory = () => new EngineDeviceBrowser(Bus);
        flagsFactory = () => new DecoyFlags();
        languageFactory = () => new EngineLanguage(Bus, Resolve<IPrefs>(), Resolve<IPlatform>(), runtimeSettings);
        platformFactory = () => new DecoyPlatform();
        playerFactory = () => new DecoyPlayer(Bus);
        socialsFactory = () => new DecoySocials(Bus, Resolve<IPrefs>());
        paymentsFactory = () => new DecoyPayments(Bus);
        prefsFactory = () => new EnginePrefs();
        remoteBundlesFactory = () => new EngineRemoteBundles(Bus, Resolve<IEventDispatcher>());
        remoteStreamingFactory = () => new EngineRemoteStreaming(Bus, Resolve<IEventDispatcher>());
        remoteAddressableAssetsFactory = () => new DecoyRemoteAddressableAssets(Bus);
        // Builds the three parts left to right at each call. They go straight into the facade and
        // are not registered, so no other module can resolve them.
        remoteFactory = () => new RemoteFacade(remoteBundlesFactory(), remoteStreamingFactory(), remoteAddressableAssetsFactory());
        // The minimal overlay whatever the profile's overlay mode says.
        overlayFactory = () => new OverlayMinimal(Bus, Resolve<IEventDispatcher>(), Resolve<RuntimeAssets>(), Resolve<RuntimeSettings>());
        // The bridge is a component and needs a scene object to live on, which is kept across
        // loads so that the bridge outlasts the scene it was made in. It gets the bus through
        // Initialize, as AddComponent passes no constructor arguments. The object's name follows
        // the class name through nameof, so renaming the class renames the object.
        jsCallbacksFactory = () =>
        {
            var host = new SceneObject(nameof(JSCallbacks));
            host.KeepAcrossLoads();
            var bridge = host.AddComponent<JSCallbacks>();
            bridge.Initialize(Bus);
            return bridge;
        };
    }

    /// <summary>
    /// Looked up at each use and not stored, because the constructor writes its lambdas before
    /// CreateEventAggregator has registered a bus.
    /// </summary>
    IEventAggregator Bus => dependencyContainer.Resolve<IEventAggregator>();

    T Resolve<T>() => dependencyContainer.Resolve<T>();

    /// <summary>
    /// Returns a new, empty registry for the root to fill with the modules it exposes.
    /// </summary>
    public IDependencyContainer CreateDependencyContainer() => new DependencyContainer();

    public IEventAggregator CreateEventAggregator()
    {
        var bus = new EventAggregator();
        // The type argument is needed: the variable has the concrete type, and inference would
        // file the bus under EventAggregator, where Bus would not find it.
        dependencyContainer.Register<IEventAggregator>(bus);
        return bus;
    }

    public IEventDispatcher CreateEventDispatcher()
    {
        // Takes nothing from the registry, but has an immediate effect: the dispatcher's
        // constructor creates its persistent scene object.
        var dispatcher = new EventDispatcher();
        dependencyContainer.Register<IEventDispatcher>(dispatcher);
        return dispatcher;
    }

    public JSCallbacks CreateJSCallbacks() => jsCallbacksFactory();

    public ILogger CreateLogger()
    {
        var logger = loggerFactory();
        // The delegate returns ILogger, so the inferred key is the interface whichever class was
        // chosen.
        dependencyContainer.Register(logger);
        return logger;
    }

    /// <summary>
    /// Handed to the caller without being registered. A module that is to depend on IPauseEvents
    /// would need a Register call here first.
    /// </summary>
    public IPauseEvents CreatePauseEvents() => pauseEventsFactory();

    public IAudio CreateAudio() => audioFactory();

    public ITime CreateTime()
    {
        var scale = timeScaleFactory();
        var date = dateTimeFactory();
        // The two parts are registered under their own interfaces and the facade is not, so
        // Resolve of ITime on this registry throws. The facade wraps these same two objects, so
        // both routes reach the same state.
        dependencyContainer.Register(scale);
        dependencyContainer.Register(date);
        return new TimeFacade(scale, date);
    }

    public IAnalytics CreateAnalytics() => new AnalyticsFacade(gameReadyFactory(), eventsReporterFactory(), gameplayReporterFactory());

    public IDevice CreateDevice()
    {
        // Declared as IDevice and not var, so that Register infers the interface as the key.
        IDevice device = new DeviceFacade(deviceInfoFactory(), deviceCursorFactory(), deviceBrowserFactory());
        dependencyContainer.Register(device);
        return device;
    }

    public IPrefs CreatePrefs()
    {
        // Has to run before CreateLanguage and CreateSocials, whose lambdas resolve IPrefs.
        var prefs = prefsFactory();
        dependencyContainer.Register(prefs);
        return prefs;
    }

    public IFlags CreateFlags() => flagsFactory();

    public IPlatform CreatePlatform()
    {
        var platform = platformFactory();
        dependencyContainer.Register(platform);
        return platform;
    }

    public ILanguage CreateLanguage()
    {
        var language = languageFactory();
        dependencyContainer.Register(language);
        return language;
    }

    public IPlayer CreatePlayer() => playerFactory();

    public ISocials CreateSocials() => socialsFactory();

    public IAds CreateAds() => adsFactory();

    public IPayments CreatePayments() => paymentsFactory();

    public IRemote CreateRemote() => remoteFactory();

    public OverlayWrapper CreateOverlay() => overlayFactory();

    public void ResolvePauseTemplate()
    {
        // The default stays in use unless the folder holds a custom template of this type.
        BasePauseTemplate template = Resolve<RuntimeAssets>().DefaultPauseTemplate;
        var custom = Resources.LoadAll<BasePauseTemplate>(TemplatesFolder);
        if (custom.Count > 0)
        {
            Log("Custom pause template load success.");
            // Only the first asset found is used. With two in the folder, the second neither
            // receives the bus nor gets registered.
            template = custom[0];
        }
        else
        {
            Warn("Custom pause template not found.");
        }
        // Done after the choice, so that the template in use is the one that gets the bus.
        template.Initialize(Bus);
        dependencyContainer.Register<IPauseTemplate>(template);
    }

    public void ResolveProductsTemplate()
    {
        BaseProductsTemplate template = Resolve<RuntimeAssets>().DefaultProductsTemplate;
        var custom = Resources.LoadAll<BaseProductsTemplate>(TemplatesFolder);
        if (custom.Count > 0)
        {
            template = custom[0];
            Log("Custom products template load success.");
            // The variable already points at the custom asset here, so the count is that asset's
            // and not the default's.
            Log(string.Format(null, "Custom products template contains {0} products.", template.Actions.Count));
        }
        else
        {
            Warn("Custom products template not found.");
        }
        // Products and rewards templates take the bus through a field, where the pause template
        // has an Initialize method.
        template.eventAggregator = Bus;
        dependencyContainer.Register<IProductsTemplate>(template);
    }

    public void ResolveRewardsTemplate()
    {
        BaseRewardsTemplate template = Resolve<RuntimeAssets>().DefaultRewardsTemplate;
        var custom = Resources.LoadAll<BaseRewardsTemplate>(TemplatesFolder);
        if (custom.Count > 0)
        {
            Log("Custom rewards template load success.");
            template = custom[0];
        }
        else
        {
            Warn("Custom rewards template not found.");
        }
        template.eventAggregator = Bus;
        dependencyContainer.Register<IRewardsTemplate>(template);
    }

    /// <summary>
    /// The bus delivers by record type to those subscribed at this moment; with no subscriber the
    /// text is dropped.
    /// </summary>
    void Log(string message) => Bus.Publish(LoggerSharedEvent.CreateMessage(this, message));

    void Warn(string message) => Bus.Publish(LoggerSharedEvent.CreateWarning(this, message));
}
