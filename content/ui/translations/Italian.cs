/*
 * Supplies the Italian interface text as a lookup from a table identifier to one block of
 * tab-separated rows. Each entry is keyed by the Table member of the class that the text belongs
 * to, and its value starts with a header row, "key" and "it", followed by one row per message.
 * Nothing is parsed or formatted here: a caller takes a whole block from the dictionary, and
 * splitting it into rows and filling in placeholders happens after that. The dictionary is built
 * once by a static initializer, so all callers share the same instance.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// Being static, the class holds no per-caller state and can't be instantiated. Row keys need to be
/// unique only within their own block, because the table identifier already separates them: GetIn
/// is "Sali  [F]" under UiStrings but plain "Sali" under TrainingStrings, so the two can't be
/// swapped or merged. Some messages quote a button's caption, so the two must change together:
/// ResetLevel tells the player to click "Ricomincia", which is the Restart row in the same table,
/// and CarJumpHintOrbitTouch names "Riprova", the TryAgain row.
/// </summary>
static class Italian
{
    /// <summary>
    /// Keep a real tab between key and text, since keys such as "Get x2" and "You earned" contain
    /// spaces themselves. The raw literals drop the indentation of their closing quotes, so a row
    /// indented less than that does not compile, and the text ends at its last row with no trailing
    /// newline. Without a $ prefix, {0} and {1} stay literal for later formatting: Win with 90 and
    /// 50 reads "Punti 90, +50 monete". The \n in OverlayTexts is likewise a backslash and an n,
    /// not a line break. The indexer initializer lets a repeated table identifier silently replace
    /// the earlier block.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	it
            Title	SKYRAMP
            Loading	Caricamento
            DropAgain	Lascia di nuovo
            Play	Gioca
            Garage	Garage
            Settings	Impostazioni
            Locked	Bloccato
            Volume	Volume
            Music	Musica
            Language	Lingua
            Levels	Livelli
            Level	Livello {0}
            Training	Allenamento
            MainMenu	Menu principale
            PlaceholderNote	Segnaposto: questa scena non è ancora pronta
            GetIn	Sali  [F]
            GetInTouch	Sali
            FlipBack	Raddrizza  [R]
            FlipBackTouch	Raddrizza
            DragToLook	Trascina per guardare
            TryAgain	Riprova
            WellDriven	Bella guida!
            EveryHeroDrove	Tutti gli eroi hanno guidato
            HintWalk	WASD: vai a un'auto · F: sali · Spazio: salta
            HintDrive	W/S: guida · A/D: sterza · Shift: turbo · R: raddrizza
            HintWalkTouch	Raggiungi un'auto con la levetta, poi tocca Sali
            HintDriveTouch	Sterzo a sinistra, pedali e turbo a destra
            HintRewardCar	Quest'auto è tua dopo la pubblicità
            HintNextHero	Sotto l'arco! Arriva il prossimo eroe
            HintLastRun	Sotto l'arco!
            HintDone	Tutti gli eroi sono saltati dalla rampa
            Points	Punti
            Total:	Totale:
            LevelComplete	Livello completato!
            Reward	Premio
            DoubleIt	Raddoppia
            Doubled	Raddoppiato!
            NextLevel	Livello successivo
            NextReward	Prossimo premio
            Open	Apri
            CityOpen	La città è aperta!
            CityText	Derapa per le strade e guadagna monete a ogni sbandata.
            ObbyOpen	L'obby è aperto!
            ObbyText	Salta, arrampicati e guida tra percorsi a ostacoli.
            FlightOpen	Il volo è aperto!
            FlightText	Plana attraverso gli anelli nel cielo contro il tempo.
            BowlingOpen	Il bowling è aperto!
            BowlingText	Lancia la tua auto sulla pista e abbatti i birilli.
            Get x2	Prendi x2
            RecordTimeText	Volo migliore
            Current Flight	Questo volo
            Play again	Vola ancora
            Perfect Flight!	Volo perfetto!
            New Flight Record	Nuovo record!
            You earned	Hai guadagnato
            Received	Ricevuto!
            Up to record in 18 s	Atterra in 18 s o meno per un premio
            Flight Label Play again	Piscina mancata!
            FlyPrompt	Premi un tasto per volare!
            FlyPromptTouch	Tocca ovunque per volare!
            Fly	Vola!
            FlightTimer	Tempo
            FlightHintWalk	WASD: vai all'auto · F: sali
            FlightHintDrive	W: a tutto gas sulla rampa!
            FlightHintGlide	W: vola · A/D: gira · Shift: scatto · scendi tra gli anelli fino alla piscina
            FlightHintGlideTouch	Levetta: direzione · tieni premuto » per lo scatto · scendi tra gli anelli fino alla piscina
            FlightTutorialRamp	Accelera sulla rampa: in cima esci dall'auto e voli!
            FlightTutorialJump	Ora! Premi un tasto per saltare fuori e planare
            FlightTutorialRings	Passa da ogni anello fino alla piscina. Con Shift voli più veloce
            TutorialPress	Premi un tasto
            FlightDevConsole	Ultimo volo
            FlightPopUpDefault	Volo finito: in piscina!
            FlightPopUpRecord	Nuovo record!
            FlightPopUpLose	Mancato: riprova
            BackToStart	Al via
            Crashed	Incidente!
            CrashedNote	Riprova con quest'auto o saltala dopo una breve pubblicità
            SkipCar	Salta l'auto
            CareerHintWalk	WASD: vai a un'auto · F: sali · Spazio: salta · Tab: libera il mouse
            CareerHintDrive	W/S: guida · A/D: sterza · Shift: turbo · R: raddrizza · Tab: libera il mouse
            CareerHintNext	Centro! Arriva il prossimo eroe
            CareerHintLast	Centro!
            Sound	Suono
            SkipIntro	Salta
            HintObby	WASD: corri · Spazio: salta · raggiungi la tua auto e sali con F
            HintObbyDrive	W: guida · A/D: sterza · R: raddrizza · colpisci il bersaglio!
            HintObbyTouch	Levetta: corri · pulsante: salta · aspetta il braccio rotante · raggiungi l'auto
            HintObbyDriveTouch	Pedali a destra, frecce a sinistra · colpisci il bersaglio!
            Tagline	Salta il vuoto e vola più lontano di tutti!
            Modes	Modalità
            Career	Carriera
            Obby	Obby
            City	Città
            Flight	Volo
            Bowling	Bowling
            Trampoline	Parco trampolini
            MegaRamp	Mega rampa
            CarJump	Salto in auto
            Showroom	Concessionaria
            Back	Indietro
            CareerLevels	Livelli carriera
            ObbyLevels	Livelli obby
            CityOpenedAt	Aperta dopo il livello {Global.level-integer}
            Cars	Auto
            Heroes	Eroi
            Select	Scegli
            Selected	Scelto
            Buy	Compra
            to fly	Al volo
            to bowl	Al bowling
            to city	In città
            to obbey	All'obby
            Drive	Guida
            Classic	Normali
            Sport	Veloci
            Restart	Ricomincia
            ObbyFinish	Percorso completato!
            CheckpointHint	WASD: corri · Spazio: salta · le bandiere salvano la posizione · Tab: libera il mouse
            DriveCar	Auto  [1]
            DriveCarTouch	Auto
            WalkHero	A piedi  [2]
            WalkHeroTouch	A piedi
            CityHintWalk	WASD: vai alla tua auto · F: sali · Spazio: salta · Tab: libera il mouse
            CityHintDrive	Passa dal cancello a scacchi, poi derapa e salta per le monete · Shift: nitro · Spazio: freno · R: raddrizza
            CityHintTouch	Passa dal cancello a scacchi, poi derapa e salta per le monete
            CityDrift	DERAPATA
            CityAir	IN VOLO
            CityPoints	pt
            CityMetres	m
            CityLanded	Atterrato!
            CarJumpHintWalk	WASD: vai all'auto · F: sali · Spazio: salta · mouse: guarda
            CarJumpHintDrive	W: guida · A/D: sterza · Spazio: freno · R: raddrizza · Tab: guardati intorno · atterra sul bersaglio!
            CarJumpHintOrbit	Mouse: guardati intorno · rotella: zoom
            CarJumpLanded	Che salto!
            CarJumpPoints	Atterraggio sul bersaglio: {0} punti
            CarJumpMissed	Atterrato fuori dal bersaglio
            FlightTest	Prova di volo
            RemoteCar	Auto remota
            CarJumpHintWalkTouch	Raggiungi l'auto con la levetta, poi tocca Sali
            CarJumpHintDriveTouch	Tieni premuto l'acceleratore in discesa, sterza con le frecce · atterra sul bersaglio!
            CarJumpHintOrbitTouch	Tocca Riprova per un altro salto
            CheckpointHintTouch	Corri con la levetta, salta con il pulsante · le bandiere tengono il tuo posto
            Paused	In pausa
            Resume	Riprendi
            """,
        [MenuStrings.Table] = """
            key	it
            Career	Carriera
            Obby	Obby
            City	Città
            Flight	Volo
            Bowling	Bowling
            Garage	Garage
            CareerLevels	Livelli carriera
            ObbyLevels	Livelli obby
            LevelN	Livello {0}
            Back	Indietro
            AfterFirst	Si apre dopo il livello 1
            AfterSecond	Finisci il livello 2 per aprire
            AfterThird	Finisci il livello 3 per aprire
            AfterFourth	Finisci il livello 4 o il livello obby 3
            AfterFifth	Finisci il livello 5 o vola tra gli anelli in 18 s
            FreeCoins	Monete gratis
            Claim	Ritira
            Claimed	Ritirato
            Chain	Catena di premi
            ChainHint	Ritirali uno per uno!
            Chest	Finisci {0} livelli carriera
            ChestReady	Apri il forziere!
            Leaderboard	Classifica
            YourPoints	I tuoi punti: {0}
            NoLeaderboard	La classifica non è disponibile al momento
            Cars	Auto
            Heroes	Eroi
            Buy	Compra
            Select	Scegli
            Selected	Scelto
            Menu	Menu
            DevTools	Strumenti di sviluppo
            AddMoney	+60000
            OpenAll	Apri tutto
            Reset	Azzera
            Language	Lingua
            """,
        [TrainingStrings.Table] = """
            key	it
            Welcome	Vai all'auto sotto la freccia (WASD) e premi F per salire
            WelcomeTouch	Vai all'auto sotto la freccia con la levetta e tocca Sali
            Consolidate	Tocca a te! Sali su un'auto e atterra sul bersaglio
            DriveToTheEnd	Tieni premuto W per guidare, sterza con A e D: guida fino alla fine della strada
            DriveToTheEndTouch	Tieni premuta la freccia verde per guidare, sterza con le frecce: guida fino alla fine della strada
            PressReset	Premi R per rimettere l'auto sulle ruote
            PressResetTouch	Tocca Raddrizza per rimettere l'auto sulle ruote
            Accelerate	Accelera! Tieni premuto Shift per il turbo
            AccelerateTouch	Accelera! Tieni premuta la fiamma per il turbo
            EarnPoints	Salta dalla rampa e atterra sul bersaglio per fare punti!
            PressTab	Premi Tab per liberare il mouse
            ResetCar	Bloccato o capovolto? Premi R per raddrizzare l'auto
            ResetCarTouch	Bloccato o capovolto? Tocca Raddrizza
            ResetLevel	Ben fatto! Clicca Ricomincia per guidare ancora e saltare sul bersaglio
            ResetLevelTouch	Ben fatto! Tocca Ricomincia per guidare ancora e saltare sul bersaglio
            MouseDesc	Mouse: guardati intorno
            MouseDescTouch	Trascina a destra: guardati intorno
            KeyDesc	WASD: cammina · Spazio: salta · Shift: corri
            KeyDescTouch	Levetta: cammina · pulsanti: salta e corri
            Walk	Cammina
            Jump	Salta
            Run	Corri
            Look	Guarda
            GetIn	Sali
            Drive	Guida
            Reverse	Retro
            Steer	Sterza
            Boost	Turbo
            Flip	Raddrizza
            Restart	Ricomincia
            OnFoot	A piedi
            AtTheWheel	Al volante
            SkipCar	Salta
            Fell	Sei caduto!
            """,
        [LevelDevPanel.Table] = """
            key	it
            Title	Strumenti di sviluppo
            Finish	Finisci livello
            FinishScreen	Schermata finale
            ToRamp	Auto alla rampa
            YSpeed	Velocità verticale camera
            LookX	Velocità dello sguardo, laterale
            LookY	Velocità dello sguardo, verticale
            """,
        [DevPanel.Table] = """
            key	it
            Progress	Progressi
            Scenes	Scene
            CareerOpen	Livelli carriera aperti
            ObbyOpen	Livelli obby aperti
            FlightBest	Miglior volo: 15 s
            AdDebugger	Mediazione annunci
            """,
        [TrainingDevButtons.Table] = """
            key	it
            Restart	Ricomincia l'addestramento
            Skip	Salta l'addestramento
            """,
        [Older.TestCourseTools.Table] = """
            key	it
            StopTime	Ferma il tempo
            NormalTime	Tempo normale
            """,
        [BowlingStrings.Table] = """
            key	it
            Round	Frame {0}
            RoundEnd	Frame {0}: {1} birilli
            Strike	STRIKE!
            Spare	SPARE!
            Win	Partita finita! Punti {0}, +{1} monete
            Frames	Frame {0}/{1}
            Score	Punti {0}
            Launch	Tieni premuto Spazio
            LaunchTouch	Tieni premuto per lanciare
            Release	Lascia alla massima potenza!
            HintWalk	Vai all'auto e premi F
            HintDrive	W: accelera · A/D: allineati ai birilli · zona lenta più avanti
            HintDriveTouch	Sterzo a sinistra, pedali a destra · allineati ai birilli
            HintThrow	Tieni Spazio, lascia alla massima potenza · A/D in volo
            FinishTitle	Partita finita!
            FinishScore	Punti: {0}
            PlayAgain	Gioca ancora
            """,
        [RelayStrings.Table] = """
            key	it
            GetIn	Sali
            WatchAd	Sblocca: guarda un video
            AdCar	SPOT
            HintWalk	WASD: vai a un'auto · Spazio: salta · clicca Sali · Tab: libera il mouse
            HintDrive	W/S: guida · A/D: sterza · atterra sul bersaglio per finire
            HintWalkTouch	Raggiungi un'auto con la levetta, poi tocca Sali
            CursorHint	Tab libera il mouse e lo riprende
            AdComing	Pubblicità tra
            LevelPassed	Tutti gli eroi sono arrivati!
            TrainingPassed	Allenamento completato!
            Next	Avanti
            Menu	Menu
            CarLost	Auto persa!
            CarLostNote	Riprova da dove sei salito o salta quest'auto dopo un video
            TryAgain	Riprova
            SkipCar	Salta l'auto
            Hero	Eroe {0} di {1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	Benvenuto, novellino! Ogni eroe della squadra guida un tratto, poi passa il testimone.
            BrisaAgain	Hai superato l'allenamento! Le vere staffette ti aspettano.
            MelonFirst	Raggiungi un'auto, sali e guidala fino al traguardo. Proviamo!
            MelonAgain	Mantelli addosso, motori accesi. Mostra come si vince una staffetta!
            Continue	Continua
            CoinAd	Guarda un video: +300 monete
            HintDriveTouch	Pedali: guida · frecce: sterza · atterra sul bersaglio per finire
            """,
        [MiniGames.MiniGameStrings.Table] = """
            key	it
            HintWalk	WASD: vai all'auto · F: sali
            HintWalkTouch	Vai all'auto con la levetta e tocca Sali
            HintDrive	W: accelera fino alla zona di lancio · A/D: sterza
            HintDriveTouch	Accelera fino alla zona di lancio
            HintLaunch	Tieni premuto Spazio, rilascia per lanciare l'eroe!
            HintLaunchTouch	Tieni premuto il pulsante, rilascia per lanciare l'eroe!
            HintFlight	A/D: inclinati in aria
            HintFlightTouch	Inclinati con la levetta
            Launch	LANCIO
            LaunchKey	tieni Spazio
            Power	Forza
            Won	Hai vinto!
            Lost	Mancato!
            Restart	Gioca ancora
            ScoreLine	Punti: {0}
            DartsThrow	Tiro {0}/{1}
            DartsScore	Punti: {0}
            DartsGoal	Fai {0} punti in {1} tiri. Contano gli anelli accesi
            HeightTarget	Atterra sul blocco {0}!
            BasketGoal	Atterra in un cesto! Le file alte valgono di più
            """,
        [OverlayTexts.Table] = """
            key	it
            PauseStartsIn	Pausa tra [...]
            AdStartsIn	Pubblicità tra [...]
            LoadingAds	Caricamento della pubblicità…
            WaitingPurchase	In attesa del negozio…
            Interstitial	Pubblicità interstiziale\n(sostituto dell'editor)
            Close	Chiudi
            Rewarded	Pubblicità con premio\n(sostituto dell'editor)
            Success	Dai il premio
            Cancel	Annulla
            Purchase	Acquisto\n(sostituto dell'editor)
            PurchaseWithConsume	Acquistato e consumato
            PurchaseWithoutConsume	Acquistato, non consumato
            AdsNotReady	La pubblicità non è ancora pronta. Riprova tra poco.
            Continue	Continua
            ReturnToGame	Pronto a tornare in gioco?
            RewardedError	Non è stato possibile mostrare la pubblicità, ma il premio è tuo.
            TakeReward	Prendi il premio
            PauseMessage	In pausa
            PauseTapContinueMessage	In pausa\nTocca per continuare
            """,
    };
}
