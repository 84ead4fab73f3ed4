/*
 * Supplies the Turkish texts for the game's screens, its modes and the SDK overlay as plain data,
 * gathered into one dictionary of text blocks. Translations puts that dictionary in the Turkish
 * row of its language list. When Translations.Parse loads a string table, it looks up the block
 * under the same table name, parses it as a small table of its own and copies its texts key by key
 * into the result. Each block must therefore stand alone, with its own header line followed by its
 * rows. Nothing here compares the keys with those of the owning table, so a new row must repeat
 * the key exactly.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// Several hints name a button by its label, so the two must change together. WelcomeTouch says
/// "Bin'e dokun" and relies on GetIn reading "Bin"; ResetCarTouch relies on Flip reading "Çevir",
/// and ResetLevel on Restart reading "Yeniden başlat". The same key may carry different words in
/// different tables: Restart is "Yeniden" in UiStrings, "Yeniden başlat" in TrainingStrings and
/// "Yeniden oyna" in MiniGameStrings, so edit the block of the table concerned. Figures written
/// into the texts, such as the 18 seconds in AfterFifth or the +300 in CoinAd, are fixed words and
/// don't follow a change of the rule in code.
/// </summary>
static class Turkish
{
    /// <summary>
    /// Built once by the initializer, then the same dictionary is returned on each read. Entries
    /// are keyed by the owning classes' Table values, and the indexer form means a second entry for
    /// a table would silently replace the first. Translations.Parse asks for the column by the
    /// SDK's code for Turkish, so the "tr" in each header must equal that code. A tab parts key
    /// from text, because keys such as "Play again" contain spaces. Placeholders go by number, not
    /// position: DartsGoal reads "{1} atışta {0} puan topla", with {1} first to suit Turkish word
    /// order, so keep the numbers when rewording.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	tr
            Title	SKYRAMP
            Loading	Yükleniyor
            DropAgain	Yeniden bırak
            Play	Oyna
            Garage	Garaj
            Settings	Ayarlar
            Locked	Kilitli
            Volume	Ses
            Music	Müzik
            Language	Dil
            Levels	Seviyeler
            Level	Seviye {0}
            Training	Eğitim
            MainMenu	Ana menü
            PlaceholderNote	Geçici ekran: bu sahne henüz hazır değil
            GetIn	Bin  [F]
            GetInTouch	Bin
            FlipBack	Çevir  [R]
            FlipBackTouch	Çevir
            DragToLook	Bakmak için sürükle
            TryAgain	Tekrar dene
            WellDriven	Harika sürüş!
            EveryHeroDrove	Her kahraman sürüşünü yaptı
            HintWalk	WASD: arabaya yürü · F: bin · Boşluk: zıpla
            HintDrive	W/S: sür · A/D: direksiyon · Shift: nitro · R: çevir
            HintWalkTouch	Çubukla arabaya yürü, sonra Bin'e dokun
            HintDriveTouch	Solda direksiyon, sağda pedallar ve nitro
            HintRewardCar	Bu araba reklamdan sonra senin
            HintNextHero	Kemerden geç! Sıradaki kahraman geliyor
            HintLastRun	Kemerden geç!
            HintDone	Her kahraman rampadan atladı
            Points	Puan
            Total:	Toplam:
            LevelComplete	Seviye tamamlandı!
            Reward	Ödül
            DoubleIt	İkiye katla
            Doubled	İkiye katlandı!
            NextLevel	Sonraki seviye
            NextReward	Sonraki ödül
            Open	Aç
            CityOpen	Şehir açıldı!
            CityText	Sokaklarda drift yap, her kayışta jeton kazan.
            ObbyOpen	Obby açıldı!
            ObbyText	Engel parkurlarında zıpla, tırman ve sür.
            FlightOpen	Uçuş açıldı!
            FlightText	Gökyüzündeki halkalardan zamana karşı süzül.
            BowlingOpen	Bowling açıldı!
            BowlingText	Arabanı pistten fırlat ve lobutları devir.
            Get x2	x2 al
            RecordTimeText	En iyi uçuş
            Current Flight	Bu uçuş
            Play again	Yeniden uç
            Perfect Flight!	Mükemmel uçuş!
            New Flight Record	Yeni rekor!
            You earned	Kazandın
            Received	Alındı!
            Up to record in 18 s	Ödül için 18 saniyede ya da daha kısa sürede in
            Flight Label Play again	Havuzu kaçırdın!
            FlyPrompt	Uçmak için bir tuşa bas!
            FlyPromptTouch	Uçmak için herhangi bir yere dokun!
            Fly	Uç!
            FlightTimer	Süre
            FlightHintWalk	WASD: arabaya yürü · F: bin
            FlightHintDrive	W: rampaya tam gaz!
            FlightHintGlide	W: uç · A/D: dön · Shift: hızlan · halkalardan geçip havuza in
            FlightHintGlideTouch	Çubuk: yön · hızlanmak için » basılı tut · halkalardan geçip havuza in
            FlightTutorialRamp	Rampada hızlan: tepede arabadan çıkıp uçacaksın!
            FlightTutorialJump	Şimdi! Atlayıp süzülmek için bir tuşa bas
            FlightTutorialRings	Havuza kadar her halkadan geç. Shift ile daha hızlı uçarsın
            TutorialPress	Bir tuşa bas
            FlightDevConsole	Son uçuş
            FlightPopUpDefault	Uçuş bitti: havuzda!
            FlightPopUpRecord	Yeni rekor!
            FlightPopUpLose	Iskaladın: tekrar dene
            BackToStart	Başa dön
            Crashed	Kaza!
            CrashedNote	Bu arabayı tekrar dene ya da kısa bir reklamdan sonra atla
            SkipCar	Arabayı atla
            CareerHintWalk	WASD: arabaya yürü · F: bin · Boşluk: zıpla · Tab: fareyi serbest bırak
            CareerHintDrive	W/S: sür · A/D: direksiyon · Shift: nitro · R: çevir · Tab: fareyi serbest bırak
            CareerHintNext	Tam isabet! Sıradaki kahraman geliyor
            CareerHintLast	Tam isabet!
            Sound	Ses
            SkipIntro	Geç
            HintObby	WASD: koş · Boşluk: zıpla · arabana ulaş ve F ile bin
            HintObbyDrive	W: sür · A/D: direksiyon · R: çevir · hedefi vur!
            HintObbyTouch	Çubuk: koş · düğme: zıpla · dönen kolu bekle · arabana ulaş
            HintObbyDriveTouch	Pedallar sağda, oklar solda · hedefi vur!
            Tagline	Boşluğun üstünden atla ve herkesten uzağa uç!
            Modes	Modlar
            Career	Kariyer
            Obby	Obby
            City	Şehir
            Flight	Uçuş
            Bowling	Bowling
            Trampoline	Trambolin parkı
            MegaRamp	Mega rampa
            CarJump	Araba atlayışı
            Showroom	Galeri
            Back	Geri
            CareerLevels	Kariyer seviyeleri
            ObbyLevels	Obby seviyeleri
            CityOpenedAt	{Global.level-integer}. seviyeden sonra açıldı
            Cars	Arabalar
            Heroes	Kahramanlar
            Select	Seç
            Selected	Seçildi
            Buy	Satın al
            to fly	Uçuşa
            to bowl	Bowlinge
            to city	Şehre
            to obbey	Obby'ye
            Drive	Sür
            Classic	Günlük
            Sport	Hızlı
            Restart	Yeniden
            ObbyFinish	Parkur tamamlandı!
            CheckpointHint	WASD: koş · Boşluk: zıpla · bayraklar yerini saklar · Tab: fareyi serbest bırak
            DriveCar	Araba  [1]
            DriveCarTouch	Araba
            WalkHero	Yaya  [2]
            WalkHeroTouch	Yaya
            CityHintWalk	WASD: arabana yürü · F: bin · Boşluk: zıpla · Tab: fareyi bırak
            CityHintDrive	Damalı kapıdan geç, sonra kay ve zıpla, jeton kazan · Shift: nitro · Boşluk: fren · R: çevir
            CityHintTouch	Damalı kapıdan geç, sonra kay ve zıpla, jeton kazan
            CityDrift	DRİFT
            CityAir	HAVADA
            CityPoints	puan
            CityMetres	m
            CityLanded	Yere indin!
            CarJumpHintWalk	WASD: arabaya yürü · F: bin · Boşluk: zıpla · fare: bak
            CarJumpHintDrive	W: sür · A/D: direksiyon · Boşluk: fren · R: çevir · Tab: etrafa bak · hedefe kon!
            CarJumpHintOrbit	Fare: etrafa bak · tekerlek: yakınlaştır
            CarJumpLanded	Ne atlayış!
            CarJumpPoints	Hedefe indin: {0} puan
            CarJumpMissed	Hedefin dışına indin
            FlightTest	Süzülme testi
            RemoteCar	Uzak araba
            CarJumpHintWalkTouch	Çubukla arabaya yürü, sonra Bin'e dokun
            CarJumpHintDriveTouch	Rampadan inerken gaz pedalını basılı tut, oklarla yönlendir · hedefe in!
            CarJumpHintOrbitTouch	Bir atlayış daha için Tekrar dene'ye dokun
            CheckpointHintTouch	Çubukla koş, düğmeyle zıpla · bayraklar yerini tutar
            Paused	Duraklatıldı
            Resume	Devam et
            """,
        [MenuStrings.Table] = """
            key	tr
            Career	Kariyer
            Obby	Obby
            City	Şehir
            Flight	Uçuş
            Bowling	Bowling
            Garage	Garaj
            CareerLevels	Kariyer seviyeleri
            ObbyLevels	Obby seviyeleri
            LevelN	Seviye {0}
            Back	Geri
            AfterFirst	1. seviyeden sonra açılır
            AfterSecond	Açmak için 2. seviyeyi bitir
            AfterThird	Açmak için 3. seviyeyi bitir
            AfterFourth	4. seviyeyi ya da 3. obby seviyesini bitir
            AfterFifth	5. seviyeyi bitir ya da halkaları 18 saniyede geç
            FreeCoins	Bedava jeton
            Claim	Al
            Claimed	Alındı
            Chain	Ödül zinciri
            ChainHint	Hepsini tek tek al!
            Chest	{0} kariyer seviyesini bitir
            ChestReady	Sandığı aç!
            Leaderboard	Liderlik tablosu
            YourPoints	Puanın: {0}
            NoLeaderboard	Liderlik tablosu şu anda kullanılamıyor
            Cars	Arabalar
            Heroes	Kahramanlar
            Buy	Satın al
            Select	Seç
            Selected	Seçildi
            Menu	Menü
            DevTools	Geliştirici araçları
            OpenAll	Hepsini aç
            AddMoney	+60000
            Reset	Sıfırla
            Language	Dil
            """,
        [TrainingStrings.Table] = """
            key	tr
            Welcome	Okun altındaki arabaya yürü (WASD) ve binmek için F'ye bas
            WelcomeTouch	Çubukla okun altındaki arabaya yürü ve Bin'e dokun
            Consolidate	Sıra sende! Bir arabaya bin ve hedefe kon
            DriveToTheEnd	Sürmek için W'ye basılı tut, A ve D ile dön: yolun sonuna kadar sür
            DriveToTheEndTouch	Sürmek için yeşil oku basılı tut, oklarla dön: yolun sonuna kadar sür
            PressReset	Arabayı tekerleklerine döndürmek için R'ye bas
            PressResetTouch	Arabayı tekerleklerine döndürmek için Çevir'e dokun
            Accelerate	Hızlan! Nitro için Shift'i basılı tut
            AccelerateTouch	Hızlan! Nitro için alevi basılı tut
            EarnPoints	Rampadan atla ve puan için hedefe kon!
            PressTab	Fareyi serbest bırakmak için Tab'a bas
            ResetCar	Sıkıştın mı ya da ters mi döndün? Arabayı çevirmek için R'ye bas
            ResetCarTouch	Sıkıştın mı ya da ters mi döndün? Çevir'e dokun
            ResetLevel	Aferin! Yeniden sürüp hedefe atlamak için Yeniden başlat'a tıkla
            ResetLevelTouch	Aferin! Yeniden sürüp hedefe atlamak için Yeniden başlat'a dokun
            MouseDesc	Fare: etrafa bak
            MouseDescTouch	Sağda sürükle: etrafa bak
            KeyDesc	WASD: yürü · Boşluk: zıpla · Shift: koş
            KeyDescTouch	Çubuk: yürü · düğmeler: zıpla ve koş
            Walk	Yürü
            Jump	Zıpla
            Run	Koş
            Look	Bak
            GetIn	Bin
            Drive	Sür
            Reverse	Geri
            Steer	Direksiyon
            Boost	Nitro
            Flip	Çevir
            Restart	Yeniden başlat
            OnFoot	Yaya
            AtTheWheel	Direksiyonda
            SkipCar	Atla
            Fell	Düştün!
            """,
        [LevelDevPanel.Table] = """
            key	tr
            Title	Geliştirici araçları
            Finish	Seviyeyi bitir
            FinishScreen	Bitiş ekranı
            ToRamp	Arabayı rampaya
            YSpeed	Kamera yükseklik hızı
            LookX	Bakış hızı, yana
            LookY	Bakış hızı, yukarı-aşağı
            """,
        [DevPanel.Table] = """
            key	tr
            Progress	İlerleme
            Scenes	Sahneler
            CareerOpen	Açık kariyer seviyeleri
            ObbyOpen	Açık obby seviyeleri
            FlightBest	En iyi uçuş: 15 sn
            AdDebugger	Reklam aracılığı
            """,
        [TrainingDevButtons.Table] = """
            key	tr
            Restart	Eğitimi yeniden başlat
            Skip	Eğitimi atla
            """,
        [Older.TestCourseTools.Table] = """
            key	tr
            StopTime	Zamanı durdur
            NormalTime	Normal zaman
            """,
        [BowlingStrings.Table] = """
            key	tr
            Round	Çerçeve {0}
            RoundEnd	Çerçeve {0}: {1} lobut
            Strike	STRIKE!
            Spare	SPARE!
            Win	Oyun bitti! Skor {0}, +{1} jeton
            Frames	Çerçeve {0}/{1}
            Score	Skor {0}
            Launch	Boşluk'a basılı tut
            LaunchTouch	Fırlatmak için basılı tut
            Release	Tam güçte bırak!
            HintWalk	Arabaya yürü ve F'ye bas
            HintDrive	W: hızlan · A/D: lobutlara hizalan · ileride yavaş bölge
            HintDriveTouch	Direksiyon solda, pedallar sağda · lobutlara hizalan
            HintThrow	Boşluk'a basılı tut, tam güçte bırak · havada A/D ile yönlendir
            FinishTitle	Oyun bitti!
            FinishScore	Skor: {0}
            PlayAgain	Tekrar oyna
            """,
        [RelayStrings.Table] = """
            key	tr
            GetIn	Bin
            WatchAd	Aç: reklam izle
            AdCar	REKLAM
            HintWalk	WASD: arabaya yürü · Boşluk: zıpla · Bin'e tıkla · Tab: fareyi serbest bırak
            HintDrive	W/S: sür · A/D: direksiyon · bitirmek için hedef pistine kon
            HintWalkTouch	Çubukla bir arabaya yürü, sonra Bin'e dokun
            CursorHint	Tab fareyi serbest bırakır ve geri alır
            AdComing	Reklam geliyor
            LevelPassed	Bütün kahramanlar bitirdi!
            TrainingPassed	Eğitim tamam!
            Next	Devam
            Menu	Menü
            CarLost	Araba kayboldu!
            CarLostNote	Bindiğin yerden tekrar dene ya da bir reklamdan sonra bu arabayı atla
            TryAgain	Tekrar dene
            SkipCar	Arabayı atla
            Hero	Kahraman {0}/{1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	Hoş geldin, çaylak! Takımın her kahramanı bir etap sürer, sonra devreder.
            BrisaAgain	Eğitimi bitirdin! Gerçek bayrak yarışları seni bekliyor.
            MelonFirst	Bir arabaya yürü, bin ve bitişe sür. Hadi deneyelim!
            MelonAgain	Pelerinler takıldı, motorlar çalışıyor. Bayrak yarışı nasıl kazanılır göster!
            Continue	Devam et
            CoinAd	Reklam izle: +300 jeton
            HintDriveTouch	Pedallar: sür ve geri · oklar: direksiyon · bitirmek için hedef pistine kon
            """,
        [MiniGames.MiniGameStrings.Table] = """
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
        [OverlayTexts.Table] = """
            key	tr
            PauseStartsIn	Reklam arası [...]
            AdStartsIn	Reklam başlıyor [...]
            LoadingAds	Reklam yükleniyor…
            WaitingPurchase	Mağaza bekleniyor…
            Interstitial	Ara reklam\n(editör yer tutucusu)
            Close	Kapat
            Rewarded	Ödüllü reklam\n(editör yer tutucusu)
            Success	Ödülü ver
            Cancel	İptal
            Purchase	Satın alma\n(editör yer tutucusu)
            PurchaseWithConsume	Alındı ve kullanıldı
            PurchaseWithoutConsume	Alındı, kullanılmadı
            AdsNotReady	Reklam henüz hazır değil. Birazdan tekrar dene.
            Continue	Devam
            ReturnToGame	Oyuna dönmeye hazır mısın?
            RewardedError	Reklam gösterilemedi ama ödül senin.
            TakeReward	Ödülü al
            PauseMessage	Duraklatıldı
            PauseTapContinueMessage	Duraklatıldı\nDevam etmek için dokun
            """,
    };
}
