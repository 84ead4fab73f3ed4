using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// A saved record of typed values held as a map in memory, which is the truth; where the whole record is written
/// is the subclass's business. Values set in this run are bool, int, float or text (Base64 for texts and objects);
/// values read back are bool, long, double or text.
/// </summary>
public abstract class RecordContainer : IPrefsContainer
{
    protected OrderedDictionary<string, object> dictionary;

    protected RecordContainer(OrderedDictionary<string, object> dictionary) => this.dictionary = dictionary;

    public bool GetBool(string key, bool defaultValue) => dictionary.GetBool(key, defaultValue);

    public bool SetBool(string key, bool writeValue, bool important) => Set(key, writeValue, important);

    public int GetInt(string key, int defaultValue) => dictionary.GetInt(key, defaultValue);

    public bool SetInt(string key, int writeValue, bool important) => Set(key, writeValue, important);

    public float GetFloat(string key, float defaultValue) => dictionary.GetFloat(key, defaultValue);

    public bool SetFloat(string key, float writeValue, bool important)
    {
        if (!float.IsFinite(writeValue))
        {
            // JSON has no form for it; storing it would make the whole record unreadable.
            Log.Error($"Prefs: '{key}' cannot be set to {writeValue}; the stored value stays.");
            return false;
        }
        return Set(key, writeValue, important);
    }

    public string GetString(string key, string defaultValue)
    {
        if (!dictionary.TryGetValue(key, out var stored))
            return defaultValue;
        if (stored is not string base64)
        {
            DictionaryExtensions.WarnOnce(key, "text", $"Prefs: the value of '{key}' ({stored}) is no text; the default is used.");
            return defaultValue;
        }
        return SerializationTools.DecodeBase64(base64) ?? defaultValue;
    }

    public bool SetString(string key, string writeValue, bool important) =>
        Set(key, SerializationTools.EncodeBase64(writeValue), important);

    public T GetObject<T>(string key, T defaultValue)
    {
        if (!dictionary.TryGetValue(key, out var stored))
            return defaultValue;
        var json = stored is string base64 ? SerializationTools.DecodeBase64(base64) : null;
        if (json != null && SerializationTools.TryParse<T>(json, out var value, logFailure: false, rejectDefault: false))
            return value;
        DictionaryExtensions.WarnOnce(key, typeof(T).Name, $"Prefs: the value of '{key}' cannot be read as {typeof(T).Name}; the default is used.");
        return defaultValue;
    }

    public bool SetObject<T>(string key, T writeValue, bool important) =>
        Set(key, SerializationTools.EncodeBase64(SerializationTools.EncodeJSON(writeValue)), important);

    public void Save() => Write();

    public bool HasKey(string key) => dictionary.ContainsKey(key);

    /// <summary>Removals reach storage with the next write.</summary>
    public void DeleteKey(string key) => dictionary.Remove(key);

    public void DeleteAll() => dictionary.Clear();

    bool Set<T>(string key, T value, bool important) where T : notnull
    {
        var changed = dictionary.Set(key, value);
        if (changed && important)
            Write();
        return changed && important;
    }

    /// <summary>Stores the whole record.</summary>
    protected abstract void Write();
}
