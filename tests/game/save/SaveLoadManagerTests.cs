/*
 * Runs the save service on an SdkHarness and checks the values it returns, the record it stores
 * and the events it raises. The ProjectContext template installs the service, Game builds the
 * harness around it, and Save resolves the manager from the project container. Tests call Restart
 * to tell stored values from those held in memory, then resolve the manager again before using it.
 * The progression test needs no harness and constructs the manager directly around a recording
 * sink.
 */
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Sdk;
using Skyramp.Tests.Sdk;

namespace Skyramp.Tests.Game.Save;

public class SaveLoadManagerTests
{
    sealed class Progression : IProgressionEventSink
    {
        public readonly List<string> Sent = [];

        /// <summary>
        /// Name and state are joined into one string, so comparing the list checks both, along with
        /// the order of sending.
        /// </summary>
        public void Send(string eventName, string state) => Sent.Add(eventName + ":" + state);
    }

    static readonly Template ProjectContext = new("ProjectContext", () =>
    {
        var root = new SceneObject("ProjectContext");
        root.AddComponent<SaveLoadInstaller>();
        return root;
    });

    /// <summary>
    /// Resolved on every call and not cached, so that a call after Restart gets the manager of the
    /// new run.
    /// </summary>
    static SaveLoadManager Save(SdkHarness game) => game.Runtime.ProjectContainer.Resolve<SaveLoadManager>();

    static SdkHarness Game(MemoryPersistence? persistence = null) => new(persistence, projectContext: ProjectContext);

    [Fact]
    public void AFreshInstallReadsTheDefaultsAndWritesSomeOfThem()
    {
        using var game = Game();
        var save = Save(game);
        Assert.Same(save, Save(game));
        Assert.IsType<KorvaSaveLoadManager>(save);

        Assert.Equal(1, save.LoadLevelProgress());
        Assert.Equal(1, save.LoadObbyProgress());
        Assert.True(save.IsFirstTrain());
        Assert.False(save.HaveBeenFirstPathTrain());
        Assert.Equal(0, save.GetCurrentMoney());
        Assert.Equal(0, save.LoadRewardIndex());
        Assert.Equal("Ziguli", save.GetSelectedCarId());
        Assert.Equal("MelonJester", save.GetSelectedCharacterId());
        Assert.Equal(0, save.GetCurrentPoints());
        Assert.Equal(0f, save.betterTimeOnFlight);
        Assert.False(save.isFirstShowTutorialOnRingLevel);
        Assert.Equal("", save.ReturnSelectedModeMenu());
        Assert.Equal((0f, 0f, 0f), save.GetGeoPlayer());
        Assert.False(save.IsMainMenuRewardTaken());
        Assert.Equal("", save.GetMainMenuFlag());
        Assert.Equal("", save.GetLevelFlag());
        Assert.False(save.GetPlayerAuth());

        // Reading alone has stored these eight defaults, in the order of the reads above; the
        // other getters return a default without writing it. The two ids are stored in an encoded
        // form, not as the names the getters return. The comparison is on exact text, so a new
        // field or a changed order shows up here.
        Assert.Equal("{\"levelsUnlocked\":1,\"minilevelsUnlocked\":1,\"IsFirstTrain\":true,\"firstPathHaveBeenDone\":false,"
            + "\"money\":0,\"rewardIndex\":0,\"selectedCarId\":\"WmlndWxp\",\"selectedCharacterId\":\"TWVsb25KZXN0ZXI=\"}", game.Record);
    }

    [Fact]
    public void ProgressSurvivesARestart()
    {
        using var game = Game();
        var save = Save(game);
        save.SaveCareerProgress(4);
        // The unlock has to come before the selection, because selecting a locked car is refused.
        save.UnlockCar("Bison");
        save.SelectCar("Bison");
        save.SaveGeoPlayer(1.5f, -2f, 30.25f);
        save.EndTraining();
        save.SaveSelectedModeMenu("fly");
        save.SetFlightHookRewardTaken();

        game.Restart();
        save = Save(game);
        Assert.Equal(4, save.LoadLevelProgress());
        Assert.Equal("Bison", save.GetSelectedCarId());
        Assert.Equal((1.5f, -2f, 30.25f), save.GetGeoPlayer());
        Assert.False(save.IsFirstTrain());
        Assert.Equal("fly", save.ReturnSelectedModeMenu());
        Assert.True(save.IsFlightHookRewardTaken());
    }

    [Fact]
    public void OnlyUnlockedCarsAndCharactersCanBeSelected()
    {
        using var game = Game();
        var save = Save(game);
        Assert.True(save.IsCarUnlocked("Ziguli"));
        Assert.True(save.IsCharacterUnlocked("MelonJester"));
        var record = game.Record;
        save.UnlockCar("Ziguli");
        // Unlocking a car that is already open must leave the stored record exactly as it was.
        Assert.Equal(record, game.Record);

        // Neither id has been unlocked here, so both calls leave the selection alone and log an
        // error instead of throwing.
        save.SelectCar("Bison");
        save.SelectCharacter("Knight");
        Assert.Equal("Ziguli", save.GetSelectedCarId());
        Assert.Equal("MelonJester", save.GetSelectedCharacterId());
        Assert.Contains((LogLevel.Error, "Машина не разблокирована"), game.Logs.Lines);
        Assert.Contains((LogLevel.Error, "Персонаж не разблокирован"), game.Logs.Lines);

        save.UnlockCharacter("Knight");
        save.SelectCharacter("Knight");
        Assert.Equal("Knight", save.GetSelectedCharacterId());
        save.UnlockLevel("Canyon");
        Assert.True(save.IsLevelUnlocked("Canyon"));
    }

    [Fact]
    public void MoneyChangesAreStoredAndAnnounced()
    {
        using var game = Game();
        var save = Save(game);
        var announced = new List<int>();
        save.OnMoneyCountChanged += announced.Add;
        save.SetMoneyValue(100);
        save.AddMoney(600);
        // The limit is inclusive: a balance of 700 pays for 700 but not for 701.
        Assert.True(save.HasSufficientFunds(700));
        Assert.False(save.HasSufficientFunds(701));
        save.DeductMoney(200);
        // The event carries the new total and not the change: 100, then 100 + 600 = 700, then 700
        // - 200 = 500.
        Assert.Equal([100, 700, 500], announced);
        Assert.Equal(500, save.GetCurrentMoney());
    }

    [Fact]
    public void ProgressCountersFollowTheirRules()
    {
        using var game = Game();
        var save = Save(game);
        save.SaveCareerProgress(4);
        // UpdateLevelsUnlocked can only raise the progress, so 3 is ignored while 4 is stored and
        // 5 is taken. SaveCareerProgress writes what it is given, which is why the later 3 does
        // lower it.
        save.UpdateLevelsUnlocked(3);
        Assert.Equal(4, save.LoadLevelProgress());
        save.UpdateLevelsUnlocked(5);
        Assert.Equal(5, save.LoadLevelProgress());
        save.SaveCareerProgress(3);
        Assert.Equal(3, save.LoadLevelProgress());

        save.SaveRecordSaver(4);
        // SaveRecordSaver stores one more than its argument, so 4 reads back as 5.
        Assert.Equal(5, save.GetRecordCount());
        save.DeleteSaverRecordPlayer();
        Assert.Equal(0, save.GetRecordCount());
    }

    [Fact]
    public void TheRingRecordKeepsOnlyStrictlyBetterTimes()
    {
        using var game = Game();
        var save = Save(game);
        Assert.True(save.TrySaveBetterTimeOnRingLevel(20.5f));
        // The time goes in as seconds and is kept as milliseconds: 20.5 becomes 20500.
        Assert.Equal(20500f, save.betterTimeOnFlight);
        Assert.False(save.TrySaveBetterTimeOnRingLevel(21f));
        Assert.Equal(20500f, save.betterTimeOnFlight);
        Assert.True(save.TrySaveBetterTimeOnRingLevel(19f));
        // An equal time is not a better one, so the second 19 is refused.
        Assert.False(save.TrySaveBetterTimeOnRingLevel(19f));
        Assert.Equal(19000f, save.betterTimeOnFlight);
        save.ResetTimeRecordOnRingLevel();
        // After the reset there is no time to beat, so 30 is accepted although it is slower than
        // the earlier 19. The empty value must count as no record; compared as a time of 0, it
        // would refuse every run.
        Assert.True(save.TrySaveBetterTimeOnRingLevel(30f));
    }

    [Fact]
    public void ResetForgetsAtOnceButStoresOnlyWithTheNextWrite()
    {
        var persistence = new MemoryPersistence();
        using var game = Game(persistence);
        var save = Save(game);
        save.SetMoneyValue(50);
        save.ResetSaves();
        // This read does more than check: a missing obby progress is written back as its default,
        // and that write carries the reset into storage. That is why the money is still 0 after
        // the restart.
        Assert.Equal(1, save.LoadObbyProgress());
        Assert.Equal(0, save.GetCurrentMoney());

        game.Restart();
        save = Save(game);
        Assert.Equal(0, save.GetCurrentMoney());
        save.SetMoneyValue(70);
        // No read or write follows this reset before the restart, so the stored 70 comes back.
        save.ResetSaves();

        game.Restart();
        save = Save(game);
        Assert.Equal(70, save.GetCurrentMoney());
        // SetDefaultSaves, unlike ResetSaves, stores the empty record itself. The record is then
        // compared before any getter runs, since a getter could write its default into it.
        save.SetDefaultSaves();

        game.Restart();
        Assert.Equal("{}", game.Record);
    }

    /// <summary>
    /// Some codes are the game's own and not the current ISO 639-1 ones, such as "po" for
    /// Portuguese and "ch" for Chinese, so they cannot be derived from a culture name.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "en")]
    [InlineData(LanguageType.Russian, "ru")]
    [InlineData(LanguageType.Turkish, "tr")]
    [InlineData(LanguageType.Spanish, "es")]
    [InlineData(LanguageType.German, "de")]
    [InlineData(LanguageType.Polish, "pl")]
    [InlineData(LanguageType.Portuguese, "po")]
    [InlineData(LanguageType.Chinese, "ch")]
    [InlineData(LanguageType.Indonesian, "in")]
    [InlineData(LanguageType.Ukrainian, "uk")]
    public void LangIsTheCodeOfTheCurrentLanguage(LanguageType language, string code)
    {
        using var game = Game();
        KorvaSDK.Language.Current = language;
        Assert.Equal(code, Save(game).lang);
    }

    [Fact]
    public void BoardsGoThroughTheSocialsModule()
    {
        using var game = Game();
        var save = Save(game);
        save.SetLeaderboard("CareerBoard", 350);
        Assert.Contains("Set Score: CareerBoard 350", game.Logs.Texts);
        // The score is also kept in the prefs, under the name of the board.
        Assert.Equal(350, KorvaSDK.Prefs.GetInt("CareerBoard", 0));

        LeaderboardData? got = null;
        save.OnGetLeaderboadData += board => got = board;
        save.GetLeaderboard("CareerBoard", 10, 3);
        // GetLeaderboard only sends the request. The answer comes later over the event bus, so
        // nothing may be announced yet.
        Assert.Null(got);
        KorvaSDK.EventBus!.Publish(new ScoreTablePlatformEvent(EventType.Success,
            "[{\"name\":\"Ann\",\"position\":1,\"score\":900,\"pictureURL\":\"a.png\"},"
            + "{\"name\":\"Bo\",\"position\":2,\"score\":350,\"pictureURL\":\"\"}]"));

        // The published event holds only rows, so the board's name has to be remembered from the
        // request.
        Assert.Equal("CareerBoard", got!.Name);
        // The constructor takes score before position, while the JSON lists position first.
        Assert.Equal([new LeaderboardPlayerData("Ann", 900, 1, "a.png"), new LeaderboardPlayerData("Bo", 350, 2, "")], got.PlayerData);

        // Cleared so that an announcement made for the malformed answer would be noticed; the
        // parse failure must end in a log line only.
        got = null;
        save.GetLeaderboard("CareerBoard", 10, 3);
        KorvaSDK.EventBus!.Publish(new ScoreTablePlatformEvent(EventType.Success, "{oops"));
        Assert.Null(got);
        Assert.Contains("Error getting leaderboard", game.Logs.Texts);
    }

    [Fact]
    public void PausingGoesThroughThePauseTemplate()
    {
        using var game = Game();
        var save = Save(game);
        save.PauseGame(true);
        Assert.Equal(0f, Time.TimeScale);
        // Lost focus and the pause call each hold time still on their own. Lifting the pause while
        // the focus is away leaves the scale at 0, and time runs again only once both are gone.
        game.Runtime.SetFocus(false);
        save.PauseGame(false);
        Assert.Equal(0f, Time.TimeScale);
        game.Runtime.SetFocus(true);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void ProgressionEventsGoToTheAnalyticsService()
    {
        var progression = new Progression();
        var save = new KorvaSaveLoadManager(progression);
        save.NewProgressionEvent("CharacterFlight", "Start");
        Assert.Equal(["CharacterFlight:Start"], progression.Sent);
    }
}
