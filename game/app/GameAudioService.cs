using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// The end-of-level audio: the victory or lose sound alone while every other sound of the scene is stopped, and
/// the way back. Lives for the whole game but points at the current scene's sound player, which each scene's UI
/// hands over when it binds.
/// </summary>
public sealed class GameAudioService
{
    public const string LEVEL_WIN_AUDIO_KEY = "level_win";
    public const string LEVEL_LOSE_AUDIO_KEY = "level_gameover";

    /// <summary>The finish sounds are twice as loud as the rest, so they carry over the silence they make.</summary>
    const float FinishVolumeScale = 2f;

    SoundManager? _soundManager;
    AudioManager? _audioManager;
    GameRuntime? _runtime;

    /// <summary>True from a victory or lose sequence until <see cref="EnableAllAudio"/>.</summary>
    public bool IsFinishSequenceActive { get; set; }

    public void Initialize(SoundManager soundManager)
    {
        _soundManager = soundManager;
        _audioManager = Scenes.FindComponent<AudioManager>();
        IsFinishSequenceActive = false;
        if (_runtime == null && GameRuntime.Current is { } runtime)
        {
            _runtime = runtime;
            runtime.SceneUnloaded += Forget;
        }
    }

    /// <summary>The players of a scene that closes are let go with it, rather than keeping it alive until the next binds.</summary>
    void Forget(Scene scene)
    {
        if (_soundManager?.SceneObject.Scene == scene)
            _soundManager = null;
        if (_audioManager?.SceneObject.Scene == scene)
            _audioManager = null;
    }

    public void PlayVictorySound() =>
        PlayFinish("VictorySound", LEVEL_WIN_AUDIO_KEY, "SoundManager is not available, victory sound will not play");

    public void PlayLoseSound() =>
        PlayFinish("LoseSound", LEVEL_LOSE_AUDIO_KEY, "SoundManager is not available, lose sound will not play");

    void PlayFinish(string keepPlaying, string key, string warning)
    {
        IsFinishSequenceActive = true;
        DisableAllAudioSourcesExcept(keepPlaying);
        if (_soundManager.Exists())
            _soundManager!.PlayAudio(key, FinishVolumeScale);
        else
            Log.Warning(warning);
    }

    /// <summary>
    /// Stops every source of the loaded scenes but those on objects whose name holds <paramref name="nameFilter"/>.
    /// The sound player's own source is stopped but left on, so that the finish sound can still play on it.
    /// </summary>
    public void DisableAllAudioSourcesExcept(string nameFilter)
    {
        if (Scenes.FindComponent<ICarAudioMute>() is { } cars)
            cars.MuteAllCars();
        else
            Log.Warning("TransitionController not found in DisableAllAudioSourcesExcept. Cannot explicitly mute cars.");
        var player = _soundManager.Exists() ? _soundManager!.SceneObject : null;
        foreach (var source in Scenes.FindComponents<AudioSource>(includeInactive: true))
        {
            if (source.SceneObject.Name.Contains(nameFilter, StringComparison.Ordinal))
                continue;
            source.Stop();
            if (source.SceneObject != player)
                source.Enabled = false;
        }
        if (_audioManager.Exists())
            _audioManager!.SceneObject.SetActive(false);
    }

    /// <summary>Ends a finish sequence: every source of the loaded scenes on and unmuted, the cars' sound back.</summary>
    public void EnableAllAudio()
    {
        IsFinishSequenceActive = false;
        if (_audioManager.Exists())
            _audioManager!.SceneObject.SetActive(true);
        foreach (var source in Scenes.FindComponents<AudioSource>(includeInactive: true))
        {
            source.Enabled = true;
            source.Mute = false;
        }
        Scenes.FindComponent<ICarAudioMute>()?.UnmuteAllCars();
    }
}
