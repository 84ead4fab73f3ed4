using Skyramp.Sdk.Overlay;
using OverlayLocalization = Skyramp.Sdk.Overlay.Localization;

namespace Skyramp.Content;

/// <summary>
/// The SDK overlay's own texts, apart from the game's string tables, in every language the UI font can draw; the
/// four it cannot (Japanese, Chinese, Hindi, Korean) read the English text. "[...]" is where a countdown puts its
/// seconds, tied to its word by a no-break space.
/// </summary>
public static class OverlayTexts
{
    /// <summary>Key, then English, Russian, Turkish, Spanish, German, Polish, French, Italian, Ukrainian, Portuguese, Indonesian.</summary>
    static readonly string[][] Rows =
    [
        ["PauseStartsIn", "Ad break in\u00A0[...]", "Пауза через\u00A0[...]", "Reklam arası\u00A0[...]", "Pausa en\u00A0[...]", "Werbepause in\u00A0[...]", "Przerwa za\u00A0[...]", "Pause pub dans\u00A0[...]", "Pausa tra\u00A0[...]", "Пауза через\u00A0[...]", "Intervalo em\u00A0[...]", "Jeda iklan dalam\u00A0[...]"],
        ["AdStartsIn", "Ad starts in\u00A0[...]", "Реклама через\u00A0[...]", "Reklam başlıyor\u00A0[...]", "El anuncio empieza en\u00A0[...]", "Werbung startet in\u00A0[...]", "Reklama za\u00A0[...]", "Pub dans\u00A0[...]", "Pubblicità tra\u00A0[...]", "Реклама через\u00A0[...]", "Anúncio em\u00A0[...]", "Iklan dimulai dalam\u00A0[...]"],
        ["LoadingAds", "Loading the ad…", "Загружаем рекламу…", "Reklam yükleniyor…", "Cargando el anuncio…", "Werbung wird geladen…", "Ładowanie reklamy…", "Chargement de la pub…", "Caricamento della pubblicità…", "Завантажуємо рекламу…", "Carregando o anúncio…", "Memuat iklan…"],
        ["WaitingPurchase", "Waiting for the store…", "Ждём ответа магазина…", "Mağaza bekleniyor…", "Esperando a la tienda…", "Warte auf den Shop…", "Czekamy na sklep…", "En attente de la boutique…", "In attesa del negozio…", "Чекаємо на магазин…", "Aguardando a loja…", "Menunggu toko…"],
        ["Interstitial", "Interstitial ad\n(editor stand-in)", "Реклама между уровнями\n(заглушка редактора)", "Ara reklam\n(editör yer tutucusu)", "Anuncio intersticial\n(sustituto del editor)", "Zwischenwerbung\n(Editor-Platzhalter)", "Reklama pełnoekranowa\n(zastępnik edytora)", "Pub interstitielle\n(substitut de l'éditeur)", "Pubblicità interstiziale\n(sostituto dell'editor)", "Реклама між рівнями\n(заглушка редактора)", "Anúncio intersticial\n(substituto do editor)", "Iklan interstisial\n(pengganti editor)"],
        ["Close", "Close", "Закрыть", "Kapat", "Cerrar", "Schließen", "Zamknij", "Fermer", "Chiudi", "Закрити", "Fechar", "Tutup"],
        ["Rewarded", "Rewarded ad\n(editor stand-in)", "Реклама за награду\n(заглушка редактора)", "Ödüllü reklam\n(editör yer tutucusu)", "Anuncio con premio\n(sustituto del editor)", "Werbung mit Belohnung\n(Editor-Platzhalter)", "Reklama z nagrodą\n(zastępnik edytora)", "Pub récompensée\n(substitut de l'éditeur)", "Pubblicità con premio\n(sostituto dell'editor)", "Реклама за нагороду\n(заглушка редактора)", "Anúncio premiado\n(substituto do editor)", "Iklan berhadiah\n(pengganti editor)"],
        ["Success", "Give the reward", "Выдать награду", "Ödülü ver", "Dar el premio", "Belohnung geben", "Daj nagrodę", "Donner la récompense", "Dai il premio", "Видати нагороду", "Dar o prêmio", "Berikan hadiah"],
        ["Cancel", "Cancel", "Отмена", "İptal", "Cancelar", "Abbrechen", "Anuluj", "Annuler", "Annulla", "Скасувати", "Cancelar", "Batal"],
        ["Purchase", "Purchase\n(editor stand-in)", "Покупка\n(заглушка редактора)", "Satın alma\n(editör yer tutucusu)", "Compra\n(sustituto del editor)", "Kauf\n(Editor-Platzhalter)", "Zakup\n(zastępnik edytora)", "Achat\n(substitut de l'éditeur)", "Acquisto\n(sostituto dell'editor)", "Покупка\n(заглушка редактора)", "Compra\n(substituto do editor)", "Pembelian\n(pengganti editor)"],
        ["PurchaseWithConsume", "Bought and used up", "Куплено и списано", "Alındı ve kullanıldı", "Comprado y gastado", "Gekauft und verbraucht", "Kupiono i zużyto", "Acheté et consommé", "Acquistato e consumato", "Куплено й списано", "Comprado e consumido", "Dibeli dan dipakai"],
        ["PurchaseWithoutConsume", "Bought, not used up", "Куплено, не списано", "Alındı, kullanılmadı", "Comprado, sin gastar", "Gekauft, nicht verbraucht", "Kupiono, nie zużyto", "Acheté, non consommé", "Acquistato, non consumato", "Куплено, не списано", "Comprado, não consumido", "Dibeli, belum dipakai"],
        ["AdsNotReady", "The ad is not ready yet. Try again in a moment.", "Реклама ещё не готова. Попробуйте чуть позже.", "Reklam henüz hazır değil. Birazdan tekrar dene.", "El anuncio aún no está listo. Inténtalo en un momento.", "Die Werbung ist noch nicht bereit. Versuch es gleich nochmal.", "Reklama nie jest jeszcze gotowa. Spróbuj za chwilę.", "La pub n'est pas encore prête. Réessaie dans un instant.", "La pubblicità non è ancora pronta. Riprova tra poco.", "Реклама ще не готова. Спробуй трохи згодом.", "O anúncio ainda não está pronto. Tente de novo em instantes.", "Iklan belum siap. Coba lagi sebentar lagi."],
        ["Continue", "Continue", "Продолжить", "Devam", "Continuar", "Weiter", "Dalej", "Continuer", "Continua", "Продовжити", "Continuar", "Lanjut"],
        ["ReturnToGame", "Ready to get back in the game?", "Готовы вернуться в игру?", "Oyuna dönmeye hazır mısın?", "¿Listo para volver al juego?", "Bereit, weiterzuspielen?", "Gotowy wrócić do gry?", "Prêt à revenir dans le jeu ?", "Pronto a tornare in gioco?", "Готові повернутися в гру?", "Pronto para voltar ao jogo?", "Siap kembali ke permainan?"],
        ["RewardedError", "The ad could not be shown, but the reward is yours.", "Рекламу показать не удалось, но награда ваша.", "Reklam gösterilemedi ama ödül senin.", "No se pudo mostrar el anuncio, pero el premio es tuyo.", "Die Werbung ließ sich nicht zeigen, aber die Belohnung gehört dir.", "Nie udało się pokazać reklamy, ale nagroda jest twoja.", "La pub n'a pas pu s'afficher, mais la récompense est à toi.", "Non è stato possibile mostrare la pubblicità, ma il premio è tuo.", "Рекламу показати не вдалося, але нагорода ваша.", "Não foi possível mostrar o anúncio, mas o prêmio é seu.", "Iklan tidak dapat ditampilkan, tetapi hadiahnya milikmu."],
        ["TakeReward", "Take the reward", "Забрать награду", "Ödülü al", "Recoger el premio", "Belohnung nehmen", "Odbierz nagrodę", "Prendre la récompense", "Prendi il premio", "Забрати нагороду", "Pegar o prêmio", "Ambil hadiah"],
        ["PauseMessage", "Paused", "Пауза", "Duraklatıldı", "En pausa", "Pausiert", "Pauza", "En pause", "In pausa", "Пауза", "Pausado", "Dijeda"],
        ["PauseTapContinueMessage", "Paused\nTap to continue", "Пауза\nКоснитесь, чтобы продолжить", "Duraklatıldı\nDevam etmek için dokun", "En pausa\nToca para continuar", "Pausiert\nTippen zum Fortfahren", "Pauza\nDotknij, aby kontynuować", "En pause\nTouche pour continuer", "In pausa\nTocca per continuare", "Пауза\nТоркніться, щоб продовжити", "Pausado\nToque para continuar", "Dijeda\nKetuk untuk melanjutkan"],
    ];

    /// <param name="fonts">Inter Bold has the Latin and Cyrillic letters of all these languages.</param>
    public static OverlayLocalization Create(LocalizationFonts fonts) => new()
    {
        Fonts = fonts,
        Table = new LocalizationTable { Texts = [.. Rows.Select(Text)] },
    };

    static LocalizationText Text(string[] row) => new()
    {
        Key = row[0],
        englishValue = row[1],
        russianValue = row[2],
        japaneseValue = row[1],
        chineseValue = row[1],
        turkishValue = row[3],
        hindiValue = row[1],
        koreanValue = row[1],
        spanish = row[4],
        german = row[5],
        polish = row[6],
        french = row[7],
        italian = row[8],
        ukrainian = row[9],
        portuguese = row[10],
        indonesian = row[11],
    };
}
