using System.Numerics;
using Skyramp.Autopilot;
using Skyramp.Content;
using Skyramp.Engine;
using Skyramp.Game;
using Skyramp.Tests.Game;

namespace Skyramp.Tests;

/// <summary>
/// The whole game without a window: its scene table, project scope and load hooks, over the real prefs file in a
/// fresh data folder, on a 1280x720 screen stepped at 60 frames a second (or the rate asked for), and played through
/// the autopilot's virtual player. Fails the test on any exception logged in any run, restarts included.
/// </summary>
sealed class TestGame : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly Action<SaveLoadManager>? _prepare;
    readonly string? _launchScene;
    readonly int _launchLevel;
    readonly string _language;
    readonly bool _editor;
    readonly bool _touch;
    readonly SceneTable _scenes;
    PrefsFile _prefs = null!;
    int _exceptions;

    TestGame(Action<SaveLoadManager>? prepare, string language, string? launchScene, int launchLevel, int framesPerSecond,
        bool editor, bool touch, IReadOnlyList<SceneDefinition>? scenes)
    {
        _scenes = scenes == null ? GameContent.SceneTable
            : new SceneTable([.. GameContent.SceneTable.Scenes.Select(d => scenes.FirstOrDefault(s => s.Name == d.Name) ?? d)]);
        FrameSeconds = 1f / framesPerSecond;
        _editor = editor;
        _touch = touch;
        DataDir = Directory.CreateTempSubdirectory("skyramp-game-").FullName;
        _prepare = prepare;
        _language = language;
        _launchScene = launchScene;
        _launchLevel = launchLevel;
        Log.AddSink(Logs);
    }

    /// <summary>
    /// Starts the game on a fresh folder. <paramref name="prepare"/> gets the game's own save service once the
    /// project scope is up, before the first scene opens and decides where to go.
    /// </summary>
    /// <param name="language">The system's language, which the SDK reports as the player's.</param>
    /// <param name="scene">As <c>--scene</c>; <paramref name="level"/> as <c>--level</c>, <paramref name="editor"/> as <c>--editor</c>.</param>
    /// <param name="framesPerSecond">The rate the game is stepped at, as a display would draw it.</param>
    /// <param name="touch">As <c>--touch</c>: a phone, with on-screen controls.</param>
    /// <param name="files">Files put into the data folder before the game opens, by name.</param>
    /// <param name="scenes">Scenes built otherwise than the game builds them, in place of the game's of the same name.</param>
    public static TestGame Start(Action<SaveLoadManager>? prepare = null, string language = "en", string? scene = null,
        int level = 0, int framesPerSecond = 60, bool editor = false, bool touch = false,
        IReadOnlyDictionary<string, byte[]>? files = null, IReadOnlyList<SceneDefinition>? scenes = null)
    {
        var game = new TestGame(prepare, language, scene, level, framesPerSecond, editor, touch, scenes);
        try
        {
            foreach (var (name, bytes) in files ?? new Dictionary<string, byte[]>())
                File.WriteAllBytes(Path.Combine(game.DataDir, name), bytes);
            game.Open(prepare);
        }
        catch
        {
            game.Dispose();
            throw;
        }
        return game;
    }

    public string DataDir { get; }
    /// <summary>Game seconds per frame.</summary>
    public float FrameSeconds { get; }
    public LogCollector Logs { get; } = new();
    public GameRuntime Runtime { get; private set; } = null!;
    public VirtualPlayer Player { get; private set; } = null!;

    /// <summary>The game's save service, as every scene gets it.</summary>
    public SaveLoadManager Save => Runtime.ProjectContainer.Resolve<SaveLoadManager>();

    public string Scene => Scenes.Active?.Name ?? "";

    public TestGame Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick(FrameSeconds);
        return this;
    }

    public TestGame Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Whether a UI object of that name is on screen and can be seen.</summary>
    public bool Shows(string name) => Runtime.Ui.Shows(name);

    /// <summary>
    /// Clicks a control by name or label as a person would: once it is visible, uncovered and interactable, within
    /// <paramref name="seconds"/>, whether or not the cursor is free (a person does not wait for it); returns when
    /// the click has reached the game.
    /// </summary>
    public TestGame Click(string nameOrLabel, float seconds = 5f)
    {
        var point = Vector2.Zero;
        for (var waited = 0f; !CanClick(nameOrLabel, out point); waited += FrameSeconds)
        {
            if (waited >= seconds)
                throw new Xunit.Sdk.XunitException($"'{nameOrLabel}' could not be clicked within {seconds} s in scene '{Scene}'");
            Frames();
        }
        Player.Click(point);
        while (Player.IsBusy)
            Frames();
        // The release goes out at the end of a frame and reaches the UI in the next.
        return Frames();
    }

    bool CanClick(string nameOrLabel, out Vector2 point)
    {
        point = default;
        return Runtime.Ui.TryGetClickPoint(nameOrLabel, out point);
    }

    /// <summary>Quits the game as the window would and starts it again on the same folder.</summary>
    public TestGame Restart()
    {
        Close();
        Open(prepare: null);
        return this;
    }

    void Open(Action<SaveLoadManager>? prepare)
    {
        _prefs = new PrefsFile(Path.Combine(DataDir, "prefs.json"));
        Runtime = new GameRuntime(new GameOptions
        {
            PrefsPersistence = _prefs,
            SceneTable = _scenes,
            ProjectContext = prepare == null ? GameContent.ProjectContext : Preparing(prepare),
            RunOnLoad = GameContent.RunOnLoad,
            DataDir = DataDir,
            SystemLanguage = _language,
            LaunchScene = _launchScene,
            LaunchLevel = _launchLevel,
            IsEditor = _editor,
            IsMobile = _touch,
        });
        Runtime.Ui.SetScreenSize(Width, Height);
        Player = new VirtualPlayer(Runtime, new Vector2(Width, Height));
        Runtime.Start();
    }

    /// <summary>The game's project scope with one more object, which hands the save service to the test.</summary>
    static Template Preparing(Action<SaveLoadManager> prepare) => new(GameContent.ProjectContext!.Name, () =>
    {
        var root = GameContent.ProjectContext!.BuildTree();
        root.AddComponent(new SavePreparer(prepare));
        return root;
    });

    void Close()
    {
        Runtime.Dispose();
        _prefs.Dispose();
        _exceptions += Log.Exceptions;
    }

    public void Dispose()
    {
        if (Runtime != null)
            Close();
        Log.RemoveSink(Logs);
        Directory.Delete(DataDir, recursive: true);
        var first = Logs.Lines.FirstOrDefault(l => l.level == LogLevel.Error && l.text.Contains("   at ")).text;
        Assert.True(_exceptions == 0, $"{_exceptions} exception(s) logged; the first: {first}");
    }

    sealed class SavePreparer(Action<SaveLoadManager> prepare) : Component
    {
        public void Construct(SaveLoadManager save) => prepare(save);
    }
}
