/*
 * Supplies the captions that screens show, in English and Russian, from one tab-separated block
 * compiled into the program. Install registers the locales and the parsed block with Localization.
 * Get gives builders such as DrivingPanel and PlaceholderScreen a reference made of the table name
 * and a key, not the text itself. A component such as LocalizedCall resolves that reference when
 * it is switched on and again when the language changes, so a caption follows the language without
 * its screen being rebuilt. Install has to run before a reference is resolved for its text to be
 * found.
 */
using Skyramp.Engine;

namespace Skyramp.Content;

/// <summary>The "UI" string table and the locales the game offers.</summary>
public static class UiStrings
{
    /// <summary>
    /// The name that ties registration to lookup: Install uses it for the guard and for Parse, and
    /// Get puts it into each reference. The three have to agree, so a rename belongs here and not
    /// at one of the uses. As a public const its value is copied into an assembly that uses it, and
    /// such an assembly needs a rebuild after a change or it keeps asking for the old name.
    /// </summary>
    public const string Table = "UI";

    /// <summary>
    /// Each row holds a key, its English and its Russian text with tabs between them, under a
    /// header row naming the columns. Keys are identifiers, not captions: some contain spaces or a
    /// colon, and "Play again" shows "Fly again". Rewording a caption therefore leaves its key
    /// alone, while renaming a key means changing its callers too. The literal is raw and not
    /// interpolated, so {0} in "Level {0}" stays as typed and belongs in both languages. Rows must
    /// start with the indentation of the closing quotes, which the compiler strips, and a tab
    /// inside a text would look like a column break.
    /// </summary>
    const string Data = """
        key	en	ru
        Title	SKYRAMP	SKYRAMP
        Loading	Loading	Загрузка
        DropAgain	Drop again	Сбросить
        Play	Play	Играть
        Garage	Garage	Гараж
        Settings	Settings	Настройки
        Locked	Locked	Закрыто
        Volume	Volume	Громкость
        Music	Music	Музыка
        Language	Language	Язык
        Levels	Levels	Уровни
        Level	Level {0}	Уровень {0}
        Training	Training	Обучение
        MainMenu	Main menu	Главное меню
        PlaceholderNote	A placeholder: this scene is not built yet	Заготовка: эта сцена ещё не готова
        GetIn	Get in  [F]	Сесть  [F]
        GetInTouch	Get in	Сесть
        FlipBack	Flip  [R]	Перевернуть  [R]
        FlipBackTouch	Flip	Перевернуть
        DragToLook	Drag to look	Веди пальцем — обзор
        TryAgain	Try again	Заново
        WellDriven	Well driven!	Отличная езда!
        EveryHeroDrove	Every hero has had a drive	Все герои прокатились
        HintWalk	WASD: walk to a car · F: get in · Space: jump	WASD: подойди к машине · F: сесть · Пробел: прыжок
        HintDrive	W/S: drive · A/D: steer · Shift: boost · R: flip	W/S: газ · A/D: руль · Shift: ускорение · R: перевернуть
        HintWalkTouch	Walk to a car with the stick, then tap Get in	Подойди к машине джойстиком и нажми «Сесть»
        HintDriveTouch	Steer on the left, pedals and boost on the right	Руль слева, педали и ускорение справа
        HintRewardCar	This car is yours after the ad	Эта машина твоя после рекламы
        HintNextHero	Through the arch! The next hero is coming	Через арку! Идёт следующий герой
        HintLastRun	Through the arch!	Через арку!
        HintDone	Every hero drove off the ramp	Все герои прыгнули с трамплина
        Points	Points	Очков
        Total:	Total:	Всего:
        LevelComplete	Level complete!	Уровень пройден!
        Reward	Reward	Награда
        DoubleIt	Double it	Удвоить
        Doubled	Doubled!	Удвоено!
        NextLevel	Next level	Дальше
        NextReward	Next reward	До награды
        Open	Open	Открыть
        CityOpen	The city is open!	Город открыт!
        CityText	Drift through the streets and earn coins for every slide.	Дрифтуй по улицам и получай монеты за каждый занос.
        ObbyOpen	Obby is open!	Обби открыто!
        ObbyText	Jump, climb and drive through obstacle courses.	Прыгай, карабкайся и проезжай полосы препятствий.
        FlightOpen	Flight is open!	Полёт открыт!
        FlightText	Glide through the rings in the sky against the clock.	Пролети сквозь кольца в небе на время.
        BowlingOpen	Bowling is open!	Боулинг открыт!
        BowlingText	Launch your car down the lane and knock the pins over.	Запусти машину по дорожке и сбей все кегли.
        Get x2	Get x2	Получить x2
        RecordTimeText	Best flight	Лучший полёт
        Current Flight	This flight	Этот полёт
        Play again	Fly again	Ещё раз
        Perfect Flight!	Perfect flight!	Отличный полёт!
        New Flight Record	New record!	Новый рекорд!
        You earned	You earned	Получено
        Received	Received!	Получено!
        Up to record in 18 s	Land in 18 s or less for a prize	Приземлись за 18 с — получишь приз
        Flight Label Play again	Missed the pool!	Мимо бассейна!
        FlyPrompt	Press any key to fly!	Нажми любую клавишу — и лети!
        FlyPromptTouch	Tap anywhere to fly!	Коснись экрана — и лети!
        Fly	Fly!	Лететь!
        FlightTimer	Time	Время
        FlightHintWalk	WASD: walk to the car · F: get in	WASD: подойди к машине · F: сесть
        FlightHintDrive	W: full speed up the ramp!	W: полный газ на трамплин!
        FlightHintGlide	W: fly · A/D: turn · Shift: sprint · drop through the rings into the pool	W: вперёд · A/D: поворот · Shift: ускорение · пролети кольца и попади в бассейн
        FlightHintGlideTouch	Stick: steer · hold » to sprint · drop through the rings into the pool	Джойстик: руль · держи » для ускорения · пролети кольца в бассейн
        FlightTutorialRamp	Speed up the ramp: at the top you leave the car and fly!	Разгонись на трамплине: наверху ты выпрыгнешь и полетишь!
        FlightTutorialJump	Now! Press any key to jump out and glide	Сейчас! Нажми любую клавишу, чтобы выпрыгнуть и парить
        FlightTutorialRings	Steer through every ring down to the pool. Shift flies faster	Пролети через все кольца до бассейна. Shift — быстрее
        TutorialPress	Press any key	Нажми любую клавишу
        FlightDevConsole	Last run	Последний полёт
        FlightTest	Glide test	Тестовый полёт
        FlightPopUpDefault	Flight over: into the pool!	Полёт окончен: в бассейне!
        FlightPopUpRecord	New best time!	Новый рекорд!
        FlightPopUpLose	Missed: try again	Мимо: попробуй ещё
        BackToStart	To start	На старт
        Crashed	Crashed!	Авария!
        CrashedNote	Try this car again, or skip it after a short ad	Попробуй ещё раз или пропусти машину после рекламы
        SkipCar	Skip car	Пропустить
        CareerHintWalk	WASD: walk to a car · F: get in · Space: jump · Tab: free the mouse	WASD: иди к машине · F: сесть · Пробел: прыжок · Tab: освободить мышь
        CareerHintDrive	W/S: drive · A/D: steer · Shift: boost · R: flip · Tab: free the mouse	W/S: газ · A/D: руль · Shift: ускорение · R: перевернуть · Tab: освободить мышь
        CareerHintNext	Bullseye! The next hero is coming	В цель! Идёт следующий герой
        CareerHintLast	Bullseye!	В цель!
        Sound	Sound	Звук
        SkipIntro	Skip	Пропустить
        HintObby	WASD: run · Space: jump · reach your car and get in with F	WASD: бег · Пробел: прыжок · добеги до машины и сядь с F
        HintObbyDrive	W: drive · A/D: steer · R: flip · hit the target!	W: газ · A/D: руль · R: перевернуть · попади в мишень!
        HintObbyTouch	Stick: run · Jump button: jump · wait for the swinging arm · reach your car	Джойстик: бег · кнопка: прыжок · пропусти вращающуюся балку · добеги до машины
        HintObbyDriveTouch	Pedals on the right, arrows on the left · hit the target!	Педали справа, стрелки слева · попади в мишень!
        Tagline	Jump the gap and fly further than anyone!	Прыгни через пропасть и улети дальше всех!
        Modes	Modes	Режимы
        Career	Career	Карьера
        Obby	Obby	Обби
        City	City	Город
        Flight	Flight	Полёт
        Bowling	Bowling	Боулинг
        Trampoline	Trampoline park	Батутный парк
        MegaRamp	Mega ramp	Мега-трамплин
        CarJump	Car jump	Прыжок на машине
        Showroom	Showroom	Автосалон
        Back	Back	Назад
        CareerLevels	Career levels	Уровни карьеры
        ObbyLevels	Obby levels	Уровни обби
        CityOpenedAt	Opened after level {Global.level-integer}	Открыт после уровня {Global.level-integer}
        Cars	Cars	Машины
        Heroes	Heroes	Герои
        Select	Select	Выбрать
        Selected	Selected	Выбрано
        Buy	Buy	Купить
        to fly	To flight	В полёт
        to bowl	To bowling	В боулинг
        to city	To the city	В город
        to obbey	To obby	В обби
        Drive	Drive	Поехать
        Classic	Everyday	Обычные
        Sport	Fast	Быстрые
        Restart	Restart	Заново
        ObbyFinish	Course complete!	Трасса пройдена!
        CheckpointHint	WASD: run · Space: jump · flags keep your place · Tab: free the mouse	WASD: бег · Пробел: прыжок · флажки сохраняют место · Tab: освободить мышь
        DriveCar	Car  [1]	Машина  [1]
        RemoteCar	Remote car	Машина из сети
        DriveCarTouch	Car	Машина
        WalkHero	On foot  [2]	Пешком  [2]
        WalkHeroTouch	On foot	Пешком
        CityHintWalk	WASD: walk to your car · F: get in · Space: jump · Tab: free the mouse	WASD: иди к машине · F: сесть · Пробел: прыжок · Tab: освободить мышь
        CityHintDrive	Drive through the chequered gate, then slide and jump for coins · Shift: nitro · Space: brake · R: flip	Проедь клетчатые ворота, потом дрифтуй и прыгай за монеты · Shift: нитро · Пробел: тормоз · R: перевернуть
        CityHintTouch	Drive through the chequered gate, then slide and jump for coins	Проедь клетчатые ворота, потом дрифтуй и прыгай за монеты
        CityDrift	DRIFT	ДРИФТ
        CityAir	AIRTIME	В ПОЛЁТЕ
        CityPoints	pts	очк.
        CityMetres	m	м
        CityLanded	Landed!	Приземлился!
        CarJumpHintWalk	WASD: walk to the car · F: get in · Space: jump · mouse: look	WASD: иди к машине · F: сесть · Пробел: прыжок · мышь: обзор
        CarJumpHintDrive	W: drive · A/D: steer · Space: brake · R: flip · Tab: look round · land on the target!	W: газ · A/D: руль · Пробел: тормоз · R: перевернуть · Tab: обзор · попади в мишень!
        CarJumpHintOrbit	Mouse: look round · wheel: zoom	Мышь: обзор · колесо: зум
        CarJumpLanded	What a jump!	Вот это прыжок!
        CarJumpPoints	Touched down on the target: {0} points	Приземление в мишень: {0} очков
        CarJumpMissed	Touched down off the target	Мимо мишени
        CarJumpHintWalkTouch	Walk to the car with the stick, then tap Get in	Подойди к машине джойстиком и нажми «Сесть»
        CarJumpHintDriveTouch	Hold the up pedal down the ramp, steer with the arrows · land on the target!	Держи педаль газа на спуске, руль стрелками · попади в мишень!
        CarJumpHintOrbitTouch	Tap Try again for another jump	Нажми «Заново», чтобы прыгнуть снова
        CheckpointHintTouch	Run with the stick, jump with the button · flags keep your place	Беги джойстиком, прыгай кнопкой · флажки сохраняют место
        Paused	Paused	Пауза
        Resume	Resume	Продолжить
        """;

    /// <summary>Adds the table and the locales once per game.</summary>
    public static void Install()
    {
        // A repeated call ends here, because the first one left a table under this name, so
        // neither locales nor texts are added twice and callers need not track who came first. The
        // test is on the table, which is added last: if AddLocales or Parse throws, no table is
        // left behind and the next call goes through the steps again.
        if (Localization.Table(Table) != null)
            return;
        // Reached only while the table is missing; locales registered elsewhere would not stop it,
        // since the guard asks about the table alone. The block has texts for en and ru, so
        // offering another language takes a further column in the rows as well as a locale.
        Translations.AddLocales();
        // Parse runs before AddTable, so a block that fails to parse registers no table. The name
        // passed here has to be the one the guard looks up; under another name the guard would
        // find nothing and each call would add the texts again. The row for Garage, for example,
        // gives that key "Garage" in en and "Гараж" in ru.
        Localization.AddTable(Translations.Parse(Table, Data));
    }

    /// <summary>
    /// Pairs the key with the table name and leaves the choice of language to whoever resolves the
    /// result. The key is not checked here, so it has to match a row exactly, spaces and odd
    /// spellings included. Touch wording has keys of its own, which the caller picks: DrivingPanel
    /// asks for "FlipBackTouch" on a phone and gets "Flip", and for "FlipBack" elsewhere and gets
    /// "Flip  [R]".
    /// </summary>
    public static LocalizedString Get(string key) => new(Table, key);
}
