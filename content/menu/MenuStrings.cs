/*
 * Holds the menu's translations as one tab-separated text and hands out references to them by key.
 * Install parses the text and registers it with Localization, while Get only pairs the table name
 * with a key and looks nothing up. LevelList and ModePicker build their captions from these
 * references.
 */
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The "Menu" string table: the main menu's and the garage's words.</summary>
public static class MenuStrings
{
    public const string Table = "Menu";

    /// <summary>
    /// The first row names the columns, and tabs separate them, so an editor must not turn them
    /// into spaces. Keys are repeated as plain strings by the callers, so renaming one means
    /// changing both places.
    /// </summary>
    const string Data = """
        key	en	ru
        Career	Career	Карьера
        Obby	Obby	Обби
        City	City	Город
        Flight	Flight	Полёт
        Bowling	Bowling	Боулинг
        Garage	Garage	Гараж
        CareerLevels	Career levels	Уровни карьеры
        ObbyLevels	Obby levels	Уровни обби
        LevelN	Level {0}	Уровень {0}
        Back	Back	Назад
        AfterFirst	Opens after level 1	Откроется после уровня 1
        AfterSecond	Finish level 2 to open	Пройди уровень 2
        AfterThird	Finish level 3 to open	Пройди уровень 3
        AfterFourth	Finish level 4 or obby level 3	Пройди уровень 4 или обби 3
        AfterFifth	Finish level 5 or fly the rings in 18 s	Пройди уровень 5 или кольца за 18 с
        FreeCoins	Free coins	Бесплатные монеты
        Claim	Claim	Забрать
        Claimed	Claimed	Получено
        Chain	Reward chain	Цепочка наград
        ChainHint	Claim them one by one!	Забирай по очереди!
        Chest	Finish {0} career levels	Пройди {0} уровней карьеры
        ChestReady	Open the chest!	Открой сундук!
        Leaderboard	Leaderboard	Рекорды
        YourPoints	Your points: {0}	Твои очки: {0}
        NoLeaderboard	The leaderboard is not available right now	Таблица рекордов сейчас недоступна
        Cars	Cars	Машины
        Heroes	Heroes	Герои
        Buy	Buy	Купить
        Select	Select	Выбрать
        Selected	Selected	Выбрано
        Menu	Menu	Меню
        DevTools	Developer tools	Инструменты
        AddMoney	+60000	+60000
        OpenAll	Open all	Открыть всё
        Reset	Reset	Сброс
        Language	Language	Язык
        """;

    /// <summary>Adds the table once per game, after the main table has added the locales.</summary>
    public static void Install()
    {
        // A table that is already registered makes a repeated call do nothing, not even parse.
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    /// <summary>
    /// Values for {0} are added by the caller through Arguments: "LevelN" with 3 reads "Level 3".
    /// </summary>
    public static LocalizedString Get(string key) => new(Table, key);
}
