/*
 * Supplies the Spanish interface text, from menus and driving hints to bowling, relay races,
 * training, developer panels and advert overlays. A lookup takes two steps: the dictionary maps an
 * owning class's Table value to one multi-line string, and within that string a row maps a phrase
 * key to its Spanish text. The header row labels the text column "es", which is the only language
 * mark inside the data itself. Keys are shared identifiers and stay in English, while the
 * right-hand column is what may be reworded. There is no fallback here for a missing row, and the
 * code does no work beyond building the dictionary.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// Has no state besides the one dictionary, which is filled by the static initializer no later than
/// the first read of Tables. If that initializer throws, for instance because a Table value is
/// null, the read fails with a TypeInitializationException, and so does each later one. Keys that
/// come in pairs, such as HintWalk and HintWalkTouch, describe the same action for keyboard and for
/// touch, so a change to the controls usually needs both rows edited. Touch hints also repeat
/// button names: "toca Subir" must match GetInTouch, and "Toca Reintentar" must match TryAgain.
/// </summary>
static class Spanish
{
    /// <summary>
    /// Entries are set through the indexer, so two with an equal Table value would not raise an
    /// error: the later block would silently replace the whole earlier one. A new phrase therefore
    /// belongs as a row inside its table's existing block. Rows are plain text to the compiler, so
    /// a repeated key in a block goes unnoticed too. Each row must be indented at least as far as
    /// the closing quotes or the file will not compile, and a blank line would become an empty row.
    /// Placeholders count from zero: under string.Format, Hero with 2 and 5 reads "Héroe 2 de 5",
    /// and a {2} there would throw.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	es
            Title	SKYRAMP
            Loading	Cargando
            DropAgain	Soltar de nuevo
            Play	Jugar
            Garage	Garaje
            Settings	Ajustes
            Locked	Bloqueado
            Volume	Volumen
            Music	Música
            Language	Idioma
            Levels	Niveles
            Level	Nivel {0}
            Training	Entrenamiento
            MainMenu	Menú principal
            PlaceholderNote	Provisional: esta escena aún no está hecha
            GetIn	Subir  [F]
            GetInTouch	Subir
            FlipBack	Voltear  [R]
            FlipBackTouch	Voltear
            DragToLook	Arrastra para mirar
            TryAgain	Reintentar
            WellDriven	¡Buena conducción!
            EveryHeroDrove	Todos los héroes han conducido
            HintWalk	WASD: ve hasta un coche · F: subir · Espacio: saltar
            HintDrive	W/S: conducir · A/D: girar · Shift: turbo · R: voltear
            HintWalkTouch	Ve hasta un coche con el joystick y toca Subir
            HintDriveTouch	Dirección a la izquierda, pedales y turbo a la derecha
            HintRewardCar	Este coche es tuyo tras el anuncio
            HintNextHero	¡Por el arco! Llega el siguiente héroe
            HintLastRun	¡Por el arco!
            HintDone	Todos los héroes saltaron de la rampa
            Points	Puntos
            Total:	Total:
            LevelComplete	¡Nivel completado!
            Reward	Premio
            DoubleIt	Duplicar
            Doubled	¡Duplicado!
            NextLevel	Siguiente nivel
            NextReward	Próximo premio
            Open	Abrir
            CityOpen	¡La ciudad está abierta!
            CityText	Derrapa por las calles y gana monedas en cada derrape.
            ObbyOpen	¡El obby está abierto!
            ObbyText	Salta, trepa y conduce por pistas de obstáculos.
            FlightOpen	¡El vuelo está abierto!
            FlightText	Planea por los aros del cielo contra el reloj.
            BowlingOpen	¡Los bolos están abiertos!
            BowlingText	Lanza tu coche por la pista y derriba los bolos.
            Get x2	Conseguir x2
            RecordTimeText	Mejor vuelo
            Current Flight	Este vuelo
            Play again	Volar otra vez
            Perfect Flight!	¡Vuelo perfecto!
            New Flight Record	¡Nuevo récord!
            You earned	Has ganado
            Received	¡Recibido!
            Up to record in 18 s	Aterriza en 18 s o menos para ganar un premio
            Flight Label Play again	¡Fallaste la piscina!
            FlyPrompt	¡Pulsa una tecla para volar!
            FlyPromptTouch	¡Toca en cualquier sitio para volar!
            Fly	¡Vuela!
            FlightTimer	Tiempo
            FlightHintWalk	WASD: ve hasta el coche · F: subir
            FlightHintDrive	W: ¡a toda velocidad por la rampa!
            FlightHintGlide	W: volar · A/D: girar · Shift: acelerar · baja por los aros hasta la piscina
            FlightHintGlideTouch	Joystick: dirección · mantén » para acelerar · baja por los aros hasta la piscina
            FlightTutorialRamp	Acelera por la rampa: ¡arriba saltas del coche y vuelas!
            FlightTutorialJump	¡Ahora! Pulsa una tecla para saltar y planear
            FlightTutorialRings	Pasa por cada aro hasta la piscina. Con Shift vuelas más rápido
            TutorialPress	Pulsa una tecla
            FlightDevConsole	Último vuelo
            FlightPopUpDefault	Vuelo terminado: ¡en la piscina!
            FlightPopUpRecord	¡Nuevo récord!
            FlightPopUpLose	Fallaste: inténtalo otra vez
            BackToStart	Al inicio
            Crashed	¡Accidente!
            CrashedNote	Prueba este coche otra vez o sáltalo tras un anuncio corto
            SkipCar	Saltar coche
            CareerHintWalk	WASD: ve hasta un coche · F: subir · Espacio: saltar · Tab: liberar el ratón
            CareerHintDrive	W/S: conducir · A/D: girar · Shift: turbo · R: voltear · Tab: liberar el ratón
            CareerHintNext	¡En el blanco! Llega el siguiente héroe
            CareerHintLast	¡En el blanco!
            Sound	Sonido
            SkipIntro	Saltar
            HintObby	WASD: correr · Espacio: saltar · llega a tu coche y sube con F
            HintObbyDrive	W: conducir · A/D: girar · R: voltear · ¡da en el blanco!
            HintObbyTouch	Joystick: correr · botón: saltar · espera al brazo giratorio · llega a tu coche
            HintObbyDriveTouch	Pedales a la derecha, flechas a la izquierda · ¡da en el blanco!
            Tagline	¡Salta el vacío y vuela más lejos que nadie!
            Modes	Modos
            Career	Carrera
            Obby	Obby
            City	Ciudad
            Flight	Vuelo
            Bowling	Bolos
            Trampoline	Parque de camas elásticas
            MegaRamp	Mega rampa
            CarJump	Salto en coche
            Showroom	Concesionario
            Back	Atrás
            CareerLevels	Niveles de carrera
            ObbyLevels	Niveles de obby
            CityOpenedAt	Abierta tras el nivel {Global.level-integer}
            Cars	Coches
            Heroes	Héroes
            Select	Elegir
            Selected	Elegido
            Buy	Comprar
            to fly	Al vuelo
            to bowl	A los bolos
            to city	A la ciudad
            to obbey	Al obby
            Drive	Conducir
            Classic	Normales
            Sport	Rápidos
            Restart	Reiniciar
            ObbyFinish	¡Recorrido completado!
            CheckpointHint	WASD: correr · Espacio: saltar · las banderas guardan tu sitio · Tab: liberar el ratón
            DriveCar	Coche  [1]
            DriveCarTouch	Coche
            WalkHero	A pie  [2]
            WalkHeroTouch	A pie
            CityHintWalk	WASD: camina hasta tu coche · F: subir · Espacio: saltar · Tab: liberar el ratón
            CityHintDrive	Pasa por la puerta a cuadros, luego derrapa y salta para ganar monedas · Shift: nitro · Espacio: freno · R: voltear
            CityHintTouch	Pasa por la puerta a cuadros, luego derrapa y salta para ganar monedas
            CityDrift	DERRAPE
            CityAir	EN EL AIRE
            CityPoints	ptos
            CityMetres	m
            CityLanded	¡Aterrizaje!
            CarJumpHintWalk	WASD: ve al coche · F: subir · Espacio: saltar · ratón: mirar
            CarJumpHintDrive	W: conducir · A/D: girar · Espacio: frenar · R: voltear · Tab: mirar alrededor · ¡aterriza en el blanco!
            CarJumpHintOrbit	Ratón: mirar alrededor · rueda: zoom
            CarJumpLanded	¡Menudo salto!
            CarJumpPoints	Aterrizaje en el blanco: {0} puntos
            CarJumpMissed	Aterrizaste fuera del blanco
            FlightTest	Prueba de vuelo
            RemoteCar	Coche remoto
            CarJumpHintWalkTouch	Camina hasta el coche con el joystick y toca Subir
            CarJumpHintDriveTouch	Mantén el acelerador en la bajada, gira con las flechas · ¡aterriza en el blanco!
            CarJumpHintOrbitTouch	Toca Reintentar para otro salto
            CheckpointHintTouch	Corre con el joystick, salta con el botón · las banderas guardan tu lugar
            Paused	En pausa
            Resume	Continuar
            """,
        [MenuStrings.Table] = """
            key	es
            Career	Carrera
            Obby	Obby
            City	Ciudad
            Flight	Vuelo
            Bowling	Bolos
            Garage	Garaje
            CareerLevels	Niveles de carrera
            ObbyLevels	Niveles de obby
            LevelN	Nivel {0}
            Back	Atrás
            AfterFirst	Se abre tras el nivel 1
            AfterSecond	Termina el nivel 2 para abrirlo
            AfterThird	Termina el nivel 3 para abrirlo
            AfterFourth	Termina el nivel 4 o el nivel 3 de obby
            AfterFifth	Termina el nivel 5 o vuela los aros en 18 s
            FreeCoins	Monedas gratis
            Claim	Recoger
            Claimed	Recogido
            Chain	Cadena de premios
            ChainHint	¡Recógelos uno a uno!
            Chest	Termina {0} niveles de carrera
            ChestReady	¡Abre el cofre!
            Leaderboard	Clasificación
            YourPoints	Tus puntos: {0}
            NoLeaderboard	La clasificación no está disponible ahora
            Cars	Coches
            Heroes	Héroes
            Buy	Comprar
            Select	Elegir
            Selected	Elegido
            Menu	Menú
            DevTools	Herramientas de desarrollo
            AddMoney	+60000
            OpenAll	Abrir todo
            Reset	Reiniciar
            Language	Idioma
            """,
        [TrainingStrings.Table] = """
            key	es
            Welcome	Ve hasta el coche bajo la flecha (WASD) y pulsa F para subir
            WelcomeTouch	Ve hasta el coche bajo la flecha con el joystick y toca Subir
            Consolidate	¡Te toca! Sube a un coche y aterriza en el blanco
            DriveToTheEnd	Mantén W para conducir y gira con A y D: conduce hasta el final del camino
            DriveToTheEndTouch	Mantén la flecha verde para conducir y gira con las flechas: conduce hasta el final del camino
            PressReset	Pulsa R para poner el coche sobre sus ruedas
            PressResetTouch	Toca Voltear para poner el coche sobre sus ruedas
            Accelerate	¡Acelera! Mantén Shift para el turbo
            AccelerateTouch	¡Acelera! Mantén la llama para el turbo
            EarnPoints	¡Salta de la rampa y aterriza en el blanco para ganar puntos!
            PressTab	Pulsa Tab para liberar el ratón
            ResetCar	¿Atascado o boca abajo? Pulsa R para voltear el coche
            ResetCarTouch	¿Atascado o boca abajo? Toca Voltear
            ResetLevel	¡Bien hecho! Haz clic en Reiniciar para conducir otra vez y saltar al blanco
            ResetLevelTouch	¡Bien hecho! Toca Reiniciar para conducir otra vez y saltar al blanco
            MouseDesc	Ratón: mirar alrededor
            MouseDescTouch	Arrastra a la derecha: mirar alrededor
            KeyDesc	WASD: andar · Espacio: saltar · Shift: correr
            KeyDescTouch	Joystick: andar · botones: saltar y correr
            Walk	Andar
            Jump	Saltar
            Run	Correr
            Look	Mirar
            GetIn	Subir
            Drive	Conducir
            Reverse	Atrás
            Steer	Girar
            Boost	Turbo
            Flip	Voltear
            Restart	Reiniciar
            OnFoot	A pie
            AtTheWheel	Al volante
            SkipCar	Saltar
            Fell	¡Te caíste!
            """,
        [LevelDevPanel.Table] = """
            key	es
            Title	Herramientas de desarrollo
            Finish	Terminar nivel
            FinishScreen	Pantalla final
            ToRamp	Coche a la rampa
            YSpeed	Velocidad vertical de cámara
            LookX	Velocidad de vista, lateral
            LookY	Velocidad de vista, vertical
            """,
        [DevPanel.Table] = """
            key	es
            Progress	Progreso
            Scenes	Escenas
            CareerOpen	Niveles de carrera abiertos
            ObbyOpen	Niveles de obby abiertos
            FlightBest	Mejor vuelo: 15 s
            AdDebugger	Mediación de anuncios
            """,
        [TrainingDevButtons.Table] = """
            key	es
            Restart	Reiniciar entrenamiento
            Skip	Saltar entrenamiento
            """,
        [Older.TestCourseTools.Table] = """
            key	es
            StopTime	Detener el tiempo
            NormalTime	Tiempo normal
            """,
        [BowlingStrings.Table] = """
            key	es
            Round	Cuadro {0}
            RoundEnd	Cuadro {0}: {1} bolos
            Strike	¡STRIKE!
            Spare	¡SPARE!
            Win	¡Fin de la partida! Puntos {0}, +{1} monedas
            Frames	Cuadro {0}/{1}
            Score	Puntos {0}
            Launch	Mantén Espacio
            LaunchTouch	Mantén para lanzar
            Release	¡Suelta a máxima potencia!
            HintWalk	Ve hasta el coche y pulsa F
            HintDrive	W: acelerar · A/D: alinéate con los bolos · zona lenta delante
            HintDriveTouch	Dirección a la izquierda, pedales a la derecha · alinéate con los bolos
            HintThrow	Mantén Espacio y suelta a máxima potencia · A/D en el aire
            FinishTitle	¡Fin de la partida!
            FinishScore	Puntos: {0}
            PlayAgain	Jugar otra vez
            """,
        [RelayStrings.Table] = """
            key	es
            GetIn	Subir
            WatchAd	Desbloquear: ver anuncio
            AdCar	ANUNCIO
            HintWalk	WASD: ve hasta un coche · Espacio: saltar · pulsa Subir · Tab: liberar el ratón
            HintDrive	W/S: conducir · A/D: girar · aterriza en la diana para terminar
            HintWalkTouch	Ve hasta un coche con el joystick y toca Subir
            CursorHint	Tab libera el ratón y lo recupera
            AdComing	Anuncio en
            LevelPassed	¡Todos los héroes han llegado!
            TrainingPassed	¡Entrenamiento completado!
            Next	Siguiente
            Menu	Menú
            CarLost	¡Coche perdido!
            CarLostNote	Inténtalo de nuevo desde donde subiste o salta este coche tras un anuncio
            TryAgain	Reintentar
            SkipCar	Saltar coche
            Hero	Héroe {0} de {1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	¡Bienvenido, novato! Cada héroe del equipo conduce un tramo y luego pasa el relevo.
            BrisaAgain	¡Has superado el entrenamiento! Los relevos de verdad te esperan.
            MelonFirst	Ve hasta un coche, súbete y llévalo a la meta. ¡Vamos a probar!
            MelonAgain	Capas puestas, motores en marcha. ¡Enséñales cómo se gana un relevo!
            Continue	Continuar
            CoinAd	Mira un anuncio: +300 monedas
            HintDriveTouch	Pedales: conducir · flechas: girar · aterriza en la diana para terminar
            """,
        [MiniGames.MiniGameStrings.Table] = """
            key	es
            HintWalk	WASD: camina al coche · F: subir
            HintWalkTouch	Camina al coche con el joystick y toca Subir
            HintDrive	W: acelera hasta la zona de lanzamiento · A/D: girar
            HintDriveTouch	Acelera hasta la zona de lanzamiento
            HintLaunch	¡Mantén Espacio y suelta para lanzar al héroe!
            HintLaunchTouch	¡Mantén el botón y suelta para lanzar al héroe!
            HintFlight	A/D: inclínate en el aire
            HintFlightTouch	Inclínate con el joystick
            Launch	LANZAR
            LaunchKey	mantén Espacio
            Power	Fuerza
            Won	¡Has ganado!
            Lost	¡Fallaste!
            Restart	Jugar otra vez
            ScoreLine	Puntos: {0}
            DartsThrow	Tiro {0}/{1}
            DartsScore	Puntos: {0}
            DartsGoal	Haz {0} puntos en {1} tiros. Puntúan los anillos encendidos
            HeightTarget	¡Aterriza en el bloque {0}!
            BasketGoal	¡Cae en una cesta! Las filas altas valen más
            """,
        [OverlayTexts.Table] = """
            key	es
            PauseStartsIn	Pausa en [...]
            AdStartsIn	El anuncio empieza en [...]
            LoadingAds	Cargando el anuncio…
            WaitingPurchase	Esperando a la tienda…
            Interstitial	Anuncio intersticial\n(sustituto del editor)
            Close	Cerrar
            Rewarded	Anuncio con premio\n(sustituto del editor)
            Success	Dar el premio
            Cancel	Cancelar
            Purchase	Compra\n(sustituto del editor)
            PurchaseWithConsume	Comprado y gastado
            PurchaseWithoutConsume	Comprado, sin gastar
            AdsNotReady	El anuncio aún no está listo. Inténtalo en un momento.
            Continue	Continuar
            ReturnToGame	¿Listo para volver al juego?
            RewardedError	No se pudo mostrar el anuncio, pero el premio es tuyo.
            TakeReward	Recoger el premio
            PauseMessage	En pausa
            PauseTapContinueMessage	En pausa\nToca para continuar
            """,
    };
}
