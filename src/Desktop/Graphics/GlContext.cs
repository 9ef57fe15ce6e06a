using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Graphics;

/// <summary>There is no display, or it offers no OpenGL 3.3. The message is one sentence for the player.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);

/// <summary>An SDL window with an OpenGL 3.3 context, and the device that draws with it.</summary>
public sealed unsafe class GlContext : IDisposable
{
    static GlContext? _offscreen;

    readonly SDL_GLContextState* _context;

    static GlContext() => FreedMemory.Configure();

    /// <exception cref="GraphicsUnavailableException" />
    public GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new GraphicsUnavailableException(
                $"Starstep found no display to open its window on ({SDL_GetError()})."
            );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window only ever receives finished pictures.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
        {
            var reason = SDL_GetError();
            // Otherwise an empty window stands behind the message.
            SDL_DestroyWindow(Window);
            throw new GraphicsUnavailableException(
                $"Starstep needs OpenGL 3.3, which this computer does not offer ({reason})."
            );
        }
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Device = new GlDevice(Gl);
    }

    public SDL_Window* Window { get; }
    public GL Gl { get; }
    public GlDevice Device { get; }

    /// <summary>The process's one context that needs no display, made current on the calling thread.</summary>
    public static GlContext Offscreen()
    {
        if (_offscreen is null)
        {
            if (OperatingSystem.IsLinux())
                SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            _offscreen = new GlContext("Starstep", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
        if (SDL_GL_GetCurrentContext() == _offscreen._context)
            return _offscreen;
        // Taking a context up is driver work on it, which must not overlap the helper contexts' work.
        var taken = _offscreen.Device.Rehearsals is not null && DriverGate.Take();
        var current = SDL_GL_MakeCurrent(_offscreen.Window, _offscreen._context);
        if (taken)
            DriverGate.Release();
        if (!current)
            throw new GraphicsUnavailableException($"Another thread is still drawing off screen ({SDL_GetError()}).");
        return _offscreen;
    }

    /// <summary>
    /// Opens helper contexts that compile the programs of new kinds of draws side by side, half as many as there are
    /// processors and at most six, less those opened before that are still serving.
    /// </summary>
    public void OpenRehearsals()
    {
        var count = Math.Clamp(Environment.ProcessorCount / 2, 1, 6);
        if (Device.Rehearsals is { } open)
            open.TopUp(count, Window, _context);
        else
            Device.Rehearsals = GlRehearsals.Open(count, Window, _context);
        Device.ReopenRehearsals = OpenRehearsals;
    }

    /// <summary>
    /// Closes the helper contexts, each once it has drawn what it has in hand, so that no thread of theirs is still at
    /// work in the driver when the process ends. A later <see cref="OpenRehearsals"/> opens them again.
    /// </summary>
    public void CloseRehearsals()
    {
        Device.Rehearsals?.Dispose();
        (Device.Rehearsals, Device.ReopenRehearsals) = (null, null);
    }

    /// <summary>Lets go of the context, so that another thread can take it up.</summary>
    public void Leave()
    {
        Device.Hold();
        SDL_GL_MakeCurrent(Window, null);
        GlDevice.LetGo();
    }

    /// <summary>Has this context work alone, as drawing a frame does, until it lets go of the driver.</summary>
    public void HoldDriver() => Device.Hold();

    /// <summary>Lets the helper contexts draw until the next frame is drawn.</summary>
    public void LetGoOfDriver() => GlDevice.LetGo();

    /// <summary>Shows a picture in the middle of the window, as large as fits, between black bars.</summary>
    public void Present(Engine.Rendering.RenderTexture picture)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        Device.CopyToWindow(picture, width, height);
        SDL_GL_SwapWindow(Window);
        GlDevice.LetGo();
    }

    public void Dispose()
    {
        CloseRehearsals();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
