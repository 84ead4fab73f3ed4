using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The run timer: counts scaled seconds in a routine on its starter component, one step a frame, the first at once.
/// A stop hands back the time and zeroes it but leaves the counter running for added seconds, so that a second stop
/// returns only what was added since.
/// </summary>
public sealed class Counter(Component coroutineStarter)
{
    float _currentTime;
    int _currentSecond;
    Routine? _currentRoutine;
    readonly Component _coroutineStarter = coroutineStarter;
    bool _isRun;

    public event Action<float>? onEveryFrame;
    public event Action<int>? onEverySecond;

    public float CurrentTime => _currentTime;

    public void Start()
    {
        if (_isRun)
            Stop();
        _isRun = true;
        _currentRoutine = _coroutineStarter.StartRoutine(Count());
    }

    /// <summary>The time counted so far, seconds; 0 when never started.</summary>
    public float Stop()
    {
        if (!_isRun)
            return 0f;
        _coroutineStarter.StopRoutine(_currentRoutine);
        var time = _currentTime;
        _currentTime = 0f;
        return time;
    }

    /// <summary>Adds whole penalty seconds to a started counter; nothing for 0 or less.</summary>
    public void AddSeconds(int seconds)
    {
        if (seconds <= 0 || !_isRun)
            return;
        _currentSecond += seconds;
        _currentTime += seconds;
    }

    IEnumerator Count()
    {
        while (true)
        {
            _currentTime += Time.DeltaTime;
            if (_currentTime >= _currentSecond)
            {
                _currentSecond++;
                onEverySecond?.Invoke(_currentSecond);
            }
            onEveryFrame?.Invoke(_currentTime);
            yield return null;
        }
    }
}
