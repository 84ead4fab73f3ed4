using Skyramp.Autopilot;
using Skyramp.Engine;

namespace Skyramp.Tour;

/// <summary>
/// A screen played by clicks alone: each step clicks a control once it can be clicked, waits for the screen to
/// settle, and shoots it under the step's name. A step whose control never shows is passed over.
/// </summary>
sealed class ClickPlay(GameRuntime runtime, VirtualPlayer player, params (string Control, string Shot)[] steps) : TourPlay
{
    /// <summary>Seconds between a click and its screenshot, and the longest wait for a control.</summary>
    const float Settle = 0.8f;
    const float GiveUp = 4f;

    int _step;
    float _since;
    bool _clicked;
    string? _due;

    public override bool Step()
    {
        if (_step >= steps.Length)
            return true;
        _since += Time.UnscaledDeltaTime;
        var (control, shot) = steps[_step];
        if (!_clicked)
        {
            if (Cursor.LockState == CursorLockMode.None && runtime.Ui.TryGetClickPoint(control, out var at))
            {
                player.Click(at);
                _clicked = true;
                _since = 0f;
            }
            else if (_since > GiveUp)
                Advance();
            return false;
        }
        if (_since >= Settle && !player.IsBusy)
        {
            _due = shot;
            Advance();
        }
        return false;
    }

    void Advance()
    {
        _step++;
        _clicked = false;
        _since = 0f;
    }

    public override bool Measuring => true;

    public override string? Moment()
    {
        var due = _due;
        _due = null;
        return due;
    }
}
