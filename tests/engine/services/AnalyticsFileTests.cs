/*
 * Checks the analytics log, a file with one JSON object on each line. The first two tests go
 * through OutsideServices inside a GameHarness, which provides the data folder and captured log
 * lines; the last opens AnalyticsFile directly on a temporary folder. Between them they cover the
 * shape of a line, the events that are dropped, and the size limit.
 */
using System.Text.Json;
using Skyramp.Engine;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Engine.Services;

public class AnalyticsFileTests
{
    [Fact]
    public void EveryServiceAppendsOneJsonObjectALineToTheDataFolder()
    {
        using var game = new GameHarness();
        OutsideServices.ProductAnalytics.Activate(new ProductAnalyticsConfig(ServiceKeys.Placeholder));
        OutsideServices.ProductAnalytics.ReportEvent("level_start", """{"level":3,"name":"a \"b\""}""");
        OutsideServices.AppAnalytics.LogEvent("ad_impression", new AnalyticsParameter("value", 0.5), new AnalyticsParameter("n", 2L));
        var record = new AdRevenueRecord("local") { Network = "net" };
        record.SetRevenue(0, "USD");
        OutsideServices.Attribution.TrackAdRevenue(record);
        OutsideServices.GameAnalytics.Initialize();

        // The game is still running here, so lines must reach the disk as they are appended, not
        // at shutdown.
        var lines = File.ReadAllLines(Path.Combine(game.DataDir, "analytics.jsonl"));
        var parsed = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // Five lines come from five calls: Activate and Initialize each write one of their own,
        // which is why product_analytics appears twice.
        Assert.Equal(["product_analytics", "product_analytics", "app_analytics", "attribution", "game_analytics"],
            parsed.Select(p => p.GetProperty("service").GetString()));
        Assert.All(parsed, p => Assert.Equal(JsonValueKind.Object, p.GetProperty("parameters").ValueKind));
        Assert.Equal("a \"b\"", parsed[1].GetProperty("parameters").GetProperty("name").GetString());
        Assert.Equal(0.5, parsed[2].GetProperty("parameters").GetProperty("value").GetDouble());
        Assert.Equal("net", parsed[3].GetProperty("parameters").GetProperty("network").GetString());
    }

    [Fact]
    public void ProductEventsBeforeActivationOrWithBrokenParametersAreDroppedWithAWarning()
    {
        using var game = new GameHarness();
        // Starting the game may log warnings too, so only the increase is compared.
        var startWarnings = game.Logs.Lines.Count(l => l.level == LogLevel.Warning);
        OutsideServices.ProductAnalytics.ReportEvent("early", "{}");
        OutsideServices.ProductAnalytics.Activate(new ProductAnalyticsConfig(ServiceKeys.Placeholder));
        OutsideServices.ProductAnalytics.ReportEvent("broken", "{\"a\":");
        // Valid JSON, but an array; parameters must be an object, so it is dropped like the
        // truncated text before it.
        OutsideServices.ProductAnalytics.ReportEvent("array", "[1]");

        Assert.DoesNotContain(OutsideServices.AnalyticsFile.Recent,
            l => l.Contains("early") || l.Contains("broken") || l.Contains("array"));
        Assert.Equal(startWarnings + 3, game.Logs.Lines.Count(l => l.level == LogLevel.Warning));
    }

    [Fact]
    public void AFileLeftAtItsBoundStartsAfresh()
    {
        var dir = Directory.CreateTempSubdirectory("skyramp-analytics-").FullName;
        try
        {
            var path = Path.Combine(dir, "analytics.jsonl");
            // One byte per character puts the file exactly at MaxBytes, the point at which it must
            // be replaced instead of extended.
            File.WriteAllText(path, new string('x', (int)AnalyticsFile.MaxBytes));
            // The block closes the file before it is read back and its folder deleted.
            using (var file = new AnalyticsFile(path))
                file.Append("s", "e", _ => { });
            Assert.Equal(["""{"service":"s","event":"e","parameters":{}}"""], File.ReadAllLines(path));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
