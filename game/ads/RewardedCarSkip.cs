using Skyramp.Engine;
using Skyramp.Game.Relay;

namespace Skyramp.Game.Ads;

/// <summary>
/// The panel that comes when a car is lost: a paid ad under <see cref="AdID"/> skips the car and hands over to the
/// next hero; trying again closes the panel after an interstitial.
/// </summary>
public sealed class RewardedCarSkip : RewardListener
{
    public int AdID;
    public CharacterSwitcherBase? characterSwitcher;
    public CarTransition? carTransition;
    public Button? carSkipButton;
    public Button? tryAgainButton;
    bool _bound;

    string Placement => AdID.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Start()
    {
        if (_bound)
            return;
        _bound = true;
        if (carSkipButton != null)
            carSkipButton.OnClick += ShowRewardedAd;
        if (tryAgainButton != null)
            tryAgainButton.OnClick += Resume;
    }

    public void ShowRewardedAd() => _adsManager.RewardAdvShow(Placement);

    public override void OnReward(string id)
    {
        if (id == Placement)
            CarSkip();
    }

    public void CarSkip()
    {
        carTransition?.currentInteractedCar?.SetActive(false);
        characterSwitcher?.SwitchToNextCharacter();
        SceneObject.SetActive(false);
        Time.TimeScale = 1f;
    }

    public void Resume()
    {
        Cursor.LockState = CursorLockMode.Locked;
        Cursor.Visible = false;
        SceneObject.SetActive(false);
        // The panel stopped the game; without an interstitial to show, nothing else would start it again.
        Time.TimeScale = 1f;
        _adsManager.FullscreenAdvShow();
    }
}
