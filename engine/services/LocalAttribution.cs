/*
 * Copies each ad-revenue record field by field, under fixed JSON names, into the analytics file.
 */
namespace Skyramp.Engine;

/// <summary>Attribution into analytics.jsonl: one "ad_revenue" line per report.</summary>
public sealed class LocalAttribution(AnalyticsFile file) : IAttribution
{
    public const string ServiceName = "attribution";

    public void TrackAdRevenue(AdRevenueRecord record) => file.Append(ServiceName, "ad_revenue", json =>
    {
        json.WriteString("source", record.Source);
        // NaN or infinity cannot be a JSON number, so such revenue is written as 0 and the rest of
        // the report is kept.
        json.WriteNumber("revenue", double.IsFinite(record.Revenue) ? record.Revenue : 0);
        json.WriteString("currency", record.Currency);
        json.WriteString("network", record.Network);
        json.WriteString("ad_unit", record.AdUnit);
        json.WriteString("placement", record.Placement);
    });
}
