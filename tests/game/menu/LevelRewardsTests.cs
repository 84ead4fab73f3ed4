/*
 * Exercises the rewards block of the finish banner: paying on opening, doubling through a rewarded
 * ad, the title's visibility, the entrance of a reward view and the layout at several screen
 * sizes. Banner builds the real banner in a harness scene, with TestAds in place of the ad
 * service, and ScopeGrab hands out the scene's container so that rewards can be bound afterwards.
 * A test calls Bind first and Open second, because the coins are paid while the banner opens.
 * Results are read from the saved money, the texts in Shown and the state of Parts.
 */
using System.Numerics;
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Menu;

namespace Skyramp.Tests.Game.Menu;

public class LevelRewardsTests
{
    /// <summary>The game's finish banner over a scope with the test ads and, when given, the level's rewards bound late.</summary>
    sealed class Banner : IDisposable
    {
        public readonly GameHarness Game;
        public readonly TestAds Ads = new();
        public FinishBanner.Parts Parts = null!;
        /// <summary>
        /// Set by ScopeGrab when the container is injected into it, so Bind can work only after the
        /// scene has been built.
        /// </summary>
        Container _scope = null!;

        public Banner(HookConfig? hooks = null)
        {
            Game = new GameHarness(scenes: [new SceneDefinition("Level", _ =>
            {
                UiStrings.Install();
                var canvas = Canvas.Create("Canvas", 1280, 720);
                Parts = FinishBanner.Build(canvas.Rect, hooks ?? new HookConfig { data = [] });
                var context = new SceneObject("Context");
                context.AddComponent(new InstancedObjectInstaller<AdsManager> { _refObject = Ads });
                context.AddComponent(new ScopeGrab(c => _scope = c));
            })]);
            // Parts and _scope are filled by callbacks of the scene; the frame is run here so that
            // a test can use both straight away.
            Game.Frames(1);
        }

        public SaveLoadManager Save => Game.Runtime.ProjectContainer.Resolve<SaveLoadManager>();

        /// <summary>
        /// Has to come before Open. A test that never calls it leaves IRewardsData unbound, which
        /// is the case of a level without rewards.
        /// </summary>
        public void Bind(params RewardData[] rewards) => _scope.Bind<IRewardsData>().FromInstance(new DefaultRewardsData(rewards));

        public void Open()
        {
            Parts.Root.SetActive(true);
            Game.Frames(2);
        }

        /// <summary>
        /// Reads the coin texts from the views under the rewards block, so it shows what the player
        /// sees and not what was bound.
        /// </summary>
        public string[] Shown => [.. Parts.Rewards.SceneObject.GetComponentsInChildren<MoneyRewardUI>().Select(v => v._moneyTxt.Value)];

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Receives the scope's container through Construct and passes it to the callback, which gives
    /// the test a way into a scope it did not create.
    /// </summary>
    sealed class ScopeGrab(Action<Container> grab) : Component
    {
        public void Construct(Container container) => grab(container);
    }

    [Fact]
    public void TheBlockPaysOnOpeningAndDoublesOnceForItsOwnAdWhateverIsClickedOrPaidAgain()
    {
        using var banner = new Banner();
        banner.Bind(new RewardData(RewardTypes.Money, "100"));
        Assert.Equal(0, banner.Save.GetCurrentMoney());
        banner.Open();
        Assert.Equal(100, banner.Save.GetCurrentMoney());
        Assert.Equal(["100"], banner.Shown);
        Assert.True(banner.Parts.Twice.Interactable);

        banner.Parts.Twice.Click();
        // The click only asks for the ad. The coins stay at 100 until TestAds reports the payment,
        // and a payment for another placement must not count.
        Assert.Equal([AdPlacements.TwiceReward], banner.Ads.RewardedAskedFor);
        banner.Ads.Pay(AdPlacements.SkipCar);
        Assert.Equal(100, banner.Save.GetCurrentMoney());
        banner.Ads.Pay(AdPlacements.TwiceReward);
        banner.Game.Frames(1);
        Assert.Equal(200, banner.Save.GetCurrentMoney());
        Assert.Equal(["200"], banner.Shown);
        Assert.Equal(RewardStates.AppliedTwice, banner.Parts.Rewards.State);
        Assert.False(banner.Parts.Twice.Interactable);
        Assert.Equal("Doubled!", banner.Parts.Twice.GetComponentInChildren<Text>()!.Value);

        // A second payment, a click on the spent button, and the banner shown again all leave the coins alone.
        banner.Ads.Pay(AdPlacements.TwiceReward);
        banner.Parts.Rewards.ApplyTwiceBtn();
        banner.Parts.Root.SetActive(false);
        banner.Open();
        banner.Ads.Pay(AdPlacements.TwiceReward);
        Assert.Equal(200, banner.Save.GetCurrentMoney());
        // Still one request: calling ApplyTwiceBtn after the doubling did not ask for a second ad.
        Assert.Single(banner.Ads.RewardedAskedFor);
        Assert.Equal(["200"], banner.Shown);
    }

    [Fact]
    public void TwoRewardsArePaidInOrderEachWithItsViewAndNoneBoundPaysNothing()
    {
        using (var banner = new Banner())
        {
            banner.Bind(new RewardData(RewardTypes.Money, "100"), new RewardData(0, "40"));
            banner.Open();
            Assert.Equal(140, banner.Save.GetCurrentMoney());
            Assert.Equal(["100", "40"], banner.Shown);
            // The button was not clicked here: the payment for the placement is enough. Both
            // rewards double, 2 * (100 + 40) = 280, and each view shows its own doubled amount.
            banner.Ads.Pay(AdPlacements.TwiceReward);
            Assert.Equal(280, banner.Save.GetCurrentMoney());
            Assert.Equal(["200", "80"], banner.Shown);
        }
        using var none = new Banner();
        none.Open();
        Assert.Equal(0, none.Save.GetCurrentMoney());
        Assert.Empty(none.Shown);
        Assert.False(none.Game.Runtime.Ui.Shows("RewardTitle"));
    }

    [Fact]
    public void TheTitleWaitsUntilTheHookAboveHasGone()
    {
        using var banner = new Banner(new HookConfig { data = [new(HookPopupsForTests.Plain, 3)] });
        // Progress is saved before Initialize, which depends on it to pick the next reward level.
        // With progress 1 and a reward at level 3 the hook stays visible, and that is what holds
        // the title back.
        banner.Save.SaveCareerProgress(1);
        banner.Parts.Hook.Initialize(1, []);
        banner.Bind(new RewardData(RewardTypes.Money, "10"));
        banner.Open();
        Assert.False(banner.Game.Runtime.Ui.Shows("RewardTitle"));
        banner.Parts.Hook.SceneObject.Destroy();
        banner.Game.Frames(2);
        Assert.True(banner.Game.Runtime.Ui.Shows("RewardTitle"));
        // With the hook gone, the layout around the rewards has a top padding of 60, the same
        // value as when the hook hides itself.
        Assert.Equal(60, banner.Parts.Rewards.GetComponentInParent<VerticalLayout>()!.Padding.Top);
    }

    [Fact]
    public void AViewsEntranceWaitsAppearsPausesThenSlidesToItsPlace()
    {
        using var banner = new Banner();
        banner.Bind(new RewardData(RewardTypes.Money, "5"));
        banner.Open();
        var view = banner.Parts.Rewards.SceneObject.GetComponentsInChildren<MoneyRewardUI>().Single();
        var rect = view.GetComponent<RectTransform>()!;
        var start = rect.AnchoredPosition;
        // The opened banner has already shown this view, so it is hidden again and the routine is
        // run by hand with a known delay of 0.5 s and a target of (0, 300).
        view.SceneObject.SetActive(false);
        banner.Parts.Rewards.StartRoutine(banner.Parts.Rewards.StartShowReward(0.5f, new Vector2(0, 300), view));
        // The checks fall at 0.3 s, 0.7 s and 1.3 s. The first is inside the delay, the second is
        // after the view appeared but before it moves, and the third is after the slide has ended.
        banner.Game.Seconds(0.3f);
        Assert.False(view.SceneObject.ActiveSelf);
        banner.Game.Seconds(0.4f);
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(start, rect.AnchoredPosition);
        banner.Game.Seconds(0.6f);
        Assert.Equal(new Vector2(0, 300), rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(3840, 2160)]
    public void TheBannerFitsTheScreenAndItsPartsDoNotOverlap(int width, int height)
    {
        using var banner = new Banner();
        banner.Bind(new RewardData(RewardTypes.Money, "100"));
        // The size is set before opening, so the parts are laid out for this screen from the
        // start.
        banner.Game.Runtime.Ui.SetScreenSize(width, height);
        banner.Open();
        var screen = new UiRect(0, 0, width, height);
        // The clone suffix is the name of a spawned view, so the lookup also needs the bound
        // reward to have been drawn.
        string[] parts = ["Ribbon", "HookBlock", "MoneyRewardView(Clone)", "TwiceButton", "MainMenuButton", "NextLevelButton"];
        var rects = parts.Select(n => banner.Game.Runtime.Ui.Find(n)!.ScreenRect).ToArray();
        foreach (var (name, rect) in parts.Zip(rects))
            Assert.True(Inside(rect, screen), $"{name} {rect} leaves the {width}x{height} screen");
        // Starting j at i + 1 compares each pair once and never a part with itself: 15 pairs for
        // the six parts.
        for (var i = 0; i < rects.Length; i++)
        {
            for (var j = i + 1; j < rects.Length; j++)
                Assert.False(Overlap(rects[i], rects[j]), $"{parts[i]} overlaps {parts[j]} at {width}x{height}");
        }
    }

    /// <summary>
    /// Edges that coincide with the screen's count as inside.
    /// </summary>
    static bool Inside(UiRect r, UiRect outer) => r.X >= outer.X && r.Y >= outer.Y && r.XMax <= outer.XMax && r.YMax <= outer.YMax;

    /// <summary>
    /// Lets neighbours share up to one unit, so rounding in the layout does not fail the test.
    /// Spans 0 to 100 and 99 to 200 pass, while 0 to 100 and 98 to 200 overlap.
    /// </summary>
    static bool Overlap(UiRect a, UiRect b) => a.X < b.XMax - 1 && b.X < a.XMax - 1 && a.Y < b.YMax - 1 && b.Y < a.YMax - 1;
}
