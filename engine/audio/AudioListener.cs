namespace Skyramp.Engine;

/// <summary>The ear of the game: master volume and pause for every source.</summary>
public static class AudioListener
{
    static float _volume = 1f;

    static AudioListener() => Statics.Register(() =>
    {
        _volume = 1f;
        Paused = false;
    });

    /// <summary>Master volume, 0..1.</summary>
    public static float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>While paused, sources hold where they are and nothing is heard.</summary>
    public static bool Paused { get; set; }
}
