/*
 * Supplies the German wording of the interface as tab-separated text, one block per string table.
 * The blocks sit in a dictionary that is filled once, when the class is initialised, and keyed by
 * the Table value of the class that owns the strings. A reader therefore picks a block by that
 * value first and then looks for a row by its key inside the block. Nothing is parsed, formatted
 * or checked here: header rows, placeholders and escape sequences are all stored as plain text.
 * The content runs from menus, driving hints and training to bowling, relay, mini-games, developer
 * panels and ad overlays.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// A row key is unique only within its own block, so the same key may carry different wording
/// elsewhere: Flight is "Flug" under UiStrings but "Fliegen" under MenuStrings, and Restart is
/// "Neustart", "Training neu starten" or "Nochmal spielen" depending on the table. Change a word in
/// the block whose screen shows it, and do not merge blocks. Keys are identifiers rather than
/// German text, so odd ones such as "Total:", "Get x2" and "to obbey" must keep their exact
/// spelling, spaces and punctuation. Many hints come in pairs, with a Touch key that replaces
/// keyboard wording with stick, pedal or tap wording.
/// </summary>
static class German
{
    /// <summary>
    /// Built once, so repeated reads return the same dictionary. Index initialisers overwrite, so
    /// if two Table values were equal the later block would silently replace the earlier one; a
    /// null value would throw during initialisation. In the raw strings a tab separates key from
    /// text, since keys may contain spaces, and the indentation of the closing quotes is stripped
    /// from each row. Braces and backslashes stay literal: \n in OverlayTexts is two characters,
    /// and RoundEnd, given 3 and 7 through string.Format, reads "Frame 3: 7 Kegel". CityOpenedAt
    /// holds a named placeholder instead, which string.Format would reject, so it needs text
    /// replacement.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	de
            Title	SKYRAMP
            Loading	Lädt
            DropAgain	Nochmal fallen lassen
            Play	Spielen
            Garage	Garage
            Settings	Einstellungen
            Locked	Gesperrt
            Volume	Lautstärke
            Music	Musik
            Language	Sprache
            Levels	Level
            Level	Level {0}
            Training	Training
            MainMenu	Hauptmenü
            PlaceholderNote	Platzhalter: diese Szene ist noch nicht gebaut
            GetIn	Einsteigen  [F]
            GetInTouch	Einsteigen
            FlipBack	Umdrehen  [R]
            FlipBackTouch	Umdrehen
            DragToLook	Ziehen zum Umsehen
            TryAgain	Nochmal
            WellDriven	Gut gefahren!
            EveryHeroDrove	Jeder Held ist gefahren
            HintWalk	WASD: zum Auto gehen · F: einsteigen · Leertaste: springen
            HintDrive	W/S: fahren · A/D: lenken · Shift: Boost · R: umdrehen
            HintWalkTouch	Geh mit dem Stick zu einem Auto und tippe auf Einsteigen
            HintDriveTouch	Links lenken, rechts Pedale und Boost
            HintRewardCar	Dieses Auto gehört dir nach der Werbung
            HintNextHero	Durch den Bogen! Der nächste Held kommt
            HintLastRun	Durch den Bogen!
            HintDone	Jeder Held ist von der Rampe gesprungen
            Points	Punkte
            Total:	Gesamt:
            LevelComplete	Level geschafft!
            Reward	Belohnung
            DoubleIt	Verdoppeln
            Doubled	Verdoppelt!
            NextLevel	Nächstes Level
            NextReward	Nächste Belohnung
            Open	Öffnen
            CityOpen	Die Stadt ist offen!
            CityText	Drifte durch die Straßen und verdiene Münzen für jeden Drift.
            ObbyOpen	Obby ist offen!
            ObbyText	Spring, kletter und fahr durch Hindernisparcours.
            FlightOpen	Fliegen ist offen!
            FlightText	Gleite gegen die Uhr durch die Ringe am Himmel.
            BowlingOpen	Bowling ist offen!
            BowlingText	Schleudere dein Auto die Bahn hinunter und wirf die Kegel um.
            Get x2	x2 holen
            RecordTimeText	Bester Flug
            Current Flight	Dieser Flug
            Play again	Nochmal fliegen
            Perfect Flight!	Perfekter Flug!
            New Flight Record	Neuer Rekord!
            You earned	Du hast verdient
            Received	Erhalten!
            Up to record in 18 s	Lande in 18 s oder schneller für einen Preis
            Flight Label Play again	Becken verfehlt!
            FlyPrompt	Drück eine Taste zum Fliegen!
            FlyPromptTouch	Tippe irgendwo zum Fliegen!
            Fly	Flieg!
            FlightTimer	Zeit
            FlightHintWalk	WASD: zum Auto gehen · F: einsteigen
            FlightHintDrive	W: Vollgas die Rampe hinauf!
            FlightHintGlide	W: fliegen · A/D: drehen · Shift: sprinten · durch die Ringe ins Becken
            FlightHintGlideTouch	Stick: lenken · » halten zum Sprinten · durch die Ringe ins Becken
            FlightTutorialRamp	Gib Gas auf der Rampe: oben steigst du aus und fliegst!
            FlightTutorialJump	Jetzt! Drück eine Taste, um abzuspringen und zu gleiten
            FlightTutorialRings	Flieg durch jeden Ring bis ins Becken. Mit Shift fliegst du schneller
            TutorialPress	Drück eine Taste
            FlightDevConsole	Letzter Flug
            FlightPopUpDefault	Flug vorbei: im Pool!
            FlightPopUpRecord	Neue Bestzeit!
            FlightPopUpLose	Daneben: nochmal
            BackToStart	Zum Start
            Crashed	Unfall!
            CrashedNote	Versuch dieses Auto nochmal oder überspring es nach kurzer Werbung
            SkipCar	Auto überspringen
            CareerHintWalk	WASD: zum Auto gehen · F: einsteigen · Leertaste: springen · Tab: Maus freigeben
            CareerHintDrive	W/S: fahren · A/D: lenken · Shift: Boost · R: umdrehen · Tab: Maus freigeben
            CareerHintNext	Volltreffer! Der nächste Held kommt
            CareerHintLast	Volltreffer!
            Sound	Ton
            SkipIntro	Überspringen
            HintObby	WASD: laufen · Leertaste: springen · erreiche dein Auto und steig mit F ein
            HintObbyDrive	W: fahren · A/D: lenken · R: umdrehen · triff das Ziel!
            HintObbyTouch	Stick: laufen · Knopf: springen · warte auf den Drehbalken · lauf zu deinem Auto
            HintObbyDriveTouch	Pedale rechts, Pfeile links · triff das Ziel!
            Tagline	Spring über die Lücke und flieg weiter als alle anderen!
            Modes	Modi
            Career	Karriere
            Obby	Obby
            City	Stadt
            Flight	Flug
            Bowling	Bowling
            Trampoline	Trampolinpark
            MegaRamp	Mega-Rampe
            CarJump	Autosprung
            Showroom	Autohaus
            Back	Zurück
            CareerLevels	Karrierelevel
            ObbyLevels	Obby-Level
            CityOpenedAt	Ab Level {Global.level-integer} offen
            Cars	Autos
            Heroes	Helden
            Select	Wählen
            Selected	Gewählt
            Buy	Kaufen
            to fly	Zum Flug
            to bowl	Zum Bowling
            to city	In die Stadt
            to obbey	Zum Obby
            Drive	Fahren
            Classic	Alltag
            Sport	Schnell
            Restart	Neustart
            ObbyFinish	Parcours geschafft!
            CheckpointHint	WASD: laufen · Leertaste: springen · Fahnen merken deinen Platz · Tab: Maus freigeben
            DriveCar	Auto  [1]
            DriveCarTouch	Auto
            WalkHero	Zu Fuß  [2]
            WalkHeroTouch	Zu Fuß
            CityHintWalk	WASD: zum Auto gehen · F: einsteigen · Leertaste: springen · Tab: Maus freigeben
            CityHintDrive	Fahr durch das karierte Tor, dann drifte und springe für Münzen · Shift: Nitro · Leertaste: Bremse · R: umdrehen
            CityHintTouch	Fahr durch das karierte Tor, dann drifte und springe für Münzen
            CityDrift	DRIFT
            CityAir	IN DER LUFT
            CityPoints	Pkt.
            CityMetres	m
            CityLanded	Gelandet!
            CarJumpHintWalk	WASD: zum Auto gehen · F: einsteigen · Leertaste: springen · Maus: umsehen
            CarJumpHintDrive	W: fahren · A/D: lenken · Leertaste: bremsen · R: umdrehen · Tab: umsehen · lande auf dem Ziel!
            CarJumpHintOrbit	Maus: umsehen · Mausrad: Zoom
            CarJumpLanded	Was für ein Sprung!
            CarJumpPoints	Auf dem Ziel gelandet: {0} Punkte
            CarJumpMissed	Neben dem Ziel gelandet
            FlightTest	Gleittest
            RemoteCar	Fernes Auto
            CarJumpHintWalkTouch	Geh mit dem Stick zum Auto und tippe auf Einsteigen
            CarJumpHintDriveTouch	Halte das Gaspedal die Rampe hinunter, lenke mit den Pfeilen · lande auf dem Ziel!
            CarJumpHintOrbitTouch	Tippe auf Nochmal für einen weiteren Sprung
            CheckpointHintTouch	Lauf mit dem Stick, spring mit dem Knopf · Fahnen merken deinen Platz
            Paused	Pausiert
            Resume	Weiter
            """,
        [MenuStrings.Table] = """
            key	de
            Career	Karriere
            Obby	Obby
            City	Stadt
            Flight	Fliegen
            Bowling	Bowling
            Garage	Garage
            CareerLevels	Karriere-Level
            ObbyLevels	Obby-Level
            LevelN	Level {0}
            Back	Zurück
            AfterFirst	Öffnet nach Level 1
            AfterSecond	Schaffe Level 2 zum Öffnen
            AfterThird	Schaffe Level 3 zum Öffnen
            AfterFourth	Schaffe Level 4 oder Obby-Level 3
            AfterFifth	Schaffe Level 5 oder flieg die Ringe in 18 s
            FreeCoins	Gratis-Münzen
            Claim	Abholen
            Claimed	Abgeholt
            Chain	Belohnungskette
            ChainHint	Hol sie dir eine nach der anderen!
            Chest	Schaffe {0} Karriere-Level
            ChestReady	Öffne die Truhe!
            Leaderboard	Bestenliste
            YourPoints	Deine Punkte: {0}
            NoLeaderboard	Die Bestenliste ist gerade nicht verfügbar
            Cars	Autos
            Heroes	Helden
            Buy	Kaufen
            Select	Wählen
            Selected	Gewählt
            Menu	Menü
            DevTools	Entwicklerwerkzeuge
            AddMoney	+60000
            OpenAll	Alles öffnen
            Reset	Zurücksetzen
            Language	Sprache
            """,
        [TrainingStrings.Table] = """
            key	de
            Welcome	Geh zum Auto unter dem Pfeil (WASD) und drück F zum Einsteigen
            WelcomeTouch	Geh mit dem Joystick zum Auto unter dem Pfeil und tippe auf Einsteigen
            Consolidate	Du bist dran! Steig in ein Auto und lande auf dem Ziel
            DriveToTheEnd	Halte W zum Fahren, lenke mit A und D: fahr bis zum Ende der Straße
            DriveToTheEndTouch	Halte den grünen Pfeil zum Fahren, lenke mit den Pfeilen: fahr bis zum Ende der Straße
            PressReset	Drück R, um das Auto wieder auf die Räder zu stellen
            PressResetTouch	Tippe auf Umdrehen, um das Auto wieder auf die Räder zu stellen
            Accelerate	Gib Gas! Halte Shift für einen Boost
            AccelerateTouch	Gib Gas! Halte die Flamme für einen Boost
            EarnPoints	Spring von der Rampe und lande auf dem Ziel für Punkte!
            PressTab	Drück Tab, um die Maus freizugeben
            ResetCar	Festgefahren oder auf dem Dach? Drück R zum Umdrehen
            ResetCarTouch	Festgefahren oder auf dem Dach? Tippe auf Umdrehen
            ResetLevel	Gut gemacht! Klicke auf Neustart, um nochmal zu fahren und aufs Ziel zu springen
            ResetLevelTouch	Gut gemacht! Tippe auf Neustart, um nochmal zu fahren und aufs Ziel zu springen
            MouseDesc	Maus: umsehen
            MouseDescTouch	Rechts ziehen: umsehen
            KeyDesc	WASD: gehen · Leertaste: springen · Shift: rennen
            KeyDescTouch	Joystick: gehen · Tasten: springen und rennen
            Walk	Gehen
            Jump	Springen
            Run	Rennen
            Look	Umsehen
            GetIn	Einsteigen
            Drive	Fahren
            Reverse	Rückwärts
            Steer	Lenken
            Boost	Boost
            Flip	Umdrehen
            Restart	Neustart
            OnFoot	Zu Fuß
            AtTheWheel	Am Steuer
            SkipCar	Überspringen
            Fell	Du bist runtergefallen!
            """,
        [LevelDevPanel.Table] = """
            key	de
            Title	Entwicklerwerkzeuge
            Finish	Level beenden
            FinishScreen	Zielbildschirm
            ToRamp	Auto zur Rampe
            YSpeed	Kamera-Höhentempo
            LookX	Blicktempo seitlich
            LookY	Blicktempo hoch und runter
            """,
        [DevPanel.Table] = """
            key	de
            Progress	Fortschritt
            Scenes	Szenen
            CareerOpen	Offene Karriere-Level
            ObbyOpen	Offene Obby-Level
            FlightBest	Bester Flug: 15 s
            AdDebugger	Werbevermittlung
            """,
        [TrainingDevButtons.Table] = """
            key	de
            Restart	Training neu starten
            Skip	Training überspringen
            """,
        [Older.TestCourseTools.Table] = """
            key	de
            StopTime	Zeit anhalten
            NormalTime	Normale Zeit
            """,
        [BowlingStrings.Table] = """
            key	de
            Round	Frame {0}
            RoundEnd	Frame {0}: {1} Kegel
            Strike	STRIKE!
            Spare	SPARE!
            Win	Spiel vorbei! Punkte {0}, +{1} Münzen
            Frames	Frame {0}/{1}
            Score	Punkte {0}
            Launch	Leertaste halten
            LaunchTouch	Halten zum Werfen
            Release	Bei voller Kraft loslassen!
            HintWalk	Geh zum Auto und drück F
            HintDrive	W: Gas · A/D: auf die Kegel ausrichten · vorne Zeitlupenzone
            HintDriveTouch	Links lenken, rechts Pedale · auf die Kegel ausrichten
            HintThrow	Leertaste halten, bei voller Kraft loslassen · A/D in der Luft
            FinishTitle	Spiel vorbei!
            FinishScore	Punkte: {0}
            PlayAgain	Nochmal spielen
            """,
        [RelayStrings.Table] = """
            key	de
            GetIn	Einsteigen
            WatchAd	Freischalten: Werbung ansehen
            AdCar	WERBUNG
            HintWalk	WASD: zum Auto gehen · Leertaste: springen · Einsteigen klicken · Tab: Maus freigeben
            HintDrive	W/S: fahren · A/D: lenken · zum Ziel auf der Zielscheibe landen
            HintWalkTouch	Geh mit dem Stick zu einem Auto und tippe auf Einsteigen
            CursorHint	Tab gibt die Maus frei und holt sie zurück
            AdComing	Werbung in
            LevelPassed	Alle Helden sind im Ziel!
            TrainingPassed	Training geschafft!
            Next	Weiter
            Menu	Menü
            CarLost	Auto verloren!
            CarLostNote	Versuch es nochmal ab dem Einstieg oder überspring das Auto nach einer Werbung
            TryAgain	Nochmal
            SkipCar	Auto überspringen
            Hero	Held {0} von {1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	Willkommen, Neuling! Jeder Held im Team fährt eine Strecke und übergibt dann.
            BrisaAgain	Du hast das Training geschafft! Die echten Staffeln warten.
            MelonFirst	Geh zu einem Auto, steig ein und fahr ins Ziel. Probieren wir's!
            MelonAgain	Umhänge an, Motoren laufen. Zeig ihnen, wie man eine Staffel gewinnt!
            Continue	Weiter
            CoinAd	Werbung ansehen: +300 Münzen
            HintDriveTouch	Pedale: fahren · Pfeile: lenken · zum Ziel auf der Zielscheibe landen
            """,
        [MiniGames.MiniGameStrings.Table] = """
            key	de
            HintWalk	WASD: zum Auto gehen · F: einsteigen
            HintWalkTouch	Geh mit dem Stick zum Auto und tippe auf Einsteigen
            HintDrive	W: bis zur Wurfzone beschleunigen · A/D: lenken
            HintDriveTouch	Bis zur Wurfzone beschleunigen
            HintLaunch	Leertaste halten, loslassen wirft den Helden!
            HintLaunchTouch	Knopf halten, loslassen wirft den Helden!
            HintFlight	A/D: in der Luft neigen
            HintFlightTouch	Mit dem Stick neigen
            Launch	WURF
            LaunchKey	Leertaste halten
            Power	Kraft
            Won	Gewonnen!
            Lost	Daneben!
            Restart	Nochmal spielen
            ScoreLine	Punkte: {0}
            DartsThrow	Wurf {0}/{1}
            DartsScore	Punkte: {0}
            DartsGoal	Hol {0} Punkte in {1} Würfen. Leuchtende Ringe zählen
            HeightTarget	Lande auf dem Block {0}!
            BasketGoal	Lande in einem Korb! Höhere Reihen zählen mehr
            """,
        [OverlayTexts.Table] = """
            key	de
            PauseStartsIn	Werbepause in [...]
            AdStartsIn	Werbung startet in [...]
            LoadingAds	Werbung wird geladen…
            WaitingPurchase	Warte auf den Shop…
            Interstitial	Zwischenwerbung\n(Editor-Platzhalter)
            Close	Schließen
            Rewarded	Werbung mit Belohnung\n(Editor-Platzhalter)
            Success	Belohnung geben
            Cancel	Abbrechen
            Purchase	Kauf\n(Editor-Platzhalter)
            PurchaseWithConsume	Gekauft und verbraucht
            PurchaseWithoutConsume	Gekauft, nicht verbraucht
            AdsNotReady	Die Werbung ist noch nicht bereit. Versuch es gleich nochmal.
            Continue	Weiter
            ReturnToGame	Bereit, weiterzuspielen?
            RewardedError	Die Werbung ließ sich nicht zeigen, aber die Belohnung gehört dir.
            TakeReward	Belohnung nehmen
            PauseMessage	Pausiert
            PauseTapContinueMessage	Pausiert\nTippen zum Fortfahren
            """,
    };
}
