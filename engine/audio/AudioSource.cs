namespace Skyramp.Engine;

/// <summary>
/// Plays clips from a scene object. Its playing state runs on the game clock, scaled by <see cref="Pitch"/>, whether
/// muted, silent or with no sound device. Switching it off stops it; switching it on plays again when
/// <see cref="PlayOnAwake"/> is set or when it was looping at the time.
/// </summary>
public sealed class AudioSource : Component
{
    AudioClip? _clip;
    float _volume = 1f;
    float _pitch = 1f;
    float _spatialBlend;
    float _minDistance = 1f;
    float _maxDistance = 500f;
    bool _resumeLoop;
    Voice? _main;

    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
                return;
            _clip = value;
            StopMain();
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Playback speed, 0..3: 2 plays an octave up in half the time.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : 1f;
    }

    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the source is switched on, the first time included.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Silences the source; its clips play on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades with distance from the listener and pans to its side.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>Metres within which a spatial source is heard at full volume.</summary>
    public float MinDistance
    {
        get => _minDistance;
        set => _minDistance = float.IsFinite(value) ? Math.Max(0.01f, value) : 1f;
    }

    /// <summary>Metres beyond which a spatial source gets no quieter.</summary>
    public float MaxDistance
    {
        get => _maxDistance;
        set => _maxDistance = float.IsFinite(value) ? Math.Max(0.01f, value) : 500f;
    }

    /// <summary>Whether the main clip is playing; one-shots and a paused clip do not count.</summary>
    public bool IsPlaying => _main is { State: VoiceState.Playing };

    /// <summary>Seconds into the main clip, on the game clock; 0 when nothing plays.</summary>
    public float Time
    {
        get => _main is { State: not VoiceState.Stopped } main ? (float)main.Time : 0f;
        set
        {
            if (_main is { State: not VoiceState.Stopped } main && float.IsFinite(value))
                main.Seek(value);
        }
    }

    AudioMixer? Mixer => SceneObject?.Runtime?.Audio;

    /// <summary>Plays the clip from its start; a switched-off source or one without a clip does nothing.</summary>
    public void Play()
    {
        if (_clip == null || !IsActiveAndEnabled || Mixer is not { } mixer)
            return;
        StopMain();
        _main = mixer.StartVoice(this, _clip, oneShot: false, 1f);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever else plays, at <see cref="Volume"/> × <paramref name="volumeScale"/>.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled || Mixer is not { } mixer)
            return;
        mixer.StartVoice(this, clip, oneShot: true, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 1f);
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _main = null;
        Mixer?.StopVoices(this);
    }

    public void Pause() => Mixer?.SetPaused(this, true);

    public void UnPause() => Mixer?.SetPaused(this, false);

    protected internal override void OnEnable()
    {
        var resume = _resumeLoop;
        _resumeLoop = false;
        if (PlayOnAwake || resume)
            Play();
    }

    protected internal override void OnDisable()
    {
        _resumeLoop = Loop && _main is { State: not VoiceState.Stopped };
        Stop();
    }

    protected internal override void OnDestroy() => Stop();

    void StopMain()
    {
        if (_main == null)
            return;
        Mixer?.StopVoice(_main);
        _main = null;
    }

    /// <summary>The mixer lets go of a voice that ended or was stopped.</summary>
    internal void Released(Voice voice)
    {
        if (_main == voice)
            _main = null;
    }
}
