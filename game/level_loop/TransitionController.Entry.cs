using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;

namespace Skyramp.Game.LevelLoop;

public sealed partial class TransitionController
{
    /// <summary>
    /// Gets into the car the hero stands at; the reward car first asks for its rewarded ad, and the hero stays on foot
    /// until it pays. Nothing happens away from a car.
    /// </summary>
    public void GetInTheCar()
    {
        if (_affectedCar is not { } car)
            return;
        if (!car.isRewarder)
        {
            SitInCar(car);
            return;
        }
        Log.Info($"SET REWARDED CAR: {car.Name}");
        _carAfterReward = car;
        _adsManager.RewardAdvShow(REWARD_FOR_CAR_KEY);
        OnTryWatchRewardForCar?.Invoke(car);
    }

    /// <summary>
    /// Rewarded-ad listener of the reward car: seats the hero in the car it paid for and removes the badge. One payment
    /// seats once: a further one finds no car waiting.
    /// </summary>
    public void GetInTheRewardCar(string id)
    {
        if (id == REWARD_FOR_CAR_KEY)
            GrantRewardCar();
    }

    /// <summary>Grants the reward car as a payment does; not wired to any ad report.</summary>
    public void ReadyAdvert(string id)
    {
        if (id != REWARD_FOR_CAR_KEY)
            return;
        Log.Info("Ready");
        GrantRewardCar();
    }

    void GrantRewardCar()
    {
        if (_carAfterReward is not { } car)
            return;
        _carAfterReward = null;
        OnSuccessfullyViewingRewardForCar?.Invoke(car);
        _affectedCar = car;
        SitInCar(car);
        if (_rewardUI.Exists())
            _rewardUI!.Destroy();
    }

    void SitInCar(VehicleController car)
    {
        car.InitializeControl(new CarDefaultLogic(car, InputVariation.DefaultCarMobile));
        _currentCharacterComponents?.Controller.SceneObject.SetActive(false);
        _inputManager.SwitchController(car);
        OnSitToCar?.Invoke(car.Transform);
        CurrentCarTransform = car.Transform;
        MuteAllCars();
        UnmuteCarAudio(car);
        _affectedCar = null;
    }
}
