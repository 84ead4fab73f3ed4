using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Garage;
using Skyramp.Game.LevelLoop;

namespace Skyramp.Content;

/// <summary>
/// The garage: the showroom with the car and hero podiums, the camera that swings to the podium in use, the screen,
/// and the scene's scope (installer and start-up) that turns them into the two carousels.
/// </summary>
public static class GarageScene
{
    public const string SceneName = "Garage";

    static readonly AudioConfig Sounds = new() { Name = "Garage", AudioItems = [new AudioListItem("spend_money", SoundBank.Coins)] };

    public static void Build(Scene scene) => Build(scene, Catalogues.Cars);

    /// <summary>The garage with <paramref name="cars"/> on its car podium.</summary>
    public static void Build(Scene scene, CarControllerPreset cars)
    {
        scene.Look = NoonPalette.Look;
        Showroom.Build();
        // Cars are let go a little above the podium and settle on their springs; heroes stand on it.
        var carPodium = Podium("CarPodium", Showroom.CarPodium + new Vector3(0f, 0.9f, 0f), 215f);
        var heroPodium = Podium("HeroPodium", Showroom.HeroPodium, 190f);

        var cameraObject = new SceneObject("Main Camera");
        var camera = cameraObject.AddComponent(new Camera { FieldOfView = 42f, ShadowFocus = Vector3.Zero });
        var cameras = new SceneObject("Cameras").AddComponent(new AllCameraManager { MainCamera = camera });

        var sound = new SceneObject("SoundManager");
        var soundManager = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });

        var hud = GarageHud.Build();
        var context = new SceneObject("SceneContext");
        context.AddComponent(new SoundManagerInstaller { _refObject = soundManager });
        context.AddComponent(new GarageInstaller
        {
            _nextLevelPanel = hud.PlayPanel,
            _allCameraManager = cameras,
            _previousButton = hud.Previous,
            _nextButton = hud.Next,
            _carButton = hud.Cars,
            _personButton = hud.Heroes,
            _buyButton = hud.Buy,
            _selectButton = hud.Select,
            _selectedButton = hud.Selected,
            _moneyRewardButton = hud.CoinAd,
            _nextLevelButton = hud.Play,
            _mainMenuButton = hud.Menu,
            _nextLevelText = hud.PlayCaption,
            _currentEntityCostText = hud.Cost,
            _balanceText = hud.Balance,
            _garageAudioConfig = Sounds,
        });
        var bootstrap = context.AddComponent(new GarageBootstrap
        {
            _carPodium = carPodium,
            _characterPodium = heroPodium,
            _characterPreset = Catalogues.Heroes,
            _vehiclePreset = cars,
        });
        cameraObject.AddComponent(new GarageCamera { ShowsHeroes = () => bootstrap.SelectManager?.Current is PersonSelectSystem });
        context.AddComponent(new GarageTabs { Bootstrap = bootstrap, Hud = hud });
    }

    static Transform Podium(string name, Vector3 top, float yaw)
    {
        var podium = new SceneObject(name);
        podium.Transform.Position = top;
        podium.Transform.Rotation = MathX.FromEuler(0f, yaw, 0f);
        return podium.Transform;
    }
}

/// <summary>Glides between a view of the car podium and a closer one of the hero's, following what is on show.</summary>
sealed class GarageCamera : Component
{
    public required Func<bool> ShowsHeroes;
    Vector3 _position;
    Vector3 _look;
    bool _placed;

    protected override void LateUpdate()
    {
        var heroes = ShowsHeroes();
        var portrait = Gui.ScreenHeight > Gui.ScreenWidth;
        var subject = heroes ? Showroom.HeroPodium + new Vector3(0f, 0.95f, 0f) : Showroom.CarPodium + new Vector3(0f, 0.7f, 0f);
        var back = heroes ? 5.2f : 8.5f;
        if (portrait)
            back *= 1.7f;
        var position = subject + new Vector3(heroes ? 0.8f : -1.6f, heroes ? 0.9f : 2.2f, -back);
        // The subject sits a little above the middle, clear of the buttons along the bottom.
        var look = subject - new Vector3(0f, portrait ? 0.9f : heroes ? -0.15f : 0.35f, 0f);
        var blend = _placed ? 1f - MathF.Exp(-Time.DeltaTime * 6f) : 1f;
        _placed = true;
        _position = Vector3.Lerp(_position, position, blend);
        _look = Vector3.Lerp(_look, look, blend);
        Transform.Position = _position;
        Transform.LookAt(_look);
    }
}

/// <summary>Shows which tab is current, and the name of what stands on the podium.</summary>
sealed class GarageTabs : Component
{
    public required GarageBootstrap Bootstrap;
    public required GarageHud Hud;

    protected override void Update()
    {
        var current = Bootstrap.SelectManager?.Current as SelectSystem;
        Hud.MarkTab(current is PersonSelectSystem);
        if (current != null)
            Hud.ShowName(current.Current.id);
    }
}
