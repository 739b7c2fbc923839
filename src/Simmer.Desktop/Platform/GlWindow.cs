using SDL;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>
/// A native window with an OpenGL 3.3 context, hidden until it is shown. It lasts as long as the process: destroying it
/// races with an X11 window manager, and now and then Xlib would end an orderly quit with an error.
/// </summary>
public sealed unsafe class GlWindow
{
    public const string Title = "Simmer";

    readonly SDL_GLContextState* context;

    public GlWindow(int width, int height)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // For a crowd, which is drawn straight onto the window in front of the scenery.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException($"Simmer needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    internal SDL_Window* Handle { get; }

    public Gpu Gpu { get; }

    /// <summary>The size in real pixels, which on a high-density display is more than the size in points.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Connects to the display, unless that has been done.</summary>
    public static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0) return;
        Allocator.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself SDL falls back to drivers that show nothing, and the game would run unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("Simmer found no display to open its window on.");
    }

    /// <summary>Takes the context for the calling thread, or lets go of it so that another thread can.</summary>
    public void Claim(bool claimed) => SDL_GL_MakeCurrent(Handle, claimed ? context : null);

    public void Present() => SDL_GL_SwapWindow(Handle);
}
