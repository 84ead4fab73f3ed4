using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>
/// The reward chain's panel: an open button, a close button, the steps, and a dimmed background. After a payout
/// it asks the menu to refresh its balance and locks. Once six steps are claimed the open button stays hidden.
/// </summary>
public sealed class RewardChainUI : Component
{
    /// <summary>With more steps claimed than this the chain is done for good.</summary>
    const int LastStepIndex = 5;
    const float PanelSeconds = 0.5f;
    const float BackgroundSeconds = 1f;

    public required Button _rewardOpenButton;
    public required Button _rewardCloseButton;
    public required Template[] _rewardButtonPrefabs;
    public required SceneObject _rewardPanelUI;
    public required Image _rewardBackgroundUI;
    public ParticleSystem? _confettiParticle;
    public required Transform[] _rewardButtonsParentParent;
    public required RewardChainLogic _rewardChainLogic;

    public event Action? CallForUpdate;

    public void InitializeRewardChainUI(SaveLoadManager saveLoadManager)
    {
        var index = saveLoadManager.LoadRewardIndex();
        Log.Info($"Reward chain saved index: {index}");
        if (index > LastStepIndex)
            _rewardOpenButton.SceneObject.SetActive(false);
        _rewardOpenButton.OnClick += OpenRewardPanel;
        _rewardCloseButton.OnClick += CloseRewardPanel;
        _rewardChainLogic.InitializeRewardButtons(_rewardButtonPrefabs, _confettiParticle, _rewardButtonsParentParent);
        _rewardPanelUI.Transform.LocalScale = Vector3.Zero;
        PanelGroup.Alpha = 0f;
        _rewardPanelUI.SetActive(false);
        _rewardChainLogic.OnBalanceUpdated += () => CallForUpdate?.Invoke();
    }

    CanvasGroup PanelGroup => _rewardPanelUI.GetComponent<CanvasGroup>() ?? _rewardPanelUI.AddComponent<CanvasGroup>();

    public void OpenRewardPanel()
    {
        _rewardPanelUI.SetActive(true);
        _rewardBackgroundUI.SceneObject.SetActive(true);
        Tween.Scale(_rewardPanelUI.Transform, Vector3.One, PanelSeconds).SetEase(Ease.OutBack);
        var group = PanelGroup;
        Tween.Float(_rewardPanelUI, group.Alpha, 1f, PanelSeconds, a => group.Alpha = a);
        FadeBackground(0.5f, null);
    }

    public void CloseRewardPanel()
    {
        Tween.Create(_rewardPanelUI, PanelSeconds, t =>
        {
            var s = 1f - InBack(t);
            _rewardPanelUI.Transform.LocalScale = new Vector3(s);
        }).SetEase(Ease.Linear);
        var group = PanelGroup;
        Tween.Float(_rewardPanelUI, group.Alpha, 0f, PanelSeconds, a => group.Alpha = a)
            .OnComplete(() => _rewardPanelUI.SetActive(false));
        FadeBackground(0f, () => _rewardBackgroundUI.SceneObject.SetActive(false));
    }

    /// <summary>Starts fully opaque and fades to <paramref name="alpha"/>.</summary>
    void FadeBackground(float alpha, Action? done)
    {
        var image = _rewardBackgroundUI;
        var color = image.Color;
        var tween = Tween.Float(image.SceneObject, 1f, alpha, BackgroundSeconds, a => image.Color = color with { A = a });
        if (done != null)
            tween.OnComplete(done);
    }

    /// <summary>The in-back ease: a little swell before the fall, as the open's out-back mirrored.</summary>
    static float InBack(float t)
    {
        const float c1 = 1.70158f;
        return (c1 + 1) * t * t * t - c1 * t * t;
    }
}
