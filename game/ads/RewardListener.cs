using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>A component that hears paid rewarded ads while it is switched on, and only then.</summary>
public abstract class RewardListener : Component
{
    protected AdsManager _adsManager = null!;
    bool _listening;

    public void Construct(AdsManager adsManager) => _adsManager = adsManager;

    /// <summary>A paid view of the placement <paramref name="id"/>.</summary>
    public abstract void OnReward(string id);

    protected override void OnEnable()
    {
        if (_adsManager == null || _listening)
            return;
        _adsManager.RewardAdvAddListener(OnReward);
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening)
            return;
        _adsManager.RewardAdvRemoveListener(OnReward);
        _listening = false;
    }
}
