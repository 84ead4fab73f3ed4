using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.App;
using Skyramp.Game.Garage.Older;
using Skyramp.Game.Menu.Older;

namespace Skyramp.Content.Older;

/// <summary>
/// The car showroom: the kit cars of the everyday or the fast preset one at a time on the podium, bought with coins
/// and selected for the car jump, which the drive button opens with its spawner.
/// </summary>
public static class CarShowroomScene
{
    public const string SceneName = "Showroom";
    /// <summary>The level the drive button opens: it spawns the car selected here.</summary>
    public const string NextScene = "CarJump";

    static readonly AudioConfig Sounds = new() { Name = "Showroom", AudioItems = [new AudioListItem("spend_money", SoundBank.Coins)] };

    public static void Build(Scene scene)
    {
        scene.Look = NoonPalette.Look;
        Content.Showroom.Build();
        var spot = new SceneObject("SpawnPosition");
        spot.Transform.SetPositionAndRotation(Content.Showroom.CarPodium + new Vector3(0f, 0.9f, 0f), MathX.FromEuler(0f, 215f, 0f));
        var cameraObject = new SceneObject("Main Camera");
        cameraObject.AddComponent(new Camera { FieldOfView = 42f, ShadowFocus = Vector3.Zero });
        cameraObject.AddComponent(new GarageCamera { ShowsHeroes = () => false });

        var sound = new SceneObject("SoundManager");
        var soundManager = sound.AddComponent(new SoundManager { _audioSource = sound.AddComponent(new AudioSource { PlayOnAwake = false }) });
        var context = new SceneObject("SceneContext");
        context.AddComponent(new SoundManagerInstaller { _refObject = soundManager });
        context.AddComponent(new InstancedObjectInstaller<IAudioProvider> { _refObject = new ScriptableAudioProvider(Sounds) });

        var hud = GarageHud.Build([(UiStrings.Get("Classic"), MenuIcons.Car), (UiStrings.Get("Sport"), Icons.Star)]);
        hud.CoinAd.SceneObject.SetActive(false);
        hud.Play.GetComponent<Game.Garage.ScaleAnimation>()!.Enabled = false;
        hud.PlayCaption.SceneObject.AddComponent(new LocalizedText()).String = UiStrings.Get("Drive");
        hud.Menu.OnClick += LevelManager.LoadSceneMainMenu;
        var selection = new SceneObject("CarSelection").AddComponent(new CarSelection
        {
            nextVehicle = hud.Next,
            previousVehicle = hud.Previous,
            selectVehicle = hud.Select,
            buyVehicle = hud.Buy.SceneObject,
            loadCityLevel = hud.Play,
            nextScene = NextScene,
            spawnPosition = spot.Transform,
            vehiclePresets =
            [
                new VehiclePreset { presetName = "Classic", vehiclesData = KitCatalogue.Classic(), defaultCarID = KitCatalogue.ClassicFree, selectPresetButton = hud.Cars },
                new VehiclePreset { presetName = "Sport", vehiclesData = KitCatalogue.Sport(), defaultCarID = KitCatalogue.SportFirst, selectPresetButton = hud.Heroes },
            ],
        });
        selection.SceneObject.AddComponent(new ShowroomView { Hud = hud, Selection = selection });
    }

    /// <summary>
    /// What the showroom's buttons say about the car on show: its name and price, buy while it is not owned, then
    /// select, or "selected" once it is the player's car; the balance; and which preset tab is in use.
    /// </summary>
    sealed class ShowroomView : Component
    {
        public required GarageHud Hud;
        public required CarSelection Selection;
        SaveLoadManager _save = null!;

        public void Construct(SaveLoadManager save) => _save = save;

        protected override void Update()
        {
            var presets = Selection.vehiclePresets;
            var cars = presets[Selection.selectedPresetIndex].vehiclesData?.vehicles ?? [];
            if (Selection.selectedIndex < 0 || Selection.selectedIndex >= cars.Length)
                return;
            var car = cars[Selection.selectedIndex];
            Hud.ShowName(car.carID);
            Hud.ShowCostAndBalance(car.cost, _save.GetCurrentMoney());
            Hud.Buy.SceneObject.SetActive(!car.unlocked);
            Hud.Select.Transform.Parent!.SceneObject.SetActive(car.unlocked && Hud.Select.Interactable);
            Hud.Selected.Transform.Parent!.SceneObject.SetActive(car.unlocked && !Hud.Select.Interactable);
            Hud.MarkTab(Selection.selectedPresetIndex == 1);
        }
    }
}
