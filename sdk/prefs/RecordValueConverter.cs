using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skyramp.Sdk;

/// <summary>
/// The values of the saved record. Reading: integers become longs, other numbers doubles, true and false bools,
/// strings texts; anything else (arrays, objects, null, a number beyond the range of a double) is kept as written, so
/// keys unknown to the game survive a write and a value the game cannot read is read as the default.
/// Writing: floats in their shortest round-trip form with a fractional digit ("1.0", "12.5", "1E-07"), whatever the culture.
/// </summary>
sealed class RecordValueConverter : JsonConverter<object>
{
    // A null must come here too: a null left in the record would be a value no read or comparison expects.
    public override bool HandleNull => true;

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.True:
                return true;
            case JsonTokenType.False:
                return false;
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.Number:
                var span = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan.ToArray();
                var integral = span.AsSpan().IndexOfAny(".eE"u8) < 0;
                if (integral && reader.TryGetInt64(out var l))
                    return l;
                if (!integral && reader.TryGetDouble(out var d) && double.IsFinite(d))
                    return d;
                // A whole number beyond 64 bits, or any beyond a double, is no value of the game's: it is kept digit for digit.
                goto default;
            default:
                using (var document = JsonDocument.ParseValue(ref reader))
                    return document.RootElement.Clone();
        }
    }

    public override void Write(Utf8JsonWriter writer, object? value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case float f:
                writer.WriteRawValue(FormatFloat(f));
                break;
            case double d:
                writer.WriteRawValue(FormatDouble(d));
                break;
            case bool b:
                writer.WriteBooleanValue(b);
                break;
            case int i:
                writer.WriteNumberValue(i);
                break;
            case long l:
                writer.WriteNumberValue(l);
                break;
            case string s:
                writer.WriteStringValue(s);
                break;
            case JsonElement e:
                e.WriteTo(writer);
                break;
            default:
                JsonSerializer.Serialize(writer, value, value.GetType(), SerializationTools.PlainOptions);
                break;
        }
    }

    internal static string FormatFloat(float value) => WithFraction(value.ToString("R", CultureInfo.InvariantCulture));

    static string FormatDouble(double value) => WithFraction(value.ToString("R", CultureInfo.InvariantCulture));

    // Non-finite values never get here: the store refuses them, since JSON has no form for them.
    static string WithFraction(string text) => text.Contains('.') || text.Contains('E') ? text : text + ".0";
}
