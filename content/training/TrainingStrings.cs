/*
 * Holds the training's texts in English and Russian and hands out references to them by key.
 * Install registers the table and is called at the start of the training screen's build, ahead of
 * the captions made there. Captions go through Get with an exact key, while the hints bound to the
 * training logic go through Hint, which picks the touch or the plain key from the platform.
 */
using Skyramp.Engine;

namespace Skyramp.Content.Training;

/// <summary>
/// The training's own string table. Hints come in two forms: the plain key names the keyboard and mouse, and the
/// key ending in "Touch" names the on-screen controls.
/// </summary>
static class TrainingStrings
{
    /// <summary>
    /// Both the registration and the references made by Get use this name, so the two can't drift
    /// apart.
    /// </summary>
    public const string Table = "Training";

    /// <summary>
    /// Columns are split by tabs and the first row names them, so a text must not contain a tab or
    /// a line break.
    /// </summary>
    const string Data = """
        key	en	ru
        Welcome	Walk to the car under the arrow (WASD) and press F to get in	Подойди к машине под стрелкой (WASD) и нажми F, чтобы сесть
        WelcomeTouch	Walk to the car under the arrow with the joystick and tap Get in	Подойди к машине под стрелкой джойстиком и нажми «Сесть»
        Consolidate	Your turn! Get in a car and land on the target	Твоя очередь! Садись в машину и приземлись на мишень
        DriveToTheEnd	Hold W to drive, steer with A and D: drive to the end of the road	Держи W, чтобы ехать, рули A и D: доедь до конца дороги
        DriveToTheEndTouch	Hold the green arrow to drive, steer with the arrows: drive to the end of the road	Держи зелёную стрелку, чтобы ехать, рули стрелками: доедь до конца дороги
        PressReset	Press R to put the car back on its wheels	Нажми R, чтобы поставить машину на колёса
        PressResetTouch	Tap Flip to put the car back on its wheels	Нажми «Перевернуть», чтобы поставить машину на колёса
        Accelerate	Speed up! Hold Shift for a boost	Разгоняйся! Держи Shift для ускорения
        AccelerateTouch	Speed up! Hold the flame for a boost	Разгоняйся! Держи огонёк для ускорения
        EarnPoints	Jump off the ramp and land on the target for points!	Прыгай с трамплина и приземлись на мишень за очки!
        PressTab	Press Tab to free the mouse	Нажми Tab, чтобы освободить мышь
        ResetCar	Stuck or upside down? Press R to flip the car	Застрял или перевернулся? Нажми R
        ResetCarTouch	Stuck or upside down? Tap Flip	Застрял или перевернулся? Нажми «Перевернуть»
        ResetLevel	Well done! Click Restart to drive again: steer round the bends, then jump for the target	Отлично! Нажми «Заново», чтобы проехать ещё раз: пройди повороты и прыгни к мишени
        ResetLevelTouch	Well done! Tap Restart to drive again: steer round the bends, then jump for the target	Отлично! Нажми «Заново», чтобы проехать ещё раз: пройди повороты и прыгни к мишени
        MouseDesc	Mouse: look around	Мышь: осмотреться
        MouseDescTouch	Drag on the right: look around	Веди справа: осмотреться
        KeyDesc	WASD: walk · Space: jump · Shift: run	WASD: идти · Пробел: прыжок · Shift: бег
        KeyDescTouch	Joystick: walk · buttons: jump and run	Джойстик: идти · кнопки: прыжок и бег
        Walk	Walk	Идти
        Jump	Jump	Прыжок
        Run	Run	Бег
        Look	Look	Смотреть
        GetIn	Get in	Сесть
        Drive	Drive	Газ
        Reverse	Reverse	Назад
        Steer	Steer	Руль
        Boost	Boost	Ускорение
        Flip	Flip	Перевернуть
        Restart	Restart	Заново
        OnFoot	On foot	Пешком
        AtTheWheel	At the wheel	За рулём
        SkipCar	Skip	Пропустить
        Fell	You fell off!	Ты упал!
        """;

    /// <summary>Adds the table once per game, with the game's own locales.</summary>
    public static void Install()
    {
        // The training screen also takes captions such as TryAgain from UiStrings, so its strings
        // are installed here too, outside the check below.
        UiStrings.Install();
        if (Localization.Table(Table) == null)
            Localization.AddTable(Translations.Parse(Table, Data));
    }

    /// <summary>
    /// The key is not checked against the table here, so a misspelt one still compiles.
    /// </summary>
    public static LocalizedString Get(string key) => new(Table, key);

    /// <summary>The hint in the form for the controls in use.</summary>
    public static LocalizedString Hint(string key) => Get(Platform.IsMobile && HasTouchForm(key) ? key + "Touch" : key);

    /// <summary>
    /// Must match the rows ending in "Touch". On mobile "Welcome" becomes "WelcomeTouch", while
    /// "EarnPoints" is not listed and stays as it is. A touch row missing from this list would
    /// leave phones with the keyboard text; a key listed without its row would point at a text the
    /// table lacks.
    /// </summary>
    static bool HasTouchForm(string key) => key is "Welcome" or "DriveToTheEnd" or "PressReset" or "Accelerate" or "ResetCar"
        or "ResetLevel" or "MouseDesc" or "KeyDesc";
}
