using Skyramp.Engine;
using Skyramp.Game.Relay;

namespace Skyramp.Game.Ads;

/// <summary>
/// An ad-locked car of the relay levels. A hero walking up to it gets only the ad button; the placement's paid
/// views, counted while this is switched on, unlock it: the marker goes, the car becomes an ordinary one and the
/// hero standing at it is seated at once.
/// </summary>
public sealed class RewardedCar : RewardListener
{
    public const string TransitionObjectPath = "CarTransitionObject";

    /// <summary>Its placement id, sent as decimal text.</summary>
    public int ADid = 2;
    public int requiredViews = 1;
    public int currentViews;
    public bool isUnlocked;
    /// <summary>The label of views still wanted, for the scene's layout.</summary>
    public SceneObject? videosToUnlock;
    public SceneObject? RewardAdCar;
    public event Action? onUnlocked;
    public CarTransition? carTransition;

    string Placement => ADid.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Start()
    {
        if (Resources.Load<Template>(TransitionObjectPath) is { } template)
            Scenes.Instantiate(template, parent: Transform);
        else
            Log.Error("Prefab not found in Resources.");
        carTransition = Scenes.FindComponent<CarTransition>();
        RewardAdCar = Scenes.FindComponent<RewardedAdCar>()?.SceneObject;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Character)
            carTransition?.SetInteractedCar(SceneObject, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer == Layers.Character)
            carTransition?.SetInteractedCar(null, false);
    }

    public void WatchAd(int id) => _adsManager.RewardAdvShow(id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public override void OnReward(string id)
    {
        if (id == Placement && !isUnlocked)
            CountView();
    }

    /// <summary>Counts a view without an ad.</summary>
    public void TryWatchAd()
    {
        if (!isUnlocked)
            CountView();
    }

    void CountView()
    {
        currentViews++;
        if (currentViews >= requiredViews)
            UnlockCar();
    }

    public void UnlockCar()
    {
        isUnlocked = true;
        onUnlocked?.Invoke();
        // The player may have cleared the marker away already.
        if (RewardAdCar.Exists())
            RewardAdCar!.SetActive(false);
        carTransition?.MakeCarOrdinary(SceneObject);
        Enabled = false;
        carTransition?.SwitchAdButton();
    }

    public bool IsUnlocked() => isUnlocked;
}
