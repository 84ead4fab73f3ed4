/*
 * Drives EventDispatcher and the persistent scene objects behind it by running frames by hand.
 * Delays, late-update and GUI listeners advance with game.Frames, so each count below follows from
 * the number of frames run. The last test destroys the proxy object and expects KorvaSDK to stop
 * answering.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

public class DispatcherTests
{
    [Fact]
    public void DelayedActionsWaitRealTimeAndAStoppedOneNeverRuns()
    {
        using var game = new SdkHarness();
        var dispatcher = new EventDispatcher();
        var fired = new List<string>();
        // With the scale at zero, scaled time stands still, so the delay can end only if it is
        // measured in unscaled time.
        Time.TimeScale = 0f;
        dispatcher.StartWithDelay(() => fired.Add("kept"), 0.5f);
        var stopped = dispatcher.StartWithDelay(() => fired.Add("stopped"), 0.5f);
        // Ten frames are still short of half a second, so the second action is stopped while
        // pending; thirty more carry the first one past its delay.
        game.Frames(10);
        dispatcher.StopCoroutine(stopped);
        Assert.Empty(fired);

        game.Frames(30);
        Assert.Equal(["kept"], fired);
    }

    [Fact]
    public void TheProxySurvivesSceneLoadsAndListenersRunOncePerAdd()
    {
        using var game = new SdkHarness();
        var dispatcher = new EventDispatcher();
        var late = 0;
        var gui = 0;
        void OnLate() => late++;
        dispatcher.AddLateUpdateListener(OnLate);
        dispatcher.AddLateUpdateListener(OnLate);
        dispatcher.AddOnGUIListener(() => gui++);

        game.Runtime.LoadScene("Second");
        game.Frames(2);
        Assert.Equal("Second", game.Runtime.ActiveScene!.Name);
        // Two adds of the same method over two frames give 2 × 2 = 4 calls.
        Assert.Equal(4, late);
        Assert.Equal(2, gui);

        // One removal takes away one add, so the next frame brings 4 to 5 and the second removal
        // holds it there.
        dispatcher.RemoveLateUpdateListener(OnLate);
        game.Frames();
        Assert.Equal(5, late);
        dispatcher.RemoveLateUpdateListener(OnLate);
        game.Frames();
        Assert.Equal(5, late);
        Assert.Contains(game.Runtime.PersistentScene.Roots, o => o.Name == "CallbackProxy");
        Assert.Contains(game.Runtime.PersistentScene.Roots, o => o.Name == "JSCallbacks");
    }

    [Fact]
    public void TheRootForgetsItselfWhenItsProxyIsDestroyed()
    {
        using var game = new SdkHarness();
        var proxy = game.Runtime.PersistentScene.Roots.First(o => o.Name == "CallbackProxy");
        proxy.Destroy();
        game.Frames();
        Assert.Contains("KorvaSDK: OnDestroy.", game.Logs.Texts);
        Assert.Throws<InvalidOperationException>(() => KorvaSDK.Ads);
    }
}
