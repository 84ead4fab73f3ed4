namespace Skyramp.Engine;

enum VoiceState { Playing, Paused, Stopped }

/// <summary>
/// One playing clip of a source: its main clip or a one-shot. It keeps two positions: <see cref="Time"/> follows
/// the game clock (so the playing state holds with no device), <see cref="Cursor"/> follows the samples rendered.
/// </summary>
sealed class Voice
{
    public AudioSource Owner = null!;
    public AudioClip Clip = null!;
    public bool OneShot;
    public float VolumeScale = 1f;
    public VoiceState State;
    /// <summary>Seconds into the clip on the game clock.</summary>
    public double Time;
    /// <summary>Frames into the clip on the output clock.</summary>
    public double Cursor;
    /// <summary>Channel gains the renderer last reached; it ramps them, so starts, stops and mutes do not click.</summary>
    public float GainLeft, GainRight;
    public int StartFrame;
    public int StopFrame;

    public bool Loops => !OneShot && Owner.Loop;

    public bool Silent => GainLeft == 0f && GainRight == 0f;

    public void Start(AudioSource owner, AudioClip clip, bool oneShot, float volumeScale, int frame)
    {
        Owner = owner;
        Clip = clip;
        OneShot = oneShot;
        VolumeScale = volumeScale;
        State = VoiceState.Playing;
        Time = 0;
        Cursor = 0;
        GainLeft = GainRight = 0f;
        StartFrame = frame;
    }

    public void Stop(int frame)
    {
        if (State == VoiceState.Stopped)
            return;
        State = VoiceState.Stopped;
        StopFrame = frame;
    }

    /// <summary>Moves <see cref="Time"/> on by <paramref name="seconds"/> of clip time; a clip that runs out stops.</summary>
    public void Advance(double seconds, int frame)
    {
        Time += seconds;
        double length = Clip.Length;
        if (Time < length)
            return;
        if (Loops && length > 0)
            Time %= length;
        else
            Stop(frame);
    }

    public void Seek(double seconds)
    {
        Time = Math.Clamp(seconds, 0, Clip.Length);
        Cursor = Math.Min(Time * AudioClip.SampleRate, Clip.Frames);
    }
}
