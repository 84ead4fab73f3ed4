using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Autopilot;

/// <summary>
/// Plays as a person does, through the same input queue as the window: keys on or off, mouse motion and clicks,
/// fingers on the screen. Every request takes effect <see cref="ReactionTime"/> after it is made, on the game's
/// unscaled clock, and each press lasts at least one frame. Requests overlap freely: holding W while tapping Space
/// is two calls. Runs at the end of every frame of the runtime it joins, so its events count from the next frame.
/// Positions are drawable pixels from the top-left corner, y down.
/// </summary>
public sealed class VirtualPlayer : IFrameSystem
{
    /// <summary>Seconds between deciding and doing.</summary>
    public const float ReactionTime = 0.15f;

    /// <summary>The autopilot's fingers are numbered from here, clear of the ones the host hands out.</summary>
    public const int FirstFinger = 100;

    // Frame times are summed in floats; a step due at 0.15 s must not slip a frame for a rounding error.
    const float Tolerance = 1e-4f;

    readonly InputSystem _input;
    readonly List<Step> _steps = [];
    readonly List<Motion> _motions = [];
    readonly float[] _keyUntil = new float[(int)Key.Count];
    readonly int[] _keyFrame = new int[(int)Key.Count];
    readonly float[] _buttonUntil = new float[5];
    readonly int[] _buttonFrame = new int[5];
    int _frame;
    int _nextFinger = FirstFinger;

    /// <param name="screenSize">The drawable size in pixels; the mouse starts at its centre.</param>
    public VirtualPlayer(GameRuntime runtime, Vector2 screenSize)
    {
        _input = runtime.Input;
        MousePosition = screenSize / 2;
        Array.Fill(_keyUntil, float.NegativeInfinity);
        Array.Fill(_buttonUntil, float.NegativeInfinity);
        runtime.AddSystem(FramePhase.EndOfFrame, this);
    }

    /// <summary>Where the autopilot's mouse is; it moves only by <see cref="MoveMouse"/>, <see cref="MoveMouseTo"/> and clicks.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Something asked for has not happened yet, or a timed hold, glide or touch is under way.</summary>
    public bool IsBusy => _steps.Count > 0 || HasMotion() || HasTimedHold(_keyUntil) || HasTimedHold(_buttonUntil);

    /// <summary>The autopilot has <paramref name="key"/> down now (a requested press counts once it happened).</summary>
    public bool IsHeld(Key key) => _keyUntil[(int)key] > float.NegativeInfinity;

    /// <summary>Presses <paramref name="key"/> and keeps it down until <see cref="Release"/>.</summary>
    public void Press(Key key) => Hold(key, float.PositiveInfinity);

    public void Release(Key key) => Schedule(StepKind.KeyUp, (int)key);

    /// <summary>Holds <paramref name="key"/> for <paramref name="seconds"/> (at least one frame).</summary>
    public void Hold(Key key, float seconds) => Schedule(StepKind.KeyDown, (int)key, seconds: seconds);

    /// <summary>A press as short as a person's: down for one frame.</summary>
    public void Tap(Key key) => Hold(key, 0);

    /// <summary>Moves the mouse by <paramref name="delta"/> pixels, spread evenly over <paramref name="seconds"/>.</summary>
    public void MoveMouse(Vector2 delta, float seconds = 0) => Schedule(StepKind.MouseBy, 0, delta, seconds);

    /// <summary>Moves the mouse to <paramref name="position"/>, arriving after <paramref name="seconds"/>.</summary>
    public void MoveMouseTo(Vector2 position, float seconds = 0) => Schedule(StepKind.MouseTo, 0, position, seconds);

    /// <summary>Moves the mouse to <paramref name="position"/> and clicks there: down for one frame, then up.</summary>
    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouseTo(position);
        Schedule(StepKind.ButtonDown, (int)button);
    }

    /// <summary>Puts a finger on <paramref name="position"/> for <paramref name="seconds"/> (a tap when 0).</summary>
    public void Touch(Vector2 position, float seconds = 0) => Drag(position, position, seconds);

    /// <summary>
    /// Puts a finger on <paramref name="from"/>, slides it to <paramref name="to"/> over <paramref name="seconds"/>
    /// and lifts it.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, float seconds) => Schedule(StepKind.Finger, _nextFinger++, from, seconds, to);

    /// <summary>
    /// Puts a finger on <paramref name="position"/> and keeps it there until <see cref="Lift"/>; returns the finger,
    /// which <see cref="Slide"/> moves.
    /// </summary>
    public int PutFinger(Vector2 position)
    {
        var finger = _nextFinger++;
        Schedule(StepKind.FingerDown, finger, position);
        return finger;
    }

    /// <summary>Slides a finger put down by <see cref="PutFinger"/> to <paramref name="to"/> over <paramref name="seconds"/>; it stays down.</summary>
    public void Slide(int finger, Vector2 to, float seconds = 0) => Schedule(StepKind.FingerTo, finger, to, seconds);

    /// <summary>Lifts a finger put down by <see cref="PutFinger"/> where it is (after at least one frame down).</summary>
    public void Lift(int finger) => Schedule(StepKind.FingerUp, finger);

    /// <summary>Lets go of every key, button and finger.</summary>
    public void ReleaseAll() => Schedule(StepKind.LetGo, 0);

    /// <summary>
    /// Lets go of everything at once and drops the steps still to come, so that a play cut off mid-drive leaves no
    /// key held into whatever is played next.
    /// </summary>
    public void Forget()
    {
        _steps.Clear();
        LetGo();
    }

    void Schedule(StepKind kind, int code, Vector2 a = default, float seconds = 0, Vector2 b = default)
    {
        var duration = float.IsNaN(seconds) ? 0 : Math.Max(0, seconds);
        _steps.Add(new Step(Time.RealTime + ReactionTime, kind, code, a, b, duration));
    }

    public void Run()
    {
        _frame++;
        var now = Time.RealTime + Tolerance;
        for (var i = 0; i < _steps.Count; i++)
        {
            if (_steps[i].At > now)
                continue;
            var step = _steps[i];
            _steps.RemoveAt(i--);
            Fire(step, now);
        }
        for (var i = 0; i < _motions.Count; i++)
        {
            if (_motions[i].Frame < _frame && Advance(i, now))
                _motions.RemoveAt(i--);
        }
        ReleaseDue(_keyUntil, _keyFrame, now, mouse: false);
        ReleaseDue(_buttonUntil, _buttonFrame, now, mouse: true);
    }

    void Fire(in Step step, float now)
    {
        switch (step.Kind)
        {
            case StepKind.KeyDown:
                if (!IsHeld((Key)step.Code))
                {
                    _input.Push(InputEvent.KeyDown((Key)step.Code));
                    _keyFrame[step.Code] = _frame;
                }
                _keyUntil[step.Code] = Math.Max(_keyUntil[step.Code], step.At + step.Seconds);
                break;
            case StepKind.KeyUp:
                if (IsHeld((Key)step.Code))
                    _input.Push(InputEvent.KeyUp((Key)step.Code));
                _keyUntil[step.Code] = float.NegativeInfinity;
                break;
            case StepKind.ButtonDown:
                if (_buttonUntil[step.Code] == float.NegativeInfinity)
                {
                    _input.Push(InputEvent.MouseDown((MouseButton)step.Code, MousePosition));
                    _buttonFrame[step.Code] = _frame;
                }
                _buttonUntil[step.Code] = Math.Max(_buttonUntil[step.Code], step.At + step.Seconds);
                break;
            case StepKind.MouseBy:
            case StepKind.MouseTo:
                var to = step.Kind == StepKind.MouseBy ? MousePosition + step.A : step.A;
                StartMotion(new Motion(-1, MousePosition, to, step.At, step.Seconds, _frame), now);
                break;
            case StepKind.Finger:
                _input.Push(InputEvent.TouchDown(step.Code, step.A));
                StartMotion(new Motion(step.Code, step.A, step.B, step.At, step.Seconds, _frame), now);
                break;
            case StepKind.FingerDown:
                _input.Push(InputEvent.TouchDown(step.Code, step.A));
                _motions.Add(new Motion(step.Code, step.A, step.A, step.At, 0, _frame) { Held = true });
                break;
            case StepKind.FingerTo when FindFinger(step.Code) is var i and >= 0:
                var held = _motions[i];
                _motions[i] = new Motion(step.Code, held.At, step.A, step.At, step.Seconds, held.Frame) { Held = true };
                break;
            case StepKind.FingerUp when FindFinger(step.Code) is var i and >= 0:
                _motions[i] = _motions[i] with { Held = false };
                break;
            case StepKind.LetGo:
                LetGo();
                break;
        }
    }

    void StartMotion(Motion motion, float now)
    {
        _motions.Add(motion);
        // A mouse glide of no length lands at once, so that a click fired with it lands where it was aimed.
        if (motion.Finger < 0 && Advance(_motions.Count - 1, now))
            _motions.RemoveAt(_motions.Count - 1);
    }

    /// <summary>Moves a glide or finger on to where it is due now; true once it is over (a finger is then lifted).</summary>
    bool Advance(int index, float now)
    {
        var m = _motions[index];
        var t = m.Seconds <= 0 ? 1f : Math.Clamp((now - m.Start) / m.Seconds, 0f, 1f);
        var target = Vector2.Lerp(m.From, m.To, t);
        if (m.Finger < 0)
        {
            // Glides add up, so two at once move the mouse by their sum.
            var step = target - m.At;
            if (step != Vector2.Zero)
            {
                MousePosition += step;
                _input.Push(InputEvent.MouseMove(MousePosition, step));
            }
        }
        else if (target != m.At)
        {
            _input.Push(InputEvent.TouchMove(m.Finger, target));
        }
        _motions[index] = m with { At = target };
        if (t < 1f || m.Held)
            return false;
        if (m.Finger < 0)
            return true;
        // A finger stays down for at least one frame.
        if (m.Frame == _frame)
            return false;
        _input.Push(InputEvent.TouchUp(m.Finger, target));
        return true;
    }

    /// <summary>Lets go of the keys (or mouse buttons) whose hold is over and that were down for a frame at least.</summary>
    void ReleaseDue(float[] until, int[] pressedOn, float now, bool mouse)
    {
        for (var code = 0; code < until.Length; code++)
        {
            if (until[code] == float.NegativeInfinity || until[code] > now || pressedOn[code] == _frame)
                continue;
            until[code] = float.NegativeInfinity;
            _input.Push(mouse ? InputEvent.MouseUp((MouseButton)code, MousePosition) : InputEvent.KeyUp((Key)code));
        }
    }

    void LetGo()
    {
        for (var code = 0; code < _keyUntil.Length; code++)
        {
            if (_keyUntil[code] > float.NegativeInfinity)
                _input.Push(InputEvent.KeyUp((Key)code));
            _keyUntil[code] = float.NegativeInfinity;
        }
        for (var code = 0; code < _buttonUntil.Length; code++)
        {
            if (_buttonUntil[code] > float.NegativeInfinity)
                _input.Push(InputEvent.MouseUp((MouseButton)code, MousePosition));
            _buttonUntil[code] = float.NegativeInfinity;
        }
        foreach (var m in _motions)
        {
            if (m.Finger >= 0)
                _input.Push(InputEvent.TouchUp(m.Finger, m.At));
        }
        _motions.Clear();
    }

    /// <summary>A glide or a timed touch is under way; a finger held until lifted is like a pressed key, not busy.</summary>
    bool HasMotion()
    {
        foreach (var m in _motions)
        {
            if (!m.Held)
                return true;
        }
        return false;
    }

    int FindFinger(int finger) => _motions.FindIndex(m => m.Finger == finger);

    static bool HasTimedHold(float[] until)
    {
        foreach (var u in until)
        {
            if (u > float.NegativeInfinity && u < float.PositiveInfinity)
                return true;
        }
        return false;
    }

    enum StepKind { KeyDown, KeyUp, ButtonDown, MouseBy, MouseTo, Finger, FingerDown, FingerTo, FingerUp, LetGo }

    readonly record struct Step(float At, StepKind Kind, int Code, Vector2 A, Vector2 B, float Seconds);

    /// <summary>
    /// A mouse glide (finger -1) or a finger on the screen, from its start time over its length. A held finger stays
    /// down once it arrives, until it is lifted.
    /// </summary>
    readonly record struct Motion(int Finger, Vector2 From, Vector2 To, float Start, float Seconds, int Frame)
    {
        public Vector2 At { get; init; } = From;
        public bool Held { get; init; }
    }
}
