using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Skyramp.Content;
using Skyramp.Engine;
using static SDL.SDL3;

namespace Skyramp.Desktop;

/// <summary>
/// Runs the game in a real window: pumps SDL events into the engine, ticks the runtime on the real clock (or on
/// fixed 1/60 s frames for <c>--frames</c>), draws, and shuts down cleanly on close, SIGTERM and SIGINT.
/// </summary>
public sealed unsafe class DesktopHost : IDisposable
{
    readonly DataFolder _data;
    readonly PlayerLog _log;
    readonly StderrLog _stderr = new();
    readonly Window _window;
    readonly SceneRenderer _renderer;
    readonly PrefsFile _prefs;
    readonly SdlInput _input;
    readonly AudioOutput? _audio;
    readonly AdCardPresenter _adCard;
    readonly UiRenderer _uiRenderer;
    readonly List<PosixSignalRegistration> _signals = [];
    readonly OpaqueCover _cover = new();
    volatile bool _quit;
    int _uiDrawCalls;

    /// <param name="scenes">The scene table to run; the game's own unless a tool brings its own scenes.</param>
    public DesktopHost(LaunchOptions options, int width = 1280, int height = 720, SceneTable? scenes = null)
    {
        Options = options;
        _data = new DataFolder(options.DataDir);
        // Stderr first, so that it hears it if player.log cannot be made.
        Log.AddSink(_stderr);
        _log = new PlayerLog(_data.File("player.log"));
        Log.AddSink(_log);
        try
        {
            _window = new Window("Skyramp", width, height);
        }
        catch
        {
            DisposeLogs();
            _data.Dispose();
            throw;
        }
        _renderer = new SceneRenderer(_window.Gl);
        _audio = AudioOutput.Open();
        _adCard = new AdCardPresenter();
        _uiRenderer = new UiRenderer(_window.Gl);
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            _signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                _quit = true;
            }));
        }
        _prefs = new PrefsFile(_data.File("prefs.json"));
        Runtime = new GameRuntime(new GameOptions
        {
            PrefsPersistence = _prefs,
            SceneTable = scenes ?? GameContent.SceneTable,
            ProjectContext = GameContent.ProjectContext,
            RunOnLoad = GameContent.RunOnLoad,
            IsMobile = options.Touch,
            IsEditor = options.Editor,
            DataDir = _data.Path,
            LaunchScene = options.Scene,
            LaunchLevel = options.Level,
            SystemLanguage = SystemLanguage(),
        });
        _renderer.BeforeScene = PrepareUi;
        _renderer.Cover = _cover;
        _renderer.AfterScene = DrawUi;
        _renderer.BeforeWindow = ShowDrawnFrame;
        _input = new SdlInput(Runtime.Input, _window, options.Touch);
        Runtime.SceneLoaded += scene => _firstFrameOf = scene.Name;
        // A scene can take a while to build: the frame that asked for it shows first, as it would have at once.
        Runtime.OpeningScenes += ShowDrawnFrame;
    }

    /// <summary>A scene opened since the last drawn frame: its first frame is logged with the time since the process began.</summary>
    string? _firstFrameOf;

    public LaunchOptions Options { get; }
    public GameRuntime Runtime { get; }
    public Window Window => _window;
    /// <summary>The 3D renderer; its <see cref="SceneRenderer.AfterScene"/> hook is where the UI pass draws.</summary>
    public SceneRenderer Renderer => _renderer;

    /// <summary>Plays until the window closes or a signal arrives. Returns the process exit code.</summary>
    public int Run()
    {
        // The game itself opens a scene named with --scene, once start-up has handed over to its first playable scene.
        Runtime.Start();
        if (Options.Frames > 0)
            return RunFrames(Options.Frames, Options.Screenshot);
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        while (!_quit && !Runtime.QuitRequested)
        {
            PumpEvents();
            var now = clock.Elapsed.TotalSeconds;
            Frame((float)(now - last));
            last = now;
        }
        return 0;
    }

    /// <summary>Runs <paramref name="count"/> frames of 1/60 s as fast as they draw; fails on any logged exception.</summary>
    public int RunFrames(int count, string? screenshot)
    {
        for (var i = 0; i < count && !_quit; i++)
        {
            PumpEvents();
            Frame(1f / 60f, swap: i < count - 1);
        }
        if (screenshot != null)
        {
            var (w, h) = _window.PixelSize;
            try
            {
                Screenshot.Save(_window.Gl, w, h, screenshot);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Checked before the window opened; the disk may still have filled since.
                Log.Error($"The screenshot could not be saved to {screenshot}: {e.Message}");
                return 1;
            }
        }
        return Log.Exceptions > 0 ? 1 : 0;
    }

    /// <summary>
    /// One frame: tick the game, top up the sound device, then draw. While an ad card shows, the card runs in place
    /// of the game.
    /// </summary>
    public void Frame(float realSeconds, bool swap = true)
    {
        if (_adCard.IsShowing)
            _adCard.Advance(realSeconds);
        else
        {
            var (w, h) = _window.PixelSize;
            Runtime.Ui.SetScreenSize(w, h);
            Runtime.Tick(realSeconds);
        }
        _adCard.Sync(Runtime.Input);
        _audio?.Feed(Runtime.Audio);
        Draw(swap);
    }

    /// <summary>
    /// Draws the game as it stands into the back buffer, with an ad card over it while one shows. Unless a screenshot
    /// is to be read first, the frame is shown when the next one starts drawing into the window (or opens a scene), so
    /// that the software rasteriser finishes this one while the next is ticked and set up.
    /// </summary>
    internal void Draw(bool swap = true)
    {
        var (w, h) = _window.PixelSize;
        var live = GlObjects.Live;
        _renderer.Render(Runtime, w, h);
        _drawnUnshown = swap;
        if (_firstFrameOf is { } name)
        {
            _firstFrameOf = null;
            var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info($"First frame of '{name}' drawn {since.TotalMilliseconds:F0} ms after start");
            _renderer.ReleaseUnheldMeshes();
            NativeHeap.AfterSceneChange();
        }
        else if (GlObjects.Live.Buffers < live.Buffers || GlObjects.Live.Textures < live.Textures)
        {
            // The renderer has just freed the buffers of meshes no longer drawn, or UI atlas pages.
            NativeHeap.Trim();
        }
    }

    /// <summary>The back buffer holds a finished frame that is still to be shown.</summary>
    bool _drawnUnshown;

    void ShowDrawnFrame()
    {
        if (!_drawnUnshown)
            return;
        _drawnUnshown = false;
        _window.Swap();
    }

    /// <summary>Before the 3D scene: the UI's uploads, and where it hides the scene.</summary>
    void PrepareUi(int width, int height) => _uiRenderer.Prepare(Runtime.Ui, width, height, _cover);

    /// <summary>The UI over the 3D scene, and the ad card over both while one shows.</summary>
    void DrawUi(int width, int height)
    {
        _uiDrawCalls = _uiRenderer.Draw(width, height);
        if (_adCard.Paint(width, height) is { } card)
            _uiDrawCalls += _uiRenderer.Render(card, width, height);
    }

    /// <summary>Whether the placeholder ad card is up, during which only <see cref="Frame"/> moves the game on.</summary>
    internal bool ShowsAdCard => _adCard.IsShowing;

    /// <summary>GL textures that are pages of the UI atlas, of <see cref="GlObjects.Live"/>.</summary>
    internal int UiAtlasPages => _uiRenderer.AtlasPages;

    /// <summary>Triangles drawn in the last frame, after culling.</summary>
    internal int Triangles => _renderer.Triangles;

    /// <summary>Draw calls in the last frame: the 3D passes' and the UI's.</summary>
    internal int DrawCalls => _renderer.DrawCalls + _uiDrawCalls;

    internal void PumpEvents()
    {
        SDL_Event e;
        _input.BeginPump(_adCard.IsShowing);
        while (SDL_PollEvent(&e))
        {
            if (_adCard.Consume(e))
                continue;
            _input.Handle(&e);
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _quit = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    Runtime.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    Runtime.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    Runtime.SetPaused(false);
                    break;
            }
        }
    }

    static string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null || count == 0)
            return "en";
        var language = SDL3.PtrToStringUTF8(locales[0]->language) ?? "en";
        SDL_free(locales);
        return language.ToLowerInvariant();
    }

    void DisposeLogs()
    {
        Log.RemoveSink(_log);
        Log.RemoveSink(_stderr);
        _log.Dispose();
    }

    public void Dispose()
    {
        try
        {
            Runtime.Dispose();
        }
        finally
        {
            // Whatever the runtime's shutdown met, the record's last snapshot reaches the disk.
            _prefs.Dispose();
        }
        _input.Dispose();
        _uiRenderer.Dispose();
        foreach (var s in _signals)
            s.Dispose();
        _audio?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
        DisposeLogs();
        _data.Dispose();
    }
}
