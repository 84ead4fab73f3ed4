/*
 * Supplies the Ukrainian texts as data only: one dictionary that leads from a string table's name
 * to a block of tab-separated rows. It is read when Translations builds its language list, and
 * Translations.Parse later merges the matching block into each table it loads. The merge goes by
 * key, so rows may stand in any order; in the menu block AddMoney comes before OpenAll, while the
 * Turkish block has them the other way round. A table without a block here is skipped by the
 * merge, and a key without a row gets no Ukrainian text from it, with no error raised in either
 * case.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// Hints quote button labels in «», and those quotes have to match the label's own row.
/// CarJumpHintOrbitTouch says «Знову», which is the text of TryAgain; WelcomeTouch says «Сісти»,
/// the text of GetIn; PressResetTouch says «Перевернути», the text of Flip. Rewording a label means
/// searching the hints for its old form, also in other blocks, since GetIn has a row in UiStrings,
/// TrainingStrings and RelayStrings alike. Keys with the ending Touch pair with a plain key and
/// describe the same step for the stick and on-screen buttons, so a change of controls usually
/// touches both rows.
/// </summary>
static class Ukrainian
{
    /// <summary>
    /// The blocks are raw string literals: the indentation of the closing quotes is cut from each
    /// line, so the header starts at "key", and a line indented less than that does not compile.
    /// Escapes are not processed, so the \n in PauseTapContinueMessage stays a backslash and an n
    /// in this text, and braces stay as written, as in {Global.level-integer}. Traced through
    /// Translations.Parse, the row "LevelN, tab, Рівень {0}" in the MenuStrings block becomes
    /// Set("uk", "LevelN", "Рівень {0}") on the menu table, provided the SDK's code for Ukrainian
    /// is the header's "uk"; the {0} is still unfilled at that point.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	uk
            Title	SKYRAMP
            Loading	Завантаження
            DropAgain	Скинути знову
            Play	Грати
            Garage	Гараж
            Settings	Налаштування
            Locked	Закрито
            Volume	Гучність
            Music	Музика
            Language	Мова
            Levels	Рівні
            Level	Рівень {0}
            Training	Навчання
            MainMenu	Головне меню
            PlaceholderNote	Заготовка: ця сцена ще не готова
            GetIn	Сісти  [F]
            GetInTouch	Сісти
            FlipBack	Перевернути  [R]
            FlipBackTouch	Перевернути
            DragToLook	Веди пальцем — огляд
            TryAgain	Знову
            WellDriven	Чудова їзда!
            EveryHeroDrove	Усі герої проїхалися
            HintWalk	WASD: підійди до машини · F: сісти · Пробіл: стрибок
            HintDrive	W/S: газ · A/D: кермо · Shift: прискорення · R: перевернути
            HintWalkTouch	Підійди до машини джойстиком і натисни «Сісти»
            HintDriveTouch	Кермо ліворуч, педалі та прискорення праворуч
            HintRewardCar	Ця машина твоя після реклами
            HintNextHero	Через арку! Іде наступний герой
            HintLastRun	Через арку!
            HintDone	Усі герої стрибнули з трампліна
            Points	Очок
            Total:	Усього:
            LevelComplete	Рівень пройдено!
            Reward	Нагорода
            DoubleIt	Подвоїти
            Doubled	Подвоєно!
            NextLevel	Далі
            NextReward	До нагороди
            Open	Відкрити
            CityOpen	Місто відкрито!
            CityText	Дрифтуй вулицями й отримуй монети за кожен занос.
            ObbyOpen	Обі відкрито!
            ObbyText	Стрибай, лізь і проїжджай смуги перешкод.
            FlightOpen	Політ відкрито!
            FlightText	Пролети крізь кільця в небі на час.
            BowlingOpen	Боулінг відкрито!
            BowlingText	Запусти машину доріжкою і збий усі кеглі.
            Get x2	Отримати x2
            RecordTimeText	Найкращий політ
            Current Flight	Цей політ
            Play again	Летіти знову
            Perfect Flight!	Ідеальний політ!
            New Flight Record	Новий рекорд!
            You earned	Ти заробив
            Received	Отримано!
            Up to record in 18 s	Приземлись за 18 с або швидше, щоб отримати приз
            Flight Label Play again	Повз басейн!
            FlyPrompt	Натисни будь-яку клавішу, щоб летіти!
            FlyPromptTouch	Торкнись будь-де, щоб летіти!
            Fly	Лети!
            FlightTimer	Час
            FlightHintWalk	WASD: підійди до машини · F: сісти
            FlightHintDrive	W: на повній швидкості на трамплін!
            FlightHintGlide	W: летіти · A/D: поворот · Shift: ривок · крізь кільця до басейну
            FlightHintGlideTouch	Джойстик: напрям · тримай » для ривка · крізь кільця до басейну
            FlightTutorialRamp	Розженися на трампліні: нагорі ти вилетиш з машини!
            FlightTutorialJump	Зараз! Натисни клавішу, щоб вистрибнути й планерувати
            FlightTutorialRings	Пролети крізь кожне кільце до басейну. З Shift летиш швидше
            TutorialPress	Натисни клавішу
            FlightDevConsole	Останній політ
            FlightPopUpDefault	Політ завершено: у басейні!
            FlightPopUpRecord	Новий рекорд!
            FlightPopUpLose	Мимо: спробуй ще
            BackToStart	На старт
            Crashed	Аварія!
            CrashedNote	Спробуй цю машину знову або пропусти її після короткої реклами
            SkipCar	Пропустити
            CareerHintWalk	WASD: підійди до машини · F: сісти · Пробіл: стрибок · Tab: звільнити мишу
            CareerHintDrive	W/S: газ · A/D: кермо · Shift: прискорення · R: перевернути · Tab: звільнити мишу
            CareerHintNext	У яблучко! Іде наступний герой
            CareerHintLast	У яблучко!
            Sound	Звук
            SkipIntro	Пропустити
            HintObby	WASD: біг · Пробіл: стрибок · дістанься машини й сідай клавішею F
            HintObbyDrive	W: газ · A/D: кермо · R: перевернути · влуч у ціль!
            HintObbyTouch	Джойстик: біг · кнопка: стрибок · перечекай обертову балку · добіжи до машини
            HintObbyDriveTouch	Педалі праворуч, стрілки ліворуч · влуч у ціль!
            Tagline	Перестрибни прірву й полети далі за всіх!
            Modes	Режими
            Career	Кар'єра
            Obby	Обі
            City	Місто
            Flight	Політ
            Bowling	Боулінг
            Trampoline	Батутний парк
            MegaRamp	Мега-трамплін
            CarJump	Стрибок на авто
            Showroom	Автосалон
            Back	Назад
            CareerLevels	Рівні кар'єри
            ObbyLevels	Рівні обі
            CityOpenedAt	Відкрито після рівня {Global.level-integer}
            Cars	Машини
            Heroes	Герої
            Select	Обрати
            Selected	Обрано
            Buy	Купити
            to fly	До польоту
            to bowl	До боулінгу
            to city	До міста
            to obbey	До обі
            Drive	Поїхати
            Classic	Звичайні
            Sport	Швидкі
            Restart	Заново
            ObbyFinish	Трасу пройдено!
            CheckpointHint	WASD: біг · Пробіл: стрибок · прапорці зберігають місце · Tab: звільнити мишу
            DriveCar	Машина  [1]
            DriveCarTouch	Машина
            WalkHero	Пішки  [2]
            WalkHeroTouch	Пішки
            CityHintWalk	WASD: іди до машини · F: сісти · Пробіл: стрибок · Tab: звільнити мишу
            CityHintDrive	Проїдь картаті ворота, потім дрифтуй і стрибай за монети · Shift: нітро · Пробіл: гальмо · R: перевернути
            CityHintTouch	Проїдь картаті ворота, потім дрифтуй і стрибай за монети
            CityDrift	ДРИФТ
            CityAir	У ПОВІТРІ
            CityPoints	оч.
            CityMetres	м
            CityLanded	Приземлився!
            CarJumpHintWalk	WASD: підійди до машини · F: сісти · Пробіл: стрибок · миша: огляд
            CarJumpHintDrive	W: газ · A/D: кермо · Пробіл: гальмо · R: перевернути · Tab: огляд · приземлись на ціль!
            CarJumpHintOrbit	Миша: огляд · коліщатко: зум
            CarJumpLanded	Оце стрибок!
            CarJumpPoints	Приземлення на ціль: {0} очок
            CarJumpMissed	Повз ціль
            FlightTest	Тестовий політ
            RemoteCar	Машина з мережі
            CarJumpHintWalkTouch	Підійди до машини джойстиком і натисни «Сісти»
            CarJumpHintDriveTouch	Тримай педаль газу на спуску, кермо стрілками · приземлися на ціль!
            CarJumpHintOrbitTouch	Натисни «Знову», щоб стрибнути ще раз
            CheckpointHintTouch	Біжи джойстиком, стрибай кнопкою · прапорці зберігають місце
            Paused	Пауза
            Resume	Продовжити
            """,
        [MenuStrings.Table] = """
            key	uk
            Career	Кар'єра
            Obby	Обі
            City	Місто
            Flight	Політ
            Bowling	Боулінг
            Garage	Гараж
            CareerLevels	Рівні кар'єри
            ObbyLevels	Рівні обі
            LevelN	Рівень {0}
            Back	Назад
            AfterFirst	Відкриється після рівня 1
            AfterSecond	Пройди рівень 2, щоб відкрити
            AfterThird	Пройди рівень 3, щоб відкрити
            AfterFourth	Пройди рівень 4 або рівень обі 3
            AfterFifth	Пройди рівень 5 або пролети кільця за 18 с
            FreeCoins	Безкоштовні монети
            Claim	Забрати
            Claimed	Забрано
            Chain	Ланцюжок нагород
            ChainHint	Забирай їх по черзі!
            Chest	Пройди {0} рівнів кар'єри
            ChestReady	Відкрий скриню!
            Leaderboard	Таблиця лідерів
            YourPoints	Твої очки: {0}
            NoLeaderboard	Таблиця лідерів зараз недоступна
            Cars	Машини
            Heroes	Герої
            Buy	Купити
            Select	Обрати
            Selected	Обрано
            Menu	Меню
            DevTools	Інструменти розробника
            AddMoney	+60000
            OpenAll	Відкрити все
            Reset	Скинути
            Language	Мова
            """,
        [TrainingStrings.Table] = """
            key	uk
            Welcome	Підійди до машини під стрілкою (WASD) і натисни F, щоб сісти
            WelcomeTouch	Підійди джойстиком до машини під стрілкою і натисни «Сісти»
            Consolidate	Твоя черга! Сідай у машину й приземлись на ціль
            DriveToTheEnd	Тримай W, щоб їхати, керуй A і D: доїдь до кінця дороги
            DriveToTheEndTouch	Тримай зелену стрілку, щоб їхати, керуй стрілками: доїдь до кінця дороги
            PressReset	Натисни R, щоб поставити машину на колеса
            PressResetTouch	Натисни «Перевернути», щоб поставити машину на колеса
            Accelerate	Розганяйся! Тримай Shift для прискорення
            AccelerateTouch	Розганяйся! Тримай полум'я для прискорення
            EarnPoints	Стрибни з трампліна й приземлись на ціль за очки!
            PressTab	Натисни Tab, щоб звільнити мишу
            ResetCar	Застряг чи перекинувся? Натисни R, щоб перевернути машину
            ResetCarTouch	Застряг чи перекинувся? Натисни «Перевернути»
            ResetLevel	Молодець! Натисни «Заново», щоб проїхати ще раз і стрибнути на ціль
            ResetLevelTouch	Молодець! Торкнись «Заново», щоб проїхати ще раз і стрибнути на ціль
            MouseDesc	Миша: роздивлятися
            MouseDescTouch	Веди праворуч: роздивлятися
            KeyDesc	WASD: ходьба · Пробіл: стрибок · Shift: біг
            KeyDescTouch	Джойстик: ходьба · кнопки: стрибок і біг
            Walk	Ходьба
            Jump	Стрибок
            Run	Біг
            Look	Огляд
            GetIn	Сісти
            Drive	Газ
            Reverse	Назад
            Steer	Кермо
            Boost	Прискорення
            Flip	Перевернути
            Restart	Заново
            OnFoot	Пішки
            AtTheWheel	За кермом
            SkipCar	Пропустити
            Fell	Ти впав!
            """,
        [LevelDevPanel.Table] = """
            key	uk
            Title	Інструменти розробника
            Finish	Завершити рівень
            FinishScreen	Екран фінішу
            ToRamp	Машину до трампліна
            YSpeed	Швидкість камери по висоті
            LookX	Швидкість огляду вбік
            LookY	Швидкість огляду вгору-вниз
            """,
        [DevPanel.Table] = """
            key	uk
            Progress	Прогрес
            Scenes	Сцени
            CareerOpen	Відкрито рівнів кар'єри
            ObbyOpen	Відкрито рівнів обі
            FlightBest	Найкращий політ: 15 с
            AdDebugger	Посередник реклами
            """,
        [TrainingDevButtons.Table] = """
            key	uk
            Restart	Почати навчання знову
            Skip	Пропустити навчання
            """,
        [Older.TestCourseTools.Table] = """
            key	uk
            StopTime	Зупинити час
            NormalTime	Звичайний час
            """,
        [BowlingStrings.Table] = """
            key	uk
            Round	Фрейм {0}
            RoundEnd	Фрейм {0}: кеглів {1}
            Strike	СТРАЙК!
            Spare	СПЕР!
            Win	Гру завершено! Рахунок {0}, +{1} монет
            Frames	Фрейм {0}/{1}
            Score	Рахунок {0}
            Launch	Затисни Пробіл
            LaunchTouch	Тримай для кидка
            Release	Відпусти на повній силі!
            HintWalk	Підійди до машини й натисни F
            HintDrive	W: газ · A/D: стань навпроти кеглів · попереду зона уповільнення
            HintDriveTouch	Кермо ліворуч, педалі праворуч · стань навпроти кеглів
            HintThrow	Затисни Пробіл і відпусти на повній силі · A/D у польоті
            FinishTitle	Гру завершено!
            FinishScore	Рахунок: {0}
            PlayAgain	Ще гра
            """,
        [RelayStrings.Table] = """
            key	uk
            GetIn	Сісти
            WatchAd	Відкрити за рекламу
            AdCar	РЕКЛАМА
            HintWalk	WASD: іди до машини · Пробіл: стрибок · натисни «Сісти» · Tab: звільнити мишу
            HintDrive	W/S: газ · A/D: кермо · приземлися на мішень, щоб фінішувати
            HintWalkTouch	Підійди до машини джойстиком і натисни «Сісти»
            CursorHint	Tab звільняє і повертає мишу
            AdComing	Реклама через
            LevelPassed	Усі герої фінішували!
            TrainingPassed	Навчання пройдено!
            Next	Далі
            Menu	Меню
            CarLost	Машину втрачено!
            CarLostNote	Спробуй знову з місця посадки або пропусти машину після реклами
            TryAgain	Знову
            SkipCar	Пропустити
            Hero	Герой {0} з {1}
            Brisa	Бріза
            Melon	Мелон
            BrisaFirst	Привіт, новачку! Кожен герой команди проїжджає свій відрізок і передає естафету.
            BrisaAgain	Ти пройшов навчання! Справжні естафети чекають.
            MelonFirst	Підійди до машини, сідай і доїдь до фінішу. Спробуймо!
            MelonAgain	Плащі вдягнено, мотори ревуть. Покажи, як виграють естафету!
            Continue	Продовжити
            CoinAd	Реклама: +300 монет
            HintDriveTouch	Педалі: газ і назад · стрілки: кермо · приземлися на мішень, щоб фінішувати
            """,
        [MiniGames.MiniGameStrings.Table] = """
            key	uk
            HintWalk	WASD: підійди до машини · F: сісти
            HintWalkTouch	Підійди до машини джойстиком і натисни «Сісти»
            HintDrive	W: розженися до зони кидка · A/D: кермо
            HintDriveTouch	Розженися до зони кидка
            HintLaunch	Тримай Пробіл і відпусти, щоб кинути героя!
            HintLaunchTouch	Тримай кнопку і відпусти, щоб кинути героя!
            HintFlight	A/D: нахил у польоті
            HintFlightTouch	Нахиляйся джойстиком
            Launch	КИДОК
            LaunchKey	тримай Пробіл
            Power	Сила
            Won	Перемога!
            Lost	Мимо!
            Restart	Ще раз
            ScoreLine	Очки: {0}
            DartsThrow	Кидок {0}/{1}
            DartsScore	Очки: {0}
            DartsGoal	Набери {0} за {1} кидки. Очки дають кільця, що світяться
            HeightTarget	Приземлись на блок {0}!
            BasketGoal	Потрап у кошик! Верхні ряди дорожчі
            """,
        [OverlayTexts.Table] = """
            key	uk
            PauseStartsIn	Пауза через [...]
            AdStartsIn	Реклама через [...]
            LoadingAds	Завантажуємо рекламу…
            WaitingPurchase	Чекаємо на магазин…
            Interstitial	Реклама між рівнями\n(заглушка редактора)
            Close	Закрити
            Rewarded	Реклама за нагороду\n(заглушка редактора)
            Success	Видати нагороду
            Cancel	Скасувати
            Purchase	Покупка\n(заглушка редактора)
            PurchaseWithConsume	Куплено й списано
            PurchaseWithoutConsume	Куплено, не списано
            AdsNotReady	Реклама ще не готова. Спробуй трохи згодом.
            Continue	Продовжити
            ReturnToGame	Готові повернутися в гру?
            RewardedError	Рекламу показати не вдалося, але нагорода ваша.
            TakeReward	Забрати нагороду
            PauseMessage	Пауза
            PauseTapContinueMessage	Пауза\nТоркніться, щоб продовжити
            """,
    };
}
