using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// A language button's action: selects the locale with the given code and keeps the choice for later starts. An
/// unknown code leaves no locale of its own, so the English texts show, as they do while nothing is selected.
/// </summary>
public sealed class LanguageChange : Component
{
    SaveLoadManager? _saveLoadManager;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    public void SetLanguage(string identifier)
    {
        Log.Info("Selected language: " + identifier);
        Localization.SelectLocale(identifier);
        _saveLoadManager?.SetLang(identifier);
    }
}
