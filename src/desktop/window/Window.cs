using Game;
using SkiaSharp;

namespace Desktop;

/// <summary>The SDL window, with a Skia canvas on its OpenGL frame buffer.</summary>
public sealed unsafe partial class Window : IDisposable
{
    private const string Title = "Quorvane Tower";
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>Room for four screens full of pictures. Left alone, Skia keeps 256 MB of textures that nothing uses any more.</summary>
    private const int CacheBytesPerPixel = 16;

    /// <summary>
    /// Milliseconds for which a texture in Skia's cache may go undrawn before it is freed. The cache is otherwise always full, of
    /// pictures of texts and numbers long since changed, and of whatever the last scene drew.
    /// </summary>
    private const long UnusedTexture = 1000;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <exception cref="LaunchException">There is no display, or no OpenGL.</exception>
    public Window()
    {
        using var quiet = QuietErrors.Begin();
        SDL_SetAppMetadata(Title, null, "quorvane-tower");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // With XInput2 a quick click comes twice: from the mouse itself, and again when the window manager hands it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // Without a display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var height = FirstHeight();
        handle = SDL_CreateWindow(Title, height * Screen.Width / Screen.Height, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        gl = handle is null ? null : SDL_GL_CreateContext(handle);
        skia = (gl is null ? null : CreateSkia())
            ?? throw new LaunchException($"The game needs OpenGL, which did not start. {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, Screen.Width / 6, Screen.Height / 6);
        SDL_GL_SetSwapInterval(1);
    }

    public static (int Width, int Height) DisplaySize()
    {
        SDL_Rect bounds = default;
        SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds);
        return (bounds.w, bounds.h);
    }

    public static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "en" : "en";
    }

    /// <summary>The window is made hidden, so that a game that cannot start shows nothing.</summary>
    public void Show() => SDL_ShowWindow(handle);

    /// <summary>Has a frame drawn at the window's size in real pixels, and shows it.</summary>
    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        if (target is null || target.Size != new SKSizeI(width, height))
        {
            DropSurface();
            // Every picture is made anew for the new size; the old ones would stay in memory.
            skia.PurgeUnlockedResources(scratchResourcesOnly: false);
            target = new(Math.Max(width, 1), Math.Max(height, 1), 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            skia.SetResourceCacheLimit((long)width * height * CacheBytesPerPixel);
        }
        draw(surface!.Canvas, target.Size);
        skia.Flush();
        skia.PurgeUnusedResources(UnusedTexture);
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        DropSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>Half the picture's size on an ordinary screen, and always with room for the title bar.</summary>
    private static int FirstHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = Screen.Height / 2 * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        return (int)(SDL_GetDisplayUsableBounds(display, &room) ? MathF.Min(wanted, room.h * 0.92f) : wanted) / 16 * 16;
    }

    /// <summary>Under GLX every name gets an address, so Skia would call EGL functions that are not there.</summary>
    private static GRContext? CreateSkia() =>
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            ? GRContext.CreateGl(functions)
            : null;

    private void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
