using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Skyramp.Engine;

namespace Skyramp.Sdk;

/// <summary>The text conversions of the saved record: Base64 of UTF-8 bytes, and compact JSON.</summary>
public static class SerializationTools
{
    /// <summary>The serializer's defaults, except that the record's values are read and written as the record form needs.</summary>
    internal static readonly JsonSerializerOptions RecordOptions = new()
    {
        Converters = { new RecordValueConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    internal static readonly JsonSerializerOptions PlainOptions = new() { IncludeFields = true };

    public static string EncodeBase64(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            Log.Error("EncodeBase64: Input string is null or empty.");
            return "";
        }
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(input));
    }

    /// <summary>The UTF-8 text of the decoded bytes; a text that is not Base64 logs an error and gives nothing.</summary>
    public static string? DecodeBase64(string base64)
    {
        var bytes = new byte[base64.Length];
        if (!Convert.TryFromBase64String(base64, bytes, out var length))
        {
            Log.Error("DecodeBase64: Input string is not valid Base64.");
            return null;
        }
        return Encoding.UTF8.GetString(bytes, 0, length);
    }

    /// <summary>
    /// Builds the serializer's converters for the record on a worker thread as the game starts, so that the first
    /// save, often made inside a scene load, does not spend tens of milliseconds on them.
    /// </summary>
    public static void PrepareAhead() => Task.Run(() =>
    {
        var record = new OrderedDictionary<string, object> { ["b"] = true, ["i"] = 1, ["f"] = 0.5f, ["s"] = "s" };
        JsonSerializer.Deserialize<OrderedDictionary<string, object>>(JsonSerializer.Serialize(record, RecordOptions), RecordOptions);
        JsonSerializer.Deserialize<string[]>(JsonSerializer.Serialize(new[] { "s" }, PlainOptions), PlainOptions);
    });

    public static string EncodeJSON<T>(T input) => JsonSerializer.Serialize(input, OptionsFor<T>());

    /// <summary>The parsed value; for an invalid text an empty map, an empty text array or the type's default.</summary>
    public static T DecodeJSON<T>(string? json)
    {
        if (TryParse<T>(json, out var value, logFailure: true))
            return value;
        if (typeof(T) == typeof(OrderedDictionary<string, object>))
            return (T)(object)new OrderedDictionary<string, object>();
        if (typeof(T) == typeof(string[]))
            return (T)(object)Array.Empty<string>();
        return default!;
    }

    public static bool IsValidJSON<T>(string? json) => TryParse<T>(json, out _, logFailure: true);

    public static bool IsDefault<T>(T value) => EqualityComparer<T>.Default.Equals(value, default!);

    /// <summary>With <paramref name="rejectDefault"/>, a text that parses to the type's default (such as null) counts as invalid.</summary>
    internal static bool TryParse<T>(string? json, out T value, bool logFailure, bool rejectDefault = true)
    {
        value = default!;
        if (string.IsNullOrEmpty(json))
            return false;
        try
        {
            value = JsonSerializer.Deserialize<T>(json, OptionsFor<T>())!;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            if (logFailure)
                Log.Info("IsValidJSON catched an exception: " + e.Message + " fallback for default.");
            return false;
        }
        return rejectDefault ? !IsDefault(value) : value is not null;
    }

    static JsonSerializerOptions OptionsFor<T>() =>
        typeof(T) == typeof(OrderedDictionary<string, object>) ? RecordOptions : PlainOptions;
}
