using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.Relay;

namespace Skyramp.Content.Relay;

/// <summary>The ad button asks for the rewarded ad of the locked car the hero stands at.</summary>
sealed class AdCarButton : Component
{
    public required CarTransition Transition;
    public required Button Button;

    protected override void Awake() => Button.OnClick += Watch;

    void Watch()
    {
        if (Transition.currentInteractedCar?.GetComponent<RewardedCar>() is { } locked && !locked.IsUnlocked())
            locked.WatchAd(locked.ADid);
    }
}
