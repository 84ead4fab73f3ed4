using System.Globalization;

namespace Skyramp.Engine;

/// <summary>Where the preference entries live between runs (a file on desktop, nothing in tests).</summary>
public interface IPrefsPersistence
{
    /// <summary>The entries stored last time; strings, ints (long) and floats (double).</summary>
    Dictionary<string, object> Load();

    /// <summary>Hands a snapshot over to be stored; may return before it is on disk.</summary>
    void Write(IReadOnlyDictionary<string, object> entries);

    /// <summary>Blocks until everything handed over is on disk (at exit).</summary>
    void Flush();
}

/// <summary>The engine's key-value preference storage: strings, ints and floats by name.</summary>
public sealed class PrefsStore
{
    readonly Dictionary<string, object> _entries;
    readonly IPrefsPersistence? _persistence;
    bool _dirty;

    public PrefsStore(IPrefsPersistence? persistence = null)
    {
        _persistence = persistence;
        _entries = persistence?.Load() ?? [];
    }

    public bool HasKey(string key) => _entries.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        _entries.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public int GetInt(string key, int defaultValue = 0) => _entries.TryGetValue(key, out var v) switch
    {
        true when v is long l && l is >= int.MinValue and <= int.MaxValue => (int)l,
        true when v is int i => i,
        _ => defaultValue,
    };

    public float GetFloat(string key, float defaultValue = 0f) => _entries.TryGetValue(key, out var v) switch
    {
        true when v is double d => (float)d,
        true when v is float f => f,
        true when v is long l => l,
        _ => defaultValue,
    };

    /// <summary>The stored value whatever its kind (a string, a long or a double), or null when there is none.</summary>
    public object? GetValue(string key) => _entries.GetValueOrDefault(key);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void DeleteKey(string key) => _dirty |= _entries.Remove(key);

    public void DeleteAll()
    {
        _dirty |= _entries.Count > 0;
        _entries.Clear();
    }

    /// <summary>Asks for the entries to reach disk with the end of this frame.</summary>
    public void Save() => _dirty = true;

    public IReadOnlyDictionary<string, object> Entries => _entries;

    void Set(string key, object value)
    {
        if (_entries.TryGetValue(key, out var old) && old.Equals(value))
            return;
        _entries[key] = value;
        _dirty = true;
    }

    /// <summary>Called by the runtime at the end of each frame: hands changed entries to the persistence.</summary>
    internal void EndFrame()
    {
        if (!_dirty)
            return;
        _dirty = false;
        _persistence?.Write(new Dictionary<string, object>(_entries));
    }

    internal void Shutdown()
    {
        EndFrame();
        _persistence?.Flush();
    }

    public override string ToString() => string.Join(", ", _entries.Select(e => e.Key + "=" + Convert.ToString(e.Value, CultureInfo.InvariantCulture)));
}

/// <summary>The preference storage of the running game.</summary>
public static class Prefs
{
    static PrefsStore Store => GameRuntime.Current?.Prefs ?? throw new InvalidOperationException("No game is running");

    public static bool HasKey(string key) => Store.HasKey(key);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static object? GetValue(string key) => Store.GetValue(key);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
}
