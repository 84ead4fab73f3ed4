namespace Skyramp.Sdk;

/// <summary>
/// The preferences module of a game hosted by a web page, which keeps the records; its own operations act on the
/// root record "json-data". The page's answers name no container, so a resolve answer serves every container still
/// waiting for its record.
/// </summary>
public class PrefsWrapper : IPrefs, ISubscriber<PrefsPlatformEvent>
{
    public const string defaultContainerKey = "json-data";

    readonly IEventAggregator eventAggregator;
    readonly IWebHost host;
    readonly Dictionary<string, PrefsContainerWrapper> containers = [];

    public PrefsWrapper(IEventAggregator eventAggregator, IWebHost host)
    {
        this.eventAggregator = eventAggregator;
        this.host = host;
        eventAggregator.Subscribe(this);
        // The page takes a while to load the saves: ask at once rather than at the game's first read.
        _ = Root;
    }

    /// <summary>The container of the key, asked of the page on first use and kept for the life of the process.</summary>
    public IPrefsContainer this[string containerKey]
    {
        get
        {
            var key = containerKey ?? "";
            if (!containers.TryGetValue(key, out var container))
                containers[key] = container = new PrefsContainerWrapper(key, eventAggregator, host);
            return container;
        }
    }

    IPrefsContainer Root => this[defaultContainerKey];

    public void OnEvent(PrefsPlatformEvent eventToHandle)
    {
        switch (eventToHandle.eventSource, eventToHandle.eventType)
        {
            case (EventSource.ResolvePrefs, EventType.Success or EventType.Error):
                foreach (var container in containers.Values)
                    container.OnResolved(eventToHandle.eventType == EventType.Success);
                break;
            case (EventSource.WritePrefs, EventType.Success):
                break;
            case (EventSource.WritePrefs, EventType.Error):
                // Every write carries the whole record, so the next one makes up for this.
                eventAggregator.Publish(LoggerSharedEvent.CreateWarning(this, "The host page could not write the saves."));
                break;
            default:
                eventAggregator.Publish(LoggerSharedEvent.CreateWarning(this,
                    $"Ignored a saves answer ({eventToHandle.eventSource}, {eventToHandle.eventType})."));
                break;
        }
    }

    public bool GetBool(string key, bool defaultValue) => Root.GetBool(key, defaultValue);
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
