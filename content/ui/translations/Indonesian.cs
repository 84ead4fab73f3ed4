/*
 * Provides the Indonesian interface texts as a lookup from string table to a block of
 * tab-separated rows. Class initialisation reads the Table value of each owning class and stores
 * the matching block under it, after which the data is only handed out through one property. Every
 * block opens with a header row naming the key column and the language column, here "in", and the
 * remaining rows pair an identifier with its translation. Turning those rows into single strings,
 * filling placeholders and choosing between keyboard and touch variants are all left to the code
 * that reads the blocks.
 */
using Skyramp.Content.Bowling;
using Skyramp.Content.Career;
using Skyramp.Content.Relay;
using Skyramp.Content.Training;

namespace Skyramp.Content;

/// <summary>
/// Covers the same tables, in the same order, as the German class, so a key added to a block there
/// needs a row here too. Translate only the part after the tab; the key before it must match across
/// languages. Some numbers are part of the wording and follow no game value: the 18-second flight
/// goal appears both in the UiStrings row "Up to record in 18 s" and in AfterFifth under
/// MenuStrings, while "+60000", "+300 koin" and "15 dtk" appear in other rows. If such a limit or
/// amount changes, these texts must be edited by hand in each language.
/// </summary>
static class Indonesian
{
    /// <summary>
    /// Keys come from the owning classes instead of being typed as literals, so renaming a table's
    /// value there carries over here without an edit. Placeholders are matched by index, not
    /// position, so a translation may reorder them but must keep the same set: Win given 120 and 50
    /// through string.Format becomes "Permainan selesai! Skor 120, +50 koin". The "[...]" in
    /// PauseStartsIn and AdStartsIn is ordinary text to string.Format and should survive
    /// translation unchanged. Each row must stay on one source line, because a real line break
    /// would start a new row, and must be indented at least as far as the closing quotes or the
    /// literal will not compile.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Tables { get; } = new Dictionary<string, string>
    {
        [UiStrings.Table] = """
            key	in
            Title	SKYRAMP
            Loading	Memuat
            DropAgain	Jatuhkan lagi
            Play	Main
            Garage	Garasi
            Settings	Pengaturan
            Locked	Terkunci
            Volume	Volume
            Music	Musik
            Language	Bahasa
            Levels	Level
            Level	Level {0}
            Training	Latihan
            MainMenu	Menu utama
            PlaceholderNote	Sementara: adegan ini belum jadi
            GetIn	Naik  [F]
            GetInTouch	Naik
            FlipBack	Balikkan  [R]
            FlipBackTouch	Balikkan
            DragToLook	Geser untuk melihat
            TryAgain	Coba lagi
            WellDriven	Menyetir yang hebat!
            EveryHeroDrove	Semua pahlawan sudah menyetir
            HintWalk	WASD: jalan ke mobil · F: naik · Spasi: lompat
            HintDrive	W/S: menyetir · A/D: belok · Shift: boost · R: balikkan
            HintWalkTouch	Jalan ke mobil dengan joystick, lalu ketuk Naik
            HintDriveTouch	Setir di kiri, pedal dan boost di kanan
            HintRewardCar	Mobil ini milikmu setelah iklan
            HintNextHero	Lewati gapura! Pahlawan berikutnya datang
            HintLastRun	Lewati gapura!
            HintDone	Semua pahlawan melompat dari ramp
            Points	Poin
            Total:	Total:
            LevelComplete	Level selesai!
            Reward	Hadiah
            DoubleIt	Gandakan
            Doubled	Digandakan!
            NextLevel	Level berikutnya
            NextReward	Hadiah berikutnya
            Open	Buka
            CityOpen	Kota terbuka!
            CityText	Drift di jalanan dan dapatkan koin di setiap selip.
            ObbyOpen	Obby terbuka!
            ObbyText	Lompat, panjat, dan menyetir melewati rintangan.
            FlightOpen	Terbang terbuka!
            FlightText	Melayang melewati cincin di langit melawan waktu.
            BowlingOpen	Boling terbuka!
            BowlingText	Luncurkan mobilmu di lintasan dan jatuhkan pinnya.
            Get x2	Ambil x2
            RecordTimeText	Terbang terbaik
            Current Flight	Terbang ini
            Play again	Terbang lagi
            Perfect Flight!	Terbang sempurna!
            New Flight Record	Rekor baru!
            You earned	Kamu mendapat
            Received	Diterima!
            Up to record in 18 s	Mendarat dalam 18 detik atau kurang untuk hadiah
            Flight Label Play again	Meleset dari kolam!
            FlyPrompt	Tekan tombol apa saja untuk terbang!
            FlyPromptTouch	Ketuk di mana saja untuk terbang!
            Fly	Terbang!
            FlightTimer	Waktu
            FlightHintWalk	WASD: jalan ke mobil · F: naik
            FlightHintDrive	W: kecepatan penuh ke atas ramp!
            FlightHintGlide	W: terbang · A/D: belok · Shift: lari cepat · turun lewat cincin ke kolam
            FlightHintGlideTouch	Joystick: arah · tahan » untuk melaju · turun lewat cincin ke kolam
            FlightTutorialRamp	Ngebut di ramp: di puncak kamu keluar dari mobil dan terbang!
            FlightTutorialJump	Sekarang! Tekan tombol untuk melompat dan melayang
            FlightTutorialRings	Lewati setiap cincin sampai ke kolam. Dengan Shift terbang lebih cepat
            TutorialPress	Tekan tombol
            FlightDevConsole	Terbang terakhir
            FlightPopUpDefault	Terbang selesai: masuk kolam!
            FlightPopUpRecord	Rekor baru!
            FlightPopUpLose	Meleset: coba lagi
            BackToStart	Ke awal
            Crashed	Tabrakan!
            CrashedNote	Coba mobil ini lagi, atau lewati setelah iklan singkat
            SkipCar	Lewati mobil
            CareerHintWalk	WASD: jalan ke mobil · F: naik · Spasi: lompat · Tab: lepaskan mouse
            CareerHintDrive	W/S: menyetir · A/D: belok · Shift: boost · R: balikkan · Tab: lepaskan mouse
            CareerHintNext	Tepat sasaran! Pahlawan berikutnya datang
            CareerHintLast	Tepat sasaran!
            Sound	Suara
            SkipIntro	Lewati
            HintObby	WASD: lari · Spasi: lompat · capai mobilmu dan naik dengan F
            HintObbyDrive	W: menyetir · A/D: belok · R: balikkan · kenai sasaran!
            HintObbyTouch	Stik: lari · tombol: lompat · tunggu lengan yang berputar · capai mobilmu
            HintObbyDriveTouch	Pedal di kanan, panah di kiri · kenai sasaran!
            Tagline	Lompati jurang dan terbang lebih jauh dari siapa pun!
            Modes	Mode
            Career	Karier
            Obby	Obby
            City	Kota
            Flight	Terbang
            Bowling	Bowling
            Trampoline	Taman trampolin
            MegaRamp	Mega ramp
            CarJump	Lompatan mobil
            Showroom	Diler
            Back	Kembali
            CareerLevels	Level karier
            ObbyLevels	Level obby
            CityOpenedAt	Terbuka setelah level {Global.level-integer}
            Cars	Mobil
            Heroes	Pahlawan
            Select	Pilih
            Selected	Dipilih
            Buy	Beli
            to fly	Ke terbang
            to bowl	Ke bowling
            to city	Ke kota
            to obbey	Ke obby
            Drive	Kemudi
            Classic	Harian
            Sport	Cepat
            Restart	Ulangi
            ObbyFinish	Lintasan selesai!
            CheckpointHint	WASD: lari · Spasi: lompat · bendera menyimpan posisimu · Tab: lepaskan mouse
            DriveCar	Mobil  [1]
            DriveCarTouch	Mobil
            WalkHero	Jalan kaki  [2]
            WalkHeroTouch	Jalan kaki
            CityHintWalk	WASD: jalan ke mobilmu · F: naik · Spasi: lompat · Tab: lepas mouse
            CityHintDrive	Lewati gerbang kotak-kotak, lalu drift dan lompat untuk koin · Shift: nitro · Spasi: rem · R: balikkan
            CityHintTouch	Lewati gerbang kotak-kotak, lalu drift dan lompat untuk koin
            CityDrift	DRIFT
            CityAir	DI UDARA
            CityPoints	poin
            CityMetres	m
            CityLanded	Mendarat!
            CarJumpHintWalk	WASD: jalan ke mobil · F: naik · Spasi: lompat · mouse: lihat
            CarJumpHintDrive	W: menyetir · A/D: belok · Spasi: rem · R: balikkan · Tab: lihat sekeliling · mendarat di sasaran!
            CarJumpHintOrbit	Mouse: lihat sekeliling · roda: zoom
            CarJumpLanded	Lompatan hebat!
            CarJumpPoints	Mendarat di sasaran: {0} poin
            CarJumpMissed	Mendarat di luar sasaran
            FlightTest	Uji terbang
            RemoteCar	Mobil jarak jauh
            CarJumpHintWalkTouch	Jalan ke mobil dengan stik, lalu ketuk Naik
            CarJumpHintDriveTouch	Tahan pedal gas saat turun, belokkan dengan panah · mendarat di sasaran!
            CarJumpHintOrbitTouch	Ketuk Coba lagi untuk lompatan berikutnya
            CheckpointHintTouch	Lari dengan stik, lompat dengan tombol · bendera menyimpan tempatmu
            Paused	Dijeda
            Resume	Lanjutkan
            """,
        [MenuStrings.Table] = """
            key	in
            Career	Karier
            Obby	Obby
            City	Kota
            Flight	Terbang
            Bowling	Boling
            Garage	Garasi
            CareerLevels	Level karier
            ObbyLevels	Level obby
            LevelN	Level {0}
            Back	Kembali
            AfterFirst	Terbuka setelah level 1
            AfterSecond	Selesaikan level 2 untuk membuka
            AfterThird	Selesaikan level 3 untuk membuka
            AfterFourth	Selesaikan level 4 atau level obby 3
            AfterFifth	Selesaikan level 5 atau terbangi cincin dalam 18 detik
            FreeCoins	Koin gratis
            Claim	Ambil
            Claimed	Diambil
            Chain	Rantai hadiah
            ChainHint	Ambil satu per satu!
            Chest	Selesaikan {0} level karier
            ChestReady	Buka peti!
            Leaderboard	Papan peringkat
            YourPoints	Poinmu: {0}
            NoLeaderboard	Papan peringkat sedang tidak tersedia
            Cars	Mobil
            Heroes	Pahlawan
            Buy	Beli
            Select	Pilih
            Selected	Dipilih
            Menu	Menu
            DevTools	Alat pengembang
            AddMoney	+60000
            OpenAll	Buka semua
            Reset	Atur ulang
            Language	Bahasa
            """,
        [TrainingStrings.Table] = """
            key	in
            Welcome	Jalan ke mobil di bawah panah (WASD) dan tekan F untuk naik
            WelcomeTouch	Jalan ke mobil di bawah panah dengan joystick dan ketuk Naik
            Consolidate	Giliranmu! Naik mobil dan mendaratlah di sasaran
            DriveToTheEnd	Tahan W untuk menyetir, belok dengan A dan D: menyetir sampai ujung jalan
            DriveToTheEndTouch	Tahan panah hijau untuk menyetir, belok dengan panah: menyetir sampai ujung jalan
            PressReset	Tekan R untuk menegakkan mobil
            PressResetTouch	Ketuk Balikkan untuk menegakkan mobil
            Accelerate	Ngebut! Tahan Shift untuk boost
            AccelerateTouch	Ngebut! Tahan api untuk boost
            EarnPoints	Lompat dari ramp dan mendarat di sasaran untuk poin!
            PressTab	Tekan Tab untuk melepaskan mouse
            ResetCar	Tersangkut atau terbalik? Tekan R untuk membalikkan mobil
            ResetCarTouch	Tersangkut atau terbalik? Ketuk Balikkan
            ResetLevel	Bagus! Klik Ulangi untuk menyetir lagi dan melompat ke sasaran
            ResetLevelTouch	Bagus! Ketuk Ulangi untuk menyetir lagi dan melompat ke sasaran
            MouseDesc	Mouse: lihat sekeliling
            MouseDescTouch	Geser di kanan: lihat sekeliling
            KeyDesc	WASD: jalan · Spasi: lompat · Shift: lari
            KeyDescTouch	Joystick: jalan · tombol: lompat dan lari
            Walk	Jalan
            Jump	Lompat
            Run	Lari
            Look	Lihat
            GetIn	Naik
            Drive	Menyetir
            Reverse	Mundur
            Steer	Belok
            Boost	Boost
            Flip	Balikkan
            Restart	Ulangi
            OnFoot	Jalan kaki
            AtTheWheel	Di balik setir
            SkipCar	Lewati
            Fell	Kamu jatuh!
            """,
        [LevelDevPanel.Table] = """
            key	in
            Title	Alat pengembang
            Finish	Selesaikan level
            FinishScreen	Layar finis
            ToRamp	Mobil ke ramp
            YSpeed	Kecepatan tinggi kamera
            LookX	Kecepatan pandang, ke samping
            LookY	Kecepatan pandang, atas-bawah
            """,
        [DevPanel.Table] = """
            key	in
            Progress	Kemajuan
            Scenes	Adegan
            CareerOpen	Level karier terbuka
            ObbyOpen	Level obby terbuka
            FlightBest	Terbang terbaik: 15 dtk
            AdDebugger	Mediasi iklan
            """,
        [TrainingDevButtons.Table] = """
            key	in
            Restart	Ulangi latihan
            Skip	Lewati latihan
            """,
        [Older.TestCourseTools.Table] = """
            key	in
            StopTime	Hentikan waktu
            NormalTime	Waktu normal
            """,
        [BowlingStrings.Table] = """
            key	in
            Round	Frame {0}
            RoundEnd	Frame {0}: {1} pin
            Strike	STRIKE!
            Spare	SPARE!
            Win	Permainan selesai! Skor {0}, +{1} koin
            Frames	Frame {0}/{1}
            Score	Skor {0}
            Launch	Tahan Spasi
            LaunchTouch	Tahan untuk melempar
            Release	Lepas saat tenaga penuh!
            HintWalk	Jalan ke mobil dan tekan F
            HintDrive	W: gas · A/D: sejajarkan dengan pin · zona lambat di depan
            HintDriveTouch	Setir di kiri, pedal di kanan · luruskan ke pin
            HintThrow	Tahan Spasi, lepas saat tenaga penuh · A/D di udara
            FinishTitle	Permainan selesai!
            FinishScore	Skor: {0}
            PlayAgain	Main lagi
            """,
        [RelayStrings.Table] = """
            key	in
            GetIn	Naik
            WatchAd	Buka: tonton iklan
            AdCar	IKLAN
            HintWalk	WASD: jalan ke mobil · Spasi: lompat · klik Naik · Tab: lepaskan mouse
            HintDrive	W/S: kemudi · A/D: belok · mendarat di sasaran untuk finis
            HintWalkTouch	Jalan ke mobil dengan joystick, lalu ketuk Naik
            CursorHint	Tab melepas mouse dan mengambilnya kembali
            AdComing	Iklan dalam
            LevelPassed	Semua pahlawan sudah finis!
            TrainingPassed	Latihan selesai!
            Next	Lanjut
            Menu	Menu
            CarLost	Mobil hilang!
            CarLostNote	Coba lagi dari tempat kamu naik, atau lewati mobil ini setelah iklan
            TryAgain	Coba lagi
            SkipCar	Lewati mobil
            Hero	Pahlawan {0} dari {1}
            Brisa	Brisa
            Melon	Melon
            BrisaFirst	Selamat datang, pemula! Tiap pahlawan tim mengemudi satu bagian, lalu mengoper.
            BrisaAgain	Kamu lulus latihan! Estafet sungguhan sudah menunggu.
            MelonFirst	Jalan ke mobil, naik, dan kemudikan ke garis finis. Ayo coba!
            MelonAgain	Jubah terpasang, mesin menyala. Tunjukkan cara memenangkan estafet!
            Continue	Lanjutkan
            CoinAd	Tonton iklan: +300 koin
            HintDriveTouch	Pedal: kemudi · panah: belok · mendarat di sasaran untuk finis
            """,
        [MiniGames.MiniGameStrings.Table] = """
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
        [OverlayTexts.Table] = """
            key	in
            PauseStartsIn	Jeda iklan dalam [...]
            AdStartsIn	Iklan dimulai dalam [...]
            LoadingAds	Memuat iklan…
            WaitingPurchase	Menunggu toko…
            Interstitial	Iklan interstisial\n(pengganti editor)
            Close	Tutup
            Rewarded	Iklan berhadiah\n(pengganti editor)
            Success	Berikan hadiah
            Cancel	Batal
            Purchase	Pembelian\n(pengganti editor)
            PurchaseWithConsume	Dibeli dan dipakai
            PurchaseWithoutConsume	Dibeli, belum dipakai
            AdsNotReady	Iklan belum siap. Coba lagi sebentar lagi.
            Continue	Lanjut
            ReturnToGame	Siap kembali ke permainan?
            RewardedError	Iklan tidak dapat ditampilkan, tetapi hadiahnya milikmu.
            TakeReward	Ambil hadiah
            PauseMessage	Dijeda
            PauseTapContinueMessage	Dijeda\nKetuk untuk melanjutkan
            """,
    };
}
