/*
 * Pins how flight times are written as text and how a Counter adds up scaled game time and added
 * seconds.
 */
using Skyramp.Engine;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Tests.Game.Modes.Flight;

public class FlightTimerTests
{
    /// <summary>
    /// Hundredths that round up to 100 show as 00 with no carry into the seconds: 59.999 gives
    /// 00:59:00, while 17.994 gives 99.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:00")]
    [InlineData(65.25f, "01:05:25")]
    [InlineData(125.5f, "02:05:50")]
    [InlineData(59.999f, "00:59:00")]
    [InlineData(17.994f, "00:17:99")]
    public void TimesShowAsMinutesSecondsAndHundredths(float seconds, string shown) =>
        Assert.Equal(shown, CounterHelpers.GetTimeFormatFromFloat(seconds));

    [Fact]
    public void TheCounterCountsScaledTimeAndAStopZeroesItButKeepsTakingPenalties()
    {
        using var game = new GameHarness();
        var starter = game.Do(() => new SceneObject("Starter").AddComponent<Starter>());
        var counter = new Counter(starter);
        var seconds = new List<int>();
        counter.onEverySecond += seconds.Add;

        // Seconds added before the first Start are not handed back.
        counter.AddSeconds(5);
        Assert.Equal(0f, counter.Stop());
        game.Do(counter.Start);
        // Start reports second 1 at once.
        Assert.Equal([1], seconds);
        game.Seconds(1f);
        Time.TimeScale = 0.5f;
        game.Seconds(1f);
        Time.TimeScale = 1f;
        // One second at full scale and one at half give 1.5, and the added 3 make about 4.5. Added
        // seconds raise no event, so the list ends at 2.
        counter.AddSeconds(0);
        counter.AddSeconds(3);
        var time = counter.Stop();
        Assert.InRange(time, 4.45f, 4.55f);
        Assert.Equal([1, 2], seconds);

        // Stopped, it still takes added seconds, and a second stop hands back only those.
        counter.AddSeconds(2);
        Assert.Equal(2f, counter.Stop());
        game.Frames(10);
        Assert.Equal(0f, counter.Stop());
    }

    sealed class Starter : Component;
}
