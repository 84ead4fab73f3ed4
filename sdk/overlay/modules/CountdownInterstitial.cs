using System.Collections;
using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>
/// Counts down to an interstitial in real time, so it keeps going while the game is paused: first the warning
/// seconds while the game still runs, then the game is paused and the pause seconds run, then the pause is released
/// and the advert is asked for. An interrupt stops it at any point.
/// </summary>
public class CountdownInterstitial : CountdownNotification, ISubscriber<AdsMasterEvent>
{
    const string SecondsMark = "[...]";

    readonly IEventAggregator eventAggregator;
    readonly IEventDispatcher eventDispatcher;
    readonly RuntimeAssets runtimeAssets;
    string pauseStartsInText = "";
    string adStartsInText = "";
    readonly WaitInstruction waitForOneSecond = Wait.RealSeconds(1f);
    Routine? countdownCoroutine;
    // Whether this countdown's pause source is on, so that an interrupt in the pause phase can let the game go again.
    bool holdsPause;

    public CountdownInterstitial(RuntimeAssets runtimeAssets, IEventAggregator eventAggregator, IEventDispatcher eventDispatcher)
    {
        this.runtimeAssets = runtimeAssets;
        this.eventAggregator = eventAggregator;
        this.eventDispatcher = eventDispatcher;
        eventAggregator.Subscribe<AdsMasterEvent>(this);
    }

    public bool IsCounting => countdownCoroutine is { IsRunning: true };

    public override void Localize(LanguageType languageType)
    {
        var localization = runtimeAssets.Localization;
        notificationStyle = runtimeAssets.NotificationStyle;
        notificationStyle.Font = localization.Fonts[languageType];
        pauseStartsInText = localization.Table["PauseStartsIn", languageType];
        adStartsInText = localization.Table["AdStartsIn", languageType];
    }

    /// <summary>Starts a countdown unless one runs; a second request only warns, and the first keeps its own seconds.</summary>
    public void StartCountdown(int warningSeconds, int pauseSeconds)
    {
        if (IsCounting)
        {
            eventAggregator.Publish(LoggerSharedEvent.CreateWarning(this, "Countdown already in progress."));
            return;
        }
        var routine = eventDispatcher.StartCoroutine(CountdownCoroutine(warningSeconds, pauseSeconds));
        // With no seconds at all the routine has already ended inside the start: nothing is left to remember.
        countdownCoroutine = routine.IsRunning ? routine : null;
    }

    IEnumerator CountdownCoroutine(int warningSeconds, int pauseSeconds)
    {
        for (var n = warningSeconds; n > 0; n--)
        {
            notificationText = pauseStartsInText.Replace(SecondsMark, n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            yield return waitForOneSecond;
        }
        holdsPause = true;
        eventAggregator.Publish(OverlayScopeEvent.countdownBeforePause);
        for (var n = pauseSeconds; n > 0; n--)
        {
            notificationText = adStartsInText.Replace(SecondsMark, n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            yield return waitForOneSecond;
        }
        holdsPause = false;
        eventAggregator.Publish(OverlayScopeEvent.invokeInterstitial);
        countdownCoroutine = null;
        Visible = false;
    }

    public void OnEvent(AdsMasterEvent eventToHandle)
    {
        if (eventToHandle.eventSource != EventSource.Countdown || eventToHandle.eventType != EventType.Interrupt)
            return;
        eventAggregator.Publish(LoggerSharedEvent.CreateWarning(this, "Countdown interrupted."));
        eventDispatcher.StopCoroutine(countdownCoroutine);
        countdownCoroutine = null;
        Visible = false;
        if (!holdsPause)
            return;
        // No advert follows an interrupted countdown, so nothing else would ever release the pause it holds.
        holdsPause = false;
        eventAggregator.Publish(PauseSharedEvent.CreatePauseValue(EventSource.Countdown, false));
    }
}
