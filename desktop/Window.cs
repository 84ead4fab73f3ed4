/*
 * Opens the one window that rendering and input work through, and raises StartupException when
 * SDL, the window or the context cannot be had. The constructor runs in a fixed order: SDL,
 * context attributes, window, icon, context, then the GL functions. Afterwards callers draw
 * through the GL object, show each frame with a swap, and ask for the size and density afresh, as
 * both can change.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Skyramp.Desktop;

/// <summary>
/// Its message reaches the user: Program.Main prints it to stderr and exits with 3.
/// </summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>The SDL window with its OpenGL 3.3 core context.</summary>
public sealed unsafe class Window : IDisposable
{
    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    public Window(string title, int width, int height, bool hidden = false)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupException($"No display to open a window on ({SDL_GetError()})");
        // These must be set before the window is created, because SDL chooses the window's pixel
        // format from them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(title, width, height, flags);
        if (_window == null)
            throw new StartupException($"No window could be opened ({SDL_GetError()})");
        WindowIcon.Apply(_window);
        _context = SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            // Read before the window is destroyed, as later SDL calls may replace the error text.
            var reason = SDL_GetError();
            SDL_DestroyWindow(_window);
            throw new StartupException($"OpenGL 3.3 is not available ({reason})");
        }
        // The context has to be current before GL calls are made.
        SDL_GL_MakeCurrent(_window, _context);
        Gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
        // Interval 0 means a swap does not wait for the display's refresh.
        SDL_GL_SetSwapInterval(0);
    }

    public GL Gl { get; }
    internal SDL_Window* Handle => _window;

    /// <summary>The drawable size in pixels (larger than the window size on high-density screens).</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(_window, &w, &h);
            // A size of 0 becomes 1, so callers can divide by it.
            return (Math.Max(1, w), Math.Max(1, h));
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(_window) is var d and > 0 ? d : 1f;

    public void Swap() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// The context goes before its window. SDL_Quit shuts down all of SDL, so gamepads and audio
    /// streams must be closed earlier.
    /// </summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
