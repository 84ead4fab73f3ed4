using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.Modes.MiniGames;
using Skyramp.Tests.Engine;

namespace Skyramp.Tests.Game.Modes.MiniGames;

/// <summary>
/// A scene with a game manager over win and lose screens, built by the test before its first frame; volumes
/// watch the ragdoll layer, and <see cref="Touch"/> drops a small ragdoll-layer body into one. Restarting loads
/// "Second". Fails the test on any logged exception.
/// </summary>
sealed class MiniGameYard : IDisposable
{
    readonly EngineHarness _harness;

    readonly LogCollector _logs = new();

    public MiniGameYard(Action<MiniGameYard> build)
    {
        Log.AddSink(_logs);
        _harness = new EngineHarness(new SceneDefinition("First", _ =>
        {
            Model = new SceneObject("Model").AddComponent<ModelController>();
            Win = Screen("Win");
            Lose = Screen("Lose");
            new SceneObject("Views").AddComponent(new ViewUIController { WinScreen = Win, LoseScreen = Lose });
            Manager = new SceneObject("Manager").AddComponent(new GameManager { _restartSceneName = "Second" });
            new SceneObject("Context").AddComponent(new YardInstaller { Yard = this });
            build(this);
        }), new SceneDefinition("Second", _ => { }));
    }

    public ModelController Model { get; private set; } = null!;
    public GameManager Manager { get; private set; } = null!;
    public EndGameScreenBehaviour Win { get; private set; } = null!;
    public EndGameScreenBehaviour Lose { get; private set; } = null!;

    public void Frames(int count = 1) => _harness.Frames(count);

    public void Seconds(float seconds) => _harness.Seconds(seconds);

    public static CarUniversalColliderTrigger Volume(string name, Vector3 at)
    {
        var o = new SceneObject(name) { Layer = Layers.Trigger, Position = at };
        o.AddComponent(new BoxCollider { Size = new Vector3(2f, 2f, 2f), IsTrigger = true });
        return o.AddComponent(new CarUniversalColliderTrigger { _triggerObjectLayerIndex = Layers.Ragdoll });
    }

    /// <summary>A floating ragdoll-layer body inside <paramref name="volume"/>, met on the next physics step.</summary>
    public static SceneObject Touch(Component volume, string name = "Part")
    {
        var o = new SceneObject(name) { Layer = Layers.Ragdoll, Tag = "Ragdoll", Position = volume.Transform.Position };
        o.AddComponent(new SphereCollider { Radius = 0.2f });
        o.AddComponent(new Rigidbody { UseGravity = false });
        return o;
    }

    static EndGameScreenBehaviour Screen(string name)
    {
        var o = new SceneObject(name);
        var screen = o.AddComponent(new EndGameScreenBehaviour());
        o.SetActive(false);
        return screen;
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Log.RemoveSink(_logs);
        _harness.Dispose();
        var first = _logs.Lines.FirstOrDefault(l => l.level == LogLevel.Error).text;
        Assert.True(first == null, first);
    }

    /// <summary>The scope the mini-games ask for: the score model, the game manager and a scene loader (no adverts are asked for).</summary>
    sealed class YardInstaller : Installer
    {
        public required MiniGameYard Yard;

        public override void InstallBindings(Container container)
        {
            container.BindInstance(Yard.Model);
            container.BindInstance(Yard.Manager);
            container.BindInstance(new SceneLoader(null, null!));
        }
    }
}
