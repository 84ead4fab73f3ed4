/*
 * Calls the JSCallbacks component the way a hosting page would and checks what it publishes on the
 * SDK's event bus. Each Catch is subscribed before the calls and keeps the events of one type in
 * arrival order, while pause answers are checked through Time.Suspended.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class WebBridgeTests
{
    sealed class Catch<T> : ISubscriber<T>
    {
        public readonly List<T> Got = [];

        public void OnEvent(T eventToHandle) => Got.Add(eventToHandle);
    }

    /// <summary>
    /// The object is looked up by name among the persistent scene's roots, so renaming it makes
    /// First throw here.
    /// </summary>
    static JSCallbacks Bridge(SdkHarness game) =>
        game.Runtime.PersistentScene.Roots.First(o => o.Name == "JSCallbacks").GetComponent<JSCallbacks>()!;

    [Fact]
    public void PageAnswersBecomeBusRecordsAndUnknownValuesAreRejected()
    {
        using var game = new SdkHarness();
        var bridge = Bridge(game);
        var ads = new Catch<AdsPlatformEvent>();
        var scores = new Catch<ScorePlatformEvent>();
        var tables = new Catch<ScoreTablePlatformEvent>();
        KorvaSDK.EventBus!.Subscribe(ads);
        KorvaSDK.EventBus!.Subscribe(scores);
        KorvaSDK.EventBus!.Subscribe(tables);

        bridge.OnWebDocumentPause("True");
        Assert.True(Time.Suspended);
        bridge.OnWebDocumentPause("False");
        Assert.False(Time.Suspended);
        // The words are matched with their case: "True" is accepted above and "true" is rejected
        // with the value quoted in the message.
        var wrong = Assert.Throws<ArgumentException>(() => bridge.OnWebDocumentPause("true"));
        Assert.Equal("OnWebDocumentPause received unknown eventValue: true.", wrong.Message);
        Assert.Throws<ArgumentException>(() => bridge.OnRewardedEvent("Done"));

        bridge.OnRewardedEvent("Success");
        // The word and the number arrive as two calls but give one record: Success with an empty
        // text and the value 17.
        bridge.ScorePlatformEvent("Success");
        bridge.ScorePlatformEvent(17);
        // Text other than "Error" counts as the table itself here: "[]" gives a Success record
        // that carries the text as its EventValue.
        bridge.ScoreTablePlatformEvent("[]");
        bridge.ScoreTablePlatformEvent("Error");

        Assert.Equal([AdsPlatformEvent.rewardedSuccess], ads.Got);
        Assert.Equal([new ScorePlatformEvent(EventType.Success, "", 17)], scores.Got);
        Assert.Equal([EventType.Success, EventType.Error], tables.Got.Select(t => t.EventType));
        Assert.Equal("[]", tables.Got[0].EventValue);
    }
}
