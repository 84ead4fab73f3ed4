using Skyramp.Engine;
using Skyramp.Game.Controllers;

namespace Skyramp.Game.LevelLoop;

public sealed partial class TransitionController
{
    /// <summary>Hand-overs asked for so far, finished queue included: a delayed one acts only if none came in between.</summary>
    int _handOvers;
    /// <summary>The callback of the delayed hand-over still waiting, which a skip takes over.</summary>
    Action? _pendingCallback;
    bool _hasPendingHandOver;

    /// <summary>
    /// Makes the next queued hero current and then runs <paramref name="callBack"/>. At the end of the queue the level
    /// is over instead: <see cref="OnCharacterIsOver"/>, the controls off, the callback not run, the last car left where
    /// it stands.
    /// </summary>
    public void SetNextPerson(Action? callBack)
    {
        _handOvers++;
        _hasPendingHandOver = false;
        _pendingCallback = null;
        if (IsOverCharacter)
        {
            OnCharacterIsOver?.Invoke();
            _inputManager.DisableCurrentController();
            return;
        }
        foreach (var hero in _characterComponents)
            hero.CarChecker?.Disable();
        SetPerson(_characterComponents[_currentIndex]);
        _currentIndex++;
        callBack?.Invoke();
    }

    /// <summary>
    /// <see cref="SetNextPerson"/> after <paramref name="delay"/> seconds of game time; callers do not await it. A
    /// hand-over that comes first (a skip) takes this one's place, so one finished car never costs two heroes.
    /// Ends without acting when the controller's object goes first.
    /// </summary>
    public async Task SetNextPersonWithDelay(float delay, Action? callback)
    {
        var handOvers = _handOvers;
        _hasPendingHandOver = true;
        _pendingCallback = callback;
        await GameTasks.Delay(delay, SceneObject);
        if (handOvers == _handOvers)
            SetNextPerson(callback);
    }

    /// <summary>
    /// Rewarded-ad listener of the skip: the next hero takes over and the skipped car is hidden by the hand-over;
    /// skipping with the last hero ends the level. A skip while a delayed hand-over waits is that hand-over, now.
    /// </summary>
    public void RewardSkipCar(string id)
    {
        if (id != REWARD_SKIP_CAR_KEY)
            return;
        OnSkipCar?.Invoke(CurrentCarTransform?.SceneObject.GetComponent<VehicleController>());
        SetNextPerson(_hasPendingHandOver ? _pendingCallback : null);
    }

    /// <summary>
    /// Gives the controls to <paramref name="hero"/>. A car driven until now disappears. The car the previous hero
    /// stood at, or waited for behind an ad, is forgotten: the new hero has to walk to a car of its own.
    /// </summary>
    void SetPerson(CharacterComponents hero)
    {
        _inputManager.SwitchController(hero.Controller);
        hero.CarChecker?.Enable();
        _currentCharacterComponents = hero;
        if (CurrentCarTransform != null)
        {
            CurrentCarTransform.SceneObject.SetActive(false);
            CurrentCarTransform = null;
        }
        _carAfterReward = null;
        if (_affectedCar != null)
            SetNullCarController();
        OnSetCharacter?.Invoke(hero);
    }
}
