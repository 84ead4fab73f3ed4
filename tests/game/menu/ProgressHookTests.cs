/*
 * Follows the career progress hook on the finish banner, from the bar's value when a level starts
 * to the popup that opens when a reward level is finished. Banner saves the progress first, Start
 * then initializes the hook for a level, and Finish shows the banner and starts the animation; the
 * tests keep that order. Time is advanced by hand, so a check sees the bar, the popup and the
 * buttons at a chosen moment of the sequence. The last test goes on through the popup's action
 * into the garage scene.
 */
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Menu;

namespace Skyramp.Tests.Game.Menu;

public class ProgressHookTests
{
    /// <summary>The game's finish banner with reward levels 3 and 5, a scene loader and a garage to load.</summary>
    sealed class Banner : IDisposable
    {
        public readonly GameHarness Game;
        public readonly TestAds Ads = new();
        /// <summary>
        /// Starts at 4 so that the garage test can see the popup's action set it back to 0.
        /// </summary>
        public readonly SceneTransitionData Transition = new() { MiniLevelIndex = 4 };
        public FinishBanner.Parts Parts = null!;
        RectTransform _canvas = null!;

        public Banner(int progress)
        {
            Game = new GameHarness(scenes:
            [
                new SceneDefinition("Level", _ =>
                {
                    UiStrings.Install();
                    _canvas = Canvas.Create("Canvas", 1280, 720).Rect;
                    var hooks = new HookConfig { data = [new(HookPopups.City, 3), new(HookPopups.Obby, 5)] };
                    Parts = FinishBanner.Build(_canvas, hooks);
                    var context = new SceneObject("Context");
                    context.AddComponent(new InstancedObjectInstaller<AdsManager> { _refObject = Ads });
                    context.AddComponent(new InstancedObjectInstaller<SceneTransitionData> { _refObject = Transition });
                    context.AddComponent(new InstancedObjectInstaller<SceneLoader> { _refObject = new SceneLoader(null, Ads) });
                }),
                new SceneDefinition(TransitionOnScenePopUp.GarageScene, _ => { }),
            ]);
            // Must be saved before Start, since the hook chooses its reward level by the saved
            // progress: progress 4 has passed level 3, so the bar aims at 5.
            Game.Runtime.ProjectContainer.Resolve<SaveLoadManager>().SaveCareerProgress(progress);
            Game.Frames(1);
        }

        public CareerProgressBar Bar => Parts.Hook.GetComponent<CareerProgressBar>()!;

        public (int, int) Shows => (Bar.Value, Bar.Maximum);

        /// <summary>Level <paramref name="level"/> starts, with the last level's next button hidden when asked.</summary>
        public void Start(int level, bool lastLevel = false)
        {
            // Hands the hook the two buttons that it hides while the popup is open and brings back
            // when it closes.
            Parts.Hook.Initialize(level, [Parts.NextLevel.SceneObject, Parts.Twice.SceneObject]);
            // Hidden after Initialize on purpose: the hook must restore what was showing when the
            // popup opened, not what was showing when the level started.
            if (lastLevel)
                Parts.NextLevel.SceneObject.SetActive(false);
        }

        public void Finish()
        {
            Parts.Root.SetActive(true);
            Parts.Hook.StartAnimation();
        }

        /// <summary>
        /// Looked up anew at each read, and null while no popup is in the scene.
        /// </summary>
        public TransitionOnScenePopUp? Popup => Scenes.FindComponent<TransitionOnScenePopUp>();

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void PlayingTheFirstLevelMovesTheBarOneStepTowardTheNextRewardLevel()
    {
        using var banner = new Banner(progress: 1);
        banner.Start(1);
        // The bar starts at the level minus one, so level 1 begins at 0 of 3 and finishing it
        // moves the bar to 1.
        Assert.Equal((0, 3), banner.Shows);
        Assert.Equal(0f, banner.Bar.Fill);
        banner.Finish();
        banner.Game.Seconds(0.6f);
        Assert.Equal((1, 3), banner.Shows);
        Assert.Equal(1 / 3f, banner.Bar.Fill, 3);
        Assert.Equal("1 / 3", banner.Bar._text.Value);
        // Longer than the whole run-up to a popup, so finding none afterwards means none was due.
        banner.Game.Seconds(6f);
        Assert.Null(banner.Popup);
        Assert.True(banner.Parts.Hook.Exists());
    }

    [Fact]
    public void AReplayedOlderLevelJumpsToTheProgressWithoutACelebration()
    {
        using var banner = new Banner(progress: 4);
        banner.Start(1);
        Assert.Equal((0, 5), banner.Shows);
        banner.Finish();
        // Checked with no time passed since Finish: a replay sets the bar at once. Progress 4
        // means three levels are behind the player, hence 3 of 5.
        Assert.Equal((3, 5), banner.Shows);
        Assert.Equal(3 / 5f, banner.Bar.Fill, 3);
        banner.Game.Seconds(6f);
        Assert.Null(banner.Popup);
    }

    [Fact]
    public void WithEveryRewardLevelPassedTheHookHidesAndItsAnimationDoesNothing()
    {
        using var banner = new Banner(progress: 6);
        // Progress 6 lies beyond both reward levels, 3 and 5, so there is nothing left to aim at.
        banner.Start(6);
        Assert.False(banner.Parts.Hook.SceneObject.ActiveSelf);
        banner.Finish();
        banner.Game.Seconds(6f);
        Assert.False(banner.Parts.Hook.SceneObject.ActiveSelf);
        Assert.Null(banner.Popup);
        // The rewards below take the hook's place.
        Assert.Equal(60, banner.Parts.Rewards.SceneObject.GetComponentInParent<VerticalLayout>()!.Padding.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FinishingTheRewardLevelOpensItsPopupAndClosingItShowsOnlyWhatHadBeenShowing(bool lastLevel)
    {
        using var banner = new Banner(progress: 3);
        banner.Start(3, lastLevel);
        Assert.Equal((2, 3), banner.Shows);
        banner.Finish();
        banner.Game.Seconds(0.6f);
        Assert.Equal((3, 3), banner.Shows);
        // Two seconds to the middle, one of shaking, one more after the flash.
        banner.Game.Seconds(3f);
        // It is now 3.6 s after Finish, and the popup must still be absent; the next check, at 4.8
        // s, must find it.
        Assert.Null(banner.Popup);
        banner.Game.Seconds(1.2f);
        var popup = banner.Popup;
        Assert.NotNull(popup);
        // Opening the popup removes the hook itself, so the popup has to restore the buttons
        // without it.
        Assert.False(banner.Parts.Hook.Exists());
        Assert.False(banner.Parts.NextLevel.SceneObject.ActiveSelf);
        Assert.False(banner.Parts.Twice.SceneObject.ActiveSelf);

        popup._closeButton.Click();
        banner.Game.Frames(1);
        Assert.Null(banner.Popup);
        Assert.True(banner.Parts.Twice.SceneObject.ActiveSelf);
        // The next button was hidden before the popup on a last level and must stay hidden, while
        // the twice button returns in both cases.
        Assert.Equal(!lastLevel, banner.Parts.NextLevel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ThePopupsActionTakesThePlayerToTheGarageWithItsModeChosen()
    {
        using var banner = new Banner(progress: 3);
        banner.Start(3);
        banner.Finish();
        banner.Game.Seconds(5f);
        banner.Popup!._actionButton.Click();
        banner.Game.Frames(2);
        // Level 3 carries the City popup in the hook config, so its action selects the City mode.
        Assert.Equal(LevelType.City, banner.Transition.SelectedLevelType);
        Assert.Equal(0, banner.Transition.MiniLevelIndex);
        Assert.Equal(1, banner.Ads.Interstitials);
        Assert.Equal(TransitionOnScenePopUp.GarageScene, Scenes.Active?.Name);
    }
}
