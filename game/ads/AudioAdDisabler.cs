using Skyramp.Engine;

namespace Skyramp.Game.Ads;

/// <summary>
/// Silences audio and stops game time from the moment an interstitial opens until its display is reported.
/// Lives across scenes; a second one, in a later scene, removes itself.
/// </summary>
public sealed class AudioAdDisabler : Component
{
    static AudioAdDisabler? _instance;
    AdsManager _adsManager = null!;
    /// <summary>The volume before the ad, given back after it: a game muted by the player stays muted.</summary>
    float _volumeBefore = 1f;
    bool _silenced;
    bool _listening;

    static AudioAdDisabler() => Statics.Register(() => _instance = null);

    /// <summary>The live instance; one is made and kept across loads when there is none.</summary>
    public static AudioAdDisabler Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance!;
            var holder = new SceneObject(nameof(AudioAdDisabler));
            holder.KeepAcrossLoads();
            var made = holder.AddComponent<AudioAdDisabler>();
            GameRuntime.Current?.ProjectContainer.Inject(made);
            return made;
        }
    }

    public void Construct(AdsManager adsManager) => _adsManager = adsManager;

    protected override void Awake()
    {
        if (_instance.Exists() && _instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        _instance = this;
        SceneObject.KeepAcrossLoads();
        StartRoutine(SubscribeNextFrame());
    }

    System.Collections.IEnumerator SubscribeNextFrame()
    {
        yield return null;
        if (_adsManager == null)
        {
            Log.Warning("AudioAdDisabler has no ad service to listen to");
            yield break;
        }
        _adsManager.OnCloseAnyAdvAddListener(EnableAudio);
        _adsManager.OnOpenAnyAdvAddListener(DisableAudio);
        _listening = true;
    }

    protected override void OnDisable()
    {
        if (!_listening)
            return;
        _adsManager.OnCloseAnyAdvRemoveListener(EnableAudio);
        _adsManager.OnOpenAnyAdvRemoveListener(DisableAudio);
        _listening = false;
    }

    public void DisableAudio()
    {
        if (!_silenced)
            _volumeBefore = AudioListener.Volume;
        _silenced = true;
        AudioListener.Volume = 0f;
        Time.TimeScale = 0f;
    }

    public void EnableAudio()
    {
        if (_silenced)
            AudioListener.Volume = _volumeBefore;
        _silenced = false;
        Time.TimeScale = 1f;
    }
}
