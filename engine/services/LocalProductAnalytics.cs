/*
 * Takes events only after one successful activation, then parses their parameter text and copies
 * the members of the object into the analytics file. Text that is not a JSON object is logged and
 * its event dropped.
 */
using System.Text.Json;

namespace Skyramp.Engine;

/// <summary>Product analytics into analytics.jsonl; the parameters object is stored as the game sent it.</summary>
public sealed class LocalProductAnalytics(AnalyticsFile file) : IProductAnalytics
{
    public const string ServiceName = "product_analytics";

    public bool IsActivated { get; private set; }

    public void Activate(ProductAnalyticsConfig config)
    {
        if (IsActivated)
            return;
        // Returning before the flag is set leaves the service inactive, so a later call with a key
        // can still activate it.
        if (string.IsNullOrEmpty(config.ApiKey))
        {
            Log.Error("Product analytics cannot start without an API key");
            return;
        }
        IsActivated = true;
        var asUpdate = config.HandleFirstActivationAsUpdate;
        file.Append(ServiceName, "activate", json => json.WriteBoolean("first_activation_as_update", asUpdate));
    }

    public void ReportEvent(string eventName, string jsonParameters)
    {
        if (!IsActivated)
        {
            Log.Warning($"Product analytics is not activated; event '{eventName}' dropped");
            return;
        }
        JsonElement parameters;
        try
        {
            using var document = JsonDocument.Parse(jsonParameters);
            // The clone outlives the document, which is disposed on leaving this block; reading
            // the bare root element after that would throw.
            parameters = document.RootElement.Clone();
        }
        catch (JsonException)
        {
            Log.Warning($"Event '{eventName}' has parameters that are not JSON; dropped");
            return;
        }
        // Valid JSON such as [1] or null gets through the parser, but EnumerateObject below would
        // throw on it.
        if (parameters.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"Event '{eventName}' has parameters that are not a JSON object; dropped");
            return;
        }
        file.Append(ServiceName, eventName, json =>
        {
            foreach (var member in parameters.EnumerateObject())
                member.WriteTo(json);
        });
    }
}
