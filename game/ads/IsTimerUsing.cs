using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>Switches the scene's interstitial timer by the remote flag "Fullscreen"; an unknown flag leaves it as the scene has it.</summary>
public sealed class IsTimerUsing : Component
{
    public string value = "";
    public TimerBeforeAds? timerAd;
    SaveLoadManager _saveLoadManager = null!;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Start()
    {
        timerAd = Scenes.FindComponent<TimerBeforeAds>(includeInactive: true);
        value = _saveLoadManager.GetFullscreenFlag();
        switch (value)
        {
            case "fullscreen01":
                if (timerAd != null)
                    SceneObject.DestroyComponent(timerAd);
                break;
            case "fullscreen02":
                timerAd?.SceneObject.SetActive(true);
                break;
            default:
                Log.Info("Flag is incorrect");
                break;
        }
    }
}
