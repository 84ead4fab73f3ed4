using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>The flight display: the running time, which flashes red at a penalty, and the best time so far.</summary>
public sealed class CounterView : Component
{
    const float FlashScale = 1.5f;
    const float FlashSeconds = 0.25f;
    /// <summary>Seconds a penalty's words stay under the timer.</summary>
    const float PenaltySeconds = 2f;

    public required SceneObject _counterPanel;
    public required Text _counterText;
    public required Text _recordText;
    /// <summary>Says what a penalty is, under the timer, while it flashes; may be unset.</summary>
    public Text? _penaltyText;
    /// <summary>The penalty's words, "{0}" standing for its seconds.</summary>
    public string _penaltyFormat = "+{0} s";
    Tween? _currentSequence;
    Routine? _penaltyShown;
    SaveLoadManager _saveLoadManager = null!;
    Rgba _restColor;
    Vector3 _restScale;

    public SceneObject CounterPanel => _counterPanel;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake()
    {
        _restColor = _counterText.Color;
        _restScale = _counterText.Transform.LocalScale;
        // The stored best is in milliseconds, 0 meaning none yet.
        _recordText.Value = CounterHelpers.GetTimeFormatFromFloat(_saveLoadManager.betterTimeOnFlight / 1000f);
    }

    public void SetTime(float timeValue) => _counterText.Value = CounterHelpers.GetTimeFormatFromFloat(timeValue);

    public void SetActive(bool flag) => _counterPanel.SetActive(flag);

    /// <summary>Red and half as big again, out and back twice, ending as it was.</summary>
    public void UseRednessCounter()
    {
        _currentSequence?.Kill();
        var text = _counterText;
        var (color, scale) = (_restColor, _restScale);
        _currentSequence = Tween.Create(text.SceneObject, FlashSeconds, t =>
            {
                text.Color = Rgba.Lerp(color, new Rgba(1f, 0f, 0f, 1f), t);
                text.Transform.LocalScale = Vector3.Lerp(scale, scale * FlashScale, t);
            })
            .SetEase(Ease.OutBounce).SetLoops(2, LoopType.Yoyo)
            .OnComplete(() =>
            {
                text.Color = color;
                text.Transform.LocalScale = scale;
            });
    }

    /// <summary>Names a penalty of <paramref name="seconds"/> under the timer for a moment, so that the jump of the time has a reason.</summary>
    public void ShowPenalty(int seconds)
    {
        if (_penaltyText == null || seconds <= 0)
            return;
        _penaltyText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, _penaltyFormat, seconds);
        _penaltyText.SceneObject.SetActive(true);
        StopRoutine(_penaltyShown);
        _penaltyShown = Invoke(() => _penaltyText.SceneObject.SetActive(false), PenaltySeconds);
    }

    /// <summary>Whether the red flash is playing.</summary>
    public bool IsFlashing => _currentSequence is { IsActive: true, IsComplete: false };
}
