using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>
/// Shows an interstitial at a regular interval of play. Every <see cref="checkDelay"/> seconds of game time, when the
/// ad service is ready, the game pauses and a countdown shows one second object a real second; then the interstitial
/// is asked for. When it shows, the cycle restarts at once; when none could be shown, the game resumes two real
/// seconds later. The pause goes through the SDK, so the SDK is told again when it is over: otherwise the next
/// return of focus would bring its stale zero time scale back.
/// </summary>
public sealed class TimerBeforeAds : Component
{
    const float FallbackSeconds = 2f;

    public SceneObject? secondsPanelObject;
    public SceneObject[] secondObjects = [];
    public event Action? onShowTimer;
    public event Action? onHideTimer;
    /// <summary>Seconds of game time between two attempts; paused time does not count.</summary>
    public float checkDelay = 60f;
    SaveLoadManager _saveLoadManager = null!;
    AdsManager _adsManager = null!;
    public int objSecCounter;

    /// <summary>The game is paused by this timer (counting down or waiting for the ad to show).</summary>
    bool _paused;
    /// <summary>Bumped by every restart, so that a wait of an older cycle ends without restarting again.</summary>
    int _cycle;

    public void Construct(SaveLoadManager saveLoadManager, AdsManager adsManager)
    {
        _saveLoadManager = saveLoadManager;
        _adsManager = adsManager;
    }

    protected override void Start()
    {
        secondsPanelObject?.SetActive(false);
        foreach (var second in secondObjects)
            second.SetActive(false);
        if (secondObjects.Length == 0)
        {
            Log.Error("Fill in the array 'secondObjects'");
            return;
        }
        StartRoutine(CheckTimerAd());
    }

    IEnumerator CheckTimerAd()
    {
        while (true)
        {
            yield return Wait.Seconds(checkDelay);
            if (_adsManager.nowInterAdv || !_adsManager.IsAdsReady())
                continue;
            onShowTimer?.Invoke();
            objSecCounter = 0;
            secondsPanelObject?.SetActive(true);
            Pause(true);
            StartRoutine(TimerAdShow());
            yield break;
        }
    }

    IEnumerator TimerAdShow()
    {
        var cycle = _cycle;
        while (objSecCounter < secondObjects.Length)
        {
            foreach (var second in secondObjects)
                second.SetActive(false);
            secondObjects[objSecCounter].SetActive(true);
            objSecCounter++;
            yield return Wait.RealSeconds(1f);
        }
        _adsManager.FullscreenAdvShow();
        StartRoutine(BackupTimerClosure());
        while (cycle == _cycle)
        {
            if (_adsManager.nowInterAdv)
            {
                Restart();
                // The ad service restores the engine's time scale when it reports the ad displayed; the SDK still
                // holds the pause asked for above until it is told.
                yield return Wait.Until(() => !_adsManager.nowInterAdv);
                if (_paused && cycle + 1 == _cycle)
                    Pause(false);
                yield break;
            }
            yield return null;
        }
    }

    IEnumerator BackupTimerClosure()
    {
        yield return Wait.RealSeconds(FallbackSeconds);
        if (objSecCounter == 0)
            yield break;
        Restart();
        Pause(false);
    }

    public void Restart()
    {
        _cycle++;
        secondsPanelObject?.SetActive(false);
        onHideTimer?.Invoke();
        objSecCounter = 0;
        StartRoutine(CheckTimerAd());
    }

    void Pause(bool state)
    {
        _paused = state;
        _saveLoadManager.PauseGame(state);
    }

    /// <summary>Leaving the scene mid-countdown must not carry the pause into the next one.</summary>
    protected override void OnDisable()
    {
        if (_paused)
            Pause(false);
    }
}
