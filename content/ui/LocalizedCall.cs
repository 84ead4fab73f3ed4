using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>Hands a localised text to a setter when switched on and whenever the language changes (captions kept in code).</summary>
sealed class LocalizedCall : Component
{
    public required LocalizedString String;
    public required Action<string> Set;

    protected override void OnEnable()
    {
        Localization.LocaleChanged += OnLocaleChanged;
        Set(String.Resolve());
    }

    protected override void OnDisable() => Localization.LocaleChanged -= OnLocaleChanged;

    void OnLocaleChanged(Locale locale) => Set(String.Resolve());
}
