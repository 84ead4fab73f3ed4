using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>
/// One saved record: a JSON object kept as the engine preference text named <see cref="containerName"/>.
/// Storage receives the whole record whenever an important value changes.
/// </summary>
public class EnginePrefsContainer : RecordContainer
{
    /// <summary>Suffix of the entry that keeps an unreadable record's text, so that the next write does not lose it.</summary>
    public const string UnreadableSuffix = ".unreadable";

    readonly string containerName;

    public EnginePrefsContainer(string? containerName) : base(Read(containerName ?? "")) =>
        this.containerName = containerName ?? "";

    static OrderedDictionary<string, object> Read(string name)
    {
        var text = Prefs.GetString(name, "");
        if (text.Length == 0)
            return [];
        if (SerializationTools.TryParse<OrderedDictionary<string, object>>(text, out var map, logFailure: true))
            return map;
        Prefs.SetString(name + UnreadableSuffix, text);
        Log.Warning($"Prefs: the record '{name}' cannot be read; its text is kept under '{name}{UnreadableSuffix}' and it starts empty.");
        return [];
    }

    protected override void Write() => Prefs.SetString(containerName, SerializationTools.EncodeJSON(dictionary));
}
