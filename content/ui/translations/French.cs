/*
 * Holds the game's French texts, one block of rows for each text table, in a dictionary keyed by
 * the table's name. The names come from the Table constants of the classes that own the texts, so
 * a renamed table keeps its French rows as long as the constant is used here. Each block opens
 * with a header row, key and fr, and then gives one text per line, with a tab between key and
 * text. There is no logic beyond building the dictionary; finding a row and filling its
 * placeholders is left to the code that reads it.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// Keys are matched within their table, so one key may differ between tables: Restart is
/// "Recommencer" in UiStrings and "Rejouer" in the mini games. Some keys contain spaces or a colon,
/// such as "Get x2" and "Total:", so only the tab can mark where the key ends. Keys ending in Touch
/// carry the wording without keyboard keys: GetIn shows "Monter  [F]" and GetInTouch just "Monter".
/// Keep placeholders exactly as they are, including {Global.level-integer} and [...]; with 3 and 7,
/// RoundEnd reads "Carreau 3 : 7 quilles".
/// </summary>
static class French
{
    /// <summary>
    /// Built once, when the class is initialised, and shared by every reader. The indexer form lets
    /// a later entry with the same table name silently replace an earlier one, where Add would
    /// throw. The blocks are raw string literals: the indent of the closing quotes is cut from each
    /// row, so a row indented less does not compile, and the last row has no line break after it.
    /// Backslashes are not escapes here, so the \n in the OverlayTexts rows stays as two
    /// characters; a real line break would split the text into a second row.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	fr
            Title	SKYRAMP
            Loading	Chargement
            DropAgain	Relâcher
            Play	Jouer
            Garage	Garage
            Settings	Réglages
            Locked	Verrouillé
            Volume	Volume
            Music	Musique
            Language	Langue
            Levels	Niveaux
            Level	Niveau {0}
            Training	Entraînement
            MainMenu	Menu principal
            PlaceholderNote	Provisoire : cette scène n'est pas encore prête
            GetIn	Monter  [F]
            GetInTouch	Monter
            FlipBack	Retourner  [R]
            FlipBackTouch	Retourner
            DragToLook	Glisse pour regarder
            TryAgain	Réessayer
            WellDriven	Belle conduite !
            EveryHeroDrove	Chaque héros a conduit
            HintWalk	WASD : va vers une voiture · F : monter · Espace : sauter
            HintDrive	W/S : rouler · A/D : tourner · Shift : turbo · R : retourner
            HintWalkTouch	Va vers une voiture avec le joystick, puis touche Monter
            HintDriveTouch	Volant à gauche, pédales et turbo à droite
            HintRewardCar	Cette voiture est à toi après la pub
            HintNextHero	Par l'arche ! Le héros suivant arrive
            HintLastRun	Par l'arche !
            HintDone	Chaque héros a sauté du tremplin
            Points	Points
            Total:	Total :
            LevelComplete	Niveau terminé !
            Reward	Récompense
            DoubleIt	Doubler
            Doubled	Doublé !
            NextLevel	Niveau suivant
            NextReward	Prochaine récompense
            Open	Ouvrir
            CityOpen	La ville est ouverte !
            CityText	Drifte dans les rues et gagne des pièces à chaque dérapage.
            ObbyOpen	L'obby est ouvert !
            ObbyText	Saute, grimpe et roule sur des parcours d'obstacles.
            FlightOpen	Le vol est ouvert !
            FlightText	Plane à travers les anneaux du ciel contre la montre.
            BowlingOpen	Le bowling est ouvert !
            BowlingText	Lance ta voiture sur la piste et renverse les quilles.
            Get x2	Obtenir x2
            RecordTimeText	Meilleur vol
            Current Flight	Ce vol
            Play again	Revoler
            Perfect Flight!	Vol parfait !
            New Flight Record	Nouveau record !
            You earned	Tu as gagné
            Received	Reçu !
            Up to record in 18 s	Atterris en 18 s ou moins pour un prix
            Flight Label Play again	Piscine ratée !
            FlyPrompt	Appuie sur une touche pour voler !
            FlyPromptTouch	Touche l'écran pour voler !
            Fly	Vole !
            FlightTimer	Temps
            FlightHintWalk	WASD : va vers la voiture · F : monter
            FlightHintDrive	W : à fond sur le tremplin !
            FlightHintGlide	W : voler · A/D : tourner · Shift : sprint · descends par les anneaux jusqu'à la piscine
            FlightHintGlideTouch	Joystick : diriger · garde » pour sprinter · descends par les anneaux jusqu'à la piscine
            FlightTutorialRamp	Accélère sur le tremplin : en haut tu quittes la voiture et tu voles !
            FlightTutorialJump	Maintenant ! Appuie sur une touche pour sauter et planer
            FlightTutorialRings	Passe chaque anneau jusqu'à la piscine. Avec Shift tu voles plus vite
            TutorialPress	Appuie sur une touche
            FlightDevConsole	Dernier vol
            FlightPopUpDefault	Vol terminé : dans la piscine !
            FlightPopUpRecord	Nouveau record !
            FlightPopUpLose	Raté : réessaie
            BackToStart	Au départ
            Crashed	Accident !
            CrashedNote	Réessaie cette voiture ou passe-la après une courte pub
            SkipCar	Passer la voiture
            CareerHintWalk	WASD : va vers une voiture · F : monter · Espace : sauter · Tab : libérer la souris
            CareerHintDrive	W/S : rouler · A/D : tourner · Shift : turbo · R : retourner · Tab : libérer la souris
            CareerHintNext	En plein dans le mille ! Le héros suivant arrive
            CareerHintLast	En plein dans le mille !
            Sound	Son
            SkipIntro	Passer
            HintObby	WASD : courir · Espace : sauter · rejoins ta voiture et monte avec F
            HintObbyDrive	W : rouler · A/D : tourner · R : retourner · touche la cible !
            HintObbyTouch	Joystick : courir · bouton : sauter · attends le bras qui tourne · rejoins ta voiture
            HintObbyDriveTouch	Pédales à droite, flèches à gauche · touche la cible !
            Tagline	Saute le vide et vole plus loin que tout le monde !
            Modes	Modes
            Career	Carrière
            Obby	Obby
            City	Ville
            Flight	Vol
            Bowling	Bowling
            Trampoline	Parc de trampolines
            MegaRamp	Méga rampe
            CarJump	Saut en voiture
            Showroom	Concession
            Back	Retour
            CareerLevels	Niveaux de carrière
            ObbyLevels	Niveaux d'obby
            CityOpenedAt	Ouverte après le niveau {Global.level-integer}
            Cars	Voitures
            Heroes	Héros
            Select	Choisir
            Selected	Choisi
            Buy	Acheter
            to fly	Vers le vol
            to bowl	Vers le bowling
            to city	Vers la ville
            to obbey	Vers l'obby
            Drive	Conduire
            Classic	Classiques
            Sport	Rapides
            Restart	Recommencer
            ObbyFinish	Parcours terminé !
            CheckpointHint	WASD : courir · Espace : sauter · les drapeaux gardent ta place · Tab : libérer la souris
            DriveCar	Voiture  [1]
            DriveCarTouch	Voiture
            WalkHero	À pied  [2]
            WalkHeroTouch	À pied
            CityHintWalk	ZQSD/WASD : va jusqu'à ta voiture · F : monter · Espace : sauter · Tab : libérer la souris
            CityHintDrive	Passe la porte à damier, puis dérape et saute pour gagner des pièces · Shift : nitro · Espace : frein · R : retourner
            CityHintTouch	Passe la porte à damier, puis dérape et saute pour gagner des pièces
            CityDrift	DÉRAPAGE
            CityAir	EN L'AIR
            CityPoints	pts
            CityMetres	m
            CityLanded	Atterri !
            CarJumpHintWalk	WASD : va à la voiture · F : monter · Espace : sauter · souris : regarder
            CarJumpHintDrive	W : rouler · A/D : tourner · Espace : freiner · R : retourner · Tab : regarder autour · atterris sur la cible !
            CarJumpHintOrbit	Souris : regarder autour · molette : zoom
            CarJumpLanded	Quel saut !
            CarJumpPoints	Atterrissage sur la cible : {0} points
            CarJumpMissed	Atterrissage hors de la cible
            FlightTest	Test de vol
            RemoteCar	Voiture distante
            CarJumpHintWalkTouch	Va jusqu'à la voiture avec le joystick, puis touche Monter
            CarJumpHintDriveTouch	Garde la pédale d'accélérateur dans la descente, dirige avec les flèches · atterris sur la cible !
            CarJumpHintOrbitTouch	Touche Réessayer pour un autre saut
            CheckpointHintTouch	Cours avec le joystick, saute avec le bouton · les drapeaux gardent ta place
            Paused	En pause
            Resume	Reprendre
            """,
        [MenuStrings.Table] = """
            key	fr
            Career	Carrière
            Obby	Obby
            City	Ville
            Flight	Vol
            Bowling	Bowling
            Garage	Garage
            CareerLevels	Niveaux de carrière
            ObbyLevels	Niveaux d'obby
            LevelN	Niveau {0}
            Back	Retour
            AfterFirst	S'ouvre après le niveau 1
            AfterSecond	Termine le niveau 2 pour ouvrir
            AfterThird	Termine le niveau 3 pour ouvrir
            AfterFourth	Termine le niveau 4 ou le niveau 3 d'obby
            AfterFifth	Termine le niveau 5 ou vole les anneaux en 18 s
            FreeCoins	Pièces gratuites
            Claim	Prendre
            Claimed	Pris
            Chain	Chaîne de récompenses
            ChainHint	Prends-les une par une !
            Chest	Termine {0} niveaux de carrière
            ChestReady	Ouvre le coffre !
            Leaderboard	Classement
            YourPoints	Tes points : {0}
            NoLeaderboard	Le classement n'est pas disponible pour l'instant
            Cars	Voitures
            Heroes	Héros
            Buy	Acheter
            Select	Choisir
            Selected	Choisi
            Menu	Menu
            DevTools	Outils de développement
            AddMoney	+60000
            OpenAll	Tout ouvrir
            Reset	Réinitialiser
            Language	Langue
            """,
        [TrainingStrings.Table] = """
            key	fr
            Welcome	Va vers la voiture sous la flèche (WASD) et appuie sur F pour monter
            WelcomeTouch	Va vers la voiture sous la flèche avec le joystick et touche Monter
            Consolidate	À toi ! Monte dans une voiture et atterris sur la cible
            DriveToTheEnd	Garde W pour rouler, tourne avec A et D : roule jusqu'au bout de la route
            DriveToTheEndTouch	Garde la flèche verte pour rouler, tourne avec les flèches : roule jusqu'au bout de la route
            PressReset	Appuie sur R pour remettre la voiture sur ses roues
            PressResetTouch	Touche Retourner pour remettre la voiture sur ses roues
            Accelerate	Accélère ! Garde Shift pour le turbo
            AccelerateTouch	Accélère ! Garde la flamme pour le turbo
            EarnPoints	Saute du tremplin et atterris sur la cible pour des points !
            PressTab	Appuie sur Tab pour libérer la souris
            ResetCar	Coincé ou sur le toit ? Appuie sur R pour retourner la voiture
            ResetCarTouch	Coincé ou sur le toit ? Touche Retourner
            ResetLevel	Bravo ! Clique sur Recommencer pour rouler encore et sauter sur la cible
            ResetLevelTouch	Bravo ! Touche Recommencer pour rouler encore et sauter sur la cible
            MouseDesc	Souris : regarder autour
            MouseDescTouch	Glisse à droite : regarder autour
            KeyDesc	WASD : marcher · Espace : sauter · Shift : courir
            KeyDescTouch	Joystick : marcher · boutons : sauter et courir
            Walk	Marcher
            Jump	Sauter
            Run	Courir
            Look	Regarder
            GetIn	Monter
            Drive	Rouler
            Reverse	Reculer
            Steer	Tourner
            Boost	Turbo
            Flip	Retourner
            Restart	Recommencer
            OnFoot	À pied
            AtTheWheel	Au volant
            SkipCar	Passer
            Fell	Tu es tombé !
            """,
        [LevelDevPanel.Table] = """
            key	fr
            Title	Outils de développement
            Finish	Finir le niveau
            FinishScreen	Écran d'arrivée
            ToRamp	Voiture au tremplin
            YSpeed	Vitesse verticale de la caméra
            LookX	Vitesse du regard, latérale
            LookY	Vitesse du regard, verticale
            """,
        [DevPanel.Table] = """
            key	fr
            Progress	Progression
            Scenes	Scènes
            CareerOpen	Niveaux de carrière ouverts
            ObbyOpen	Niveaux d'obby ouverts
            FlightBest	Meilleur vol : 15 s
            AdDebugger	Médiation publicitaire
            """,
        [TrainingDevButtons.Table] = """
            key	fr
            Restart	Recommencer l'entraînement
            Skip	Passer l'entraînement
            """,
        [Older.TestCourseTools.Table] = """
            key	fr
            StopTime	Arrêter le temps
            NormalTime	Temps normal
            """,
        [BowlingStrings.Table] = """
            key	fr
            Round	Carreau {0}
            RoundEnd	Carreau {0} : {1} quilles
            Strike	STRIKE !
            Spare	SPARE !
            Win	Partie terminée ! Score {0}, +{1} pièces
            Frames	Carreau {0}/{1}
            Score	Score {0}
            Launch	Maintiens Espace
            LaunchTouch	Maintiens pour lancer
            Release	Lâche à pleine puissance !
            HintWalk	Va jusqu'à la voiture et appuie sur F
            HintDrive	W : accélérer · A/D : vise les quilles · zone ralentie devant
            HintDriveTouch	Direction à gauche, pédales à droite · aligne-toi sur les quilles
            HintThrow	Maintiens Espace, lâche à pleine puissance · A/D en vol
            FinishTitle	Partie terminée !
            FinishScore	Score : {0}
            PlayAgain	Rejouer
            """,
        [RelayStrings.Table] = """
            key	fr
            GetIn	Monter
            WatchAd	Débloquer : regarder une pub
            AdCar	PUB
            HintWalk	WASD : va vers une voiture · Espace : sauter · clique sur Monter · Tab : libérer la souris
            HintDrive	W/S : rouler · A/D : tourner · atterris sur la cible pour finir
            HintWalkTouch	Va vers une voiture avec le joystick, puis touche Monter
            CursorHint	Tab libère la souris et la reprend
            AdComing	Pub dans
            LevelPassed	Tous les héros sont arrivés !
            TrainingPassed	Entraînement terminé !
            Next	Suivant
            Menu	Menu
            CarLost	Voiture perdue !
            CarLostNote	Réessaie depuis l'endroit où tu es monté ou passe cette voiture après une pub
            TryAgain	Réessayer
            SkipCar	Passer la voiture
            Hero	Héros {0} sur {1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	Bienvenue, recrue ! Chaque héros de l'équipe conduit un tronçon, puis passe le relais.
            BrisaAgain	Tu as réussi l'entraînement ! Les vrais relais t'attendent.
            MelonFirst	Va vers une voiture, monte et conduis-la jusqu'à l'arrivée. Essayons !
            MelonAgain	Capes en place, moteurs lancés. Montre-leur comment on gagne un relais !
            Continue	Continuer
            CoinAd	Regarde une pub : +300 pièces
            HintDriveTouch	Pédales : rouler · flèches : tourner · atterris sur la cible pour finir
            """,
        [MiniGames.MiniGameStrings.Table] = """
            key	fr
            HintWalk	WASD : va vers la voiture · F : monter
            HintWalkTouch	Va vers la voiture avec le joystick et touche Monter
            HintDrive	W : accélère jusqu'à la zone de lancer · A/D : tourner
            HintDriveTouch	Accélère jusqu'à la zone de lancer
            HintLaunch	Garde Espace, lâche pour lancer le héros !
            HintLaunchTouch	Garde le bouton, lâche pour lancer le héros !
            HintFlight	A/D : penche-toi en l'air
            HintFlightTouch	Penche-toi avec le joystick
            Launch	LANCER
            LaunchKey	garde Espace
            Power	Force
            Won	Gagné !
            Lost	Raté !
            Restart	Rejouer
            ScoreLine	Score : {0}
            DartsThrow	Lancer {0}/{1}
            DartsScore	Score : {0}
            DartsGoal	Marque {0} en {1} lancers. Les anneaux allumés comptent
            HeightTarget	Atterris sur le bloc {0} !
            BasketGoal	Tombe dans un panier ! Les rangs du haut rapportent plus
            """,
        [OverlayTexts.Table] = """
            key	fr
            PauseStartsIn	Pause pub dans [...]
            AdStartsIn	Pub dans [...]
            LoadingAds	Chargement de la pub…
            WaitingPurchase	En attente de la boutique…
            Interstitial	Pub interstitielle\n(substitut de l'éditeur)
            Close	Fermer
            Rewarded	Pub récompensée\n(substitut de l'éditeur)
            Success	Donner la récompense
            Cancel	Annuler
            Purchase	Achat\n(substitut de l'éditeur)
            PurchaseWithConsume	Acheté et consommé
            PurchaseWithoutConsume	Acheté, non consommé
            AdsNotReady	La pub n'est pas encore prête. Réessaie dans un instant.
            Continue	Continuer
            ReturnToGame	Prêt à revenir dans le jeu ?
            RewardedError	La pub n'a pas pu s'afficher, mais la récompense est à toi.
            TakeReward	Prendre la récompense
            PauseMessage	En pause
            PauseTapContinueMessage	En pause\nTouche pour continuer
            """,
    };
}
