using Skyramp.Game.App;

namespace Skyramp.Content.MiniGames;

/// <summary>Plays a sound each time its object is switched on: the fanfare of the win card, the failure of the lose card.</summary>
sealed class PlayOnShow : Skyramp.Engine.Component
{
    public required string Key;
    SoundManager? _sounds;

    public void Construct(SoundManager sounds) => _sounds = sounds;

    protected override void OnEnable() => _sounds?.PlayAudio(Key, 1f);
}
