namespace Skyramp.Game;

/// <summary>
/// Everything the game keeps between runs, and the platform services the game reaches through it: remote flags,
/// language, login, time scale, leaderboards and progression events. One instance lives for the whole process.
/// </summary>
public abstract class SaveLoadManager
{
    /// <summary>The new coin balance, raised after it was stored.</summary>
    public Action<int>? OnMoneyCountChanged;

    /// <summary>A requested board has arrived.</summary>
    public Action<LeaderboardData>? OnGetLeaderboadData;

    /// <summary>The ring-course record in milliseconds; 0 means none.</summary>
    public abstract float betterTimeOnFlight { get; }
    public abstract bool isFirstShowTutorialOnRingLevel { get; }
    /// <summary>Two-letter code of the current language, as the locales of the string tables are named.</summary>
    public abstract string lang { get; }

    /// <summary>Keeps the player's choice of language, by the same code, for later starts; an unknown code keeps none.</summary>
    public abstract void SetLang(string code);
    public abstract bool GetPlayerAuth();
    public abstract void SaveProgress();
    /// <summary>Forgets every key in memory; the emptied record reaches storage with the next write.</summary>
    public abstract void ResetSaves();
    public abstract void SaveObbyProgress(int levelsUnlocked);
    public abstract int LoadObbyProgress();
    public abstract int GetCurrentPoints();
    public abstract void SetCurrentPoints(int value);
    public abstract void UnlockLevel(string levelName);
    public abstract bool IsLevelUnlocked(string levelName);
    public abstract void UnlockCar(string carId);
    public abstract bool IsCarUnlocked(string carId);
    public abstract void SelectCar(string carId);
    public abstract string GetSelectedCarId();
    public abstract void UnlockCharacter(string id);
    public abstract bool IsCharacterUnlocked(string carId);
    public abstract void SelectCharacter(string carId);
    public abstract string GetSelectedCharacterId();
    public abstract string GetMainMenuFlag();
    public abstract string GetUiConditionsFlag();
    public abstract string GetFullscreenFlag();
    public abstract bool HasSufficientFunds(int cost);
    /// <summary>Has no lower bound: callers test <see cref="HasSufficientFunds"/> first.</summary>
    public abstract void DeductMoney(int cost);
    public abstract void UpdateLevelsUnlocked(int newLevelUnlocked);
    public abstract void AddMoney(int amount);
    public abstract int GetCurrentMoney();
    public abstract bool IsFirstTrain();
    public abstract bool HaveBeenFirstPathTrain();
    public abstract void ChangeTrainUnlock();
    public abstract void EndTraining();
    public abstract void SaveGeoPlayer(float x, float y, float z);
    public abstract (float x, float y, float z) GetGeoPlayer();
    public abstract void DeleteGeoPlayer();
    public abstract void SaveRecordSaver(int i);
    public abstract int GetRecordCount();
    public abstract void SetLeaderboard(string boardName, int value);
    public abstract void DeleteSaverRecordPlayer();
    public abstract void SetFirstTutorialOnRingLevel();
    /// <summary>Keeps the time when it beats the record (or there is none); answers whether it did.</summary>
    public abstract bool TrySaveBetterTimeOnRingLevel(float levelTimeInSeconds);
    public abstract void ResetFirstShowTutorialOnRingLevel();
    public abstract void ResetTimeRecordOnRingLevel();
    /// <summary>Empties the record and writes the empty record at once.</summary>
    public abstract void SetDefaultSaves();
    public abstract void SaveSelectedModeMenu(string value);
    public abstract string ReturnSelectedModeMenu();
    public abstract void SaveSelectedMiniLevel(string sceneName);
    public abstract string LoadSelectedMiniLevel();
    public abstract void SetMoneyValue(int newValue);
    public abstract void SaveRewardIndex(int index);
    public abstract int LoadRewardIndex();
    public abstract void PauseGame(bool state);
    public abstract void SaveCareerProgress(int levelsUnlocked);
    public abstract int LoadLevelProgress();
    /// <summary>Asks for a board; it arrives later through <see cref="OnGetLeaderboadData"/>.</summary>
    public abstract void GetLeaderboard(string name, int playerCountTop, int playerCountAround);
    public abstract void NewProgressionEvent(string eventName, string state);
    public abstract string GetLevelFlag();
    public abstract void StartTraining();
    public abstract bool IsMainMenuRewardTaken();
    public abstract void SetMainMenuRewardTaken();
    public abstract bool IsFlightHookRewardTaken();
    public abstract void SetFlightHookRewardTaken();
}
