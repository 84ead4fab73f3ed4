using System.Collections;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Ads;

namespace Skyramp.Game.Menu;

/// <summary>Whether a finish banner's rewards were paid once or, after the ad, twice.</summary>
public enum RewardStates
{
    Applied = 0,
    AppliedTwice = 1,
}

/// <summary>
/// The reward block of a finish banner. Switched on, it pays the level's rewards (the scope's
/// <see cref="IRewardsData"/>, when one is bound) and shows a view of each; its button asks for the rewarded ad
/// "twice_reward", whose payment pays every reward once more. It pays once and doubles once per level, however
/// often it is switched on, clicked or paid.
/// </summary>
public class LevelRewardsManager : Component
{
    public required LevelRewardsUIConfig _config;
    public required Button _twiceBtn;
    /// <summary>Where the reward views go, side by side.</summary>
    public required Transform _centerPoint;
    /// <summary>The block's heading, shown only when the block is the banner's last.</summary>
    public required SceneObject _titleTxt;
    public required Selectable _applyTwiceButton;
    public required Text _applyTwiceBtnTxt;
    /// <summary>Seconds a view waits in the middle before it moves to its place.</summary>
    public float _centerDelay = 0.3f;
    /// <summary>Seconds a view takes to move to its place.</summary>
    public float _moveDuration = 0.4f;
    string _twiceBtnFormat = "";
    string _appliedFormat = "";
    bool _isLastBlock;
    Container _container = null!;
    AdsManager _adsManager = null!;
    readonly List<(IReward reward, LevelRewardUI view)> _rewards = [];
    RewardStates _state = RewardStates.Applied;
    bool _paid;

    public void Construct(Container container, AdsManager adsManager)
    {
        _container = container;
        _adsManager = adsManager;
    }

    public RewardStates State => _state;

    public void SetTwiceFormat(string format) => _twiceBtnFormat = format;

    public void SetAppliedFormat(string format) => _appliedFormat = format;

    public void OnLastElement() => _isLastBlock = true;

    public void ApplyTwiceBtn()
    {
        if (_state == RewardStates.Applied)
            _adsManager.RewardAdvShow(AdPlacements.TwiceReward);
    }

    protected override void Awake()
    {
        _twiceBtn.OnClick += ApplyTwiceBtn;
    }

    protected override void OnEnable()
    {
        // The listener comes and goes with the block, so a block switched off and on again still hears its ad.
        _adsManager.RewardAdvAddListener(OnRewardShowSuccessful);
        if (_paid)
            return;
        _paid = true;
        PayRewards();
    }

    protected override void OnDisable() => _adsManager.RewardAdvRemoveListener(OnRewardShowSuccessful);

    protected override void OnDestroy() => _twiceBtn.OnClick -= ApplyTwiceBtn;

    /// <summary>Pays each reward at once and puts its view beside the others.</summary>
    void PayRewards()
    {
        if (_container.TryResolve<IRewardsData>() is not { } data)
            return;
        foreach (var item in data.Rewards)
        {
            var template = _config.RewardsUI.FirstOrDefault(ui => ui.Type == item.Type)?.Prefab
                ?? throw new InvalidOperationException($"The reward views have none for {item.Type}");
            var view = _container.InstantiateTemplate<LevelRewardUI>(template, parent: _centerPoint);
            if (RewardFactory.CreateReward(_container, item) is not { } reward)
            {
                view.SceneObject.Destroy();
                continue;
            }
            reward.ApplyReward();
            view.SetRewardData(reward);
            _rewards.Add((reward, view));
        }
    }

    protected override void Update()
    {
        var showTitle = _rewards.Count > 0 && _isLastBlock;
        if (_titleTxt.ActiveSelf != showTitle)
            _titleTxt.SetActive(showTitle);
        var applied = _state == RewardStates.Applied;
        _applyTwiceButton.Interactable = applied;
        _applyTwiceBtnTxt.Value = applied ? _twiceBtnFormat : _appliedFormat;
    }

    /// <summary>
    /// A routine for a view's entrance: after <paramref name="delay"/> seconds it appears, waits in the middle, then
    /// slides to <paramref name="targetPosition"/> (its anchored position, canvas units).
    /// </summary>
    public IEnumerator StartShowReward(float delay, Vector2 targetPosition, LevelRewardUI rewardUI)
    {
        yield return Wait.Seconds(delay);
        rewardUI.SceneObject.SetActive(true);
        yield return Wait.Seconds(_centerDelay);
        var rect = rewardUI.GetComponent<RectTransform>()!;
        var from = rect.AnchoredPosition;
        var move = Tween.Create(rewardUI.SceneObject, _moveDuration, t => rect.AnchoredPosition = Vector2.Lerp(from, targetPosition, t));
        yield return Wait.While(() => move.IsActive);
    }

    public void OnRewardShowSuccessful(string id)
    {
        if (id != AdPlacements.TwiceReward || _state == RewardStates.AppliedTwice)
            return;
        _state = RewardStates.AppliedTwice;
        foreach (var (reward, view) in _rewards)
        {
            reward.ApplyTwiceReward();
            view.SetRewardData(reward);
        }
    }
}
