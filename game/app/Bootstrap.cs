using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>
/// The reusable localisation gate of the main menu and the cut scene: it waits for the string tables, selects the
/// locale of the SDK's language (Russian when the language is unknown) and opens. <see cref="isInitialized"/> stays
/// true for the rest of the process once any gate has opened; a later gate still opens for its own listeners,
/// inside its creation when the tables are in, so whoever comes later in that frame reads the flag instead.
/// </summary>
public sealed class Bootstrap : Component
{
    const string FallbackLanguage = "ru";

    SaveLoadManager _saveLoadManager = null!;

    static Bootstrap() => Statics.Register(() => isInitialized = false);

    /// <summary>True once any gate has opened in this process.</summary>
    public static bool isInitialized { get; private set; }

    public event Action? onInitialized;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake() => StartRoutine(SelectLocale());

    IEnumerator SelectLocale()
    {
        if (!Localization.IsInitialized)
            yield return Wait.Until(() => Localization.IsInitialized);
        var code = _saveLoadManager.lang;
        Log.Info($"Language: {code}");
        if (string.IsNullOrEmpty(code))
            code = FallbackLanguage;
        Locale? selected = null;
        foreach (var locale in Localization.Locales)
        {
            if (locale.Code == code)
            {
                selected = locale;
                break;
            }
        }
        Localization.Select(selected);
        isInitialized = true;
        onInitialized?.Invoke();
    }
}
