using Skyramp.Engine;
using Skyramp.Sdk;
using Skyramp.Sdk.Overlay;
using OverlayLocalization = Skyramp.Sdk.Overlay.Localization;

namespace Skyramp.Content;

/// <summary>
/// The SDK overlay's own texts, apart from the game's string tables: English and Russian here, the other languages
/// in their files like every table. A language without its texts (the SDK's that the UI font cannot draw) reads
/// the English. "[...]" is where a countdown puts its seconds, tied to its word by a no-break space.
/// </summary>
public static class OverlayTexts
{
    public const string Table = "Overlay";

    const string Data = """
        key	en	ru
        PauseStartsIn	Ad break in [...]	Пауза через [...]
        AdStartsIn	Ad starts in [...]	Реклама через [...]
        LoadingAds	Loading the ad…	Загружаем рекламу…
        WaitingPurchase	Waiting for the store…	Ждём ответа магазина…
        Interstitial	Interstitial ad\n(editor stand-in)	Реклама между уровнями\n(заглушка редактора)
        Close	Close	Закрыть
        Rewarded	Rewarded ad\n(editor stand-in)	Реклама за награду\n(заглушка редактора)
        Success	Give the reward	Выдать награду
        Cancel	Cancel	Отмена
        Purchase	Purchase\n(editor stand-in)	Покупка\n(заглушка редактора)
        PurchaseWithConsume	Bought and used up	Куплено и списано
        PurchaseWithoutConsume	Bought, not used up	Куплено, не списано
        AdsNotReady	The ad is not ready yet. Try again in a moment.	Реклама ещё не готова. Попробуйте чуть позже.
        Continue	Continue	Продолжить
        ReturnToGame	Ready to get back in the game?	Готовы вернуться в игру?
        RewardedError	The ad could not be shown, but the reward is yours.	Рекламу показать не удалось, но награда ваша.
        TakeReward	Take the reward	Забрать награду
        PauseMessage	Paused	Пауза
        PauseTapContinueMessage	Paused\nTap to continue	Пауза\nКоснитесь, чтобы продолжить
        """;

    /// <param name="fonts">Inter Bold has the Latin and Cyrillic letters of all these languages.</param>
    public static OverlayLocalization Create(LocalizationFonts fonts) => new()
    {
        Fonts = fonts,
        Table = new LocalizationTable { Texts = [.. Texts()] },
    };

    /// <summary>Every key with its text in each language that has one.</summary>
    public static IEnumerable<LocalizationText> Texts()
    {
        var table = Translations.Parse(Table, Data);
        var languages = Translations.SdkLanguages;
        foreach (var key in table.Keys(Locale.EnglishCode))
        {
            var text = new LocalizationText { Key = key };
            foreach (var language in languages)
            {
                if (table.TryGet(language.Code, key, out var value))
                    text.Set(language.Type, value.Replace(" [...]", "\u00A0[...]", StringComparison.Ordinal));
            }
            yield return text;
        }
    }
}
