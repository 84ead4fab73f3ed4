/*
 * Reads and writes the player's progress, money, selections and settings through the SDK
 * preferences, and forwards language, login, flag, leaderboard, time-scale and event calls to the
 * SDK or the event sink. Most setters go through a typed Store helper, which sets the key and then
 * calls SaveProgress. Some getters go through a WrittenOnFirstRead helper, which puts the default
 * under a missing key before reading it, so those reads can also write. Money changes pass through
 * SetMoneyValue, which stores the balance and then raises the change callback.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Game;

/// <summary>
/// The saved state over the SDK's preferences. It keeps nothing of its own: every call goes straight to the saved
/// record, so a value written in one scene is seen at once in every other. Every store is written at once.
/// </summary>
public class KorvaSaveLoadManager : SaveLoadManager
{
    const string _unlockedLevelPrefix = "unlockedLevel_";
    const string _unlockedCarPrefix = "unlockedCar_";
    const string _unlockedCharacterPrefix = "unlockedCharacter_";
    const string _defaultSelectedCar = "Ziguli";
    const string _defaultSelectedCharacter = "MelonJester";
    const bool _defaultFirstPathHaveBeenDone = false;
    const bool _defaultIsFirstTrain = true;
    const int _defaultLevelsUnlocked = 1;
    const int _defaultMiniLevelsUnlocked = 1;

    /// <summary>
    /// May be null: progression events are then only logged, and everything else works the same.
    /// </summary>
    readonly IProgressionEventSink? _progressionEvents;
    // The reward chain's first step; never assigned.
    readonly int rewardIndex = 0;

    public KorvaSaveLoadManager(IProgressionEventSink? progressionEvents = null) => _progressionEvents = progressionEvents;

    static IPrefs Prefs => KorvaSDK.Prefs;

    public override float betterTimeOnFlight => Prefs.GetFloat("betterTimeOnFlight", 0f);

    public override bool isFirstShowTutorialOnRingLevel => Prefs.GetBool("isFirstShowTutorialOnRingLevel", false);

    /// <summary>The code of the SDK's current language in the language table the SDK was started with.</summary>
    public override string lang => Languages.Of(KorvaSDK.Language.Current).Code;

    /// <summary>
    /// Takes the first table entry whose code matches exactly, case included. If none matches, the
    /// loop runs out and the current language stays as it was.
    /// </summary>
    public override void SetLang(string code)
    {
        foreach (var language in Languages)
        {
            if (language.Code == code)
            {
                KorvaSDK.Language.Current = language.Type;
                return;
            }
        }
    }

    /// <summary>
    /// Loaded again at each use. When the settings asset is missing or carries no list, the SDK's
    /// own table is used, so lookups by code and by current language share one source.
    /// </summary>
    static IReadOnlyList<LanguageInfo> Languages =>
        Resources.Load<RuntimeSettings>(Sdk.Bootstrap.RuntimeSettingsPath)?.Languages ?? LanguageTable.Sdk;

    public override bool GetPlayerAuth() => KorvaSDK.Player.IsAuthorized;

    public override void SaveProgress() => Prefs.Save();

    /// <summary>
    /// Unlike SetDefaultSaves, this does not call SaveProgress after clearing.
    /// </summary>
    public override void ResetSaves() => Prefs.DeleteAll();

    public override void SaveObbyProgress(int levelsUnlocked) => StoreInt("minilevelsUnlocked", levelsUnlocked);

    public override int LoadObbyProgress() => IntWrittenOnFirstRead("minilevelsUnlocked", _defaultMiniLevelsUnlocked);

    public override int GetCurrentPoints() => Prefs.GetInt("points", 0);

    public override void SetCurrentPoints(int value) => StoreInt("points", value);

    /// <summary>
    /// Writes only when the key is absent, so unlocking a level twice costs no second save.
    /// IsLevelUnlocked looks at the key's presence and not at its value, so storing false under it
    /// would still count as unlocked.
    /// </summary>
    public override void UnlockLevel(string levelName)
    {
        if (!IsLevelUnlocked(levelName))
            StoreBool(_unlockedLevelPrefix + levelName, true);
    }

    public override bool IsLevelUnlocked(string levelName) => Prefs.HasKey(_unlockedLevelPrefix + levelName);

    /// <summary>
    /// For the starting car this writes nothing, because IsCarUnlocked already answers true without
    /// a key.
    /// </summary>
    public override void UnlockCar(string carId)
    {
        if (!IsCarUnlocked(carId))
            StoreBool(_unlockedCarPrefix + carId, true);
    }

    /// <summary>The starting car is always open; for the others only the key's presence counts.</summary>
    public override bool IsCarUnlocked(string carId) => carId == _defaultSelectedCar || Prefs.HasKey(_unlockedCarPrefix + carId);

    /// <summary>
    /// A locked car is refused with a log entry and the earlier selection stays; the caller gets no
    /// result, so it must check IsCarUnlocked itself if it needs to know.
    /// </summary>
    public override void SelectCar(string carId)
    {
        if (IsCarUnlocked(carId))
            StoreString("selectedCarId", carId);
        else
            Log.Error("Машина не разблокирована");
    }

    public override string GetSelectedCarId() => StringWrittenOnFirstRead("selectedCarId", _defaultSelectedCar);

    public override void UnlockCharacter(string id)
    {
        if (!IsCharacterUnlocked(id))
            StoreBool(_unlockedCharacterPrefix + id, true);
    }

    /// <summary>
    /// The default character needs no key, so it stays selectable even after all the saves are
    /// deleted.
    /// </summary>
    public override bool IsCharacterUnlocked(string carId) =>
        carId == _defaultSelectedCharacter || Prefs.HasKey(_unlockedCharacterPrefix + carId);

    public override void SelectCharacter(string carId)
    {
        if (IsCharacterUnlocked(carId))
            StoreString("selectedCharacterId", carId);
        else
            Log.Error("Персонаж не разблокирован");
    }

    public override string GetSelectedCharacterId() => StringWrittenOnFirstRead("selectedCharacterId", _defaultSelectedCharacter);

    public override string GetMainMenuFlag() => KorvaSDK.Flags.GetString("uiOpener", "");

    public override string GetUiConditionsFlag() => KorvaSDK.Flags.GetString("uiConditions", "");

    public override string GetFullscreenFlag() => KorvaSDK.Flags.GetString("Fullscreen", "");

    public override bool HasSufficientFunds(int cost) => GetCurrentMoney() >= cost;

    /// <summary>
    /// The cast to long comes before the subtraction, so the difference cannot wrap before
    /// Saturated clamps it. A cost above the balance gives a negative balance: 50 minus 80 stores
    /// -30.
    /// </summary>
    public override void DeductMoney(int cost) => SetMoneyValue(Saturated((long)GetCurrentMoney() - cost));

    /// <summary>
    /// Only ever raises the count: with 5 stored, 3 changes nothing and 7 stores 7.
    /// SaveCareerProgress writes the same key without this check and can lower it.
    /// </summary>
    public override void UpdateLevelsUnlocked(int newLevelUnlocked)
    {
        if (LoadLevelProgress() < newLevelUnlocked)
            StoreInt("levelsUnlocked", newLevelUnlocked);
    }

    /// <summary>
    /// Adding 100 to a balance of 2,147,483,600 makes 2,147,483,700 as a long, which Saturated cuts
    /// to 2,147,483,647.
    /// </summary>
    public override void AddMoney(int amount) => SetMoneyValue(Saturated((long)amount + GetCurrentMoney()));

    /// <summary>A balance past the int range stops at its end: wrapping would turn a fortune into a debt.</summary>
    static int Saturated(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);

    public override int GetCurrentMoney() => IntWrittenOnFirstRead("money", 0);

    public override bool IsFirstTrain() => BoolWrittenOnFirstRead("IsFirstTrain", _defaultIsFirstTrain);

    public override bool HaveBeenFirstPathTrain() => BoolWrittenOnFirstRead("firstPathHaveBeenDone", _defaultFirstPathHaveBeenDone);

    public override void ChangeTrainUnlock() => StoreBool("firstPathHaveBeenDone", true);

    public override void EndTraining() => StoreBool("IsFirstTrain", false);

    /// <summary>
    /// Sets the three coordinates first and saves once after them, instead of saving per coordinate
    /// as StoreFloat would.
    /// </summary>
    public override void SaveGeoPlayer(float x, float y, float z)
    {
        Prefs.SetFloat("playerPosX", x, true);
        Prefs.SetFloat("playerPosY", y, true);
        Prefs.SetFloat("playerPosZ", z, true);
        SaveProgress();
    }

    public override (float x, float y, float z) GetGeoPlayer() =>
        (Prefs.GetFloat("playerPosX", 0f), Prefs.GetFloat("playerPosY", 0f), Prefs.GetFloat("playerPosZ", 0f));

    /// <summary>
    /// Deleting means storing the origin, which is also what GetGeoPlayer returns when nothing was
    /// saved; a reader cannot tell the two apart.
    /// </summary>
    public override void DeleteGeoPlayer() => SaveGeoPlayer(0f, 0f, 0f);

    /// <summary>Stores the count of checkpoints passed: the checkpoint's index plus one.</summary>
    public override void SaveRecordSaver(int i) => StoreInt("recordSaves", i + 1);

    public override int GetRecordCount() => Prefs.GetInt("recordSaves", 0);

    public override void SetLeaderboard(string boardName, int value)
    {
        Log.Info(string.Format(null, "Set Score: {0} {1}", boardName, value));
        KorvaSDK.Socials.SetScore(boardName, value);
    }

    /// <summary>
    /// Passes -1 so that the plus one in SaveRecordSaver stores 0, the same count GetRecordCount
    /// gives for a missing key.
    /// </summary>
    public override void DeleteSaverRecordPlayer() => SaveRecordSaver(-1);

    public override void SetFirstTutorialOnRingLevel() => StoreBool("isFirstShowTutorialOnRingLevel", false);

    /// <summary>
    /// Takes seconds but compares and stores milliseconds: 42.5 becomes 42500. With a record of
    /// 42500, a run of 42.5 seconds returns false because a tie is no improvement, while 42 seconds
    /// stores 42000 and returns true.
    /// </summary>
    public override bool TrySaveBetterTimeOnRingLevel(float levelTimeInSeconds)
    {
        if (!Prefs.HasKey("betterTimeOnFlight"))
            Prefs.SetFloat("betterTimeOnFlight", 0f, true);
        var record = Prefs.GetFloat("betterTimeOnFlight", 0f);
        var time = levelTimeInSeconds * 1000f;
        // Zero stands for no record, so it has to be excluded before the comparison; otherwise
        // every positive time would lose to it and no first record could be kept.
        if (record != 0f && time >= record)
            return false;
        StoreFloat("betterTimeOnFlight", time);
        return true;
    }

    public override void ResetFirstShowTutorialOnRingLevel() => StoreBool("isFirstShowTutorialOnRingLevel", true);

    public override void ResetTimeRecordOnRingLevel() => StoreFloat("betterTimeOnFlight", 0f);

    /// <summary>
    /// After this, getters fall back to their defaults: money 0, one career level and one mini
    /// level unlocked, the first training still to be done.
    /// </summary>
    public override void SetDefaultSaves()
    {
        Prefs.DeleteAll();
        SaveProgress();
    }

    public override void SaveSelectedModeMenu(string value) => StoreString("selectedMode", value);

    public override string ReturnSelectedModeMenu() => Prefs.GetString("selectedMode", "");

    public override void SaveSelectedMiniLevel(string sceneName) => StoreString("sceneNameSelected", sceneName);

    public override string LoadSelectedMiniLevel() => Prefs.GetString("sceneNameSelected", "");

    /// <summary>
    /// Stores before raising the callback, so a listener that calls GetCurrentMoney already reads
    /// the new balance. The callback is raised even when the value equals the old one.
    /// </summary>
    public override void SetMoneyValue(int newValue)
    {
        StoreInt("money", newValue);
        OnMoneyCountChanged?.Invoke(newValue);
    }

    public override void SaveRewardIndex(int index) => StoreInt("rewardIndex", index);

    public override int LoadRewardIndex() => IntWrittenOnFirstRead("rewardIndex", rewardIndex);

    /// <summary>
    /// Sets the scale outright and does not count calls: one false resumes after any number of
    /// trues, and the scale returns to 1, not to an earlier value.
    /// </summary>
    public override void PauseGame(bool state) => KorvaSDK.Time.Scale = state ? 0f : 1f;

    public override void SaveCareerProgress(int levelsUnlocked) => StoreInt("levelsUnlocked", levelsUnlocked);

    public override int LoadLevelProgress() => IntWrittenOnFirstRead("levelsUnlocked", _defaultLevelsUnlocked);

    /// <summary>
    /// The lambda carries the requested name along to OnBoard, so the result is labelled with the
    /// name asked for. On an error only a log line is written and OnGetLeaderboadData is not
    /// raised, so a waiting screen must not depend on an answer.
    /// </summary>
    public override void GetLeaderboard(string name, int playerCountTop, int playerCountAround)
    {
        Log.Info("Get Board: " + name);
        KorvaSDK.Socials.GetScoreTable(name, playerCountTop, true, playerCountAround, table => OnBoard(name, table), OnBoardError);
    }

    /// <summary>
    /// Copies the SDK's entries into the game's own row type, index for index, so listeners do not
    /// touch the SDK table. An empty table still raises the callback, with no rows.
    /// </summary>
    void OnBoard(string name, IScoreTable table)
    {
        Log.Info("Success get board");
        var rows = new LeaderboardPlayerData[table.Count];
        for (var i = 0; i < rows.Length; i++)
        {
            var entry = table[i];
            rows[i] = new LeaderboardPlayerData(entry.name, entry.score, entry.position, entry.pictureURL);
        }
        OnGetLeaderboadData?.Invoke(new LeaderboardData(name, rows));
    }

    static void OnBoardError() => Log.Info("Error getting leaderboard");

    public override void NewProgressionEvent(string eventName, string state)
    {
        if (_progressionEvents != null)
            _progressionEvents.Send(eventName, state);
        else
            Log.Info($"Progression event {eventName} ({state}) has no analytics service to go to");
    }

    public override string GetLevelFlag() => KorvaSDK.Flags.GetString("CareerFlag", "");

    public override void StartTraining() => StoreBool("IsFirstTrain", true);

    public override bool IsMainMenuRewardTaken() => Prefs.GetBool("MainMenuReward", false);

    public override void SetMainMenuRewardTaken() => StoreBool("MainMenuReward", true);

    public override bool IsFlightHookRewardTaken() => Prefs.GetBool("FlightHookReward", false);

    public override void SetFlightHookRewardTaken() => StoreBool("FlightHookReward", true);

    /// <summary>
    /// The shared path for int values: set the key, then save, so that callers need no SaveProgress
    /// of their own. The three helpers below do the same for their types.
    /// </summary>
    void StoreInt(string key, int value)
    {
        Prefs.SetInt(key, value, true);
        SaveProgress();
    }

    void StoreFloat(string key, float value)
    {
        Prefs.SetFloat(key, value, true);
        SaveProgress();
    }

    void StoreBool(string key, bool value)
    {
        Prefs.SetBool(key, value, true);
        SaveProgress();
    }

    void StoreString(string key, string value)
    {
        Prefs.SetString(key, value, true);
        SaveProgress();
    }

    /// <summary>
    /// Puts the default under a missing key, after which HasKey is true for it and later reads
    /// return that stored value even if the default in code changes. It does not call SaveProgress
    /// itself.
    /// </summary>
    static int IntWrittenOnFirstRead(string key, int defaultValue)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetInt(key, defaultValue, true);
        return Prefs.GetInt(key, defaultValue);
    }

    static bool BoolWrittenOnFirstRead(string key, bool defaultValue)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetBool(key, defaultValue, true);
        return Prefs.GetBool(key, defaultValue);
    }

    static string StringWrittenOnFirstRead(string key, string defaultValue)
    {
        if (!Prefs.HasKey(key))
            Prefs.SetString(key, defaultValue, true);
        return Prefs.GetString(key, defaultValue);
    }
}
