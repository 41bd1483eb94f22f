using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Beltline.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const float DesktopShare = 0.92f;

    readonly Vector2 screenPixels;
    SDL_Window* window;
    SDL_GLContextState* context;

    /// <param name="device">The screen that it shows.</param>
    /// <param name="height">Its height; by default as large as fits the desktop.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Device device, int? height = null)
    {
        screenPixels = new(device.Width, device.Height);
        NativeHeap.KeepScratchMemory();
        StartVideo();

        var size = height is { } given ? screenPixels * given / screenPixels.Y : FitDesktop();
        if (!TryOpen(size, samples: 4) && !TryOpen(size, samples: 0))
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new StartupException($"Beltline needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, 180, 240);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SyncToDisplay(true);
    }

    public GL Gl { get; }

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(new(width, height), screenPixels);
        }
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh, where the driver can.</summary>
    public static void SyncToDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata("Beltline", (string?)null, "com.velmora.beltline");

        // The program answers signals itself, and the click that focuses the window is a tap like any other.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new StartupException("Beltline cannot open its window: there is no display.");
        }
    }

    Vector2 FitDesktop()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Letterbox(new Vector2(desktop.w, desktop.h) * DesktopShare, screenPixels).Viewport.Size
            : screenPixels / 2;
    }

    bool TryOpen(Vector2 size, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        window = SDL_CreateWindow("Beltline", (int)size.X, (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            return false;

        context = SDL_GL_CreateContext(window);
        if (context is null)
            SDL_DestroyWindow(window);
        return context is not null;
    }
}
