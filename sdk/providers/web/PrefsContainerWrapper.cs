namespace Skyramp.Sdk;

/// <summary>
/// One saved record kept by the hosting page. Until the page has answered the read, getters give what was set in
/// this run (else defaults) and writes are held back, so that a near-empty record never replaces the saves the page
/// is still loading; once loaded, values set meanwhile lie over the loaded ones and one write sends the result.
/// </summary>
public class PrefsContainerWrapper : RecordContainer
{
    /// <summary>Suffix of the record that keeps an unreadable record's text, so that the next write does not lose it.</summary>
    public const string UnreadableSuffix = ".unreadable";

    readonly string containerName;
    readonly IEventAggregator eventAggregator;
    readonly IWebHost host;
    bool waiting = true;
    bool writeHeld;

    public PrefsContainerWrapper(string containerName, IEventAggregator eventAggregator, IWebHost host) : base([])
    {
        this.containerName = containerName;
        this.eventAggregator = eventAggregator;
        this.host = host;
        host.ResolveSaves(containerName);
    }

    /// <summary>The page's answer to the read; an answer after the first changes nothing.</summary>
    internal void OnResolved(bool success)
    {
        if (!waiting)
            return;
        waiting = false;
        if (success)
            Merge(host.ReadSaves(containerName));
        else
            Warn($"The host page could not read the saves of '{containerName}'; they start from this run's values.");
        if (writeHeld)
            Write();
    }

    void Merge(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        if (!SerializationTools.TryParse<OrderedDictionary<string, object>>(text, out var loaded, logFailure: true))
        {
            host.WriteSaves(containerName + UnreadableSuffix, text);
            Warn($"The saves of '{containerName}' cannot be read; their text is kept under '{containerName}{UnreadableSuffix}'.");
            return;
        }
        foreach (var (key, value) in dictionary)
            loaded[key] = value;
        dictionary = loaded;
    }

    protected override void Write()
    {
        if (waiting)
        {
            writeHeld = true;
            return;
        }
        writeHeld = false;
        host.WriteSaves(containerName, SerializationTools.EncodeJSON(dictionary));
    }

    void Warn(string message) => eventAggregator.Publish(LoggerSharedEvent.CreateWarning(this, message));
}
