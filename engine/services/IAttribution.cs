namespace Skyramp.Engine;

/// <summary>One ad-revenue report for the attribution service; made once per source and refilled for each impression.</summary>
public sealed class AdRevenueRecord(string source)
{
    public string Source { get; } = source;
    public double Revenue { get; private set; }
    public string Currency { get; private set; } = "USD";
    public string Network { get; set; } = "";
    public string AdUnit { get; set; } = "";
    public string Placement { get; set; } = "";

    public void SetRevenue(double revenue, string currency)
    {
        Revenue = revenue;
        Currency = currency;
    }
}

/// <summary>The attribution service: it takes ad-revenue reports.</summary>
public interface IAttribution
{
    void TrackAdRevenue(AdRevenueRecord record);
}
