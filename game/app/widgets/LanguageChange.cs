using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// A language button's action: selects the locale with the given code. An unknown code leaves no locale of its
/// own, so the English texts show, as they do while nothing is selected.
/// </summary>
public sealed class LanguageChange : Component
{
    public void SetLanguage(string identifier)
    {
        Log.Info("Selected language: " + identifier);
        Localization.SelectLocale(identifier);
    }
}
