using Skyramp.Game.App;

namespace Skyramp.Content.Bowling;

/// <summary>The bowling scene's keyed sounds: pins, strike, spare, miss, the throw and the game's end.</summary>
public static class BowlingAudio
{
    public const string TwoPins = "pins_two";
    public const string MorePins = "pins_more";
    public const string Strike = "strike";
    public const string Spare = "spare";
    public const string Miss = "miss";
    public const string Launch = "ragdoll_launch";

    static readonly Lazy<AudioConfig> ConfigValue = new(() => new AudioConfig
    {
        Name = "BowlingAudio",
        AudioItems =
        [
            new(TwoPins, SoundBank.Pins),
            new(MorePins, SoundBank.Crash),
            new(Strike, SoundBank.Fanfare),
            new(Spare, SoundBank.Ring),
            new(Miss, SoundBank.Failure),
            new(Launch, SoundBank.Jump),
            new("level_win", SoundBank.Coins),
            new("OpenDoor", SoundBank.Door),
            new("hero_wakeup", SoundBank.Jump),
        ],
    });

    /// <summary>Made on first use, since it synthesises its clips.</summary>
    public static AudioConfig Config => ConfigValue.Value;
}
