using System.Collections;
using System.Globalization;
using Skyramp.Engine;

namespace Skyramp.Game.Menu;

/// <summary>
/// A bar of "value / maximum". The fill is a child of the background that spans the share value / maximum of its
/// width (clamped to 0..1), at the background's height.
/// </summary>
public sealed class CareerProgressBar : Component
{
    public required RectTransform _fill;
    public required RectTransform _barBackground;
    public required Text _text;
    public float _fillDuration = 0.5f;
    int _maxLimit;
    int _currentProgress;

    public int Value => _currentProgress;

    public int Maximum => _maxLimit;

    /// <summary>The share of the background the fill spans now.</summary>
    public float Fill => _fill.AnchorMax.X;

    public void Initialize(int currentLimit, int maxLimit)
    {
        _currentProgress = currentLimit;
        _maxLimit = maxLimit;
        SetFill(Fraction(_currentProgress));
        WriteText();
    }

    public void SetStatic(int current)
    {
        _currentProgress = current;
        SetFill(Fraction(current));
        WriteText();
    }

    /// <summary>Fills one more step over <see cref="_fillDuration"/>, then runs <paramref name="callBack"/> and counts the step.</summary>
    public void AddProgress(Action? callBack) => StartRoutine(Advance(callBack));

    protected override void Awake()
    {
        if (_fill.Transform.Parent != _barBackground.Transform)
            Log.Warning($"The fill of '{Name}' is not a child of its background, so it does not span the background's width");
    }

    protected override void OnEnable() => WriteText();

    IEnumerator Advance(Action? callBack)
    {
        var start = Fill;
        var target = Fraction(_currentProgress + 1);
        for (var t = 0f; t <= _fillDuration; t += Time.DeltaTime)
        {
            SetFill(start + (target - start) * t / _fillDuration);
            yield return null;
        }
        SetFill(target);
        callBack?.Invoke();
        _currentProgress++;
        WriteText();
    }

    float Fraction(int value) => _maxLimit > 0 ? value / (float)_maxLimit : 0f;

    void SetFill(float fraction)
    {
        _fill.AnchorMin = _fill.AnchorMin with { X = 0 };
        _fill.AnchorMax = _fill.AnchorMax with { X = Math.Clamp(fraction, 0f, 1f) };
        _fill.SizeDelta = _fill.SizeDelta with { X = 0 };
        _fill.AnchoredPosition = _fill.AnchoredPosition with { X = 0 };
    }

    void WriteText() => _text.Value = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", _currentProgress, _maxLimit);
}
