/*
 * Checks how a game opens, runs, swaps and closes scenes. Most tests build an EngineHarness from
 * scene definitions, whose constructor opens the first scene, then step it with Frames and read
 * back the outcome. Recorder components write their callbacks into a journal list that the test
 * shares with them, so one list shows the order across objects. Load requests and destruction take
 * effect inside a later frame, so a test must step the game before it looks for their result.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

public class SceneLifecycleTests
{
    sealed class Service;

    sealed class Needy : Recorder
    {
        public Service? Got;

        /// <summary>
        /// Nothing here calls this method: the scene's injection does, with the Service that
        /// ServiceInstaller bound. It runs before Awake, and its journal entry lets a test prove
        /// that.
        /// </summary>
        void Construct(Service service)
        {
            Got = service;
            Journal.Add($"{Label}.Construct");
        }
    }

    sealed class ServiceInstaller : Installer
    {
        /// <summary>
        /// Starts as an empty list, so the installer also works where no test listens, as in the
        /// project template below.
        /// </summary>
        public List<string> Journal = [];

        public override void InstallBindings(Container container)
        {
            Journal.Add("Install");
            // AsSingle gives one shared instance per binding, which the project test relies on
            // when it compares references across scenes.
            container.Bind<Service>().AsSingle();
        }
    }

    [Fact]
    public void LoadingBuildsInstallsInjectsThenCreatesInTreeOrder()
    {
        var journal = new List<string>();
        Needy? hidden = null;
        var scene = new SceneDefinition("A", s =>
        {
            new SceneObject("Installers").AddComponent(new ServiceInstaller { Journal = journal });
            var parent = new SceneObject("Parent");
            parent.AddComponent(new Needy { Journal = journal, Label = "parent" });
            new SceneObject("Child", parent.Transform).AddComponent(new Needy { Journal = journal, Label = "child" });
            var off = new SceneObject("Off");
            hidden = off.AddComponent(new Needy { Journal = journal, Label = "off" });
            // Switched off while the scene is still being built, so this object is injected but
            // gets neither Awake nor OnEnable.
            off.SetActive(false);
            journal.Add("Built");
        });
        using var game = new EngineHarness(scene);
        // The constructor has already opened the scene, so this handler comes too late to hear it
        // and "Loaded" is absent from the expected list.
        game.Runtime.SceneLoaded += _ => journal.Add("Loaded");

        Assert.Equal(
            ["Built", "Install", "parent.Construct", "child.Construct", "off.Construct",
             "parent.Awake", "parent.OnEnable", "child.Awake", "child.OnEnable"],
            journal);
        Assert.NotNull(hidden!.Got);

        journal.Clear();
        game.Frames(1);
        // Start, Update and LateUpdate each pass over all active objects before the next phase
        // begins. Fixed steps are filtered out, so their number does not matter here.
        Assert.Equal(["parent.Start", "child.Start", "parent.Update", "child.Update", "parent.LateUpdate", "child.LateUpdate"],
            journal.Where(j => !j.EndsWith("FixedUpdate")));
    }

    sealed class LoadsAtCreation : Recorder
    {
        protected internal override void Awake()
        {
            base.Awake();
            // Asks for the next scene while this one is still opening. The request has to wait, or
            // A would be torn down before its first Update.
            Scenes.Load("B");
        }
    }

    [Fact]
    public void FirstSceneGetsItsFirstUpdateBeforeTheLoadItAskedForAtCreation()
    {
        var journal = new List<string>();
        using var game = new EngineHarness(
            new SceneDefinition("A", _ => new SceneObject("a").AddComponent(new LoadsAtCreation { Journal = journal, Label = "a" })),
            new SceneDefinition("B", _ => new SceneObject("b").AddComponent(new Recorder { Journal = journal, Label = "b" })));

        game.Frames(1);

        Assert.Equal("B", game.Runtime.ActiveScene!.Name);
        // Keeps just the three entries whose order matters; B's own callbacks may follow in the
        // same frame.
        var order = journal.Where(j => j is "a.Update" or "a.OnDestroy" or "b.Awake").ToList();
        Assert.Equal(["a.Update", "a.OnDestroy", "b.Awake"], order);
    }

    /// <summary>Scenes A, B and C, each holding one object named after it in lower case; A opens first.</summary>
    static EngineHarness ScenesAToC() => new(
        new SceneDefinition("A", _ => new SceneObject("a")),
        new SceneDefinition("B", _ => new SceneObject("b")),
        new SceneDefinition("C", _ => new SceneObject("c")));

    [Fact]
    public void LastLoadRequestWinsAndAnUnknownNameChangesNothing()
    {
        using var game = ScenesAToC();
        // Log.Errors is a running count, so the test compares against its value before the bad
        // request.
        var errors = Log.Errors;

        Scenes.Load("Nowhere");
        game.Frames(1);
        Assert.Equal("A", game.Runtime.ActiveScene!.Name);
        Assert.Equal(errors + 1, Log.Errors);

        Scenes.Load("B");
        Scenes.Load("C");
        // Load only records a request: A stays active until the next frame, which opens C because
        // it was asked for last.
        Assert.Equal("A", game.Runtime.ActiveScene!.Name);
        game.Frames(1);
        Assert.Equal("C", game.Runtime.ActiveScene!.Name);
        Assert.NotNull(Scenes.Find("c"));
        Assert.Null(Scenes.Find("a"));
    }

    [Fact]
    public void OpeningScenesIsRaisedOnceAFrameWhileTheOldSceneStillStands()
    {
        using var game = ScenesAToC();
        var seen = new List<string>();
        // Notes the active scene and adds "+a" if A's object can still be found, so "A+a" means
        // that the event came before the old scene was taken down.
        game.Runtime.OpeningScenes += () => seen.Add(game.Runtime.ActiveScene!.Name + (Scenes.Find("a") != null ? "+a" : ""));

        game.Frames(1);
        Scenes.Load("Nowhere");
        game.Frames(1);
        // Neither a frame without a request nor one with an unknown name raises the event.
        Assert.Empty(seen);

        Scenes.Load("B");
        Scenes.Load("C", additive: true);
        // Two requests share one frame and raise the event once; the second frame has nothing to
        // open and adds no entry.
        game.Frames(2);
        Assert.Equal(["A+a"], seen);
        Assert.NotNull(Scenes.Find("c"));
    }

    [Fact]
    public void SceneBindingsDoNotLeakIntoTheNextSceneButProjectOnesStay()
    {
        var project = new Template("Project", () =>
        {
            var root = new SceneObject("Project");
            root.AddComponent(new ServiceInstaller());
            return root;
        });
        using var game = new EngineHarness(project,
            new SceneDefinition("A", s => { }),
            new SceneDefinition("B", s => { }));
        // Scene A binds nothing itself, so this Service comes from the project template's
        // installer through the scene's container.
        var first = game.Runtime.ActiveScene!.Container!.Resolve<Service>();
        // Binds a string in A's container alone; B's container must later return null for that
        // type.
        game.Runtime.ActiveScene.Container!.BindInstance("scene only");

        Scenes.Load("B");
        game.Frames(1);

        var container = game.Runtime.ActiveScene!.Container!;
        Assert.Same(first, container.Resolve<Service>());
        Assert.Null(container.TryResolve<string>());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var journal = new List<string>();
        SceneObject? target = null;
        using var game = new EngineHarness(new SceneDefinition("A", _ =>
        {
            target = new SceneObject("t");
            target.AddComponent(new Recorder { Journal = journal, Label = "t" });
        }));
        game.Frames(1);

        target!.Destroy();
        // Destroy only marks the object. It still exists until the next frame has run.
        Assert.True(target.Exists());
        game.Frames(1);

        Assert.False(target.Exists());
        // Exists can be called on a null reference and answers false.
        Assert.False(((SceneObject?)null).Exists());
        Assert.Equal(["t.OnDisable", "t.OnDestroy"], journal.TakeLast(2));
        // Count runs at once, so this covers the frame of the destruction only. The check on the
        // last entry covers the two later frames.
        var updatesAfter = journal.SkipWhile(j => j != "t.OnDestroy").Count(j => j == "t.Update");
        game.Frames(2);
        Assert.Equal(0, updatesAfter);
        Assert.Equal("t.OnDestroy", journal[^1]);
    }

    sealed class Throws : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void AnExceptionInACallbackIsLoggedAndTheFrameGoesOn()
    {
        var journal = new List<string>();
        // Builds the runtime directly, without the harness, so the test must start, tick and
        // dispose it itself.
        var runtime = new GameRuntime(new GameOptions
        {
            SceneTable = new SceneTable([new SceneDefinition("A", _ =>
            {
                new SceneObject("bad").AddComponent<Throws>();
                new SceneObject("good").AddComponent(new Recorder { Journal = journal, Label = "good" });
            })]),
        });
        try
        {
            runtime.Start();
            runtime.Tick(1 / 60f);
            // One tick makes one failing Update, hence one logged exception. The good object's
            // LateUpdate shows that later objects and later phases still ran.
            Assert.Equal(1, Log.Exceptions);
            Assert.Contains("good.LateUpdate", journal);
        }
        finally
        {
            runtime.Dispose();
        }
    }

    [Fact]
    public void AStallSlowsTheGameInsteadOfSpiralling()
    {
        var journal = new List<string>();
        using var game = new EngineHarness(new SceneDefinition("A",
            _ => new SceneObject("r").AddComponent(new Recorder { Journal = journal, Label = "r" })));

        game.Frames(1, dt: 5f);

        // A five second frame advances game time by MaxFrameTime only, which also limits the fixed
        // steps to five instead of letting them pile up.
        Assert.Equal(Time.MaxFrameTime, Time.GameTime, 4);
        Assert.Equal(5, journal.Count(j => j == "r.FixedUpdate"));
    }

    static int _processWide;

    [Fact]
    public void DisposingTheGameClearsRegisteredProcessWideFields()
    {
        // Registers a reset that runs when the game is disposed: the field is 7 inside the using
        // block and 0 after it.
        Statics.Register(() => _processWide = 0);
        using (var game = new EngineHarness(new SceneDefinition("A", _ => { })))
            _processWide = 7;
        Assert.Equal(0, _processWide);
    }
}
