using System.Collections;
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Game.App;

/// <summary>
/// The first scene's localisation gate. Once the string tables are in, it selects the locale named by the SDK's
/// language (none when the tables lack it, so texts come from English) and opens, once. When first updated it
/// tells the SDK the game is ready and starts game analytics, whether or not the gate has opened by then.
/// </summary>
public sealed class BootstrapLocalization : Component
{
    SaveLoadManager _saveLoadManager = null!;

    /// <summary>Raised once, after the locale is selected.</summary>
    public event Action? onInitialized;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected override void Awake() => StartRoutine(SelectLocale());

    protected override void Start()
    {
        KorvaSDK.Analytics.GameIsReady();
        OutsideServices.GameAnalytics.Initialize();
    }

    IEnumerator SelectLocale()
    {
        // With the tables already in, this ends inside creation; listeners must subscribe before it.
        if (!Localization.IsInitialized)
            yield return Wait.Until(() => Localization.IsInitialized);
        Locale? selected = null;
        foreach (var locale in Localization.Locales)
        {
            if (locale.Code == _saveLoadManager.lang)
            {
                selected = locale;
                break;
            }
        }
        Localization.Select(selected);
        onInitialized?.Invoke();
    }
}
