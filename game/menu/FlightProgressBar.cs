using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>
/// The flight hook's bar: empty until a good enough run fills it in one go. Its text is always the target time,
/// which <see cref="TargetText"/> formats.
/// </summary>
public sealed class FlightProgressBar : Component
{
    public required RectTransform _fill;
    public required RectTransform _barBackground;
    public required Text _text;
    public float _fillDuration = 0.5f;

    /// <summary>The target time as shown, set by the flight mode, which owns the time format.</summary>
    public required string TargetText { get; init; }

    public float Fill => _fill.AnchorMax.X;

    public void Initialize()
    {
        SetFill(0f);
        _text.Value = TargetText;
    }

    /// <summary>Fills the bar over <see cref="_fillDuration"/>, then runs <paramref name="callBack"/>.</summary>
    public void AddProgress(Action? callBack) => StartRoutine(Advance(callBack));

    protected override void OnEnable() => _text.Value = TargetText;

    IEnumerator Advance(Action? callBack)
    {
        var start = Fill;
        for (var t = 0f; t <= _fillDuration; t += Time.DeltaTime)
        {
            SetFill(start + (1f - start) * t / _fillDuration);
            yield return null;
        }
        SetFill(1f);
        Log.Info("Дошло до CallBack'a");
        callBack?.Invoke();
        _text.Value = TargetText;
    }

    void SetFill(float fraction)
    {
        _fill.AnchorMin = _fill.AnchorMin with { X = 0 };
        _fill.AnchorMax = _fill.AnchorMax with { X = Math.Clamp(fraction, 0f, 1f) };
        _fill.SizeDelta = _fill.SizeDelta with { X = 0 };
        _fill.AnchoredPosition = _fill.AnchoredPosition with { X = 0 };
    }
}
