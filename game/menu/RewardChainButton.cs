using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>One step of the reward chain: shows its amount and sends its clicks to the chain.</summary>
public sealed class RewardChainButton : Component
{
    public RewardStrategy? _rewardStrategy;
    public Text? _rewardText;
    RewardChainLogic? _rewardChainLogic;

    public void Initialize(RewardChainLogic logic, int index)
    {
        _rewardChainLogic = logic;
        if (_rewardStrategy != null && _rewardText != null)
            _rewardText.Value = _rewardStrategy.GetRewardAmount().ToString(CultureInfo.InvariantCulture);
        if (GetComponentInChildren<Button>(includeInactive: true) is { } button)
        {
            button.RemoveAllListeners();
            button.OnClick += () => _rewardChainLogic.OnRewardButtonClicked(index, _rewardStrategy);
        }
    }
}
