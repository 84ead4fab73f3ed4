/*
 * Keeps the English and Russian wording of the relay levels as tab-separated text and registers it
 * with the localization as one table. The builders of the scene, its screen and the sound buttons
 * call Install, then give their labels and buttons the references that Get makes. A key passed to
 * Get has to match a row's first column.
 */
using Skyramp.Engine;

namespace Skyramp.Content.Relay;

/// <summary>The "Relay" string table: the words of the superhero relay levels and the cut scene.</summary>
public static class RelayStrings
{
    public const string Table = "Relay";

    /// <summary>
    /// The first row names the columns; each later row is a key and its two texts, split by tabs.
    /// Hero needs {0} and {1} in both languages.
    /// </summary>
    const string Data = """
        key	en	ru
        GetIn	Get in	Сесть
        WatchAd	Unlock: watch an ad	Открыть за рекламу
        AdCar	AD	РЕКЛАМА
        HintWalk	WASD: walk to a car · Space: jump · click Get in · Tab: free the mouse	WASD: иди к машине · Пробел: прыжок · нажми «Сесть» · Tab: освободить мышь
        HintDrive	W/S: drive · A/D: steer · land on the target pad to finish	W/S: газ · A/D: руль · приземлись на мишень, чтобы финишировать
        HintWalkTouch	Walk to a car with the stick, then tap Get in	Подойди к машине джойстиком и нажми «Сесть»
        HintDriveTouch	Up and down pedals: drive · arrows: steer · land on the target pad to finish	Педали: газ и назад · стрелки: руль · приземлись на мишень, чтобы финишировать
        CursorHint	Tab frees the mouse and takes it back	Tab освобождает и возвращает мышь
        AdComing	An ad is coming in	Реклама через
        LevelPassed	Every hero has finished!	Все герои финишировали!
        TrainingPassed	Training done!	Обучение пройдено!
        Next	Next	Дальше
        Menu	Menu	Меню
        CarLost	Car lost!	Машина потеряна!
        CarLostNote	Try again from where you got in, or skip this car after an ad	Попробуй снова с места посадки или пропусти машину после рекламы
        TryAgain	Try again	Заново
        SkipCar	Skip car	Пропустить
        Hero	Hero {0} of {1}	Герой {0} из {1}
        Brisa	Brisa	Бриза
        Melon	Melon	Мелон
        BrisaFirst	Welcome, rookie! Every hero of the squad drives one stretch, then hands over.	Привет, новичок! Каждый герой команды проезжает свой отрезок и передаёт эстафету.
        BrisaAgain	You made it through training! The real relays are waiting.	Ты прошёл обучение! Настоящие эстафеты ждут.
        MelonFirst	Walk to a car, get in and drive it to the finish. Let's try it!	Подойди к машине, садись и доезжай до финиша. Попробуем!
        MelonAgain	Capes on, engines running. Show them how a relay is won!	Плащи надеты, моторы ревут. Покажи, как выигрывают эстафету!
        Continue	Continue	Продолжить
        CoinAd	Watch an ad: +300 coins	Реклама: +300 монет
        """;

    /// <summary>Adds the table once per game.</summary>
    public static void Install()
    {
        UiStrings.Install();
        // Several builders call Install for one scene, so a table already registered is not parsed
        // again.
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    /// <summary>
    /// RelayLevels asks for its banner title before RelayScene.Build has run Install, so this only
    /// pairs table and key, without checking for either.
    /// </summary>
    public static LocalizedString Get(string key) => new(Table, key);
}
