using SDL;
using Simmer.Content;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>The window that the game is played in: its screen, scaled to fit and centred between bars.</summary>
public sealed unsafe class GameWindow
{
    const string IconSprite = "ui/icons/pot";
    const int IconSize = 128;

    /// <summary>Points of the display's height that are left for the title bar.</summary>
    const int TitleBar = 60;

    static readonly Vector2 Portrait = new WorldSettings().ScreenSize;
    static readonly Vector4 BarColour = new(0.17f, 0.11f, 0.08f, 1);

    readonly PicturesAhead ahead = new();
    readonly GlWindow window;
    readonly Renderer renderer;

    /// <param name="size">In points; by default the game's own size, or as much of it as the display holds.</param>
    public GameWindow(SKSizeI? size = null)
    {
        GlWindow.StartVideo();
        var points = size ?? FitToDisplay();
        window = new GlWindow(points.Width, points.Height);
        renderer = new Renderer(window.Gpu, Fonts, ahead);
        X11Clock.Install();
        SDL_SetWindowMinimumSize(Handle, 100, 100);
        SDL_GL_SetSwapInterval(window.Gpu.IsSoftware ? 0 : 1);
    }

    public Fonts Fonts { get; } = new();

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => window.Gpu.DrawCalls;

    /// <inheritdoc cref="Renderer.IsComplete"/>
    public bool IsComplete => renderer.IsComplete;

    internal SDL_Window* Handle => window.Handle;

    /// <summary>The largest centred part of a window that has the screen's shape.</summary>
    public static SKRectI Letterbox(SKSizeI window, Vector2 screen)
    {
        var size = Vector2.Round(screen * Math.Min(window.Width / screen.X, window.Height / screen.Y));
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>Has the driver compile the shaders now, rather than in the kitchen's first frames.</summary>
    public void WarmUp()
    {
        var area = Letterbox(window.PixelSize, Portrait);
        renderer.WarmUp(area.Size, () => window.Gpu.DrawToWindow(area));
    }

    public void Show()
    {
        using var icon = SvgPicture.Take(Catalog.Shared.Find<SvgSprite>(IconSprite)!, new SKSizeI(IconSize, IconSize));
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Draws the current world and shows it.</summary>
    /// <param name="stepped">How long the steps before this frame took.</param>
    public void Draw(TimeSpan stepped = default)
    {
        var pixels = window.PixelSize;
        var area = Letterbox(pixels, Screen.Size);
        window.Gpu.DrawToWindow(area);
        if (area.Size != pixels) window.Gpu.Clear(BarColour);
        renderer.Draw(area.Size, () => window.Gpu.DrawToWindow(area), stepped: stepped);
        window.Present();
    }

    /// <summary>From a point of the window, measured from its top left, to the game's screen.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var area = Letterbox(window.PixelSize, Screen.Size);
        var pixel = new Vector2(x, y) * window.PixelDensity;
        return new Vector2((pixel.X - area.Left) / area.Width, (area.Bottom - pixel.Y) / area.Height) * Screen.Size;
    }

    static SKSizeI FitToDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        var largest = SDL_GetDisplayUsableBounds(display, &room)
            ? Vector2.Min(new Vector2(room.w, room.h - TitleBar * scale), Portrait * scale)
            : Portrait;
        return Letterbox(new SKSizeI((int)largest.X, (int)largest.Y), Portrait).Size;
    }
}
