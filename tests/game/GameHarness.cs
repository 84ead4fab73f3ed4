using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Sdk;

namespace Skyramp.Tests.Game;

/// <summary>
/// A runtime with a data folder of its own and a log collector, stepped at 60 frames a second. Outside services
/// may be replaced in <c>beforeStart</c>, before the project scope makes them. The platform SDK starts as in the
/// game, and the project scope has at least the save service. Fails the test on any exception.
/// </summary>
sealed class GameHarness : IDisposable
{
    public GameHarness(Template? projectContext = null, Action? beforeStart = null, params SceneDefinition[] scenes)
    {
        DataDir = Directory.CreateTempSubdirectory("skyramp-test-").FullName;
        Log.AddSink(Logs);
        if (scenes.Length == 0)
            scenes = [new SceneDefinition("First", _ => { }), new SceneDefinition("Second", _ => { })];
        Runtime = new GameRuntime(new GameOptions
        {
            SceneTable = new SceneTable(scenes),
            ProjectContext = projectContext ?? SaveOnly,
            DataDir = DataDir,
            RunOnLoad = [SdkSettings.Register, Bootstrap.Initialize],
        });
        beforeStart?.Invoke();
        Runtime.Start();
    }

    static readonly Template SaveOnly = new("ProjectContext", () =>
    {
        var root = new SceneObject("ProjectContext");
        root.AddComponent<SaveLoadInstaller>();
        return root;
    });

    public GameRuntime Runtime { get; }
    public string DataDir { get; }
    public LogCollector Logs { get; } = new();

    public void Frames(int count = 1, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick(dt);
    }

    public void Seconds(float seconds, float dt = 1f / 60f) => Frames((int)MathF.Ceiling(seconds / dt), dt);

    /// <summary>Runs test code as frame code, so that what it awaits resumes on the game thread in a later frame.</summary>
    public void Do(Action action) => Runtime.RunOnGameThread(action);

    public T Do<T>(Func<T> make)
    {
        T made = default!;
        Runtime.RunOnGameThread(() => made = make());
        return made;
    }

    public void Dispose()
    {
        var exceptions = Log.Exceptions;
        Runtime.Dispose();
        Log.RemoveSink(Logs);
        Directory.Delete(DataDir, recursive: true);
        Assert.Equal(0, exceptions);
    }
}

sealed class LogCollector : ILogSink
{
    readonly List<(LogLevel level, string text)> _lines = [];

    public IReadOnlyList<(LogLevel level, string text)> Lines => _lines;

    public void Write(LogLevel level, string text)
    {
        lock (_lines) _lines.Add((level, text));
    }

    public int Count(string text) => _lines.Count(l => l.text == text);

    public bool Any(Func<string, bool> match) => _lines.Any(l => match(l.text));
}
