/*
 * Holds the mini-games' lines in further languages as plain data, one tab-separated block of text
 * per language. The blocks repeat the keys of the table in MiniGameStrings, so a key such as
 * HintDrive names the same line in each of them, and a key added or renamed there has to be
 * carried through every block here. Nothing is parsed or checked in this class: a missing row, a
 * misspelt key or a tab typed as spaces still compiles. The hints come in pairs, a keyboard line
 * and a "Touch" line, because MiniGameRoot.Hint picks between them by platform.
 */
namespace Skyramp.Content.MiniGames;

/// <summary>The mini-games' table in the languages beyond English and Russian: lines of "key, tab, text" under a header "key, tab, code".</summary>
static class MiniGameTranslations
{
    /// <summary>
    /// Built once, when the class is first initialised, and the same list is handed out on each
    /// read. A block's language is told by the second cell of its header, as in "key, tab, tr", not
    /// by its place in the list. The raw strings drop the indentation of their closing quotes, so
    /// each row starts right at its key. Placeholders go by number, not by order: DartsGoal takes
    /// the score as {0} and the throws as {1}, so with 60 and 3 the Turkish row, which puts {1}
    /// first, reads "3 atışta 60 puan topla". Keep the numbers when rewording a line.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        """
        key	tr
        HintWalk	WASD: arabaya yürü · F: bin
        HintWalkTouch	Çubukla arabaya yürü, sonra Bin'e dokun
        HintDrive	W: fırlatma bölgesine hızlan · A/D: direksiyon
        HintDriveTouch	Fırlatma bölgesine hızlan
        HintLaunch	Boşluğu basılı tut, kahramanı fırlatmak için bırak!
        HintLaunchTouch	Düğmeyi basılı tut, kahramanı fırlatmak için bırak!
        HintFlight	A/D: havada eğil
        HintFlightTouch	Çubukla eğil
        Launch	FIRLAT
        LaunchKey	Boşluğu basılı tut
        Power	Güç
        Won	Kazandın!
        Lost	Iskaladın!
        Restart	Yeniden oyna
        ScoreLine	Puan: {0}
        DartsThrow	Atış {0}/{1}
        DartsScore	Puan: {0}
        DartsGoal	{1} atışta {0} puan topla. Yanan halkalar puan verir
        HeightTarget	{0} yazan bloğa in!
        BasketGoal	Bir sepete düş! Üst sıralar daha çok verir
        """,
        """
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
        """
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
        """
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
        """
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
        """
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
        """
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
        """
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
        """
        key	in
        HintWalk	WASD: jalan ke mobil · F: naik
        HintWalkTouch	Jalan ke mobil dengan joystick, lalu ketuk Naik
        HintDrive	W: ngebut ke zona lempar · A/D: setir
        HintDriveTouch	Ngebut ke zona lempar
        HintLaunch	Tahan Spasi, lepas untuk melempar pahlawan!
        HintLaunchTouch	Tahan tombol, lepas untuk melempar pahlawan!
        HintFlight	A/D: condong di udara
        HintFlightTouch	Condong dengan joystick
        Launch	LEMPAR
        LaunchKey	tahan Spasi
        Power	Tenaga
        Won	Kamu menang!
        Lost	Meleset!
        Restart	Main lagi
        ScoreLine	Skor: {0}
        DartsThrow	Lemparan {0}/{1}
        DartsScore	Skor: {0}
        DartsGoal	Kumpulkan {0} dalam {1} lemparan. Cincin yang menyala memberi skor
        HeightTarget	Mendarat di balok {0}!
        BasketGoal	Masuk ke keranjang! Baris atas bernilai lebih
        """,
    ];
}
