using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>
/// The overlay a device gets: the veil behind a pause and the countdown before an interstitial. Running as inside the
/// editor it also answers advert and purchase requests with stand-in popups, since no real back end is there.
/// Drawn from the back: the veil, the popups, then the countdown on top.
/// </summary>
public class OverlayMinimal : OverlayWrapper, ISubscriber<OverlayScopeEvent>, ISubscriber<AdsMasterEvent>,
    ISubscriber<PaymentsMasterEvent>, ISubscriber<PauseMasterEvent>
{
    public OverlayMinimal(IEventAggregator eventAggregator, IEventDispatcher eventDispatcher, RuntimeAssets runtimeAssets,
        RuntimeSettings runtimeSettings) : base(eventAggregator, eventDispatcher, runtimeAssets, runtimeSettings)
    {
        eventAggregator.Subscribe<OverlayScopeEvent>(this);
        eventAggregator.Subscribe<AdsMasterEvent>(this);
        eventAggregator.Subscribe<PaymentsMasterEvent>(this);
        eventAggregator.Subscribe<PauseMasterEvent>(this);
    }

    protected override void InitializeModules()
    {
        overlayContainer.Register(new ShadowBackground(runtimeAssets));
        if (Platform.IsEditor)
        {
            overlayContainer.Register(new PopupInterstitial(runtimeAssets, eventAggregator));
            overlayContainer.Register(new PopupRewarded(runtimeAssets, eventAggregator));
            overlayContainer.Register(new PopupPurchase(runtimeAssets, eventAggregator));
        }
        overlayContainer.Register(new CountdownInterstitial(runtimeAssets, eventAggregator, eventDispatcher));
    }

    protected override void SetDefaultDrawStack()
    {
        overlayContainer.StackModule<CountdownInterstitial>();
        if (Platform.IsEditor)
        {
            overlayContainer.StackModule<PopupPurchase>();
            overlayContainer.StackModule<PopupRewarded>();
            overlayContainer.StackModule<PopupInterstitial>();
        }
        overlayContainer.StackModule<ShadowBackground>();
    }

    public void OnEvent(OverlayScopeEvent eventToHandle)
    {
        if (eventToHandle == OverlayScopeEvent.countdownBeforePause)
        {
            eventAggregator.Publish(OverlayMasterEvent.countdownBeforePause);
            eventAggregator.Publish(PauseSharedEvent.CreatePauseValue(EventSource.Countdown, true));
        }
        else if (eventToHandle == OverlayScopeEvent.invokeInterstitial)
        {
            eventAggregator.Publish(PauseSharedEvent.CreatePauseValue(EventSource.Countdown, false));
            ShowInterstitial();
        }
    }

    public void OnEvent(AdsMasterEvent eventToHandle)
    {
        if (eventToHandle.eventType != EventType.Invoke)
            return;
        switch (eventToHandle.eventSource)
        {
            case EventSource.Countdown:
                var countdown = overlayContainer.Resolve<CountdownInterstitial>();
                countdown.StartCountdown(eventToHandle.warningSeconds, eventToHandle.pauseSeconds);
                // Shown while it counts: a countdown of no seconds has already run its course inside the start.
                countdown.Visible = countdown.IsCounting;
                break;
            case EventSource.Rewarded:
                eventAggregator.Publish(OverlayMasterEvent.rewardedLoading);
                if (Platform.IsEditor)
                {
                    eventAggregator.Publish(AdsPlatformEvent.rewardedBegin);
                    overlayContainer.Resolve<PopupRewarded>().Visible = true;
                }
                break;
            case EventSource.Interstitial:
                ShowInterstitial();
                break;
        }
    }

    public void OnEvent(PaymentsMasterEvent eventToHandle)
    {
        if (eventToHandle.eventSource != EventSource.ProductPurchase || eventToHandle.eventType != EventType.Invoke)
            return;
        eventAggregator.Publish(OverlayMasterEvent.productPurchaseLoading);
        if (Platform.IsEditor)
            overlayContainer.Resolve<PopupPurchase>().Visible = true;
    }

    /// <summary>In the editor the veil follows the SDK's own pauses, not the window losing focus or the app going away.</summary>
    public void OnEvent(PauseMasterEvent eventToHandle)
    {
        if (!Platform.IsEditor)
            return;
        var sources = eventToHandle.pauseSources;
        if (sources.Contains(EventSource.ApplicationFocus) || sources.Contains(EventSource.ApplicationPause))
            return;
        overlayContainer.Resolve<ShadowBackground>().Visible = eventToHandle.pauseValue;
    }

    void ShowInterstitial()
    {
        eventAggregator.Publish(OverlayMasterEvent.interstitialLoading);
        if (!Platform.IsEditor)
            return;
        eventAggregator.Publish(AdsPlatformEvent.interstitialBegin);
        overlayContainer.Resolve<PopupInterstitial>().Visible = true;
    }
}
