/*
 * Holds the Portuguese wording of the game's interface as blocks of text, grouped by the screen or
 * mode that uses them. Each block is a small tab-separated table: a header row, then one row per
 * phrase with its key on the left and the translation on the right. The blocks sit in one
 * dictionary, filed under the Table value of the class that owns those phrases, so a reader picks
 * the table first and the row second. Nothing is parsed or checked here, so a wrong key or a lost
 * tab still compiles. The data is built once and then only read.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// Static because it carries data only and there is nothing to instantiate. The same row key may
/// appear in several tables with different wording, so tables must not be merged: Restart is
/// "Reiniciar" in the UiStrings table, "Recomeçar" in the TrainingStrings table and "Jogar de novo"
/// in the MiniGames one. Some sentences quote a button label, and those must change together with
/// it. ResetLevel tells the player to click "Recomeçar", which is the Restart row of its own table,
/// and PressResetTouch names "Desvirar", the text of Flip. Changing only the label would leave the
/// hint pointing at a button that no longer reads that way.
/// </summary>
static class Portuguese
{
    /// <summary>
    /// The raw strings drop the indentation of their closing quotes, so a row begins directly with
    /// its key, and no line break follows the last row. Keep one real tab between key and text:
    /// keys such as "Get x2" and "Play again" contain spaces, so a space cannot mark the column.
    /// Escapes are not processed, so \n in the OverlayTexts rows stays a backslash and an n. Keep
    /// {0}, {1}, [...] and {Global.level-integer} exactly as written, though they may move within
    /// the sentence. Under string.Format, RoundEnd with 3 and 7 gives "Rodada 3: 7 pinos".
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	po
            Title	SKYRAMP
            Loading	Carregando
            DropAgain	Soltar de novo
            Play	Jogar
            Garage	Garagem
            Settings	Configurações
            Locked	Bloqueado
            Volume	Volume
            Music	Música
            Language	Idioma
            Levels	Níveis
            Level	Nível {0}
            Training	Treino
            MainMenu	Menu principal
            PlaceholderNote	Provisório: esta cena ainda não está pronta
            GetIn	Entrar  [F]
            GetInTouch	Entrar
            FlipBack	Desvirar  [R]
            FlipBackTouch	Desvirar
            DragToLook	Arraste para olhar
            TryAgain	Tentar de novo
            WellDriven	Boa direção!
            EveryHeroDrove	Todos os heróis já dirigiram
            HintWalk	WASD: vá até um carro · F: entrar · Espaço: pular
            HintDrive	W/S: dirigir · A/D: virar · Shift: turbo · R: desvirar
            HintWalkTouch	Vá até um carro com o joystick e toque em Entrar
            HintDriveTouch	Volante à esquerda, pedais e turbo à direita
            HintRewardCar	Este carro é seu depois do anúncio
            HintNextHero	Pelo arco! O próximo herói está chegando
            HintLastRun	Pelo arco!
            HintDone	Todos os heróis saltaram da rampa
            Points	Pontos
            Total:	Total:
            LevelComplete	Nível concluído!
            Reward	Prêmio
            DoubleIt	Dobrar
            Doubled	Dobrado!
            NextLevel	Próximo nível
            NextReward	Próximo prêmio
            Open	Abrir
            CityOpen	A cidade está aberta!
            CityText	Drifte pelas ruas e ganhe moedas a cada derrapada.
            ObbyOpen	O obby está aberto!
            ObbyText	Pule, escale e dirija por pistas de obstáculos.
            FlightOpen	O voo está aberto!
            FlightText	Plane pelos anéis no céu contra o relógio.
            BowlingOpen	O boliche está aberto!
            BowlingText	Lance seu carro pela pista e derrube os pinos.
            Get x2	Pegar x2
            RecordTimeText	Melhor voo
            Current Flight	Este voo
            Play again	Voar de novo
            Perfect Flight!	Voo perfeito!
            New Flight Record	Novo recorde!
            You earned	Você ganhou
            Received	Recebido!
            Up to record in 18 s	Pouse em 18 s ou menos para ganhar um prêmio
            Flight Label Play again	Errou a piscina!
            FlyPrompt	Aperte qualquer tecla para voar!
            FlyPromptTouch	Toque em qualquer lugar para voar!
            Fly	Voe!
            FlightTimer	Tempo
            FlightHintWalk	WASD: vá até o carro · F: entrar
            FlightHintDrive	W: velocidade máxima na rampa!
            FlightHintGlide	W: voar · A/D: virar · Shift: arrancada · desça pelos anéis até a piscina
            FlightHintGlideTouch	Joystick: direção · segure » para acelerar · desça pelos anéis até a piscina
            FlightTutorialRamp	Acelere na rampa: no topo você sai do carro e voa!
            FlightTutorialJump	Agora! Aperte uma tecla para pular e planar
            FlightTutorialRings	Passe por cada anel até a piscina. Com Shift você voa mais rápido
            TutorialPress	Aperte uma tecla
            FlightDevConsole	Último voo
            FlightPopUpDefault	Voo concluído: na piscina!
            FlightPopUpRecord	Novo recorde!
            FlightPopUpLose	Errou: tente de novo
            BackToStart	Ao início
            Crashed	Batida!
            CrashedNote	Tente este carro de novo ou pule-o depois de um anúncio curto
            SkipCar	Pular carro
            CareerHintWalk	WASD: vá até um carro · F: entrar · Espaço: pular · Tab: soltar o mouse
            CareerHintDrive	W/S: dirigir · A/D: virar · Shift: turbo · R: desvirar · Tab: soltar o mouse
            CareerHintNext	Na mosca! O próximo herói está chegando
            CareerHintLast	Na mosca!
            Sound	Som
            SkipIntro	Pular
            HintObby	WASD: correr · Espaço: pular · chegue ao seu carro e entre com F
            HintObbyDrive	W: dirigir · A/D: virar · R: desvirar · acerte o alvo!
            HintObbyTouch	Direcional: correr · botão: pular · espere o braço giratório · chegue ao carro
            HintObbyDriveTouch	Pedais à direita, setas à esquerda · acerte o alvo!
            Tagline	Salte o abismo e voe mais longe que todos!
            Modes	Modos
            Career	Carreira
            Obby	Obby
            City	Cidade
            Flight	Voo
            Bowling	Boliche
            Trampoline	Parque de trampolins
            MegaRamp	Mega rampa
            CarJump	Salto de carro
            Showroom	Concessionária
            Back	Voltar
            CareerLevels	Níveis da carreira
            ObbyLevels	Níveis de obby
            CityOpenedAt	Aberta após o nível {Global.level-integer}
            Cars	Carros
            Heroes	Heróis
            Select	Escolher
            Selected	Escolhido
            Buy	Comprar
            to fly	Para o voo
            to bowl	Para o boliche
            to city	Para a cidade
            to obbey	Para o obby
            Drive	Dirigir
            Classic	Comuns
            Sport	Rápidos
            Restart	Reiniciar
            ObbyFinish	Percurso concluído!
            CheckpointHint	WASD: correr · Espaço: pular · as bandeiras guardam seu lugar · Tab: liberar o mouse
            DriveCar	Carro  [1]
            DriveCarTouch	Carro
            WalkHero	A pé  [2]
            WalkHeroTouch	A pé
            CityHintWalk	WASD: vá até seu carro · F: entrar · Espaço: pular · Tab: soltar o mouse
            CityHintDrive	Passe pelo portão quadriculado, depois derrape e salte por moedas · Shift: nitro · Espaço: freio · R: desvirar
            CityHintTouch	Passe pelo portão quadriculado, depois derrape e salte por moedas
            CityDrift	DRIFT
            CityAir	NO AR
            CityPoints	pts
            CityMetres	m
            CityLanded	Aterrissou!
            CarJumpHintWalk	WASD: vá até o carro · F: entrar · Espaço: pular · mouse: olhar
            CarJumpHintDrive	W: dirigir · A/D: virar · Espaço: freio · R: desvirar · Tab: olhar em volta · pouse no alvo!
            CarJumpHintOrbit	Mouse: olhar em volta · roda: zoom
            CarJumpLanded	Que salto!
            CarJumpPoints	Pouso no alvo: {0} pontos
            CarJumpMissed	Pousou fora do alvo
            FlightTest	Teste de voo
            RemoteCar	Carro remoto
            CarJumpHintWalkTouch	Vá até o carro com o joystick e toque em Entrar
            CarJumpHintDriveTouch	Segure o acelerador na descida, vire com as setas · pouse no alvo!
            CarJumpHintOrbitTouch	Toque em Tentar de novo para outro salto
            CheckpointHintTouch	Corra com o joystick, pule com o botão · as bandeiras guardam seu lugar
            Paused	Pausado
            Resume	Continuar
            """,
        [MenuStrings.Table] = """
            key	po
            Career	Carreira
            Obby	Obby
            City	Cidade
            Flight	Voo
            Bowling	Boliche
            Garage	Garagem
            CareerLevels	Níveis da carreira
            ObbyLevels	Níveis do obby
            LevelN	Nível {0}
            Back	Voltar
            AfterFirst	Abre depois do nível 1
            AfterSecond	Termine o nível 2 para abrir
            AfterThird	Termine o nível 3 para abrir
            AfterFourth	Termine o nível 4 ou o nível 3 do obby
            AfterFifth	Termine o nível 5 ou voe pelos anéis em 18 s
            FreeCoins	Moedas grátis
            Claim	Pegar
            Claimed	Pego
            Chain	Corrente de prêmios
            ChainHint	Pegue um por um!
            Chest	Termine {0} níveis da carreira
            ChestReady	Abra o baú!
            Leaderboard	Ranking
            YourPoints	Seus pontos: {0}
            NoLeaderboard	O ranking não está disponível agora
            Cars	Carros
            Heroes	Heróis
            Buy	Comprar
            Select	Escolher
            Selected	Escolhido
            Menu	Menu
            DevTools	Ferramentas de desenvolvimento
            AddMoney	+60000
            OpenAll	Abrir tudo
            Reset	Redefinir
            Language	Idioma
            """,
        [TrainingStrings.Table] = """
            key	po
            Welcome	Vá até o carro sob a seta (WASD) e aperte F para entrar
            WelcomeTouch	Vá até o carro sob a seta com o joystick e toque em Entrar
            Consolidate	Sua vez! Entre em um carro e pouse no alvo
            DriveToTheEnd	Segure W para dirigir, vire com A e D: dirija até o fim da estrada
            DriveToTheEndTouch	Segure a seta verde para dirigir, vire com as setas: dirija até o fim da estrada
            PressReset	Aperte R para pôr o carro de volta nas rodas
            PressResetTouch	Toque em Desvirar para pôr o carro de volta nas rodas
            Accelerate	Acelere! Segure Shift para o turbo
            AccelerateTouch	Acelere! Segure a chama para o turbo
            EarnPoints	Salte da rampa e pouse no alvo para ganhar pontos!
            PressTab	Aperte Tab para soltar o mouse
            ResetCar	Preso ou de cabeça para baixo? Aperte R para desvirar o carro
            ResetCarTouch	Preso ou de cabeça para baixo? Toque em Desvirar
            ResetLevel	Muito bem! Clique em Recomeçar para dirigir de novo e saltar no alvo
            ResetLevelTouch	Muito bem! Toque em Recomeçar para dirigir de novo e saltar no alvo
            MouseDesc	Mouse: olhar em volta
            MouseDescTouch	Arraste à direita: olhar em volta
            KeyDesc	WASD: andar · Espaço: pular · Shift: correr
            KeyDescTouch	Joystick: andar · botões: pular e correr
            Walk	Andar
            Jump	Pular
            Run	Correr
            Look	Olhar
            GetIn	Entrar
            Drive	Dirigir
            Reverse	Ré
            Steer	Virar
            Boost	Turbo
            Flip	Desvirar
            Restart	Recomeçar
            OnFoot	A pé
            AtTheWheel	Ao volante
            SkipCar	Pular
            Fell	Você caiu!
            """,
        [LevelDevPanel.Table] = """
            key	po
            Title	Ferramentas de desenvolvimento
            Finish	Terminar nível
            FinishScreen	Tela final
            ToRamp	Carro para a rampa
            YSpeed	Velocidade vertical da câmera
            LookX	Velocidade do olhar, lateral
            LookY	Velocidade do olhar, vertical
            """,
        [DevPanel.Table] = """
            key	po
            Progress	Progresso
            Scenes	Cenas
            CareerOpen	Níveis de carreira abertos
            ObbyOpen	Níveis de obby abertos
            FlightBest	Melhor voo: 15 s
            AdDebugger	Mediação de anúncios
            """,
        [TrainingDevButtons.Table] = """
            key	po
            Restart	Reiniciar treino
            Skip	Pular treino
            """,
        [Older.TestCourseTools.Table] = """
            key	po
            StopTime	Parar o tempo
            NormalTime	Tempo normal
            """,
        [BowlingStrings.Table] = """
            key	po
            Round	Rodada {0}
            RoundEnd	Rodada {0}: {1} pinos
            Strike	STRIKE!
            Spare	SPARE!
            Win	Fim de jogo! Pontos {0}, +{1} moedas
            Frames	Rodada {0}/{1}
            Score	Pontos {0}
            Launch	Segure Espaço
            LaunchTouch	Segure para lançar
            Release	Solte na força máxima!
            HintWalk	Vá até o carro e aperte F
            HintDrive	W: acelerar · A/D: alinhe com os pinos · zona lenta à frente
            HintDriveTouch	Direção à esquerda, pedais à direita · alinhe com os pinos
            HintThrow	Segure Espaço, solte na força máxima · A/D no ar
            FinishTitle	Fim de jogo!
            FinishScore	Pontos: {0}
            PlayAgain	Jogar de novo
            """,
        [RelayStrings.Table] = """
            key	po
            GetIn	Entrar
            WatchAd	Desbloquear: ver anúncio
            AdCar	ANÚNCIO
            HintWalk	WASD: vá até um carro · Espaço: pular · clique em Entrar · Tab: soltar o mouse
            HintDrive	W/S: dirigir · A/D: virar · pouse no alvo para terminar
            HintWalkTouch	Vá até um carro com o joystick e toque em Entrar
            CursorHint	Tab solta o mouse e o recupera
            AdComing	Anúncio em
            LevelPassed	Todos os heróis chegaram!
            TrainingPassed	Treino concluído!
            Next	Próximo
            Menu	Menu
            CarLost	Carro perdido!
            CarLostNote	Tente de novo de onde você entrou ou pule este carro após um anúncio
            TryAgain	Tentar de novo
            SkipCar	Pular carro
            Hero	Herói {0} de {1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	Bem-vindo, novato! Cada herói da equipe dirige um trecho e depois passa o bastão.
            BrisaAgain	Você passou no treino! Os revezamentos de verdade esperam.
            MelonFirst	Vá até um carro, entre e dirija até a chegada. Vamos tentar!
            MelonAgain	Capas no lugar, motores ligados. Mostre como se vence um revezamento!
            Continue	Continuar
            CoinAd	Veja um anúncio: +300 moedas
            HintDriveTouch	Pedais: dirigir · setas: virar · pouse no alvo para terminar
            """,
        [MiniGames.MiniGameStrings.Table] = """
            key	po
            HintWalk	WASD: vá até o carro · F: entrar
            HintWalkTouch	Vá até o carro com o analógico e toque em Entrar
            HintDrive	W: acelere até a zona de lançamento · A/D: virar
            HintDriveTouch	Acelere até a zona de lançamento
            HintLaunch	Segure Espaço e solte para lançar o herói!
            HintLaunchTouch	Segure o botão e solte para lançar o herói!
            HintFlight	A/D: incline-se no ar
            HintFlightTouch	Incline-se com o analógico
            Launch	LANÇAR
            LaunchKey	segure Espaço
            Power	Força
            Won	Você venceu!
            Lost	Errou!
            Restart	Jogar de novo
            ScoreLine	Pontos: {0}
            DartsThrow	Arremesso {0}/{1}
            DartsScore	Pontos: {0}
            DartsGoal	Faça {0} pontos em {1} arremessos. Os anéis acesos pontuam
            HeightTarget	Aterrisse no bloco {0}!
            BasketGoal	Caia numa cesta! As fileiras de cima valem mais
            """,
        [OverlayTexts.Table] = """
            key	po
            PauseStartsIn	Intervalo em [...]
            AdStartsIn	Anúncio em [...]
            LoadingAds	Carregando o anúncio…
            WaitingPurchase	Aguardando a loja…
            Interstitial	Anúncio intersticial\n(substituto do editor)
            Close	Fechar
            Rewarded	Anúncio premiado\n(substituto do editor)
            Success	Dar o prêmio
            Cancel	Cancelar
            Purchase	Compra\n(substituto do editor)
            PurchaseWithConsume	Comprado e consumido
            PurchaseWithoutConsume	Comprado, não consumido
            AdsNotReady	O anúncio ainda não está pronto. Tente de novo em instantes.
            Continue	Continuar
            ReturnToGame	Pronto para voltar ao jogo?
            RewardedError	Não foi possível mostrar o anúncio, mas o prêmio é seu.
            TakeReward	Pegar o prêmio
            PauseMessage	Pausado
            PauseTapContinueMessage	Pausado\nToque para continuar
            """,
    };
}
