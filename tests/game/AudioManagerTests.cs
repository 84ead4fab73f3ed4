/*
 * Checks the sound and home buttons that AudioManager wires up, inside scenes built by
 * Controls.Build. The scene table runs Build on each load, so the fields of Controls point to the
 * objects of the latest load. CountingAds lives outside the scene and keeps its list of requests
 * across loads.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class AudioManagerTests
{
    sealed class Controls
    {
        public readonly CountingAds Ads = new();
        public AudioManager Manager = null!;
        public Button Home = null!;
        public int HomeReports;

        public void Build(Scene _)
        {
            var root = new SceneObject("Installers");
            // The same CountingAds goes to the manager and to the scene loader, so the requests of
            // both end up in one list in call order.
            root.AddComponent(new InstancedObjectInstaller<AdsManager> { _refObject = Ads });
            root.AddComponent(new InstancedObjectInstaller<SceneLoader> { _refObject = new SceneLoader(null, Ads) });
            var ui = new SceneObject("AudioControls");
            var home = new SceneObject("Home", ui.Transform);
            Home = home.AddComponent<Button>();
            // The analytics report of the press, added before the scene-loaded notification.
            Home.OnClick += () => HomeReports++;
            Manager = ui.AddComponent(new AudioManager
            {
                audioButton = new SceneObject("Sound", ui.Transform).AddComponent<Button>(),
                homeButton = home,
            });
        }
    }

    [Theory]
    [InlineData("Level", true)]
    [InlineData("_SelectLevel", false)]
    public void TheHomeButtonKeepsItsOtherListenersAndLeadsToTheMainMenuOnce(string scene, bool homeShown)
    {
        var controls = new Controls();
        using var game = new GameHarness(scenes:
            [new SceneDefinition(scene, controls.Build), new SceneDefinition("MainMenu", _ => { })]);
        // The home button is hidden in _SelectLevel. Click is called on it all the same, and its
        // listeners must still run.
        Assert.Equal(homeShown, controls.Home.SceneObject.ActiveSelf);

        controls.Home.Click();
        // The scene changes in this frame. Both ad requests carry the old scene's name, so they
        // were made before it.
        game.Frames(1);

        Assert.Equal(1, controls.HomeReports);
        Assert.Equal("MainMenu", Scenes.Active!.Name);
        // One press: the button's own interstitial request, then the loader's.
        Assert.Equal([scene, scene], controls.Ads.AskedIn);
    }

    [Fact]
    public void TheSoundButtonTogglesTheVolumeAndStartsOnAgainInTheNextScene()
    {
        var controls = new Controls();
        using var game = new GameHarness(scenes: [new SceneDefinition("Level", controls.Build)]);
        var sound = controls.Manager.audioButton;

        sound.Click();
        Assert.False(controls.Manager.isPlaying);
        Assert.Equal(0f, AudioListener.Volume);
        sound.Click();
        Assert.True(controls.Manager.isPlaying);
        Assert.Equal(1f, AudioListener.Volume);

        // Turns the sound off before the reload. isPlaying belongs to the manager, and the new one
        // starts with true, while AudioListener.Volume is global and stays at 0.
        sound.Click();
        Scenes.Load("Level");
        game.Frames(1);
        Assert.True(controls.Manager.isPlaying);
        Assert.Equal(0f, AudioListener.Volume);
        // Fetched again through Controls, because the local variable still holds the button of the
        // scene that was unloaded.
        controls.Manager.audioButton.Click();
        Assert.False(controls.Manager.isPlaying);
    }
}
