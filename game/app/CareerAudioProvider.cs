using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.App;

/// <summary>The sounds of a career or training level's loop: a ring scored, a door, the next hero waking.</summary>
public sealed class CareerAudioProvider(SoundManager soundManager)
{
    readonly SoundManager _soundManager = soundManager;

    public void BindSounds(LevelLoopController levelLoopController)
    {
        levelLoopController.onTouchDartsRing += () => _soundManager.PlayAudio("car_win", 1f);
        levelLoopController.TransitionController.OnSitToCar += _ => _soundManager.PlayAudio("OpenDoor", 1f);
        levelLoopController.TransitionController.OnSetCharacter += _ => _soundManager.PlayAudio("hero_wakeup", 1f);
    }
}
