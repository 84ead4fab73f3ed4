using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>
/// The SDK's own screen layer over the game, drawn in the GUI pass. The start-up builds one as its last step; it
/// lives through its bus subscriptions and dispatcher callbacks. Layout follows the screen every frame, so a turn
/// or a resize shows on the next one.
/// </summary>
public abstract class OverlayWrapper : ISubscriber<LanguageMasterEvent>
{
    protected readonly IEventAggregator eventAggregator;
    protected readonly IEventDispatcher eventDispatcher;
    protected readonly RuntimeAssets runtimeAssets;
    protected readonly RuntimeSettings runtimeSettings;
    protected readonly OverlayContainer overlayContainer;
    protected ResponsiveValues responsiveValues;

    protected OverlayWrapper(IEventAggregator eventAggregator, IEventDispatcher eventDispatcher, RuntimeAssets runtimeAssets,
        RuntimeSettings runtimeSettings)
    {
        this.eventAggregator = eventAggregator;
        this.eventDispatcher = eventDispatcher;
        this.runtimeAssets = runtimeAssets;
        this.runtimeSettings = runtimeSettings;
        overlayContainer = new OverlayContainer();
        // The subclass keeps no fields of its own, so its modules can be built before its constructor runs.
        InitializeModules();
        SetDefaultDrawStack();
        eventAggregator.Subscribe<LanguageMasterEvent>(this);
        // Layout after the frame's updates, drawing among the dispatcher's OnGUI listeners in the GUI pass.
        eventDispatcher.AddLateUpdateListener(Recalculate);
        eventDispatcher.AddOnGUIListener(overlayContainer.DrawStack);
    }

    internal OverlayContainer Container => overlayContainer;

    /// <summary>Until the first language event the modules have no texts and no styles.</summary>
    public virtual void OnEvent(LanguageMasterEvent eventToHandle) => overlayContainer.LocalizeModules(eventToHandle.languageType);

    protected abstract void InitializeModules();

    protected abstract void SetDefaultDrawStack();

    void Recalculate()
    {
        responsiveValues = new ResponsiveValues(Gui.ScreenWidth, Gui.ScreenHeight);
        overlayContainer.RecalculateModules(responsiveValues);
    }
}
