/*
 * Checks the level sounds' configuration against the list of keys written out in the test.
 */
using Skyramp.Content;
using Skyramp.Game.App;

namespace Skyramp.Tests.Content;

public class LevelAudioTests
{
    [Fact]
    public void EverySoundKeyTheLevelsPlayHasAClip()
    {
        var provider = new ScriptableAudioProvider(LevelAudio.Config);
        string[] keys = ["level_win", "level_gameover", "car_win", "OpenDoor", "hero_wakeup", "spend_money", "car_destruction", LevelAudio.StoneLanding];

        Assert.All(keys, key => Assert.NotNull(provider.GetAudioClip(key)));
        // Equal counts mean the configuration holds no further ids, so a new sound must be added
        // to the list too.
        Assert.Equal(keys.Length, LevelAudio.Config.AudioItems.Select(i => i.Id).Distinct().Count());
    }
}
