/*
 * Checks how GameAudioService silences a level for its finish sound and brings all audio back
 * afterwards. Level.Build sets up sources in different starting states, and the tests call the
 * service directly and assert without running a frame, so its effects must be immediate. The
 * finish clip is measured in the mixed output, which works because the looping sources carry
 * silent clips.
 */
using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class GameAudioServiceTests
{
    /// <summary>
    /// Takes the place of the level's cars and counts the calls, so a test can tell one mute from a
    /// repeated one.
    /// </summary>
    sealed class Cars : Component, ICarAudioMute
    {
        public int Muted, Unmuted;

        public void MuteAllCars() => Muted++;
        public void UnmuteAllCars() => Unmuted++;
    }

    /// <summary>A level with music, a horn switched off and muted before the finish, one source on an inactive
    /// object, the two finish-sound objects, the sound controls and the cars.</summary>
    sealed class Level
    {
        public SoundManager Sounds = null!;
        public AudioSource Player = null!, Music = null!, Horn = null!, Hidden = null!, Victory = null!, Lose = null!;
        public AudioManager Controls = null!;
        public Cars Cars = null!;

        /// <summary>A steady level instead of a tone, so that the mixed output reads the gain directly.</summary>
        static AudioClip Steady(float level) => new("steady", Enumerable.Repeat(level, AudioClip.SampleRate).ToArray());

        /// <summary>
        /// The clip has level 0: the source can be playing without adding anything to the mix.
        /// </summary>
        static AudioSource Looping(string name, Transform? parent = null) =>
            new SceneObject(name, parent).AddComponent(new AudioSource { Clip = Steady(0f), Loop = true });

        public void Build(Scene _)
        {
            // The service's finish sounds are found under these two names. Their levels differ, so
            // the mix also tells which one was played.
            var config = new AudioConfig
            {
                Name = "LevelAudio",
                AudioItems = [new("level_win", Steady(0.1f)), new("level_gameover", Steady(0.05f))],
            };
            var root = new SceneObject("Installers");
            root.AddComponent(new InstancedObjectInstaller<IAudioProvider> { _refObject = new ScriptableAudioProvider(config) });
            root.AddComponent(new InstancedObjectInstaller<AdsManager> { _refObject = new CountingAds() });
            root.AddComponent(new InstancedObjectInstaller<SceneLoader> { _refObject = new SceneLoader(null, new CountingAds()) });
            var player = new SceneObject("Sounds");
            Player = player.AddComponent(new AudioSource { PlayOnAwake = false });
            // The sound manager plays through Player, which is why that source has to stay enabled
            // during the finish.
            Sounds = player.AddComponent(new SoundManager { _audioSource = Player, MasterVolume = 0.5f });
            Music = Looping("Music");
            Horn = Looping("Horn");
            // Starts disabled and muted to show that EnableAllAudio switches everything on and
            // does not restore earlier states.
            Horn.Enabled = false;
            Horn.Mute = true;
            var shelf = new SceneObject("Shelf");
            // A source below an inactive object has to be found as well, both when disabling and
            // when enabling.
            shelf.SetActive(false);
            Hidden = Looping("Hidden", shelf.Transform);
            Victory = Looping("VictorySound");
            Lose = Looping("LoseSound");
            var controls = new SceneObject("AudioControls");
            var home = new SceneObject("Home", controls.Transform);
            home.AddComponent<Button>();
            Controls = controls.AddComponent(new AudioManager
            {
                audioButton = new SceneObject("Sound", controls.Transform).AddComponent<Button>(),
                homeButton = home,
            });
            Cars = new SceneObject("Queue").AddComponent<Cars>();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFinishSoundPlaysAloneAtTwiceTheVolumeUntilAllAudioIsBack(bool victory)
    {
        var level = new Level();
        using var game = new GameHarness(scenes: [new SceneDefinition("Level", level.Build)]);
        var service = new GameAudioService();
        // The service gets its sound manager from this call; without it the finish sounds are
        // skipped with a log line.
        service.Initialize(level.Sounds);
        var kept = victory ? level.Victory : level.Lose;
        // The finish object that does not match the result is silenced like the music.
        var other = victory ? level.Lose : level.Victory;

        if (victory)
            service.PlayVictorySound();
        else
            service.PlayLoseSound();

        Assert.True(service.IsFinishSequenceActive);
        Assert.True(kept.IsPlaying);
        // Checking Enabled as well as IsPlaying matters for Hidden, which would not be playing on
        // its inactive object anyway.
        Assert.All([level.Music, other, level.Horn, level.Hidden], s => Assert.False(s.Enabled || s.IsPlaying));
        Assert.True(level.Player.Enabled);
        Assert.False(level.Controls.SceneObject.ActiveSelf);
        Assert.Equal(1, level.Cars.Muted);
        // The finish clip's level × master volume 0.5 × 2.
        var mixed = new float[2 * 4800];
        // For victory this is 0.1 × 0.5 × 2 = 0.1, for defeat 0.05 × 0.5 × 2 = 0.05. Any other
        // audible source would raise the sum.
        game.Runtime.Audio.Mix(mixed);
        Assert.Equal(victory ? 0.1f : 0.05f, mixed[^1], 4);

        service.EnableAllAudio();

        Assert.False(service.IsFinishSequenceActive);
        // The horn ends up enabled and unmuted although it began otherwise.
        Assert.All([level.Music, other, level.Horn, level.Hidden, level.Player], s => Assert.True(s.Enabled && !s.Mute));
        Assert.True(level.Controls.SceneObject.ActiveSelf);
        Assert.Equal(1, level.Cars.Unmuted);
    }

    [Fact]
    public void WithoutASoundPlayerOrCarsTheSequencesRunAndSayWhatIsMissing()
    {
        using var game = new GameHarness();
        // Initialize is left out and the scene is empty. The calls must log and carry on, since
        // the harness fails the test on any logged exception.
        var service = new GameAudioService();

        service.PlayVictorySound();
        service.PlayLoseSound();
        service.EnableAllAudio();

        Assert.Equal(1, game.Logs.Count("SoundManager is not available, victory sound will not play"));
        Assert.Equal(1, game.Logs.Count("SoundManager is not available, lose sound will not play"));
        // One line for each of the two finish sounds; EnableAllAudio does not add a third.
        Assert.Equal(2, game.Logs.Count("TransitionController not found in DisableAllAudioSourcesExcept. Cannot explicitly mute cars."));
    }
}
