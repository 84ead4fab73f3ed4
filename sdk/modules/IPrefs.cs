namespace Skyramp.Sdk;

/// <summary>
/// One saved record of typed values. A setter answers whether the value changed and was written (changed and
/// important); an unimportant change waits in memory for the next write.
/// </summary>
public interface IPrefsContainer
{
    bool GetBool(string key, bool defaultValue);
    bool SetBool(string key, bool writeValue, bool important);
    int GetInt(string key, int defaultValue);
    bool SetInt(string key, int writeValue, bool important);
    float GetFloat(string key, float defaultValue);
    bool SetFloat(string key, float writeValue, bool important);
    string GetString(string key, string defaultValue);
    bool SetString(string key, string writeValue, bool important);
    T GetObject<T>(string key, T defaultValue);
    bool SetObject<T>(string key, T writeValue, bool important);
    void Save();
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
}

/// <summary>The preferences module: its own operations act on the root container "json-data".</summary>
public interface IPrefs : IPrefsContainer
{
    IPrefsContainer this[string containerKey] { get; }
}

/// <summary>Sync callbacks of a platform-kept record; nothing in this build implements them.</summary>
public interface IPrefsCallbacks
{
    void OnSyncSuccess();
    void OnSyncError();
}

public interface IPrefsImmediate
{
    void SaveImmediate(string source);
}
