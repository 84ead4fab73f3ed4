namespace Skyramp.Engine;

/// <summary>Moments of the frame at which engine systems (animation, camera brain, GUI) run.</summary>
public enum FramePhase { AfterInput, Animation, Camera, BeforeGui, AfterGui, EndOfFrame }

/// <summary>An engine facility that runs once a frame at a fixed moment.</summary>
public interface IFrameSystem
{
    void Run();
}

/// <summary>
/// The running game: scenes, clock, physics, input, audio and storage, advanced one frame per <see cref="Tick"/>.
/// The frame: input → first updates → physics steps (fixed updates, simulation, contacts) → updates → routines,
/// tasks, tweens → animation → late updates → camera brain → GUI pass → destruction → pending scene loads → storage.
/// One runtime at a time per process; <see cref="Dispose"/> clears every process-wide field.
/// </summary>
public sealed partial class GameRuntime : IDisposable
{
    const int MaxStepsPerFrame = 8;

    readonly CallbackList _updaters = new();
    readonly CallbackList _fixedUpdaters = new();
    readonly CallbackList _lateUpdaters = new();
    readonly CallbackList _guiDrawers = new();
    readonly CallbackList _gizmoDrawers = new();
    readonly CallbackList _focusListeners = new();
    readonly CallbackList _pauseListeners = new();
    readonly List<Component> _pendingStart = [];
    readonly List<Component> _startBuffer = [];
    readonly List<object> _destroyQueue = [];
    readonly List<(SceneObject target, float at)> _destroyLater = [];
    readonly List<(SceneDefinition scene, bool additive)> _pendingLoads = [];
    readonly List<Scene> _loaded = [];
    readonly Dictionary<FramePhase, List<IFrameSystem>> _systems = [];
    readonly GameSynchronizationContext _syncContext = new();
    readonly List<Routine> _routineBuffer = [];
    readonly List<GameTasks.PendingWait> _waitBuffer = [];
    readonly List<Tween> _tweenBuffer = [];
    Scene? _building;
    bool _started;

    public GameRuntime(GameOptions options)
    {
        if (Current != null)
            throw new InvalidOperationException("A game is already running in this process");
        Options = options;
        Current = this;
        Log.ResetCounters();
        Prefs = new PrefsStore(options.PrefsPersistence);
        PersistentScene = new Scene("KeptAcrossLoads", -1, null) { IsLoaded = true };
        ProjectContainer = new Container();
        AddSystem(FramePhase.AfterInput, Input);
        Ui.Input = Input;
        AddSystem(FramePhase.AfterInput, Ui);
        AddSystem(FramePhase.BeforeGui, Ui.BeforeGuiStep);
        AddSystem(FramePhase.AfterGui, Ui.AfterGuiStep);
        AddSystem(FramePhase.EndOfFrame, Audio);
        // The UI's input goes on across loads until something (a pause) switches it off.
        new SceneObject(nameof(EventSystem)).AddComponent<EventSystem>();
    }

    /// <summary>The game that is running in this process, if any.</summary>
    public static GameRuntime? Current { get; private set; }

    public GameOptions Options { get; }
    internal TimeState Clock { get; } = new();
    public PrefsStore Prefs { get; }
    public PhysicsWorld Physics { get; } = new();
    public InputSystem Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public AudioMixer Audio { get; } = new();
    public Container ProjectContainer { get; }
    public Scene PersistentScene { get; }
    public Scene? ActiveScene { get; private set; }
    public IReadOnlyList<Scene> LoadedScenes => _loaded;
    public bool IsFocused { get; private set; } = true;
    public bool QuitRequested { get; internal set; }

    internal List<Routine> RoutineList { get; } = [];
    internal List<GameTasks.PendingWait> TaskWaits { get; } = [];
    internal List<Tween> Tweens { get; } = [];

    /// <summary>
    /// Raised at the end of a frame that opens scenes, before the first of them is built: building may take long, and
    /// a host that shows its frames late shows what it last drew now.
    /// </summary>
    public event Action? OpeningScenes;

    /// <summary>Raised after a scene's objects were created and switched on.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised after a scene's objects were destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>
    /// Raised after <see cref="SceneLoaded"/> when the scene just opened became the active one: the scene active
    /// before it (none at the first load, or the same name on a reload) and the new one.
    /// </summary>
    public event Action<Scene?, Scene>? ActiveSceneChanged;

    internal Scene? SceneForNewObjects => _building ?? ActiveScene ?? PersistentScene;

    public void AddSystem(FramePhase phase, IFrameSystem system)
    {
        if (!_systems.TryGetValue(phase, out var list))
            _systems[phase] = list = [];
        list.Add(system);
    }

    public T? GetSystem<T>() where T : class
    {
        foreach (var list in _systems.Values)
        {
            foreach (var s in list)
            {
                if (s is T t)
                    return t;
            }
        }
        return null;
    }

    /// <summary>
    /// Builds the project scope and opens the first scene of the table, before the first frame. Both run as frame
    /// code does, so that awaits begun in constructors and creation callbacks resume on the game thread.
    /// </summary>
    public void Start(string? firstScene = null)
    {
        if (_started)
            throw new InvalidOperationException("The game has started already");
        _started = true;
        var name = firstScene ?? Options.SceneTable.Scenes[0].Name;
        var definition = Options.SceneTable.Find(name) ?? throw new ArgumentException($"There is no scene named '{name}'");
        RunOnGameThread(() =>
        {
            foreach (var hook in Options.RunOnLoad)
                hook();
            BuildProjectScope();
            OpenScene(definition, additive: false);
        });
    }

    /// <summary>Asks for a scene to open at the end of this frame. An unknown name logs an error and changes nothing.</summary>
    public void LoadScene(string name, bool additive = false)
    {
        var definition = Options.SceneTable.Find(name);
        if (definition == null)
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it is not in the scene table");
            return;
        }
        // The last single load wins; scenes added beside it stay queued after it.
        if (!additive)
            _pendingLoads.Clear();
        _pendingLoads.Add((definition, additive));
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void Tick(float realSeconds)
    {
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_syncContext);
        try
        {
            Clock.Advance(realSeconds);
            RunSystems(FramePhase.AfterInput);
            RunStarts();
            RunPhysics();
            _updaters.Run(Phase.Update);
            RunRoutines();
            RunTasks();
            RunTweens();
            RunSystems(FramePhase.Animation);
            _lateUpdaters.Run(Phase.LateUpdate);
            RunSystems(FramePhase.Camera);
            if (Options.IsEditor)
            {
                Gizmos.BeginFrame();
                _gizmoDrawers.Run(Phase.Gizmos);
            }
            RunSystems(FramePhase.BeforeGui);
            _guiDrawers.Run(Phase.Gui);
            RunSystems(FramePhase.AfterGui);
            RunDestruction();
            RunLoads();
            RunSystems(FramePhase.EndOfFrame);
            Prefs.EndFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    /// <summary>
    /// Runs host code (event handlers, test steps) as frame code runs: awaits inside it resume on the game thread
    /// in the tasks phase of a later frame.
    /// </summary>
    public void RunOnGameThread(Action action)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_syncContext);
        try
        {
            action();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>The window gained or lost focus; listeners hear it at once, and a loss lets go of all input next frame.</summary>
    public void SetFocus(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        if (!focused)
            Input.Push(InputEvent.FocusLost);
        _focusListeners.Run(focused ? Phase.FocusGained : Phase.FocusLost);
    }

    /// <summary>The application was sent to the background (minimised) or came back.</summary>
    public void SetPaused(bool paused) => _pauseListeners.Run(paused ? Phase.Paused : Phase.Resumed);

    public void Dispose()
    {
        if (Current != this)
            return;
        foreach (var scene in _loaded.ToArray())
            UnloadScene(scene);
        foreach (var root in PersistentScene.Roots.ToArray())
            root.DestroyNow();
        // The save first: whatever fails after it (a log or analytics file on a full disk) cannot cost the record.
        Guard(Prefs.Shutdown);
        Guard(Physics.Dispose);
        DisposeSystems();
        Statics.ResetAll();
        Current = null;
    }

    partial void DisposeSystems();

    void RunSystems(FramePhase phase)
    {
        if (!_systems.TryGetValue(phase, out var list))
            return;
        foreach (var system in list)
        {
            try
            {
                system.Run();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    void RunStarts()
    {
        if (_pendingStart.Count == 0)
            return;
        _startBuffer.Clear();
        _startBuffer.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (var c in _startBuffer)
        {
            if (c.Started || !c.Registered)
                continue;
            c.Started = true;
            CallbackList.Call(c, Phase.Start);
        }
        _startBuffer.Clear();
    }

    void RunPhysics()
    {
        if (Clock.Accumulator >= Time.FixedDeltaTime)
            Physics.BeginSteps();
        var steps = 0;
        while (Clock.Accumulator >= Time.FixedDeltaTime && steps < MaxStepsPerFrame)
        {
            Clock.InFixedStep = true;
            try
            {
                _fixedUpdaters.Run(Phase.FixedUpdate);
                Physics.Step(Time.FixedDeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
            finally
            {
                Clock.InFixedStep = false;
            }
            Clock.Accumulator -= Time.FixedDeltaTime;
            steps++;
        }
        if (steps == MaxStepsPerFrame)
            Clock.Accumulator = Math.Min(Clock.Accumulator, Time.FixedDeltaTime);
        Physics.InterpolationAlpha = Math.Clamp(Clock.Accumulator / Time.FixedDeltaTime, 0f, 1f);
    }

    void RunRoutines()
    {
        _routineBuffer.Clear();
        _routineBuffer.AddRange(RoutineList);
        foreach (var routine in _routineBuffer)
        {
            var owner = routine.Owner;
            if (owner.Destroyed || !owner.SceneObject.ActiveInHierarchy)
                routine.Stop();
            else
                routine.Step();
        }
        RoutineList.RemoveAll(static r => !r.IsRunning);
        _routineBuffer.Clear();
    }

    void RunTasks()
    {
        _waitBuffer.Clear();
        _waitBuffer.AddRange(TaskWaits);
        foreach (var wait in _waitBuffer)
        {
            if (wait.Owner != null && (wait.Owner.IsDestroyed || !wait.Owner.ActiveInHierarchy))
            {
                TaskWaits.Remove(wait);
                continue;
            }
            bool done;
            try
            {
                done = wait.Done();
            }
            catch (Exception e)
            {
                Log.Exception(e);
                TaskWaits.Remove(wait);
                continue;
            }
            if (done)
            {
                TaskWaits.Remove(wait);
                wait.Source.TrySetResult();
            }
        }
        _waitBuffer.Clear();
        _syncContext.Drain();
    }

    void RunTweens()
    {
        _tweenBuffer.Clear();
        _tweenBuffer.AddRange(Tweens);
        foreach (var tween in _tweenBuffer)
        {
            if (tween.InSequence)
                continue;
            try
            {
                tween.Advance(tween.Unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                tween.Kill();
            }
        }
        Tweens.RemoveAll(static t => !t.IsActive);
        _tweenBuffer.Clear();
    }

    void RunDestruction()
    {
        for (var i = _destroyLater.Count - 1; i >= 0; i--)
        {
            if (_destroyLater[i].at <= Clock.GameTime)
            {
                _destroyLater[i].target.Destroy();
                _destroyLater.RemoveAt(i);
            }
        }
        // Destruction callbacks may destroy more; bounded so that a callback that always does cannot hang the frame.
        for (var round = 0; round < 16 && _destroyQueue.Count > 0; round++)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var item in batch)
            {
                if (item is SceneObject o)
                    o.DestroyNow();
                else if (item is Component c)
                    c.SceneObject.RemoveComponentNow(c);
            }
        }
    }
}
