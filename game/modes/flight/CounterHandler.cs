namespace Skyramp.Game.Modes.Flight;

/// <summary>Joins the run timer to the timer display: the display shows every frame's time and flashes at a penalty.</summary>
public sealed class CounterHandler : IDisposable
{
    readonly Counter _counter;
    readonly CounterView _counterView;

    public CounterHandler(Counter counter, CounterView counterView)
    {
        _counter = counter;
        _counterView = counterView;
        _counter.onEveryFrame += _counterView.SetTime;
    }

    public void Start()
    {
        _counterView.SetActive(true);
        _counter.Start();
    }

    /// <summary>Adds a ring's penalty; the display flashes even when it is 0.</summary>
    public void AddSeconds(int value)
    {
        _counter.AddSeconds(value);
        _counterView.UseRednessCounter();
        _counterView.ShowPenalty(value);
    }

    public float StopAndGetTime() => _counter.Stop();

    public void SetCounterText(float text) => _counterView.SetTime(text);

    public void Dispose() => _counter.onEveryFrame -= _counterView.SetTime;
}
