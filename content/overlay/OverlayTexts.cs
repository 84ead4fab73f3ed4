using Skyramp.Sdk.Overlay;
using OverlayLocalization = Skyramp.Sdk.Overlay.Localization;

namespace Skyramp.Content;

/// <summary>
/// The SDK overlay's own texts, apart from the game's string tables. English and Russian; every other language reads
/// the English text. "[...]" is where a countdown puts its seconds, tied to its word by a no-break space.
/// </summary>
public static class OverlayTexts
{
    static readonly (string Key, string English, string Russian)[] Rows =
    [
        ("PauseStartsIn", "Ad break in\u00A0[...]", "Пауза через\u00A0[...]"),
        ("AdStartsIn", "Ad starts in\u00A0[...]", "Реклама через\u00A0[...]"),
        ("LoadingAds", "Loading the ad…", "Загружаем рекламу…"),
        ("WaitingPurchase", "Waiting for the store…", "Ждём ответа магазина…"),
        ("Interstitial", "Interstitial ad\n(editor stand-in)", "Реклама между уровнями\n(заглушка редактора)"),
        ("Close", "Close", "Закрыть"),
        ("Rewarded", "Rewarded ad\n(editor stand-in)", "Реклама за награду\n(заглушка редактора)"),
        ("Success", "Give the reward", "Выдать награду"),
        ("Cancel", "Cancel", "Отмена"),
        ("Purchase", "Purchase\n(editor stand-in)", "Покупка\n(заглушка редактора)"),
        ("PurchaseWithConsume", "Bought and used up", "Куплено и списано"),
        ("PurchaseWithoutConsume", "Bought, not used up", "Куплено, не списано"),
        ("AdsNotReady", "The ad is not ready yet. Try again in a moment.", "Реклама ещё не готова. Попробуйте чуть позже."),
        ("Continue", "Continue", "Продолжить"),
        ("ReturnToGame", "Ready to get back in the game?", "Готовы вернуться в игру?"),
        ("RewardedError", "The ad could not be shown, but the reward is yours.",
            "Рекламу показать не удалось, но награда ваша."),
        ("TakeReward", "Take the reward", "Забрать награду"),
        ("PauseMessage", "Paused", "Пауза"),
        ("PauseTapContinueMessage", "Paused\nTap to continue", "Пауза\nКоснитесь, чтобы продолжить"),
    ];

    /// <param name="fonts">Inter Bold has Latin and Cyrillic, which is all this table writes.</param>
    public static OverlayLocalization Create(LocalizationFonts fonts) => new()
    {
        Fonts = fonts,
        Table = new LocalizationTable { Texts = [.. Rows.Select(r => Text(r.Key, r.English, r.Russian))] },
    };

    static LocalizationText Text(string key, string english, string russian) => new()
    {
        Key = key,
        englishValue = english,
        russianValue = russian,
        japaneseValue = english,
        chineseValue = english,
        turkishValue = english,
        hindiValue = english,
        koreanValue = english,
        portuguese = english,
        indonesian = english,
        german = english,
        spanish = english,
        italian = english,
        ukrainian = english,
        polish = english,
        french = english,
    };
}
