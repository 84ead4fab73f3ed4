/*
 * Keeps the mini-games' English and Russian lines as tab-separated text and registers them with
 * Localization under one table name. Install comes first: MiniGameScreen.Build calls it before it
 * asks for any text. After that Get pairs a key with the table for a LocalizedText to show, and
 * Text turns the same pair into a plain string.
 */
using Skyramp.Engine;

namespace Skyramp.Content.MiniGames;

/// <summary>The mini-games' own string table: the run-up's hints, the launch control, the games' lines and the end screens.</summary>
static class MiniGameStrings
{
    public const string Table = "MiniGames";

    /// <summary>
    /// Cells are split by real tabs, under a header of key and language codes. MiniGameRoot.Hint
    /// appends "Touch" to a hint's key on mobile, so HintWalk needs HintWalkTouch beside it; a new
    /// hint needs both rows.
    /// </summary>
    const string Data = """
        key	en	ru
        HintWalk	WASD: walk to the car · F: get in	WASD: подойди к машине · F: сесть
        HintWalkTouch	Walk to the car with the stick, then tap Get in	Подойди к машине джойстиком и нажми «Сесть»
        HintDrive	W: speed up to the launch zone · A/D: steer	W: разгонись до зоны броска · A/D: руль
        HintDriveTouch	Speed up to the launch zone	Разгонись до зоны броска
        HintLaunch	Hold Space, let go to throw the hero!	Держи Пробел и отпусти, чтобы бросить героя!
        HintLaunchTouch	Hold the button, let go to throw the hero!	Держи кнопку и отпусти, чтобы бросить героя!
        HintFlight	A/D: lean in the air	A/D: наклон в полёте
        HintFlightTouch	Lean with the stick	Наклоняйся джойстиком
        Launch	THROW	БРОСОК
        LaunchKey	hold Space	держи Пробел
        Power	Power	Сила
        Won	You win!	Победа!
        Lost	Missed!	Мимо!
        Restart	Play again	Ещё раз
        ScoreLine	Score: {0}	Очки: {0}
        DartsThrow	Throw {0}/{1}	Бросок {0}/{1}
        DartsScore	Score: {0}	Очки: {0}
        DartsGoal	Score {0} in {1} throws. Lit rings score	Набери {0} за {1} броска. Светятся очковые кольца
        HeightTarget	Land on the block marked {0}!	Приземлись на блок {0}!
        BasketGoal	Land in a basket! Higher rows pay more	Попади в корзину! Верхние ряды дороже
        """;

    public static void Install()
    {
        UiStrings.Install();
        // Build may run again when a scene is replayed; a table already registered under this name
        // is kept and not added twice.
        if (Localization.Table(Table) != null)
            return;
        Localization.AddTable(Translations.Parse(Table, Data));
    }

    public static LocalizedString Get(string key) => new(Table, key);

    /// <summary>The text for the language now: for formats, which the games fill in themselves.</summary>
    public static string Text(string key) => Get(key).Resolve();
}
