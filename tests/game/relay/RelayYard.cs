using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Controllers.Older;
using Skyramp.Game.Input;
using Skyramp.Game.Relay;
using Skyramp.Tests.Game;

namespace Skyramp.Tests.Game.Relay;

/// <summary>
/// A small relay level on a flat floor: a row of plain heroes with a stand-by figure each, three kit cars (the last
/// one locked behind placement "2" with its marker), the car switching, the hand-over and a "GameManager" of the
/// given kind, over the game's save service and a hand-paid ad service.
/// </summary>
sealed class RelayYard : IDisposable
{
    public GameHarness Game { get; }
    public TestAds Ads { get; } = new();
    public SaveLoadManager Save => Game.Runtime.ProjectContainer.Resolve<SaveLoadManager>();
    public CarTransition Transition { get; private set; } = null!;
    public CharacterSwitcher Switcher { get; private set; } = null!;
    public SuperheroesManager Heroes { get; private set; } = null!;
    public LevelScript Level { get; private set; } = null!;
    public SceneObject[] Cars { get; private set; } = [];
    public SceneObject[] Figures { get; private set; } = [];
    public SceneObject Banner { get; private set; } = null!;
    public SceneObject Enter { get; private set; } = null!;
    public SceneObject AdButton { get; private set; } = null!;
    public SceneObject Marker { get; private set; } = null!;
    public RewardedCar Locked { get; private set; } = null!;
    public UICanvasControllerInput Controls { get; private set; } = null!;

    public RelayYard(int heroes = 2, LevelType type = LevelType.Career, string scene = "Career_Level2")
    {
        // The level stands at the build index of its name's number.
        Game = new GameHarness(Scope(Ads), scenes:
        [
            new SceneDefinition("Boot", _ => { }),
            .. scene == "Career_Level1" ? Array.Empty<SceneDefinition>() : [new SceneDefinition("Career_Level1", _ => { })],
            new SceneDefinition(scene, _ => Build(heroes, type)),
        ]);
        Game.Do(() => Scenes.Load(scene));
        Game.Frames(3);
    }

    static Template Scope(AdsManager ads) => new("Project", () =>
    {
        var root = new SceneObject("Project");
        root.AddComponent<SaveLoadInstaller>();
        root.AddComponent(new InstancedObjectInstaller<AdsManager> { _refObject = ads });
        return root;
    });

    void Build(int count, LevelType type)
    {
        var floor = new SceneObject("Floor") { Layer = Layers.Ground };
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });

        Banner = new SceneObject("Banner");
        Enter = new SceneObject("Enter");
        Enter.AddComponent<Button>();
        AdButton = new SceneObject("AdButton");
        AdButton.AddComponent<Button>();
        var manager = new SceneObject(LevelScript.ObjectName);
        Level = manager.AddComponent(new LevelScript { type = type, pauseBanner = Banner });
        var heroes = Enumerable.Range(0, count).Select(i => Hero($"Hero{i}", i)).ToArray();
        Figures = [.. Enumerable.Range(0, count).Select(i => new SceneObject($"Figure{i}"))];
        for (var i = 0; i < count; i++)
        {
            heroes[i].SetActive(i == 0);
            Figures[i].SetActive(i != 0);
        }
        Heroes = manager.AddComponent(new SuperheroesManager { SuperHeroes = heroes, StaticSuperHeroes = Figures, levelScript = Level });
        Transition = manager.AddComponent(new CarTransition
        {
            transitionImage = Enter,
            adTransitionImage = AdButton,
            superheroesManager = Heroes,
        });
        Cars = [.. new[] { "Ziguli", "Pebble", "RewardCar" }.Select((name, i) =>
            Scenes.Instantiate(CarTemplates.GetKit(name), new Vector3(i * 8f, 0.7f, 10f)))];
        foreach (var car in Cars)
            car.Tag = "Player";
        Locked = Cars[^1].AddComponent(new RewardedCar { ADid = 2 });
        Controls = new SceneObject("HeroControls").AddComponent<UICanvasControllerInput>();
        Marker = new SceneObject("Marker");
        Marker.AddComponent<RewardedAdCar>();
        Switcher = new SceneObject("Switcher").AddComponent(new CharacterSwitcher
        {
            carTransition = Transition,
            superheroesManager = Heroes,
        });
    }

    /// <summary>
    /// A hero as the car switching sees one: an object that it switches on and off, with a clone-able template and the
    /// input record the on-screen controls write to.
    /// </summary>
    static SceneObject Hero(string name, int i) =>
        Scenes.Instantiate(new Template(name, () =>
        {
            var hero = new SceneObject(name) { Layer = Layers.Character, Tag = "Player" };
            hero.AddComponent<ThirdPersonInputs>();
            return hero;
        }), new Vector3(i * 3f, 0f, 0f));

    public SceneObject Hero(int index) => Heroes.SuperHeroes[index];

    /// <summary>The current hero walks up to <paramref name="car"/> and gets in, as the triggers and the enter button do.</summary>
    public void Drive(SceneObject car)
    {
        Transition.SetInteractedCar(car, true);
        Enter.GetComponent<Button>()!.Click();
    }

    public void Dispose() => Game.Dispose();
}
