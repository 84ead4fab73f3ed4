using System.Collections;
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Training;

/// <summary>
/// The training's one hint display: short texts shown one after another on a message panel, the walking and
/// driving control panels that pop up and hide themselves, and a pulse on the car-reset or the level-reset button.
/// </summary>
public sealed class TrainingUIManager : Component
{
    /// <summary>Seconds the message panel takes to grow or shrink and its text to fade.</summary>
    const float MessageFade = 0.3f;
    /// <summary>Seconds a control panel takes to grow or shrink.</summary>
    const float PanelGrow = 0.5f;
    const float WelcomeDelay = 7f;
    const float CharacterPanelSeconds = 5f;
    const float CarPanelSeconds = 3f;
    /// <summary>Seconds a message without its own duration stays, when it is not persistent.</summary>
    public const float DefaultDuration = 6f;

    public bool _spritesSequenceStopped, _characterTrainingStopped, _trainingStopped;
    public required SceneObject _trainingMessagePanel;
    public required Text _messageText;
    /// <summary>Pictures of the desktop controls; only faded out by a stop.</summary>
    public Image? _mouseSprite, _wasdSprite;
    public required SceneObject _characterMobilePanel, _carMobilePanel;
    /// <summary>The pulse's peak scale, and one half of a pulse in seconds.</summary>
    public float _animSize = 1.15f, _animDuration = 0.45f;

    CarRefresher _carRefresher = null!;
    Button? _buttonCar, _buttonLevel, actualButton;
    TweenSequence? pulseSequence;
    Routine? _currentMessageCoroutine, _persistentMessageCoroutine, _currentSpritesCoroutine;
    Tween? _panelTween, _textTween;
    readonly Queue<(string Text, bool Persistent, float Duration)> _messageQueue = new();
    bool _isShowingMessage, _isMobile;

    public void Construct(CarRefresher carRefresher)
    {
        _carRefresher = carRefresher;
        _isMobile = true;
    }

    /// <summary>The button pulsing now, if any.</summary>
    public Button? PulsingButton => pulseSequence is { IsActive: true } ? actualButton : null;

    public bool IsShowingMessage => _isShowingMessage;

    public void ShowMessage(string text, bool persistent, float duration)
    {
        _messageQueue.Enqueue((text, persistent, duration));
        if (!_isShowingMessage)
        {
            _isShowingMessage = true;
            _currentMessageCoroutine = StartRoutine(ProcessMessages());
        }
    }

    public void ClearMessageQueueAndShowImmediately(string message, bool persistent)
    {
        _messageQueue.Clear();
        if (_currentMessageCoroutine != null)
        {
            StopRoutine(_currentMessageCoroutine);
            _currentMessageCoroutine = null;
        }
        _isShowingMessage = false;
        ShowMessage(message, persistent, DefaultDuration);
    }

    IEnumerator ProcessMessages()
    {
        while (_messageQueue.Count > 0)
        {
            _isShowingMessage = true;
            var (text, persistent, duration) = _messageQueue.Dequeue();
            _panelTween?.Kill();
            _textTween?.Kill();
            _messageText.Value = text;
            SetTextAlpha(0f);
            var panel = _trainingMessagePanel.Transform;
            panel.LocalScale = Vector3.Zero;
            _trainingMessagePanel.SetActive(true);
            _panelTween = Tween.Scale(panel, Vector3.One, MessageFade).SetEase(Ease.OutBack);
            _textTween = Tween.Float(_messageText.SceneObject, 0f, 1f, MessageFade, SetTextAlpha);
            if (persistent)
            {
                // Stays until a later message replaces it or the panel is hidden.
                yield return null;
                continue;
            }
            yield return Wait.Seconds(duration);
            _textTween = Tween.Float(_messageText.SceneObject, 1f, 0f, MessageFade, SetTextAlpha);
            _panelTween = Tween.Scale(panel, Vector3.Zero, MessageFade).SetEase(Ease.InQuad)
                .OnComplete(() => _trainingMessagePanel.SetActive(false));
            yield return Wait.Seconds(MessageFade);
        }
        _isShowingMessage = false;
    }

    void SetTextAlpha(float alpha) => _messageText.Color = _messageText.Color.WithAlpha(alpha);

    /// <summary>The walking panel, then after 7 s the welcome; a timed routine its caller keeps.</summary>
    public IEnumerator ShowCharacterTraining(string welcomeText)
    {
        ShowMobileCharacterPanel();
        yield return Wait.Seconds(WelcomeDelay);
        ShowWelcomeMessage(welcomeText);
    }

    public void ShowWelcomeMessage(string welcomeText)
    {
        ShowMessage(welcomeText, true, DefaultDuration);
        StopRoutine(_persistentMessageCoroutine);
        _persistentMessageCoroutine = StartRoutine(Idle());
    }

    static IEnumerator Idle()
    {
        yield break;
    }

    public void ShowMobileCharacterPanel() => PopPanel(_characterMobilePanel, CharacterPanelSeconds);

    public void ShowMobileCarPanel() => PopPanel(_carMobilePanel, CarPanelSeconds);

    void PopPanel(SceneObject panel, float seconds)
    {
        panel.Transform.LocalScale = Vector3.Zero;
        panel.SetActive(true);
        Tween.Scale(panel.Transform, Vector3.One, PanelGrow).SetEase(Ease.OutBack);
        _currentMessageCoroutine = StartRoutine(HidePanelAfterDelay(panel, seconds));
    }

    public IEnumerator HidePanelAfterDelay(SceneObject panel, float delay)
    {
        yield return Wait.Seconds(delay);
        Tween.Scale(panel.Transform, Vector3.Zero, PanelGrow).SetEase(Ease.InQuad).OnComplete(() => panel.SetActive(false));
    }

    /// <summary>Moves the pulse to the level-reset or the car-reset button, or (without <paramref name="show"/>) stops it.</summary>
    public void ShowPulseButton(bool isLevelButton, bool show)
    {
        if (_isMobile)
        {
            _buttonCar = Scenes.FindComponent<ResetVehicleUI>()?.GetComponentInChildren<Button>();
            Log.Info($"Car reset button: {_buttonCar?.Name ?? "none"}");
        }
        _buttonLevel = _carRefresher.Button;
        if (pulseSequence != null)
        {
            KillPulse();
            pulseSequence = null;
            if (PulseTarget(actualButton) is { } previous)
                previous.LocalScale = Vector3.One;
        }
        actualButton = isLevelButton ? _buttonLevel : _buttonCar;
        if (show)
            StartPulsation();
    }

    public void StartPulsation()
    {
        if (PulseTarget(actualButton) is not { } button)
            return;
        var peak = new Vector3(_animSize, _animSize, 1f);
        var sequence = TweenSequence.Create(actualButton!.SceneObject);
        sequence.Append(Tween.Scale(button, peak, _animDuration).SetEase(Ease.InOutSine))
            .Append(ScaleBetween(button, peak, Vector3.One, _animDuration))
            .SetLoops(-1)
            .SetUnscaled();
        pulseSequence = sequence;
    }

    /// <summary>A scale from a fixed start, so that every loop of the pulse starts from the same size.</summary>
    static Tween ScaleBetween(Transform target, Vector3 from, Vector3 to, float duration) =>
        Tween.Create(target.SceneObject, duration, t => target.LocalScale = Vector3.Lerp(from, to, t)).SetEase(Ease.InOutSine);

    void KillPulse()
    {
        if (pulseSequence is not { IsActive: true } pulse)
            return;
        pulse.Kill();
        if (PulseTarget(actualButton) is { } button)
            button.LocalScale = Vector3.One;
    }

    /// <summary>
    /// What a pulse scales: the holder the button fills, since a button's own scale belongs to its pressed look.
    /// </summary>
    static Transform? PulseTarget(Button? button) => button.Exists() ? button!.Transform.Parent ?? button.Transform : null;

    /// <summary>Stops the intro, the running message or panel routine and hides every panel.</summary>
    public void StopAllTraining()
    {
        _spritesSequenceStopped = true;
        _characterTrainingStopped = true;
        _trainingStopped = true;
        if (_currentSpritesCoroutine != null)
        {
            StopRoutine(_currentSpritesCoroutine);
            _currentSpritesCoroutine = null;
        }
        if (_currentMessageCoroutine != null)
        {
            StopRoutine(_currentMessageCoroutine);
            _currentMessageCoroutine = null;
        }
        // The stopped processor can no longer clear this itself; left set, no message would ever show again.
        _isShowingMessage = false;
        HideAllSprites();
        HideAllPanels();
    }

    public void HideAllSprites()
    {
        if (_currentSpritesCoroutine != null)
        {
            StopRoutine(_currentSpritesCoroutine);
            _currentSpritesCoroutine = null;
        }
        if (_mouseSprite != null)
            _mouseSprite.Color = _mouseSprite.Color.WithAlpha(0f);
        if (_wasdSprite != null)
            _wasdSprite.Color = _wasdSprite.Color.WithAlpha(0f);
    }

    public void HideAllPanels()
    {
        _trainingMessagePanel.SetActive(false);
        _characterMobilePanel.SetActive(false);
        _carMobilePanel.SetActive(false);
    }

    public void ResetTrainingState()
    {
        _spritesSequenceStopped = false;
        _characterTrainingStopped = false;
        _trainingStopped = false;
    }

    protected override void OnDestroy() => KillPulse();
}
