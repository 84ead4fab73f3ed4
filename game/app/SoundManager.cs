using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// Plays the scene's sounds by key, once each, on one source; plays overlap and nothing is queued. A key the
/// scene's list lacks plays nothing.
/// </summary>
public sealed class SoundManager : Component
{
    public required AudioSource _audioSource;
    IAudioProvider? _audioProvider;

    /// <summary>Multiplies every play, 0..1.</summary>
    public float MasterVolume { get; set; } = 1f;

    public void Construct(IAudioProvider audioProvider) => _audioProvider = audioProvider;

    public void PlayAudio(string key, float volumeScale)
    {
        var clip = _audioProvider?.GetAudioClip(key);
        if (clip != null)
            _audioSource.PlayOneShot(clip, MasterVolume * volumeScale);
    }
}
