using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Skyramp.Engine;

/// <summary>
/// The preference file's text: one JSON object, entry name to value. Integers are written without a point and
/// floats always with one (or an exponent), so that each reads back as the kind it was. Numbers never go through the
/// user's culture: under a comma-decimal culture 1.5 must still be written and read as 1.5.
/// </summary>
public static class PrefsJson
{
    static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public static byte[] Serialize(IReadOnlyDictionary<string, object> entries)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                writer.WritePropertyName(key);
                WriteValue(writer, value);
            }
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case string s:
                writer.WriteStringValue(s);
                break;
            case long or int:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case double or float:
                WriteFloat(writer, Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    static void WriteFloat(Utf8JsonWriter writer, double d)
    {
        // JSON has no NaN or infinity: they are kept as their names and read back as strings.
        if (!double.IsFinite(d))
        {
            writer.WriteStringValue(d.ToString(CultureInfo.InvariantCulture));
            return;
        }
        var text = d.ToString("R", CultureInfo.InvariantCulture);
        if (text.AsSpan().IndexOfAny('.', 'E', 'e') < 0)
            text += ".0";
        writer.WriteRawValue(text);
    }

    /// <summary>
    /// Reads a file's bytes. Returns null and a reason when they are not one JSON object (truncated, garbage, empty,
    /// not UTF-8). Values that are neither strings nor numbers cannot be kept: they are left out and their names go
    /// to <paramref name="skipped"/>.
    /// </summary>
    public static Dictionary<string, object>? Parse(ReadOnlyMemory<byte> bytes, out string? problem, List<string>? skipped = null)
    {
        var bom = Encoding.UTF8.Preamble;
        if (bytes.Span.StartsWith(bom))
            bytes = bytes[bom.Length..];
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "not a JSON object";
                return null;
            }
            var entries = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (ReadValue(property.Value) is { } value)
                    entries[property.Name] = value;
                else
                    skipped?.Add(property.Name);
            }
            problem = null;
            return entries;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Texts are only decoded as they are read: bytes that are not UTF-8 surface here, not in the parse.
            problem = e.Message;
            return null;
        }
    }

    static object? ReadValue(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                return value.GetString();
            case JsonValueKind.Number:
                var raw = value.GetRawText();
                if (raw.AsSpan().IndexOfAny('.', 'E', 'e') < 0 && value.TryGetInt64(out var l))
                    return l;
                // A number beyond the range of a double is no value of ours: left out like any other.
                return value.TryGetDouble(out var d) && double.IsFinite(d) ? d : null;
            default:
                return null;
        }
    }
}
