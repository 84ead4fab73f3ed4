/*
 * Turns game events into JSON text and hands them to the product-analytics service. The overload
 * without parameters sends an empty object; the other two gather the usable pairs into a list,
 * which one shared path serialises, logs and sends. Nothing is kept between calls, and an event
 * still goes out, as {}, when its parameters were all dropped.
 */
using System.Text;
using System.Text.Json;
using Skyramp.Engine;

namespace Skyramp.Game.Analytics;

/// <summary>
/// Game events to product analytics: a name and its parameters as one compact JSON object, keys in the order
/// given. Parameters with no name or no value are dropped; a repeated name keeps its first value.
/// </summary>
public sealed class AnalyticFacade
{
    public void ReportEvent(string eventName)
    {
        Log.Info("<color=magenta>Event name: " + eventName + "</color>");
        Send(eventName, "{}");
    }

    public void ReportEvent(string eventName, AnalyticReportData analyticReportData)
    {
        var parameters = new List<KeyValuePair<string, object>>();
        if (Usable(analyticReportData))
            parameters.Add(new(analyticReportData.ParameterName!, analyticReportData.ActionValue!));
        LogAndSend(eventName, parameters);
    }

    public void ReportEvent(string eventName, AnalyticReportData[]? analyticReportData)
    {
        var parameters = new List<KeyValuePair<string, object>>();
        foreach (var entry in analyticReportData ?? [])
        {
            if (!Usable(entry))
                continue;
            // Comes after the usability test, so an entry without a value does not claim its name:
            // ("a", null) followed by ("a", 5) gives {"a":5}. The comparison is case-sensitive.
            if (parameters.Exists(p => p.Key == entry.ParameterName))
            {
                Log.Warning("Duplicate parameter name '" + entry.ParameterName + "' found for event '" + eventName
                    + "'. Using the first occurrence.");
                continue;
            }
            parameters.Add(new(entry.ParameterName!, entry.ActionValue!));
        }
        LogAndSend(eventName, parameters);
    }

    /// <summary>
    /// A default entry has a null name and fails here; an empty text as value passes, since only
    /// null is refused.
    /// </summary>
    static bool Usable(AnalyticReportData data) => !string.IsNullOrEmpty(data.ParameterName) && data.ActionValue != null;

    static void LogAndSend(string eventName, List<KeyValuePair<string, object>> parameters)
    {
        var json = ToJson(parameters);
        Log.Info("<color=magenta>Event name: " + eventName + "\n Value: " + json + "</color>");
        Send(eventName, json);
    }

    static string ToJson(List<KeyValuePair<string, object>> parameters)
    {
        var buffer = new MemoryStream();
        // The writer holds output back until it is flushed, which leaving this block does; reading
        // the buffer earlier could give cut-off text.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (name, value) in parameters)
            {
                // Whole numbers stay JSON numbers and the rest becomes text, so 3 and "3" arrive
                // as different types.
                switch (value)
                {
                    case int i:
                        json.WriteNumber(name, i);
                        break;
                    case long l:
                        json.WriteNumber(name, l);
                        break;
                    default:
                        json.WriteString(name, value.ToString());
                        break;
                }
            }
            json.WriteEndObject();
        }
        // GetBuffer returns the whole backing array, spare capacity included, so the stream's
        // length must bound the decoding.
        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    static void Send(string eventName, string json) => OutsideServices.ProductAnalytics.ReportEvent(eventName, json);
}
