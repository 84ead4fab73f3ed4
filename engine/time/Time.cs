namespace Skyramp.Engine;

/// <summary>
/// The game clock, stepped by the host: never the wall clock. All times are seconds.
/// <see cref="DeltaTime"/> is scaled, and inside a physics step it is the step itself.
/// </summary>
public static class Time
{
    /// <summary>Length of one physics step, in game time.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest real frame the clock takes; a longer stall slows the game instead of spiralling.</summary>
    public const float MaxFrameTime = 0.1f;

    static TimeState State => GameRuntime.Current?.Clock ?? TimeState.Idle;

    public static float DeltaTime => State.InFixedStep ? FixedDeltaTime : State.DeltaTime;
    public static float UnscaledDeltaTime => State.UnscaledDeltaTime;
    public static float GameTime => State.GameTime;
    public static float RealTime => State.RealTime;
    public static int FrameCount => State.FrameCount;
    public static bool InFixedStep => State.InFixedStep;

    /// <summary>How fast game time runs against real time; 0 stops it. Last writer wins.</summary>
    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>
    /// While suspended (the application is paused from outside: focus lost, an advert), game time stands still
    /// whatever the scale. The scale is the game's own and is left as it was, so a hold the game set (an end
    /// screen, an ad card) is still there when the suspension ends.
    /// </summary>
    public static bool Suspended
    {
        get => State.Suspended;
        set => State.Suspended = value;
    }

    /// <summary>Whether game time stands still this frame: the game's scale is 0, or the clock is suspended.</summary>
    public static bool Stopped => State.Suspended || State.TimeScale == 0f;

    /// <summary>The frame rate the host aims for; the desktop host paces frames to it when not vsynced.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }
}

internal sealed class TimeState
{
    internal static readonly TimeState Idle = new();

    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float GameTime;
    public float RealTime;
    public int FrameCount;
    public bool InFixedStep;
    public float TimeScale = 1f;
    public bool Suspended;
    public int TargetFrameRate = 60;
    /// <summary>Game time not yet consumed by physics steps.</summary>
    public float Accumulator;

    public void Advance(float realSeconds)
    {
        var real = Math.Clamp(realSeconds, 0f, Time.MaxFrameTime);
        UnscaledDeltaTime = real;
        RealTime += real;
        DeltaTime = Suspended ? 0f : real * TimeScale;
        GameTime += DeltaTime;
        Accumulator += DeltaTime;
        FrameCount++;
    }
}
