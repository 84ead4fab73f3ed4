/*
 * Checks two lookups in the registered resources, clips by short name and the id database, first
 * without and then with a matching entry.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Tests.Game;

public class ResourceLookupTests
{
    [Fact]
    public void ClipsAndTheIdDatabaseComeFromRegisteredResourcesOnly()
    {
        using var game = new GameHarness();
        var clip = new AudioClip("horn", Synth.Tone(Waveform.Square, 0.1f, 440));
        Resources.Register("Audio/horn", clip);
        var provider = new ResourcesAudioProvider();

        Assert.Same(clip, provider.GetAudioClip("horn"));
        // The provider looks under Audio/ by itself, so the full path misses although the clip is
        // registered there.
        Assert.Null(provider.GetAudioClip("Audio/horn"));
        Assert.Null(provider.GetAudioClip("siren"));

        Assert.Null(ControllerIdDatabase.Instance);
        Assert.Equal(1, game.Logs.Count("StringDatabase not found in Resources!"));
        var database = new ControllerIdDatabase { CarIds = ["Ziguli"] };
        Resources.Register("ControllerIdDatabase", database);
        // The failed lookup above must not be remembered: once registered, the database is found.
        Assert.Same(database, ControllerIdDatabase.Instance);
        Assert.Same(database, ControllerIdDatabase.Instance);
    }
}
