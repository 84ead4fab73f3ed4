using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Cameras;
using Skyramp.Game.Garage;
using Skyramp.Game.Garage.Older;

namespace Skyramp.Content.Older;

/// <summary>
/// The older garage in the garage's showroom: one car or hero of the catalogue on its podium at a time, the arrows
/// and tabs to step through them, buy or select, the balance, and the ways on to the chosen mode or back to the
/// earlier menu.
/// </summary>
public static class OlderGarageScene
{
    public const string SceneName = "OlderGarage";

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        Content.Showroom.Build();
        var carSpot = Spot("CarSpawnPoint", Content.Showroom.CarPodium + new Vector3(0f, 0.9f, 0f), 215f);
        var heroSpot = Spot("HeroSpawnPoint", Content.Showroom.HeroPodium, 190f);

        var cameraObject = new SceneObject("Main Camera");
        var camera = cameraObject.AddComponent(new Camera { FieldOfView = 42f, ShadowFocus = Vector3.Zero });
        var cameras = new SceneObject("Cameras").AddComponent(new AllCameraManager { MainCamera = camera });

        var managers = new SceneObject("GarageManagers");
        var scenes = managers.AddComponent<GarageScenesManager>();
        var selecter = managers.AddComponent(new GarageSelecter
        {
            _heroesPreset = Catalogues.Heroes,
            _carPreset = Catalogues.Cars,
            _spawnPointCar = carSpot,
            _spawnPointHero = heroSpot,
        });
        var operations = managers.AddComponent<GarageOperationLogic>();
        cameraObject.AddComponent(new GarageCamera { ShowsHeroes = () => selecter._selectedPreset == GarageSelecter.HeroesPreset });

        var context = new SceneObject("SceneContext");
        context.AddComponent(new GarageSceneInstaller
        {
            _garageScenesManager = scenes,
            _garageSelecter = selecter,
            _garageOperationLogic = operations,
        });
        context.AddComponent(new CameraSystemInstaller { _refObject = cameras });

        var hud = GarageHud.Build();
        // This garage has no coin advert and one button for select and selected.
        hud.CoinAd.SceneObject.SetActive(false);
        hud.Selected.Transform.Parent!.SceneObject.SetActive(false);
        hud.Select.GetComponentInChildren<LocalizedText>()!.Enabled = false;
        hud.Play.GetComponent<ScaleAnimation>()!.Enabled = false;
        var screen = new SceneObject("GarageScreen");
        screen.AddComponent(new GarageUIManager
        {
            _backButton = hud.Previous,
            _nextButton = hud.Next,
            _carPresetButton = hud.Cars,
            _heroesPresetButton = hud.Heroes,
            _toModeButton = hud.Play,
            _toMenuButton = hud.Menu,
            _balance = hud.Balance,
            _modeText = hud.PlayCaption,
        });
        screen.AddComponent(new CarCostText { _selectButton = hud.Select, _buyButton = hud.Buy });
        screen.AddComponent(new EntryCaption { Hud = hud });
    }

    static SceneObject Spot(string name, Vector3 at, float yaw)
    {
        var spot = new SceneObject(name);
        spot.Transform.SetPositionAndRotation(at, MathX.FromEuler(0f, yaw, 0f));
        return spot;
    }

    /// <summary>Names what stands on the podium, and marks the tab in use.</summary>
    sealed class EntryCaption : Component
    {
        public required GarageHud Hud;
        GarageSelecter _selecter = null!;

        public void Construct(GarageSelecter selecter) => _selecter = selecter;

        protected override void Awake() => _selecter.OnSpawn += Show;

        protected override void OnDestroy() => _selecter.OnSpawn -= Show;

        void Show(GarageSpawnEventData data)
        {
            Hud.MarkTab(data.PresetName == GarageSelecter.HeroesPreset);
            Hud.ShowName(data.Id);
        }
    }
}
