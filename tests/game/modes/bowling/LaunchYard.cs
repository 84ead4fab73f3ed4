using System.Numerics;
using Skyramp.Content.Cars;
using Skyramp.Content.FirstDrive;
using Skyramp.Engine;
using Skyramp.Game.Controllers;
using Skyramp.Game.Input;
using Skyramp.Game.LevelLoop;
using Skyramp.Game.Modes.Bowling;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Modes.Bowling;

/// <summary>
/// A launcher on a long flat yard along +z, with a car at the start and a hero whose ragdoll it throws: the
/// launch zone from z 40 to 60, the auto-launch volume from z 80 to 84. The car is seated only when asked.
/// Stepped at 60 frames a second; fails the test on any logged exception.
/// </summary>
sealed class LaunchYard : IDisposable
{
    readonly EngineHarness _harness;
    readonly CharacterComponents _hero;
    readonly Container _container = new();

    public LaunchYard()
    {
        _harness = new EngineHarness(new SceneDefinition("LaunchYard", _ => { }));
        var ground = new SceneObject("Ground") { Layer = Layers.Ground, Position = new Vector3(0f, -2f, 0f) };
        ground.AddComponent(new BoxCollider { Size = new Vector3(200f, 4f, 2000f) });
        var input = new Template("YardInput", () =>
        {
            var o = new SceneObject("YardInput");
            o.AddComponent<MobileInput>();
            return o;
        });
        Input = new InputManager(new InputConfig { _data = [new InputConfigData(InputVariation.Desktop, input)] }, _container, isMobile: false);
        Car = Scenes.Instantiate(CarTemplates.Get("Ziguli"), new Vector3(0f, 0.7f, 0f), Quaternion.Identity).GetComponent<VehicleController>()!;
        Car.InitializeControl(new CarDefaultLogic(Car, InputVariation.DefaultCarMobile));
        Input.SwitchController(Car);
        _hero = Scenes.Instantiate(PlayableHeroes.Get(0), new Vector3(5f, 0.1f, 0f)).GetComponent<CharacterComponents>()!;
        Launcher = new SceneObject("Launcher").AddComponent(new LaunchPuppetManager());
        Launcher.Construct(null, Input, null, _container);
        Launcher.SetupNewCharacter(_hero);
        Zone = Volume("LaunchZone", 50f, 20f).AddComponent(new CarUniversalColliderTrigger());
        Zone.OnStateChanged += Launcher.ColliderStateChanged;
        var auto = Volume("AutoLaunch", 82f, 4f).AddComponent(new AutoLaunchCollider());
        auto.Construct(Launcher);
        Launcher.OnLaunchStateChanged += States.Add;
    }

    public VehicleController Car { get; }
    public InputManager Input { get; }
    public LaunchPuppetManager Launcher { get; }
    public CarUniversalColliderTrigger Zone { get; }
    public List<LaunchPuppetManager.LaunchState> States { get; } = [];
    public GameRuntime Runtime => _harness.Runtime;

    public void Seat() => Launcher.SetupNewCar(Car.Transform);

    /// <summary>Sets the car rolling along +z at <paramref name="speed"/> m/s, throttle held.</summary>
    public void Roll(float speed)
    {
        Car.RigidBody.Velocity = new Vector3(0f, 0f, speed);
        Input.CurrentInput!.Move = new Vector2(0f, 1f);
    }

    public void Frames(int count = 1, float dt = 1f / 60f) => _harness.Frames(count, dt);

    public void Seconds(float seconds) => _harness.Seconds(seconds);

    /// <summary>Runs until <paramref name="done"/> holds or <paramref name="seconds"/> of frames pass; true when it held.</summary>
    public bool Until(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            if (done())
                return true;
            _harness.Frames(1);
        }
        return done();
    }

    public List<SceneObject> Ragdolls() => [.. Scenes.Active!.Roots.Where(r => r.CompareTag("Ragdoll"))];

    static SceneObject Volume(string name, float z, float length)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger, Position = new Vector3(0f, 2f, z) };
        o.AddComponent(new BoxCollider { Size = new Vector3(30f, 6f, length), IsTrigger = true });
        return o;
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        _harness.Dispose();
    }
}
