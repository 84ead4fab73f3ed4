/*
 * Ties the camera look to ad and countdown events. Start finds the sources, subscribes and fills
 * two camera lists; an opening ad or countdown then runs ForOnTimerStart and a closing ad runs
 * EnableCameras, both over those lists. Construct has to come before Start, or the ad events are
 * not bound. OnDisable takes the subscriptions off again.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Cameras.Older;

namespace Skyramp.Game.Relay;

/// <summary>
/// Holds the relay level's cameras still and frees the cursor while an ad or the interstitial countdown is up, and
/// gives the look back when the ad closes. After a hand-over, outside the city, it stops the finish camera turning.
/// </summary>
public sealed class DisablerForAd : Component
{
    public TimerBeforeAds? _timerBeforeAds;
    public CharacterSwitcherBase? characterSwitcher;
    public readonly List<CameraController2> _cameraControllers = [];
    public readonly List<CameraVariation> _cameraVariations = [];
    public LevelType _levelType;
    AdsManager? _adsManager;
    bool _bound;

    public void Construct(AdsManager adsManager) => _adsManager = adsManager;

    protected override void Start()
    {
        _timerBeforeAds = Scenes.FindComponent<TimerBeforeAds>(includeInactive: true);
        if (_timerBeforeAds != null)
            _timerBeforeAds.onShowTimer += ForOnTimerStart;
        characterSwitcher = Scenes.FindComponent<CharacterSwitcherBase>(includeInactive: true);
        // A scene without the level object or its script counts as a career level, so the
        // hand-over below is still bound.
        _levelType = Scenes.Find(LevelScript.ObjectName)?.GetComponent<LevelScript>()?.type ?? LevelType.Career;
        // The event is raised before the hand-over points the hero camera at the next hero and
        // restarts its rotation, so this stop does not outlast it for that camera.
        if (_levelType != LevelType.City && characterSwitcher != null)
            characterSwitcher.onSwitchToNextCharacter += stopFinishCamera;
        _adsManager?.OnOpenAnyAdvAddListener(ForOnTimerStart);
        _adsManager?.OnCloseAnyAdvAddListener(EnableCameras);
        _bound = true;
        CacheCameras();
    }

    protected override void OnDisable()
    {
        // Disabled before Start has run, there is nothing to take off.
        if (!_bound)
            return;
        _bound = false;
        if (_timerBeforeAds != null)
            _timerBeforeAds.onShowTimer -= ForOnTimerStart;
        // Needs no level type check: removing a handler that was not added does nothing.
        if (characterSwitcher != null)
            characterSwitcher.onSwitchToNextCharacter -= stopFinishCamera;
        _adsManager?.OnOpenAnyAdvRemoveListener(ForOnTimerStart);
        _adsManager?.OnCloseAnyAdvRemoveListener(EnableCameras);
    }

    /// <summary>
    /// Takes a snapshot, clearing the old one first so that no camera is listed twice. Cameras
    /// created later are neither stopped nor restarted until this runs again.
    /// </summary>
    public void CacheCameras()
    {
        _cameraControllers.Clear();
        foreach (var player in Scenes.FindWithTag("Player"))
        {
            if (player.GetComponent<CameraController2>() is { } controller)
                _cameraControllers.Add(controller);
        }
        _cameraVariations.Clear();
        _cameraVariations.AddRange(Scenes.FindComponents<CameraVariation>(includeInactive: true));
    }

    public void ForOnTimerStart()
    {
        foreach (var controller in _cameraControllers)
            controller.Enabled = false;
        foreach (var variation in _cameraVariations)
            variation.StopRotation();
        UnlockCursor();
    }

    public void EnableCameras()
    {
        foreach (var controller in _cameraControllers)
            controller.Enabled = true;
        foreach (var variation in _cameraVariations)
            variation.StartRotation();
        UnlockCursor();
    }

    public void stopFinishCamera()
    {
        UnlockCursor();
        foreach (var variation in _cameraVariations)
            variation.StopRotation();
    }

    public static void UnlockCursor()
    {
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
    }
}
