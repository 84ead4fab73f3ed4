/*
 * Runs a game with its platform SDK for a test and tears it down again. The SdkHarness constructor
 * calls Launch, which hooks a LogCollector into the engine log, lets the test change a
 * GameOptionsSeed, and starts a runtime whose load steps register settings, run the test's hook
 * and initialize the SDK, in that order. Restart disposes that runtime and launches another over
 * the same MemoryPersistence, so saved entries carry over while log collection begins anew. Each
 * teardown goes through Shutdown, which asserts that no exception was logged.
 */
using Skyramp.Engine;
using Skyramp.Sdk;

namespace Skyramp.Tests.Sdk;

/// <summary>Preference entries that outlive one game, so that a test can restart it.</summary>
sealed class MemoryPersistence : IPrefsPersistence
{
    public Dictionary<string, object> Stored = [];
    public int Writes;

    /// <summary>
    /// Hands out a copy, so that changes made by the running game reach Stored only through Write.
    /// </summary>
    public Dictionary<string, object> Load() => new(Stored);

    public void Write(IReadOnlyDictionary<string, object> entries)
    {
        Stored = new Dictionary<string, object>(entries);
        Writes++;
    }

    public void Flush() { }
}

/// <summary>Collects every engine log line while it lives.</summary>
sealed class LogCollector : ILogSink, IDisposable
{
    public readonly List<(LogLevel level, string text)> Lines = [];

    public LogCollector() => Log.AddSink(this);

    public void Write(LogLevel level, string text) => Lines.Add((level, text));

    public IEnumerable<string> Texts => Lines.Select(l => l.text);

    public void Dispose() => Log.RemoveSink(this);
}

/// <summary>
/// A game whose platform SDK has started from test settings, over preference entries that survive
/// <see cref="Restart"/>. Fails the test on any logged exception.
/// </summary>
sealed class SdkHarness : IDisposable
{
    readonly Func<PlatformMapping> _profile;
    readonly Action<GameOptionsSeed>? _seed;
    GameOptionsSeed _seedValues = new();

    public SdkHarness(MemoryPersistence? persistence = null, Func<PlatformMapping>? profile = null, Action<GameOptionsSeed>? seed = null,
        Action? beforeStart = null, Template? projectContext = null)
    {
        Persistence = persistence ?? new MemoryPersistence();
        _profile = profile ?? DefaultProfile;
        _seed = seed;
        BeforeStart = beforeStart;
        ProjectContext = projectContext;
        Runtime = Launch();
    }

    public MemoryPersistence Persistence { get; }
    public LogCollector Logs { get; private set; } = null!;
    public GameRuntime Runtime { get; private set; }
    Action? BeforeStart { get; }
    Template? ProjectContext { get; }

    /// <summary>The saved record as the engine storage holds it.</summary>
    public string Record => Runtime.Prefs.GetString("json-data");

    public static PlatformMapping DefaultProfile() => new()
    {
        PlatformType = PlatformType.Android_Generic,
        LoggerProvider = LoggerProvider.Engine,
        PauseEventsProvider = PauseEventsProvider.Engine,
    };

    GameRuntime Launch()
    {
        // The collector is attached before the runtime is built, so that lines logged during
        // construction and start are caught as well.
        Logs = new LogCollector();
        var seed = new GameOptionsSeed();
        _seed?.Invoke(seed);
        // Kept in a field because Register takes no arguments and reads the seed from here; it
        // must be set before the runtime runs its load steps.
        _seedValues = seed;
        var runtime = new GameRuntime(new GameOptions
        {
            SceneTable = new SceneTable([new SceneDefinition("First", _ => { }), new SceneDefinition("Second", _ => { })]),
            PrefsPersistence = Persistence,
            SystemLanguage = seed.SystemLanguage,
            IsEditor = seed.IsEditor,
            ProjectContext = ProjectContext,
            RunOnLoad = [Register, () => BeforeStart?.Invoke(), Bootstrap.Initialize],
        });
        runtime.Start();
        return runtime;
    }

    void Register()
    {
        // The profile function is called at each launch, so a restarted game gets whatever it
        // returns then.
        Resources.Register(Bootstrap.BootstrapSettingsPath, new BootstrapSettings
        {
            RuntimeAssets = new RuntimeAssets { platformProfiles = [_profile()] },
            AndroidAdsProvider = AndroidAdsProvider.AdMob,
        });
        var settings = new RuntimeSettings { EditorLogger = _seedValues.EditorLogger };
        // Runs after EditorLogger is set, so a test's own action has the last word on the
        // settings.
        _seedValues.Settings?.Invoke(settings);
        Resources.Register(Bootstrap.RuntimeSettingsPath, settings);
        Resources.Register("KorvaSDK/CustomPauseTemplate", new CustomPauseTemplate());
    }

    /// <summary>
    /// Advances the game by fixed steps; with the default step, 60 frames make one second of game
    /// time.
    /// </summary>
    public void Frames(int count = 1, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick(dt);
    }

    /// <summary>Ends the game (storage is flushed) and starts it again over the same entries.</summary>
    public SdkHarness Restart()
    {
        Shutdown();
        Runtime = Launch();
        return this;
    }

    void Shutdown()
    {
        // The count is read before disposal and asserted last, so a failing test still disposes
        // the runtime and removes its log sink.
        var exceptions = Log.Exceptions;
        Runtime.Dispose();
        Logs.Dispose();
        Assert.Equal(0, exceptions);
    }

    public void Dispose() => Shutdown();
}

sealed class GameOptionsSeed
{
    public string SystemLanguage = "en";
    public bool IsEditor;
    public bool EditorLogger = true;
    public Action<RuntimeSettings>? Settings;
}
