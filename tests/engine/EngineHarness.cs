/*
 * Lets engine tests step a GameRuntime by hand and note the order of component callbacks.
 * Constructing an EngineHarness starts the runtime with the given scenes, Frames and Seconds
 * advance it, and Dispose shuts it down and checks the exception count, so tests hold it in a
 * using. Recorder is a component to place in such scenes.
 */
using Skyramp.Engine;

namespace Skyramp.Tests.Engine;

/// <summary>A runtime over hand-built scenes, stepped at 60 frames a second; fails the test on any logged exception.</summary>
sealed class EngineHarness : IDisposable
{
    public EngineHarness(params SceneDefinition[] scenes) : this(null, scenes) { }

    public EngineHarness(Template? projectContext, params SceneDefinition[] scenes)
    {
        Runtime = new GameRuntime(new GameOptions { SceneTable = new SceneTable(scenes), ProjectContext = projectContext });
        Runtime.Start();
    }

    public GameRuntime Runtime { get; }

    public void Frames(int count = 1, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick(dt);
    }

    /// <summary>
    /// Rounds up to whole frames: 0.02 s is 1.2 frames and runs 2.
    /// </summary>
    public void Seconds(float seconds, float dt = 1f / 60f) => Frames((int)MathF.Ceiling(seconds / dt), dt);

    public void Dispose()
    {
        // Read before the runtime goes and asserted after, so that a failing count still leaves
        // the runtime disposed.
        var exceptions = Log.Exceptions;
        Runtime.Dispose();
        Assert.Equal(0, exceptions);
    }
}

/// <summary>Writes every callback it gets into a shared journal.</summary>
class Recorder : Component
{
    /// <summary>
    /// To get one order across several recorders, a test must give them the same list; what is
    /// noted before that goes to the recorder's own.
    /// </summary>
    public List<string> Journal = [];
    public string Label = "";

    void Note(string what) => Journal.Add($"{Label}.{what}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
