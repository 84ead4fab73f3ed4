/*
 * Registers what the garage scene shares: the button wiring, the coin balance, the car and hero
 * buy buttons, the exits, the cameras and the sounds. The scene's controls arrive as required
 * fields and InstallBindings hands them to the bound classes. Those classes take their saved data,
 * scene loader and ad services from the container.
 */
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;

namespace Skyramp.Game.Garage;

/// <summary>The garage scene's scope: its UI pieces, the balance, the exits, the camera manager and its sounds.</summary>
public sealed class GarageInstaller : Installer
{
    public required SceneObject _nextLevelPanel;
    public required AllCameraManager _allCameraManager;
    public required Button _previousButton, _nextButton, _carButton, _personButton, _buyButton, _selectButton, _selectedButton;
    public required Button _moneyRewardButton, _nextLevelButton, _mainMenuButton;
    public required Text _nextLevelText, _currentEntityCostText, _balanceText;
    public required AudioConfig _garageAudioConfig;

    public override void InstallBindings(Container container)
    {
        // The record takes seven parameters of one type, so the compiler can't catch a swap; keep
        // this order the same as in GarageUIRootData.
        container.Bind<GarageUIRoot>().AsSingle().WithArguments(new GarageUIRootData(_previousButton, _nextButton, _carButton,
            _personButton, _buyButton, _selectButton, _moneyRewardButton));
        container.Bind<PlayerBalance>().AsSingle().WithArguments(_balanceText);
        container.Bind<PersonSelectBuyButton>().FromMethod(_ => new PersonSelectBuyButton(_selectButton, _selectedButton, _buyButton,
            _currentEntityCostText, container.Resolve<SaveLoadManager>())).AsSingle();
        container.Bind<CarSelectBuyButton>().FromMethod(_ => new CarSelectBuyButton(_selectButton, _selectedButton, _buyButton,
            _currentEntityCostText, container.Resolve<SaveLoadManager>())).AsSingle();
        container.Bind<GarageSceneTransition>().FromMethod(_ => new GarageSceneTransition(_nextLevelButton, _mainMenuButton,
            container.Resolve<SceneTransitionData>(), _nextLevelText, _nextLevelPanel, container.Resolve<SceneLoader>())).AsCached();
        // Runs during installation itself, so the cameras are switched off before the manager is
        // bound for others to use.
        _allCameraManager.DeactivateAll();
        container.Bind<AllCameraManager>().FromInstance(_allCameraManager);
        container.Bind<IAudioProvider>().FromInstance(new ScriptableAudioProvider(_garageAudioConfig));
    }
}
