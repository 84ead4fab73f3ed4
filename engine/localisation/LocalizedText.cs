/*
 * Resolves the string into the object's Text on enabling, on assignment while active, and on each
 * locale change heard between OnEnable and OnDisable.
 */
namespace Skyramp.Engine;

/// <summary>Keeps the <see cref="Text"/> on its object showing <see cref="String"/> in the selected locale.</summary>
public sealed class LocalizedText : Component
{
    LocalizedString? _string;

    public LocalizedString? String
    {
        get => _string;
        set
        {
            _string = value;
            if (IsActiveAndEnabled)
                Refresh();
        }
    }

    protected internal override void OnEnable()
    {
        Localization.LocaleChanged += OnLocaleChanged;
        // Catches up with a string assigned or a locale selected while this was off.
        Refresh();
    }

    protected internal override void OnDisable() => Localization.LocaleChanged -= OnLocaleChanged;

    void OnLocaleChanged(Locale locale) => Refresh();

    public void Refresh()
    {
        // Setting null keeps the Text's last value instead of blanking it.
        if (_string != null && GetComponent<Text>() is { } text)
            text.Value = _string.Resolve();
    }
}
