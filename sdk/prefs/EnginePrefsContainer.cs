using System.Globalization;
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
        switch (Prefs.GetValue(name))
        {
            case null:
            case "":
                return [];
            case string text:
                if (SerializationTools.TryParse<OrderedDictionary<string, object>>(text, out var map, logFailure: true))
                    return map;
                KeepUnreadable(name, text, "cannot be read");
                return [];
            case var other:
                KeepUnreadable(name, Convert.ToString(other, CultureInfo.InvariantCulture) ?? "", "is no text");
                return [];
        }
    }

    /// <summary>
    /// The first write would replace the record, so its text goes under a key of its own first: "NAME.unreadable",
    /// then "NAME.unreadable-2" and on, so that a record kept by an earlier run is never overwritten.
    /// </summary>
    static void KeepUnreadable(string name, string text, string problem)
    {
        var key = name + UnreadableSuffix;
        for (var n = 2; Prefs.HasKey(key); n++)
        {
            if (Prefs.GetValue(key) is string kept && kept == text)
            {
                Log.Warning($"Prefs: the record '{name}' {problem}; it starts empty, and its text is already kept under '{key}'.");
                return;
            }
            key = $"{name}{UnreadableSuffix}-{n}";
        }
        Prefs.SetString(key, text);
        Log.Warning($"Prefs: the record '{name}' {problem}; its text is kept under '{key}' and it starts empty.");
    }

    protected override void Write() => Prefs.SetString(containerName, SerializationTools.EncodeJSON(dictionary));
}
