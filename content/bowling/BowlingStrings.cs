/*
 * Holds the bowling texts in English and Russian as one embedded table, which Install registers
 * with the localization system and Get refers to by key.
 */
using Skyramp.Engine;

namespace Skyramp.Content.Bowling;

/// <summary>The bowling screens' texts and formats.</summary>
public static class BowlingStrings
{
    public const string Table = "Bowling";

    /// <summary>
    /// Columns are split by tabs, so an editor that turns tabs into spaces breaks the rows. Both
    /// languages of a row need the same placeholders, since the caller fills {0} and {1} by
    /// position.
    /// </summary>
    const string Data = """
        key	en	ru
        Round	Frame {0}	Фрейм {0}
        RoundEnd	Frame {0}: {1} pins	Фрейм {0}: кеглей {1}
        Strike	STRIKE!	СТРАЙК!
        Spare	SPARE!	СПЭР!
        Win	Game over! Score {0}, +{1} coins	Игра окончена! Счёт {0}, +{1} монет
        Frames	Frame {0}/{1}	Фрейм {0}/{1}
        Score	Score {0}	Счёт {0}
        Launch	Hold Space	Зажми Пробел
        LaunchTouch	Hold to throw	Держи для броска
        Release	Let go at full power!	Отпусти на полной силе!
        HintWalk	Walk to the car and press F	Подойди к машине и нажми F
        HintDrive	W: speed up · A/D: line up on the pins · slow zone ahead	W: газ · A/D: встань напротив кеглей · впереди зона замедления
        HintDriveTouch	Steer on the left, pedals on the right · line up on the pins	Руль слева, педали справа · встань напротив кеглей
        HintThrow	Hold Space, let go at full power · A/D steer in the air	Зажми Пробел и отпусти на полной силе · A/D в полёте
        FinishTitle	Game over!	Игра окончена!
        FinishScore	Score: {0}	Счёт: {0}
        PlayAgain	Play again	Ещё игра
        """;

    public static void Install()
    {
        // The screen is built anew on each scene load, once per throw, so a table already
        // registered is kept and not parsed again.
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    /// <summary>
    /// The key is not checked against the table here, so a misspelt one passes unnoticed at this
    /// point.
    /// </summary>
    public static LocalizedString Get(string key) => new(Table, key);
}
