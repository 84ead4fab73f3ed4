/*
 * Hands out one in-memory container per record name and forwards its own typed operations to the
 * root record. A container is created, and its record read, on the first access to its name; later
 * calls reach the same instance. Changes stay in memory until an important set that alters a
 * value, or Save, writes the whole record.
 */
namespace Skyramp.Sdk;

/// <summary>The preferences module over the engine storage; its own operations act on the root record "json-data".</summary>
public class EnginePrefs : IPrefs
{
    public const string defaultContainerKey = "json-data";

    readonly Dictionary<string, IPrefsContainer> containers = [];

    /// <summary>The container of the key, read from storage on first use and kept for the life of the process.</summary>
    public IPrefsContainer this[string containerKey]
    {
        get
        {
            // A null name and an empty one share a container.
            var key = containerKey ?? "";
            // One instance per name matters: each writes its whole map, so a second one would
            // overwrite the first one's changes.
            if (!containers.TryGetValue(key, out var container))
                containers[key] = container = new EnginePrefsContainer(key);
            return container;
        }
    }

    IPrefsContainer Root => this[defaultContainerKey];

    public bool GetBool(string key, bool defaultValue) => Root.GetBool(key, defaultValue);
    /// <summary>
    /// True means the value changed and was written; a change with important false is kept in
    /// memory but answers false.
    /// </summary>
    public bool SetBool(string key, bool writeValue, bool important) => Root.SetBool(key, writeValue, important);
    public int GetInt(string key, int defaultValue) => Root.GetInt(key, defaultValue);
    public bool SetInt(string key, int writeValue, bool important) => Root.SetInt(key, writeValue, important);
    public float GetFloat(string key, float defaultValue) => Root.GetFloat(key, defaultValue);
    public bool SetFloat(string key, float writeValue, bool important) => Root.SetFloat(key, writeValue, important);
    public string GetString(string key, string defaultValue) => Root.GetString(key, defaultValue);
    public bool SetString(string key, string writeValue, bool important) => Root.SetString(key, writeValue, important);
    public T GetObject<T>(string key, T defaultValue) => Root.GetObject(key, defaultValue);
    public bool SetObject<T>(string key, T writeValue, bool important) => Root.SetObject(key, writeValue, important);
    public void Save() => Root.Save();
    public bool HasKey(string key) => Root.HasKey(key);
    public void DeleteKey(string key) => Root.DeleteKey(key);
    public void DeleteAll() => Root.DeleteAll();
}
