using System.Collections;
using System.Globalization;
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>
/// The one-time menu reward: a bar of career levels finished toward <see cref="_thresholdForReward"/>; the fill is
/// a child of the bar's background. When it is
/// full the chest shakes every few seconds and pays 1000 coins once; then the block fades away for good.
/// </summary>
public sealed class MainMenuRewardProgressBar : Component
{
    const int RewardCoins = 1000;

    public required RectTransform _fillImage;
    public required RectTransform _rewardImage;
    public required Text _progressText;
    public required Text _balanceText;
    public RectTransform? _arrowTransform;
    public RectTransform? _arrowMovePosition;
    public SceneObject? _infoPanel;
    public required CanvasGroup _canvasGroup;
    public int _thresholdForReward = 6;
    public float _delayBetweenShaking = 3f;
    public float _rewardShakeDuration = 0.5f;
    public float _rewardShakeStrength = 45f;
    public int _rewardShakeVibrato = 45;
    /// <summary>Shows the bar even after the reward was taken.</summary>
    public bool _debug;
    Button? _rewardButton;
    SaveLoadManager _saveLoadManager = null!;
    Routine? _shakeRewardRoutine;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start() => Initialize();

    public void Initialize()
    {
        if (_saveLoadManager.IsMainMenuRewardTaken() && !_debug)
        {
            SceneObject.Destroy();
            return;
        }
        _rewardButton = _rewardImage.GetComponent<Button>();
        if (_rewardButton != null)
        {
            _rewardButton.OnClick += OnClickReward;
            _rewardButton.Interactable = false;
        }
        var finished = _saveLoadManager.LoadLevelProgress() - 1;
        SetFill(Math.Clamp((float)finished / _thresholdForReward, 0f, 1f));
        _progressText.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", finished, _thresholdForReward);
        if (finished < _thresholdForReward)
            return;
        _shakeRewardRoutine = StartRoutine(ShakeReward());
        _infoPanel?.SetActive(true);
        if (_rewardButton != null)
            _rewardButton.Interactable = true;
        if (_arrowTransform != null && _arrowMovePosition != null)
        {
            var arrow = _arrowTransform;
            var from = arrow.AnchoredPosition;
            var to = _arrowMovePosition.AnchoredPosition;
            Tween.Float(arrow.SceneObject, 0f, 1f, 1f, t => arrow.AnchoredPosition = Vector2.Lerp(from, to, t))
                .SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>
    /// The fill spans that fraction of the bar's background, whose child it is: its right anchor moves, so the fill
    /// keeps the fraction of the bar's width at any screen size. The height is left as it is.
    /// </summary>
    void SetFill(float fraction)
    {
        _fillImage.AnchorMin = _fillImage.AnchorMin with { X = 0f };
        _fillImage.AnchorMax = _fillImage.AnchorMax with { X = fraction };
        _fillImage.OffsetMin = _fillImage.OffsetMin with { X = 0f };
        _fillImage.OffsetMax = _fillImage.OffsetMax with { X = 0f };
    }

    IEnumerator ShakeReward()
    {
        while (true)
        {
            RollShake.Start(_rewardImage.Transform, _rewardShakeDuration, _rewardShakeStrength, _rewardShakeVibrato);
            yield return Wait.Seconds(_delayBetweenShaking);
        }
    }

    public void OnClickReward()
    {
        StopRoutine(_shakeRewardRoutine);
        _saveLoadManager.SetMainMenuRewardTaken();
        if (_rewardButton != null)
            _rewardButton.Interactable = false;
        _saveLoadManager.AddMoney(RewardCoins);
        _balanceText.Value = _saveLoadManager.GetCurrentMoney().ToString(CultureInfo.InvariantCulture);
        var group = _canvasGroup;
        Tween.Float(SceneObject, group.Alpha, 0f, 1f, a => group.Alpha = a);
    }
}
