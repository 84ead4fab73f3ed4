using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>The keyed sounds of the walk-and-drive levels and the garage.</summary>
public static class LevelAudio
{
    /// <summary>The obby's stepping stones, the first time the hero lands on each.</summary>
    public const string StoneLanding = "stone_landing";

    static readonly Lazy<AudioConfig> ConfigValue = new(() => new AudioConfig
    {
        Name = "LevelAudio",
        AudioItems =
        [
            new("level_win", SoundBank.Fanfare),
            new("level_gameover", SoundBank.Failure),
            new("car_win", SoundBank.Ring),
            new("OpenDoor", SoundBank.Door),
            new("hero_wakeup", SoundBank.Jump),
            new("spend_money", SoundBank.Coins),
            new("car_destruction", SoundBank.Crash),
            new(StoneLanding, SoundBank.Land),
        ],
    });

    /// <summary>Made on first use, since it synthesises its clips.</summary>
    public static AudioConfig Config => ConfigValue.Value;
}
