/*
 * Checks that a config-backed audio provider finds clips by exact key and that the sound manager,
 * given such a provider by a scene installer, starts a voice only when a clip is found.
 */
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Tests.Game;

public class SoundManagerTests
{
    /// <summary>
    /// Half a second of silence, long enough for a voice to be still active one frame after it
    /// starts.
    /// </summary>
    static AudioClip Clip(string name) => new(name, new float[AudioClip.SampleRate / 2]);

    [Fact]
    public void AKeyGivesTheClipOfItsFirstExactItemAndAnythingElsePlaysNothing()
    {
        var first = Clip("first");
        var config = new AudioConfig
        {
            Name = "TestAudio",
            AudioItems = [new("car_win", first), new("car_win", Clip("second")), new("OpenDoor", null)],
        };
        SoundManager? sounds = null;
        using var game = new GameHarness(scenes: [new SceneDefinition("Level", _ =>
        {
            var root = new SceneObject("Sounds");
            root.AddComponent(new InstancedObjectInstaller<IAudioProvider> { _refObject = new ScriptableAudioProvider(config) });
            var source = root.AddComponent(new AudioSource { PlayOnAwake = false });
            sounds = root.AddComponent(new SoundManager { _audioSource = source });
        })]);
        var provider = new ScriptableAudioProvider(config);

        Assert.Same(first, provider.GetAudioClip("car_win"));
        Assert.Null(provider.GetAudioClip("Car_win"));
        Assert.Null(provider.GetAudioClip("OpenDoor"));
        Assert.Null(provider.GetAudioClip("missing"));
        // Each of the four lookups logs the config's name, hit or miss.
        Assert.Equal(4, game.Logs.Count("Audio config: TestAudio"));

        sounds!.PlayAudio("missing", 1f);
        sounds.PlayAudio("OpenDoor", 1f);
        Assert.Equal(0, game.Runtime.Audio.ActiveVoices);
        sounds.PlayAudio("car_win", 1f);
        sounds.PlayAudio("car_win", 1f);
        game.Frames(1);
        Assert.Equal(2, game.Runtime.Audio.ActiveVoices);
    }
}
