/*
 * Keeps a flag and its checkmark in step: a primary click while interactable goes through IsOn,
 * which raises the event only on a real change, while SetIsOnWithoutNotify updates both silently.
 */
namespace Skyramp.Engine;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>, and <see cref="Checkmark"/> shows while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool _isOn;

    public Graphic? Checkmark { get; set; }

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            SetIsOnWithoutNotify(value);
            OnValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        if (Checkmark != null)
            Checkmark.Enabled = value;
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (e.IsPrimary && IsInteractable())
            IsOn = !IsOn;
    }

    /// <summary>
    /// Shows the stored flag on the checkmark at start, without raising the event.
    /// </summary>
    protected internal override void Awake() => SetIsOnWithoutNotify(_isOn);
}
