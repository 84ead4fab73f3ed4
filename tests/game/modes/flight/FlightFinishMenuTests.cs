/*
 * Checks what the end of a flight pays, records and shows by opening the game's menu templates in
 * a harness scene, with no flying. Each test builds its own Menus, whose scene callback creates
 * the canvas and binds ads, scene loader and transition data, while a Grabber passes out the
 * container. Open instantiates a menu through that container and initializes it with a flight time
 * in seconds. The asserts then read the menu's fields and the save, which keeps the best time in
 * milliseconds.
 */
using Skyramp.Content;
using Skyramp.Content.Flight;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Menu;
using Skyramp.Game.Modes.Flight;

namespace Skyramp.Tests.Game.Modes.Flight;

public class FlightFinishMenuTests
{
    /// <summary>The game's three finish menus on a canvas, over ads that pay when told to.</summary>
    sealed class Menus : IDisposable
    {
        public readonly GameHarness Game;
        public readonly TestAds Ads = new();
        /// <summary>
        /// Filled by the scene callback and by the Grabber, so Open works only once the scene has
        /// been built.
        /// </summary>
        RectTransform _canvas = null!;
        Container _container = null!;

        public Menus()
        {
            Game = new GameHarness(scenes:
            [
                new SceneDefinition("Flight", _ =>
                {
                    UiStrings.Install();
                    _canvas = Canvas.Create("Canvas", 1280, 720).Rect;
                    var context = new SceneObject("Context");
                    context.AddComponent(new InstancedObjectInstaller<AdsManager> { _refObject = Ads });
                    context.AddComponent(new InstancedObjectInstaller<SceneLoader> { _refObject = new SceneLoader(null, Ads) });
                    context.AddComponent(new InstancedObjectInstaller<SceneTransitionData> { _refObject = new SceneTransitionData() });
                    new SceneObject("Grabber").AddComponent(new Grabber(c => _container = c));
                }),
            ]);
            Game.Frames(1);
        }

        /// <summary>
        /// Comes from the project container, so menus opened one after another in a test share one
        /// balance and one best time.
        /// </summary>
        public SaveLoadManager Save => Game.Runtime.ProjectContainer.Resolve<SaveLoadManager>();

        public T Open<T>(Template template, float time) where T : FlightFinishMenu
        {
            var menu = Game.Do(() => _container.InstantiateTemplate<T>(template, parent: _canvas.Transform));
            Game.Do(() => menu.Initialize(time, _canvas.Transform));
            return menu;
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Injection hands Construct the container, and the delegate carries it out of the scene to the
    /// test.
    /// </summary>
    sealed class Grabber(Action<Container> grab) : Component
    {
        public void Construct(Container container) => grab(container);
    }

    [Fact]
    public void AFinishPaysOnceMoreForItsOwnRewardedAdOnlyAndOnlyOnce()
    {
        using var menus = new Menus();
        var menu = menus.Open<FlightDefaultFinishMenu>(FlightMenus.Default, 21f);
        Assert.Equal(200, menus.Save.GetCurrentMoney());
        Assert.True(menu.IsRecord);
        Assert.Equal(21000f, menus.Save.betterTimeOnFlight, 1);

        // An ad with another id leaves the 200 alone. The menu's own id adds 200, and its second
        // payment is ignored, or the balance would reach 600.
        menus.Ads.Pay("menuAddMoney");
        Assert.Equal(200, menus.Save.GetCurrentMoney());
        menus.Ads.Pay(FlightDefaultFinishMenu.REWARD_X2_ID);
        menus.Ads.Pay(FlightDefaultFinishMenu.REWARD_X2_ID);
        Assert.Equal(400, menus.Save.GetCurrentMoney());
        Assert.Equal("400", menu._moneyAmountText.Value);
        Assert.False(menu._rewardButton.SceneObject.ActiveSelf);
        Assert.True(menu._receivedRewardButton.ActiveSelf);

        // A slower flight is no record and leaves the best time alone.
        var slower = menus.Open<FlightDefaultFinishMenu>(FlightMenus.Default, 22f);
        Assert.False(slower.IsRecord);
        Assert.Equal("00:21:00", slower._betterTimeText.Value);
        Assert.Equal(21000f, menus.Save.betterTimeOnFlight, 1);
    }

    [Theory]
    [InlineData(18f, true)]
    [InlineData(18.01f, false)]
    public void ANewBestOfAtMost18SecondsTakesTheHookAndOpensTheBowlingPopup(float time, bool takes)
    {
        using var menus = new Menus();
        var menu = menus.Open<FlightFinishMenuWithHook>(FlightMenus.WithHook, time);
        // The record animation needs game time to finish before the outcome is read. When the hook
        // is taken the popup is found and the try-again button is inactive; otherwise it is the
        // other way round.
        menus.Game.Seconds(10f);
        Assert.True(menu.RecordAnimationDone);
        Assert.Equal(takes, menus.Save.IsFlightHookRewardTaken());
        Assert.Equal(takes, Scenes.FindComponent<TransitionOnScenePopUp>() != null);
        Assert.Equal(!takes, menu._tryAgainButton.SceneObject.ActiveInHierarchy == true);
    }

    [Fact]
    public void TheLoseMenuShowsTheTimesAndPaysNothing()
    {
        using var menus = new Menus();
        // Stores 20 s, read back below as 20000. The lost flight of 7.5 s is shorter, so the
        // unchanged value shows that even a faster time is not recorded on a loss.
        menus.Save.TrySaveBetterTimeOnRingLevel(20f);
        var menu = menus.Open<FlightLoseFinishMenu>(FlightMenus.Lose, 7.5f);
        Assert.Equal("00:07:50", menu._currentTimeText.Value);
        Assert.Equal("00:20:00", menu._betterTimeText.Value);
        Assert.Equal(0, menus.Save.GetCurrentMoney());
        Assert.Equal(20000f, menus.Save.betterTimeOnFlight, 1);
    }
}
