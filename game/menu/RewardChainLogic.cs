/*
 * Runs a chain of rewards in which only the step at the saved index can be claimed.
 * InitializeRewardButtons spawns the steps, and each RewardChainButton sends its click to
 * OnRewardButtonClicked. That pays through the step's RewardStrategy, directly or after an ad, and
 * Advance then saves the new index, repaints the steps and starts the confetti. What the steps
 * show is derived from _currentRewardIndex, so a change to it needs a call to
 * UpdateRewardButtonsState. Construct must run before the steps are initialized.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Game.Menu;

/// <summary>
/// The reward chain: steps claimed strictly in order, one per click, the progress saved as one index that only
/// grows. A step that needs an ad pays only when the platform's rewarded ad succeeds.
/// </summary>
public sealed class RewardChainLogic : Component
{
    const string RewardTag = "rewardChain";
    const float ConfettiSeconds = 2f;

    Template[] _rewardButtonPrefabs = [];
    ParticleSystem? _confettiParticles;
    /// <summary>
    /// Both the count of claimed steps and the index of the next one: at 2, steps 0 and 1 are
    /// claimed and step 2 can be clicked.
    /// </summary>
    int _currentRewardIndex;
    SaveLoadManager _saveLoadManager = null!;
    readonly List<RewardChainButton> _rewardButtons = [];
    string _alredyClaimed = "";
    string _claimReward = "";
    Container _container = null!;

    public event Action? OnBalanceUpdated;

    public int CurrentRewardIndex => _currentRewardIndex;

    public IReadOnlyList<RewardChainButton> Buttons => _rewardButtons;

    public void Construct(SaveLoadManager saveLoadManager, Container container)
    {
        _saveLoadManager = saveLoadManager;
        _container = container;
    }

    public void SetAlreadyClaimed(string value)
    {
        _alredyClaimed = value;
        // Captions may be set before or after the steps are spawned: with no steps yet this paints
        // nothing, and InitializeRewardButtons paints them later.
        UpdateRewardButtonsState();
    }

    public void SetClaimReward(string value)
    {
        _claimReward = value;
        UpdateRewardButtonsState();
    }

    public void InitializeRewardButtons(Template[] templates, ParticleSystem? particles, Transform[] parents)
    {
        _rewardButtonPrefabs = templates;
        _confettiParticles = particles;
        // Templates and parents are matched by index, so parents needs at least as many entries as
        // templates.
        for (var i = 0; i < templates.Length; i++)
        {
            var step = _container.InstantiateTemplate(templates[i], parent: parents[i]);
            if (step.GetComponent<RewardChainButton>() is not { } button)
                continue;
            button.Initialize(this, i);
            // Relayed only when a strategy calls CompleteReward; CurrencyRewardStrategy does not,
            // so its step advances the chain without a balance update.
            if (step.GetComponent<RewardStrategy>() is { } strategy)
                strategy.OnRewardCompleted += () => OnBalanceUpdated?.Invoke();
            _rewardButtons.Add(button);
        }
        _currentRewardIndex = _saveLoadManager.LoadRewardIndex();
        Log.Info($"Reward chain index: {_currentRewardIndex}");
        UpdateRewardButtonsState();
    }

    public void OnRewardButtonClicked(int index, RewardStrategy? strategy)
    {
        if (index != _currentRewardIndex)
            return;
        // A step without a strategy pays nothing but still advances, so it cannot block the steps
        // after it.
        if (strategy == null || !strategy.RequiresAd())
        {
            strategy?.ExecuteReward();
            Advance();
            return;
        }
        // Paying and advancing both sit in the success callback; without success the index stays
        // put and the step can be clicked again.
        KorvaSDK.Ads.InvokeRewarded(() =>
        {
            strategy.ExecuteReward();
            Advance();
        }, null, null, RewardTag);
    }

    void Advance()
    {
        // The index stops at the number of templates: with six, it ends at 6, which matches no
        // step and leaves all of them claimed.
        if (_currentRewardIndex < _rewardButtonPrefabs.Length)
        {
            _currentRewardIndex++;
            Log.Info($"Reward chain index: {_currentRewardIndex}");
            _saveLoadManager.SaveRewardIndex(_currentRewardIndex);
            Log.Info($"Reward chain index saved: {_saveLoadManager.LoadRewardIndex()}");
            UpdateRewardButtonsState();
        }
        StartRoutine(Confetti());
    }

    System.Collections.IEnumerator Confetti()
    {
        // The step is already paid and saved by now, so missing particles cost only the effect.
        if (_confettiParticles == null)
        {
            Log.Error("Confetti Particles are not assigned!");
            yield break;
        }
        _confettiParticles.SceneObject.SetActive(true);
        _confettiParticles.Play();
        yield return Wait.Seconds(ConfettiSeconds);
        _confettiParticles.Stop();
        _confettiParticles.SceneObject.SetActive(false);
    }

    /// <summary>Claimed steps say so, the current one can be clicked, later ones show their lock.</summary>
    public void UpdateRewardButtonsState()
    {
        for (var i = 0; i < _rewardButtons.Count; i++)
        {
            var step = _rewardButtons[i];
            var button = step.GetComponentInChildren<Button>(includeInactive: true);
            if (button != null)
            {
                button.Interactable = i == _currentRewardIndex;
                button.Transform.Find("locker")?.SceneObject.SetActive(i > _currentRewardIndex);
            }
            // Locked steps carry the claim caption too; only steps below the index change to the
            // claimed one.
            if (step.GetComponentInChildren<Text>(includeInactive: true) is { } caption)
                caption.Value = i < _currentRewardIndex ? _alredyClaimed : _claimReward;
        }
    }
}
