namespace Skyramp.Sdk;

/// <summary>
/// The SDK's own screen layer over the game, drawn in the GUI pass. The start-up builds one as its last step; it
/// lives through its bus subscriptions and dispatcher callbacks.
/// </summary>
public abstract class OverlayWrapper : ISubscriber<LanguageMasterEvent>
{
    protected readonly IEventAggregator eventAggregator;
    protected readonly IEventDispatcher eventDispatcher;
    protected readonly RuntimeAssets runtimeAssets;
    protected readonly RuntimeSettings runtimeSettings;

    protected OverlayWrapper(IEventAggregator eventAggregator, IEventDispatcher eventDispatcher, RuntimeAssets runtimeAssets,
        RuntimeSettings runtimeSettings)
    {
        this.eventAggregator = eventAggregator;
        this.eventDispatcher = eventDispatcher;
        this.runtimeAssets = runtimeAssets;
        this.runtimeSettings = runtimeSettings;
        eventAggregator.Subscribe<LanguageMasterEvent>(this);
    }

    public abstract void OnEvent(LanguageMasterEvent eventToHandle);

    protected abstract void InitializeModules();

    protected abstract void SetDefaultDrawStack();
}
