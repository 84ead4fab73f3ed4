using Skyramp.Game.App;

namespace Skyramp.Content.MiniGames;

/// <summary>The mini-games' sounds by key: the hero queue's door, the throw, and the end screens.</summary>
static class MiniGameAudio
{
    public const string Throw = "ragdoll_launch";
    public const string Win = "level_win";
    public const string Lose = "level_gameover";
    public const string Score = "car_win";

    static readonly Lazy<AudioConfig> ConfigValue = new(() => new AudioConfig
    {
        Name = "MiniGameAudio",
        AudioItems =
        [
            new(Win, SoundBank.Fanfare),
            new(Lose, SoundBank.Failure),
            new(Score, SoundBank.Ring),
            new(Throw, SoundBank.Jump),
            new("OpenDoor", SoundBank.Door),
        ],
    });

    public static AudioConfig Config => ConfigValue.Value;
}
