using Content.Map.Title;
using Desktop.Graphics;
using Engine.Rendering;
using Engine.UI;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The game's window. The picture fills it from 4:3 to 16:9, and is letterboxed beyond.</summary>
sealed unsafe class GameWindow : IWindow, IDisposable
{
    readonly GlContext _context;
    bool _shown;

    // Painting it is the first use of the SVG library, so it is done while the window opens and the game starts.
    Task<Texture>? _icon = Task.Run(() => Texture.FromSvg(Logo.Badge, 128, 128));

    public GameWindow()
    {
        // Left to itself, SDL falls back to a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(App.ProductName, App.Version, App.Identifier);
        _context = new(
            App.ProductName,
            1280,
            720,
            // It stays hidden until it has a picture to show, or it stands black while the game starts.
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        SDL_SetWindowMinimumSize(Handle, 480, 360);
    }

    public IGraphicsDevice Device => _context.Device;

    /// <summary>In the units that mouse events use, which on a dense screen are larger than pixels.</summary>
    public Vector2 Size => PixelSize / SDL_GetWindowPixelDensity(Handle);

    SDL_Window* Handle => _context.Window;

    Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    Vector2 PictureSize => WindowPicture.In(PixelSize);

    public static void ShowMessageBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.ProductName, message, null);

    /// <summary>Tells the host how large and how dense its screen is now.</summary>
    public void Measure(Host host)
    {
        (host.ScreenWidth, host.ScreenHeight) = ((int)PictureSize.X, (int)PictureSize.Y);
        host.Dpi = 96 * MathF.Max(1, SDL_GetWindowDisplayScale(Handle));
    }

    /// <summary>From a place in the window, measured from its top left, to the game's screen pixels.</summary>
    public Vector2 ToScreen(Vector2 place)
    {
        var pixel = place * SDL_GetWindowPixelDensity(Handle) - (PixelSize - PictureSize) / 2;
        return new(pixel.X, PictureSize.Y - pixel.Y);
    }

    public void Present(RenderTexture picture)
    {
        _context.Present(picture);
        // What was drawn while the window was hidden is not kept when it appears, so it would stand black until the
        // next frame, which while the game starts comes a second later: once it is on the screen, it is shown again.
        if (!_shown && (_shown = SDL_ShowWindow(Handle)))
        {
            SDL_SyncWindow(Handle);
            _context.Present(picture);
        }
        if (_icon is not { IsCompleted: true } icon)
            return;
        ShowIcon(icon.Result);
        _icon = null;
    }

    /// <summary>Opens the contexts that compile the programs of new kinds of draws side by side.</summary>
    public void OpenRehearsals() => _context.OpenRehearsals();

    /// <summary>Lets the helper contexts draw while the game does other work than drawing.</summary>
    public void LetGoOfDriver() => _context.LetGoOfDriver();

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, !SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetTextInput(bool on) => _ = on ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void OpenUrl(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void ShowFailure(string message) => ShowMessageBox(message);

    public void Dispose() => _context.Dispose();

    void ShowIcon(Texture icon)
    {
        fixed (Color32* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * 4
            );
            // A texture's first row is its bottom one.
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
