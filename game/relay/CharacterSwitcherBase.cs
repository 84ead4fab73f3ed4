using Skyramp.Engine;
using Skyramp.Game.Cameras.Older;

namespace Skyramp.Game.Relay;

/// <summary>
/// The finish and the hand-over of a relay level. A car reaching the finish plays the effects and, a few seconds
/// later, the hero who drove it makes way for the next one in the row, on foot where its stand-by figure stood;
/// after the last hero the row is over and the level is passed. Each hero's finish counts once, however often its
/// car touches the volume. <see cref="CharacterSwitcher"/> holds its collaborators; <see cref="SCharacterSwitcher"/>
/// takes them from the scene's <see cref="CareerGameManager"/> at each use.
/// </summary>
public abstract class CharacterSwitcherBase : Component
{
    /// <summary>Seconds between the finish and the next hero.</summary>
    public float _delayBeforeFinish = 5f;
    /// <summary>Offered to the scene; the hand-over raises <see cref="onSwitchToNextCharacter"/>.</summary>
#pragma warning disable CS0067
    public event Action? onCharacterSwitch;
#pragma warning restore CS0067
    public SceneObject? endParticle;
    public SceneObject? confettiParticle;
    public CameraMainManager? cameraMainManager;
    /// <summary>Raised after each hand-over to a next hero.</summary>
    public event Action? onSwitchToNextCharacter;
    protected SaveLoadManager? _saveLoadManager;
    /// <summary>The hero whose finish has been counted, so that more contacts of its car change nothing.</summary>
    int _finishedHero = -1;

    public void Construct(SaveLoadManager saveLoadManager) => _saveLoadManager = saveLoadManager;

    protected abstract CarTransition? Transition { get; }
    protected abstract SuperheroesManager? Heroes { get; }
    protected abstract FXActivatedOnFinish? Fx { get; }

    /// <summary>The finish volume's report of a car that reached it.</summary>
    public void HandleCarTriggered(SceneObject car)
    {
        var hero = Heroes?.currentCharacterIndex ?? 0;
        if (hero == _finishedHero || Heroes is { hasCompletedCycle: true })
            return;
        // Only the car being driven finishes: a car left standing or pushed in by another does not.
        if (Transition is { } transition && transition.currentInteractedCar != car)
            return;
        _finishedHero = hero;
        OnFinish(car);
        _saveLoadManager?.NewProgressionEvent("Car " + car.Name, "Complete");
    }

    public void OnFinish(SceneObject car)
    {
        Fx?.FXActivate();
        Log.Info("Trigger Activated");
        endParticle?.SetActive(true);
        if (SoundManagerOld.Instance is { } sounds)
        {
            sounds.PlayWinSound();
            sounds.PlayCarDamageSound();
        }
        var (index, heroes, _) = supesVariables();
        if (index == heroes.Length - 1)
            confettiParticle?.SetActive(true);
        Invoke(SwitchToNextCharacter, _delayBeforeFinish);
    }

    public void SwitchToNextCharacter()
    {
        var manager = Heroes;
        if (manager == null)
            return;
        var (i, heroes, figures) = supesVariables();
        Invoke(supeSwitchSound, 2f);
        endParticle?.SetActive(false);
        if (i < heroes.Length)
            heroes[i].SetActive(false);
        if (i + 1 < figures.Length)
            figures[i + 1].SetActive(false);
        var last = i >= heroes.Length - 1;
        if (last)
        {
            manager.NextSuperhero();
            Cursor.LockState = CursorLockMode.None;
            Cursor.Visible = true;
            if (Scenes.Find("Car Follow Camera")?.GetComponent<CameraVariation>() is { } follow)
                follow.Enabled = false;
            Log.Info("Finish!");
        }
        if (Transition is { } transition)
        {
            Log.Info("SwitchToCharacterControl");
            transition.SwitchToCharacterControl();
        }
        if (last)
            return;
        var next = heroes[i + 1];
        next.SetActive(true);
        if (i + 2 < figures.Length)
            figures[i + 2].SetActive(true);
        manager.currentCharacterIndex = i + 1;
        onSwitchToNextCharacter?.Invoke();
        FollowWithTheCamera(next);
    }

    /// <summary>
    /// The hero camera follows the hero now walking, a copy added for an unlocked car too, and its mouse look is
    /// back: the hand-over's listeners may have stopped it for the finish.
    /// </summary>
    void FollowWithTheCamera(SceneObject hero)
    {
        if (cameraMainManager == null)
            return;
        if (!cameraMainManager.characterTargets.Contains(hero.Transform))
            cameraMainManager.characterTargets = [.. cameraMainManager.characterTargets, hero.Transform];
        cameraMainManager.SetCameraTarget(hero.Transform);
        cameraMainManager.characterCamera?.GetComponent<CameraVariation>()?.StartRotation();
    }

    public void supeSwitchSound() => SoundManagerOld.Instance?.PlayActivateHeroSound();

    public (int index, SceneObject[] heroes, SceneObject[] figures) supesVariables() =>
        Heroes is { } manager ? (manager.currentCharacterIndex, manager.SuperHeroes, manager.StaticSuperHeroes) : (0, [], []);
}
