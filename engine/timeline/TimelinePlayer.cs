namespace Skyramp.Engine;

/// <summary>
/// Plays a <see cref="Timeline"/> on game time, once a frame in the update step, from its start to its end, then
/// stops. Stopping early (a skip) fires no further signals. Nothing plays until <see cref="Play"/>, unless
/// <see cref="PlayOnAwake"/> is set.
/// </summary>
public sealed class TimelinePlayer : Component
{
    public Timeline? Timeline;
    public bool PlayOnAwake;
    float _time = -1f;

    /// <summary>Raised when playback reaches the end; not by <see cref="Stop"/>.</summary>
    public event Action? Finished;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds played; below 0 before the first frame.</summary>
    public float Time => _time;

    protected internal override void Start()
    {
        if (PlayOnAwake)
            Play();
    }

    /// <summary>Starts from the beginning; the first frame poses at 0 and fires the signals set at 0.</summary>
    public void Play()
    {
        _time = -1f;
        IsPlaying = Timeline != null;
    }

    public void Stop() => IsPlaying = false;

    protected internal override void Update()
    {
        if (!IsPlaying || Timeline is not { } timeline)
            return;
        var previous = _time;
        _time = previous < 0f ? 0f : MathF.Min(timeline.Duration, previous + Engine.Time.DeltaTime);
        timeline.Evaluate(previous, _time);
        if (_time >= timeline.Duration && IsPlaying)
        {
            IsPlaying = false;
            Finished?.Invoke();
        }
    }
}
