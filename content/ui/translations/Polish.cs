/*
 * Holds the Polish wording of the game's menus, hints, mini-games and overlays, grouped into one
 * text block per table. The block's identifier comes from the Table member of the class it serves,
 * so a lookup with that same member returns the matching Polish block. Inside a block the first
 * row names the columns, "key" and "pl", and each later row pairs a message key with its
 * translation. The code only stores these blocks as plain strings; reading rows and substituting
 * values is left to whoever fetches them.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// The same key can carry different wording in different tables, so an edit to one does not reach
/// the others: Restart is "Od nowa" under UiStrings but "Restart" under TrainingStrings, where
/// ResetLevel quotes that exact caption. Amounts written into the text are fixed words, not
/// computed values. The 18 s in AfterFifth and the +300 in CoinAd stay as typed if the game's own
/// numbers change, so they have to be updated by hand in each language.
/// </summary>
static class Polish
{
    /// <summary>
    /// The initializer runs once and reads every Table identifier at that point; a lookup through
    /// the indexer with an identifier that is not listed throws KeyNotFoundException. Keys are
    /// compared exactly, including case. Placeholder numbers must keep their meaning while their
    /// position may move: RoundEnd with 3 and 7 gives "Runda 3: kręgle: 7", where the count follows
    /// the noun so that its form needn't change with the number. The [...] in PauseStartsIn and
    /// AdStartsIn is a different marker, which string.Format leaves untouched, so it must be kept
    /// as written rather than turned into {0}.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	pl
            Title	SKYRAMP
            Loading	Ładowanie
            DropAgain	Zrzuć ponownie
            Play	Graj
            Garage	Garaż
            Settings	Ustawienia
            Locked	Zablokowane
            Volume	Głośność
            Music	Muzyka
            Language	Język
            Levels	Poziomy
            Level	Poziom {0}
            Training	Trening
            MainMenu	Menu główne
            PlaceholderNote	Zaślepka: ta scena nie jest jeszcze gotowa
            GetIn	Wsiądź  [F]
            GetInTouch	Wsiądź
            FlipBack	Przewróć  [R]
            FlipBackTouch	Przewróć
            DragToLook	Przeciągnij, by się rozejrzeć
            TryAgain	Jeszcze raz
            WellDriven	Świetna jazda!
            EveryHeroDrove	Każdy bohater już jechał
            HintWalk	WASD: idź do auta · F: wsiądź · Spacja: skok
            HintDrive	W/S: jazda · A/D: skręt · Shift: dopalacz · R: przewróć
            HintWalkTouch	Podejdź do auta gałką i dotknij Wsiądź
            HintDriveTouch	Kierownica po lewej, pedały i dopalacz po prawej
            HintRewardCar	To auto będzie twoje po reklamie
            HintNextHero	Przez łuk! Nadchodzi następny bohater
            HintLastRun	Przez łuk!
            HintDone	Każdy bohater skoczył z rampy
            Points	Punkty
            Total:	Razem:
            LevelComplete	Poziom ukończony!
            Reward	Nagroda
            DoubleIt	Podwój
            Doubled	Podwojone!
            NextLevel	Następny poziom
            NextReward	Następna nagroda
            Open	Otwórz
            CityOpen	Miasto otwarte!
            CityText	Driftuj ulicami i zarabiaj monety za każdy poślizg.
            ObbyOpen	Obby otwarte!
            ObbyText	Skacz, wspinaj się i jedź torami przeszkód.
            FlightOpen	Lot otwarty!
            FlightText	Szybuj przez obręcze na niebie na czas.
            BowlingOpen	Kręgle otwarte!
            BowlingText	Wystrzel auto po torze i zbij kręgle.
            Get x2	Weź x2
            RecordTimeText	Najlepszy lot
            Current Flight	Ten lot
            Play again	Leć jeszcze raz
            Perfect Flight!	Idealny lot!
            New Flight Record	Nowy rekord!
            You earned	Zarobiłeś
            Received	Odebrano!
            Up to record in 18 s	Wyląduj w 18 s lub szybciej, by zdobyć nagrodę
            Flight Label Play again	Nie trafiłeś w basen!
            FlyPrompt	Naciśnij dowolny klawisz, by lecieć!
            FlyPromptTouch	Dotknij gdziekolwiek, by lecieć!
            Fly	Leć!
            FlightTimer	Czas
            FlightHintWalk	WASD: idź do auta · F: wsiądź
            FlightHintDrive	W: pełnym gazem na rampę!
            FlightHintGlide	W: lot · A/D: skręt · Shift: sprint · przez obręcze do basenu
            FlightHintGlideTouch	Gałka: kierunek · przytrzymaj », by przyspieszyć · przez obręcze do basenu
            FlightTutorialRamp	Rozpędź się na rampie: na górze wyskoczysz z auta i polecisz!
            FlightTutorialJump	Teraz! Naciśnij klawisz, by wyskoczyć i szybować
            FlightTutorialRings	Przeleć przez każdą obręcz aż do basenu. Z Shiftem lecisz szybciej
            TutorialPress	Naciśnij klawisz
            FlightDevConsole	Ostatni lot
            FlightPopUpDefault	Koniec lotu: w basenie!
            FlightPopUpRecord	Nowy rekord!
            FlightPopUpLose	Pudło: spróbuj znowu
            BackToStart	Na start
            Crashed	Wypadek!
            CrashedNote	Spróbuj tym autem jeszcze raz albo pomiń je po krótkiej reklamie
            SkipCar	Pomiń auto
            CareerHintWalk	WASD: idź do auta · F: wsiądź · Spacja: skok · Tab: uwolnij mysz
            CareerHintDrive	W/S: jazda · A/D: skręt · Shift: dopalacz · R: przewróć · Tab: uwolnij mysz
            CareerHintNext	W dziesiątkę! Nadchodzi następny bohater
            CareerHintLast	W dziesiątkę!
            Sound	Dźwięk
            SkipIntro	Pomiń
            HintObby	WASD: bieg · Spacja: skok · dotrzyj do auta i wsiądź klawiszem F
            HintObbyDrive	W: jazda · A/D: skręt · R: przewróć · traf w cel!
            HintObbyTouch	Drążek: bieg · przycisk: skok · przeczekaj obrotowe ramię · dobiegnij do auta
            HintObbyDriveTouch	Pedały po prawej, strzałki po lewej · traf w cel!
            Tagline	Przeskocz przepaść i poleć dalej niż ktokolwiek!
            Modes	Tryby
            Career	Kariera
            Obby	Obby
            City	Miasto
            Flight	Lot
            Bowling	Kręgle
            Trampoline	Park trampolin
            MegaRamp	Mega rampa
            CarJump	Skok autem
            Showroom	Salon
            Back	Wstecz
            CareerLevels	Poziomy kariery
            ObbyLevels	Poziomy obby
            CityOpenedAt	Otwarte po poziomie {Global.level-integer}
            Cars	Auta
            Heroes	Bohaterowie
            Select	Wybierz
            Selected	Wybrano
            Buy	Kup
            to fly	Do lotu
            to bowl	Do kręgli
            to city	Do miasta
            to obbey	Do obby
            Drive	Jedź
            Classic	Zwykłe
            Sport	Szybkie
            Restart	Od nowa
            ObbyFinish	Tor ukończony!
            CheckpointHint	WASD: bieg · Spacja: skok · flagi zapamiętują miejsce · Tab: uwolnij mysz
            DriveCar	Auto  [1]
            DriveCarTouch	Auto
            WalkHero	Pieszo  [2]
            WalkHeroTouch	Pieszo
            CityHintWalk	WASD: idź do auta · F: wsiądź · Spacja: skok · Tab: uwolnij mysz
            CityHintDrive	Przejedź przez bramę w szachownicę, potem driftuj i skacz po monety · Shift: nitro · Spacja: hamulec · R: obróć
            CityHintTouch	Przejedź przez bramę w szachownicę, potem driftuj i skacz po monety
            CityDrift	DRIFT
            CityAir	W POWIETRZU
            CityPoints	pkt
            CityMetres	m
            CityLanded	Lądowanie!
            CarJumpHintWalk	WASD: idź do auta · F: wsiądź · Spacja: skok · mysz: rozglądanie
            CarJumpHintDrive	W: jazda · A/D: skręt · Spacja: hamulec · R: przewróć · Tab: rozglądanie · wyląduj na celu!
            CarJumpHintOrbit	Mysz: rozglądanie · kółko: przybliżenie
            CarJumpLanded	Co za skok!
            CarJumpPoints	Lądowanie na celu: {0} punktów
            CarJumpMissed	Lądowanie obok celu
            FlightTest	Test lotu
            RemoteCar	Auto z sieci
            CarJumpHintWalkTouch	Podejdź do auta gałką i dotknij Wsiądź
            CarJumpHintDriveTouch	Trzymaj gaz w dół rampy, skręcaj strzałkami · wyląduj na celu!
            CarJumpHintOrbitTouch	Dotknij Jeszcze raz, by skoczyć ponownie
            CheckpointHintTouch	Biegnij gałką, skacz przyciskiem · flagi zapamiętują twoje miejsce
            Paused	Pauza
            Resume	Wznów
            """,
        [MenuStrings.Table] = """
            key	pl
            Career	Kariera
            Obby	Obby
            City	Miasto
            Flight	Lot
            Bowling	Kręgle
            Garage	Garaż
            CareerLevels	Poziomy kariery
            ObbyLevels	Poziomy obby
            LevelN	Poziom {0}
            Back	Wstecz
            AfterFirst	Otwiera się po poziomie 1
            AfterSecond	Ukończ poziom 2, by otworzyć
            AfterThird	Ukończ poziom 3, by otworzyć
            AfterFourth	Ukończ poziom 4 lub poziom obby 3
            AfterFifth	Ukończ poziom 5 lub przeleć obręcze w 18 s
            FreeCoins	Darmowe monety
            Claim	Odbierz
            Claimed	Odebrano
            Chain	Łańcuch nagród
            ChainHint	Odbieraj je po kolei!
            Chest	Ukończ {0} poziomów kariery
            ChestReady	Otwórz skrzynię!
            Leaderboard	Ranking
            YourPoints	Twoje punkty: {0}
            NoLeaderboard	Ranking jest teraz niedostępny
            Cars	Auta
            Heroes	Bohaterowie
            Buy	Kup
            Select	Wybierz
            Selected	Wybrano
            Menu	Menu
            DevTools	Narzędzia deweloperskie
            AddMoney	+60000
            OpenAll	Otwórz wszystko
            Reset	Resetuj
            Language	Język
            """,
        [TrainingStrings.Table] = """
            key	pl
            Welcome	Podejdź do auta pod strzałką (WASD) i naciśnij F, by wsiąść
            WelcomeTouch	Podejdź gałką do auta pod strzałką i dotknij Wsiądź
            Consolidate	Twoja kolej! Wsiądź do auta i wyląduj na celu
            DriveToTheEnd	Trzymaj W, by jechać, skręcaj A i D: jedź do końca drogi
            DriveToTheEndTouch	Trzymaj zieloną strzałkę, by jechać, skręcaj strzałkami: jedź do końca drogi
            PressReset	Naciśnij R, by postawić auto na koła
            PressResetTouch	Dotknij Przewróć, by postawić auto na koła
            Accelerate	Przyspiesz! Trzymaj Shift, by użyć dopalacza
            AccelerateTouch	Przyspiesz! Trzymaj płomień, by użyć dopalacza
            EarnPoints	Skocz z rampy i wyląduj na celu, by zdobyć punkty!
            PressTab	Naciśnij Tab, by uwolnić mysz
            ResetCar	Utknąłeś albo leżysz na dachu? Naciśnij R, by przewrócić auto
            ResetCarTouch	Utknąłeś albo leżysz na dachu? Dotknij Przewróć
            ResetLevel	Brawo! Kliknij Restart, by pojechać jeszcze raz i skoczyć na cel
            ResetLevelTouch	Brawo! Dotknij Restart, by pojechać jeszcze raz i skoczyć na cel
            MouseDesc	Mysz: rozglądanie się
            MouseDescTouch	Przeciągnij po prawej: rozglądanie się
            KeyDesc	WASD: chód · Spacja: skok · Shift: bieg
            KeyDescTouch	Gałka: chód · przyciski: skok i bieg
            Walk	Chód
            Jump	Skok
            Run	Bieg
            Look	Patrz
            GetIn	Wsiądź
            Drive	Jazda
            Reverse	Wstecz
            Steer	Skręt
            Boost	Dopalacz
            Flip	Przewróć
            Restart	Restart
            OnFoot	Pieszo
            AtTheWheel	Za kierownicą
            SkipCar	Pomiń
            Fell	Spadłeś!
            """,
        [LevelDevPanel.Table] = """
            key	pl
            Title	Narzędzia deweloperskie
            Finish	Zakończ poziom
            FinishScreen	Ekran mety
            ToRamp	Auto na rampę
            YSpeed	Szybkość kamery w pionie
            LookX	Szybkość patrzenia w bok
            LookY	Szybkość patrzenia w górę i w dół
            """,
        [DevPanel.Table] = """
            key	pl
            Progress	Postęp
            Scenes	Sceny
            CareerOpen	Otwarte poziomy kariery
            ObbyOpen	Otwarte poziomy obby
            FlightBest	Najlepszy lot: 15 s
            AdDebugger	Mediacja reklam
            """,
        [TrainingDevButtons.Table] = """
            key	pl
            Restart	Zacznij trening od nowa
            Skip	Pomiń trening
            """,
        [Older.TestCourseTools.Table] = """
            key	pl
            StopTime	Zatrzymaj czas
            NormalTime	Normalny czas
            """,
        [BowlingStrings.Table] = """
            key	pl
            Round	Runda {0}
            RoundEnd	Runda {0}: kręgle: {1}
            Strike	STRIKE!
            Spare	SPARE!
            Win	Koniec gry! Wynik {0}, +{1} monet
            Frames	Runda {0}/{1}
            Score	Wynik {0}
            Launch	Przytrzymaj Spację
            LaunchTouch	Przytrzymaj, by rzucić
            Release	Puść przy pełnej mocy!
            HintWalk	Podejdź do auta i naciśnij F
            HintDrive	W: gaz · A/D: ustaw się na kręgle · przed tobą strefa zwolnienia
            HintDriveTouch	Kierownica po lewej, pedały po prawej · ustaw się na kręgle
            HintThrow	Przytrzymaj Spację, puść przy pełnej mocy · A/D w locie
            FinishTitle	Koniec gry!
            FinishScore	Wynik: {0}
            PlayAgain	Zagraj ponownie
            """,
        [RelayStrings.Table] = """
            key	pl
            GetIn	Wsiądź
            WatchAd	Odblokuj: obejrzyj reklamę
            AdCar	REKLAMA
            HintWalk	WASD: idź do auta · Spacja: skok · kliknij Wsiądź · Tab: uwolnij mysz
            HintDrive	W/S: jazda · A/D: skręt · wyląduj na tarczy, by skończyć
            HintWalkTouch	Podejdź do auta gałką i dotknij Wsiądź
            CursorHint	Tab uwalnia mysz i ją przywraca
            AdComing	Reklama za
            LevelPassed	Wszyscy bohaterowie dojechali!
            TrainingPassed	Trening zaliczony!
            Next	Dalej
            Menu	Menu
            CarLost	Auto stracone!
            CarLostNote	Spróbuj jeszcze raz od miejsca wsiadania albo pomiń auto po reklamie
            TryAgain	Jeszcze raz
            SkipCar	Pomiń auto
            Hero	Bohater {0} z {1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	Witaj, nowicjuszu! Każdy bohater drużyny jedzie swój odcinek i przekazuje pałeczkę.
            BrisaAgain	Przeszedłeś trening! Prawdziwe sztafety czekają.
            MelonFirst	Podejdź do auta, wsiądź i dojedź do mety. Spróbujmy!
            MelonAgain	Peleryny założone, silniki pracują. Pokaż, jak wygrywa się sztafetę!
            Continue	Dalej
            CoinAd	Obejrzyj reklamę: +300 monet
            HintDriveTouch	Pedały: jazda · strzałki: skręt · wyląduj na tarczy, by skończyć
            """,
        [MiniGames.MiniGameStrings.Table] = """
            key	pl
            HintWalk	WASD: podejdź do auta · F: wsiądź
            HintWalkTouch	Podejdź do auta gałką i dotknij Wsiądź
            HintDrive	W: rozpędź się do strefy rzutu · A/D: skręt
            HintDriveTouch	Rozpędź się do strefy rzutu
            HintLaunch	Przytrzymaj Spację i puść, by rzucić bohatera!
            HintLaunchTouch	Przytrzymaj przycisk i puść, by rzucić bohatera!
            HintFlight	A/D: przechyl się w locie
            HintFlightTouch	Przechylaj się gałką
            Launch	RZUT
            LaunchKey	trzymaj Spację
            Power	Siła
            Won	Wygrana!
            Lost	Pudło!
            Restart	Zagraj znowu
            ScoreLine	Punkty: {0}
            DartsThrow	Rzut {0}/{1}
            DartsScore	Punkty: {0}
            DartsGoal	Zdobądź {0} w {1} rzutach. Punktują świecące pierścienie
            HeightTarget	Wyląduj na bloku {0}!
            BasketGoal	Wpadnij do kosza! Wyższe rzędy są warte więcej
            """,
        [OverlayTexts.Table] = """
            key	pl
            PauseStartsIn	Przerwa za [...]
            AdStartsIn	Reklama za [...]
            LoadingAds	Ładowanie reklamy…
            WaitingPurchase	Czekamy na sklep…
            Interstitial	Reklama pełnoekranowa\n(zastępnik edytora)
            Close	Zamknij
            Rewarded	Reklama z nagrodą\n(zastępnik edytora)
            Success	Daj nagrodę
            Cancel	Anuluj
            Purchase	Zakup\n(zastępnik edytora)
            PurchaseWithConsume	Kupiono i zużyto
            PurchaseWithoutConsume	Kupiono, nie zużyto
            AdsNotReady	Reklama nie jest jeszcze gotowa. Spróbuj za chwilę.
            Continue	Dalej
            ReturnToGame	Gotowy wrócić do gry?
            RewardedError	Nie udało się pokazać reklamy, ale nagroda jest twoja.
            TakeReward	Odbierz nagrodę
            PauseMessage	Pauza
            PauseTapContinueMessage	Pauza\nDotknij, aby kontynuować
            """,
    };
}
