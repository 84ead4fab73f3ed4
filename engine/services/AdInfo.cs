namespace Skyramp.Engine;

/// <summary>What the mediation tells about one ad impression. Revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitId, string NetworkName, string Placement, string AdFormat, double Revenue);
