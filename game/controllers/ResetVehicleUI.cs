using Skyramp.Engine;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Game.Controllers;

/// <summary>The on-screen button that lifts a stuck or upturned car back onto its wheels.</summary>
public sealed class ResetVehicleUI : Component
{
    public required Button resetButton;
    CarRefresher? _carRefresher;

    public void Construct(CarRefresher carRefresher) => _carRefresher = carRefresher;

    protected override void Start() => resetButton.OnClick += ResetCar;

    void ResetCar()
    {
        Log.Info("resetcar");
        _carRefresher?.ResetCarPosition();
    }
}
