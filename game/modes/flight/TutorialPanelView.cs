using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Game.Modes.Flight;

/// <summary>
/// The tutorial panel: the message bounces in, then the "press a key" line pulses for as long as it shows. It runs on
/// unscaled time, so it moves while a step has slowed the game.
/// </summary>
public sealed class TutorialPanelView : Component
{
    public required Text _tutorialText;
    public required Text _pressEText;
    public float _showTextDuration = 1f;
    public float _flickerOfСolorDuration = 0.5f;
    public Rgba _targetColorEFlicker = new(1f, 0.85f, 0.2f, 1f);
    public Rgba _defaultColorEFlicker = Rgba.White;
    Tween? _currentSequence;

    public string Message => _tutorialText.Value;

    public void Show(string message)
    {
        SceneObject.SetActive(true);
        _tutorialText.Value = message;
        _currentSequence?.Kill();
        var text = _tutorialText.Transform;
        var press = _pressEText;
        var (from, to) = (_defaultColorEFlicker, _targetColorEFlicker);
        // The pulse repeats for ever, so it follows the bounce rather than sitting in one sequence with it.
        _currentSequence = Tween.Create(text.SceneObject, _showTextDuration, t => text.LocalScale = new Vector3(t))
            .SetEase(Ease.OutBounce).SetUnscaled()
            .OnComplete(() => _currentSequence = Tween.Create(press.SceneObject, _flickerOfСolorDuration,
                    t => press.Color = Rgba.Lerp(from, to, t))
                .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetUnscaled());
    }

    public void Close() => SceneObject.SetActive(false);
}
