namespace Skyramp.Engine;

/// <summary>The ear of the game: master volume and pause for every source.</summary>
public static class AudioListener
{
    static float _volume = 1f;

    static AudioListener() => Statics.Register(() =>
    {
        _volume = 1f;
        Paused = false;
        Suspended = false;
    });

    /// <summary>Master volume, 0..1.</summary>
    public static float Volume
    {
        get => _volume;
        set => _volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>While paused, sources hold where they are and nothing is heard.</summary>
    public static bool Paused { get; set; }

    /// <summary>
    /// Paused and silent from outside (focus lost, an advert), on top of what the game set: its own
    /// <see cref="Volume"/> and <see cref="Paused"/> are left as they were, to be heard again when this ends.
    /// </summary>
    public static bool Suspended { get; set; }

    /// <summary>Whether sources hold, by the game's choice or from outside.</summary>
    internal static bool Holds => Paused || Suspended;

    /// <summary>The volume heard: nothing while suspended.</summary>
    internal static float HeardVolume => Suspended ? 0f : _volume;
}
