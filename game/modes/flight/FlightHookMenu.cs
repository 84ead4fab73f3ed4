using System.Collections;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The one-time hook in the flight finish menu: a bar toward the 18 s target. Filling it stores the hook as taken,
/// brings the chest to the middle, shakes it, flashes, and opens the bowling popup, hiding the menu's buttons until
/// the popup is closed; the hook then removes itself.
/// </summary>
public sealed class FlightHookMenu : Component
{
    const float ChestScale = 3f;
    const float PopupDelay = 1f;

    public required RectTransform _chestImage;
    public required FlightProgressBar _progressBar;
    public required Template _bowlingPopUp;
    /// <summary>A template holding the flash that plays as the chest opens.</summary>
    public Template? _particleCamera;
    public float _scaleDuration = 2f;
    public Ease _scaleEase = Ease.OutQuad;
    public Ease _moveEase = Ease.OutQuad;
    public float _shakeDuration = 1f;
    /// <summary>Degrees.</summary>
    public float _shakeStrength = 5f;
    public int _shakeVibrato = 100;
    SaveLoadManager saveLoadManager = null!;
    IFlashEffect? _flashParticle;
    Container _container = null!;
    SceneObject? _rewardButton;
    SceneObject? _usedRewardButton;
    SceneObject? _tryAgainButton;

    /// <summary>The bowling popup, once it has opened.</summary>
    public Popup? OpenedPopup { get; private set; }

    public void Construct(SaveLoadManager saveLoadManager, Container container)
    {
        this.saveLoadManager = saveLoadManager;
        _container = container;
    }

    public void Initialize(SceneObject tryAgainButton, SceneObject rewardButton, SceneObject usedRewardButton)
    {
        _tryAgainButton = tryAgainButton;
        _rewardButton = rewardButton;
        _usedRewardButton = usedRewardButton;
        _progressBar.Initialize();
        if (_particleCamera != null)
            _flashParticle = _container.InstantiateTemplate(_particleCamera, parent: Transform).GetComponentInChildren<IFlashEffect>(includeInactive: true);
    }

    public void StartAnimation()
    {
        saveLoadManager.SetFlightHookRewardTaken();
        _progressBar.AddProgress(Celebrate);
    }

    void Celebrate()
    {
        var chest = _chestImage;
        var fromPosition = chest.AnchoredPosition;
        var fromScale = chest.Transform.LocalScale;
        TweenSequence.Create(SceneObject)
            .Append(Tween.Create(chest.SceneObject, _scaleDuration,
                t => chest.AnchoredPosition = Vector2.Lerp(fromPosition, Vector2.Zero, t)).SetEase(_moveEase))
            .Join(Tween.Create(chest.SceneObject, _scaleDuration,
                t => chest.Transform.LocalScale = Vector3.Lerp(fromScale, new Vector3(ChestScale), t)).SetEase(_scaleEase))
            .Append(RollShake.Start(chest.Transform, _shakeDuration, _shakeStrength, _shakeVibrato, 18, chest.Transform.LocalRotation))
            .OnComplete(() => StartRoutine(OpenPopup()));
    }

    IEnumerator OpenPopup()
    {
        _flashParticle?.Play();
        yield return Wait.Seconds(PopupDelay);
        var reward = _rewardButton is { } r && r.Exists() && r.ActiveSelf ? r : _usedRewardButton;
        var hidden = new[] { reward, _tryAgainButton }.Where(o => o != null && o.Exists()).Select(o => o!).ToArray();
        foreach (var o in hidden)
            o.SetActive(false);
        var popup = _container.InstantiateTemplate<Popup>(_bowlingPopUp, parent: Transform.Parent);
        OpenedPopup = popup;
        popup.onClose += () =>
        {
            foreach (var o in hidden)
            {
                if (o.Exists())
                    o.SetActive(true);
            }
        };
        SceneObject.Destroy();
    }
}
