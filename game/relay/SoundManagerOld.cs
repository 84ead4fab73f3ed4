using Skyramp.Engine;

namespace Skyramp.Game.Relay;

/// <summary>
/// The relay levels' sound player, kept across scene loads: one voice per sound, removed once its clip is over.
/// A second one, in a later scene, removes itself.
/// </summary>
public sealed class SoundManagerOld : Component
{
    static SoundManagerOld? _instance;

    static SoundManagerOld() => Statics.Register(() => _instance = null);

    public static SoundManagerOld? Instance => _instance.Exists() ? _instance : null;

    public AudioClip? winSound;
    public AudioClip? openDoorSound;
    public AudioClip? activateHeroSound;
    public AudioClip? carDamageSound;
    public float winSoundVolume = 1f;
    public float openDoorSoundVolume = 1f;
    public float activateHeroSoundVolume = 1f;
    public float carDamageSoundVolume = 1f;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        _instance = this;
        SceneObject.KeepAcrossLoads();
    }

    public void PlaySound(AudioClip? clip, float volume)
    {
        if (clip == null)
            return;
        var source = SceneObject.AddComponent(new AudioSource { PlayOnAwake = false, Clip = clip, Volume = volume });
        source.Play();
        StartRoutine(RemoveAfter(source, clip.Length));
    }

    static System.Collections.IEnumerator RemoveAfter(AudioSource source, float seconds)
    {
        // Real time: a sound played as the game pauses still ends and goes.
        yield return Wait.RealSeconds(seconds);
        SceneObject.DestroyComponent(source);
    }

    /// <summary>A negative <paramref name="volume"/> plays the clip at its stored volume.</summary>
    public void PlayWinSound(float volume = -1f) => PlaySound(winSound, volume < 0 ? winSoundVolume : volume);

    public void PlayOpenDoorSound(float volume = -1f) => PlaySound(openDoorSound, volume < 0 ? openDoorSoundVolume : volume);

    public void PlayActivateHeroSound(float volume = -1f) => PlaySound(activateHeroSound, volume < 0 ? activateHeroSoundVolume : volume);

    public void PlayCarDamageSound(float volume = -1f) => PlaySound(carDamageSound, volume < 0 ? carDamageSoundVolume : volume);
}
