/*
 * Checks what AnalyticFacade sends for an event by reading back the analytics file in the
 * harness's data folder. Analytics is activated through beforeStart, so it is in place before the
 * game starts. The tests compare the raw parameter text and the exact log lines, so a change in
 * spacing, escaping or wording breaks them.
 */
using System.Text.Json;
using Skyramp.Engine;
using Skyramp.Game.Analytics;

namespace Skyramp.Tests.Game;

public class AnalyticFacadeTests
{
    /// <summary>
    /// Parses one JSON object per line and leaves out the activation entry, so that tests see just
    /// the events they reported, in order. Call it before the harness is disposed, which deletes
    /// the folder.
    /// </summary>
    static List<JsonElement> ProductLines(GameHarness game) =>
        File.ReadAllLines(Path.Combine(game.DataDir, "analytics.jsonl"))
            .Select(l => JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("service").GetString() == "product_analytics" && e.GetProperty("event").GetString() != "activate")
            .ToList();

    [Fact]
    public void ParametersWithoutANameOrValueAreDroppedAndARepeatedNameKeepsItsFirstValue()
    {
        using var game = new GameHarness(beforeStart: AnalyticsActivator.Activate);
        new AnalyticFacade().ReportEvent("career_level_start", [
            new AnalyticReportData("a", 1),
            new AnalyticReportData("", 2),
            new AnalyticReportData("b", null),
            new AnalyticReportData("a", 3),
        ]);

        var line = Assert.Single(ProductLines(game));
        // Of the four entries the empty name, the null value and the second "a" are dropped, which
        // leaves the first "a" with 1.
        Assert.Equal("""{"a":1}""", line.GetProperty("parameters").GetRawText());
        Assert.Equal(1, game.Logs.Count("Duplicate parameter name 'a' found for event 'career_level_start'. Using the first occurrence."));
        Assert.Equal(1, game.Logs.Count("<color=magenta>Event name: career_level_start\n Value: {\"a\":1}</color>"));
    }

    [Fact]
    public void EveryFormSendsOneCompactObjectWithNumbersAsNumbersAndTextsAsStrings()
    {
        using var game = new GameHarness(beforeStart: AnalyticsActivator.Activate);
        var facade = new AnalyticFacade();
        facade.ReportEvent("menu_open");
        // Five billion does not fit in an int, so this shows that a long arrives whole.
        facade.ReportEvent("coins", new AnalyticReportData("total", 5_000_000_000L));
        facade.ReportEvent("car", new AnalyticReportData("name", "Jeep \"Red\""));
        // The cast selects the array overload with a null array, which must send an empty object
        // and not throw.
        facade.ReportEvent("nothing", (AnalyticReportData[]?)null);
        facade.ReportEvent("unnamed", new AnalyticReportData(null!, 1));

        Assert.Equal(["{}", """{"total":5000000000}""", """{"name":"Jeep \u0022Red\u0022"}""", "{}", "{}"],
            ProductLines(game).Select(l => l.GetProperty("parameters").GetRawText()));
        // An event reported without parameters is logged without the "Value" part, though it still
        // sends {}.
        Assert.Equal(1, game.Logs.Count("<color=magenta>Event name: menu_open</color>"));
    }

    [Fact]
    public void TheApiKeyIsASettingThatReachesNoLogAndNoFile()
    {
        const string variable = "SKYRAMP_PRODUCT_ANALYTICS_KEY";
        const string key = "4f1e2d3c-aaaa-bbbb-cccc-0123456789ab";
        // Environment variables belong to the whole process, so the old value is put back in the
        // finally block; a null old value removes the variable again.
        var before = Environment.GetEnvironmentVariable(variable);
        Environment.SetEnvironmentVariable(variable, key);
        try
        {
            using var game = new GameHarness(beforeStart: AnalyticsActivator.Activate);
            Assert.True(OutsideServices.ProductAnalytics.IsActivated);
            new AnalyticFacade().ReportEvent("level", new AnalyticReportData("n", 1));
            OutsideServices.GameAnalytics.Initialize();

            var file = File.ReadAllText(Path.Combine(game.DataDir, "analytics.jsonl"));
            // Proves that the activation entry was written, without which the missing key would
            // show nothing.
            Assert.Contains("\"first_activation_as_update\":false", file);
            Assert.DoesNotContain(key, file);
            Assert.DoesNotContain(game.Logs.Lines, l => l.text.Contains(key));
        }
        finally
        {
            Environment.SetEnvironmentVariable(variable, before);
        }
    }
}
