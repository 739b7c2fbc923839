using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>
/// A small window that says, in the game's own fonts, why the game cannot start. On X11 the system's message box
/// has only the display server's fonts, which seldom hold Korean or Chinese, so it would show the words as noise.
/// </summary>
static unsafe class LastWords
{
    const float TextSize = 22, LineHeight = 34, Margin = 32, Outline = 4, Corner = 18;

    static readonly SKColor Ink = SKColor.Parse("56311c"), Paper = SKColor.Parse("fffaea");

    /// <summary>Whether the system's message box can be trusted with the words.</summary>
    public static bool SystemBoxCanSay(string words) => !OperatingSystem.IsLinux() || words.All(c => c <= 0x7F);

    /// <summary>Shows the words until the window is clicked or closed, or the time is up.</summary>
    public static void Show(string words, TimeSpan shownFor)
    {
        var fonts = new Fonts();
        string[] lines = words.Split('\n');
        var widths = lines.Select(line => Width(fonts, line)).ToArray();
        var size = new SKSizeI((int)(widths.Max() + 2 * Margin), (int)(lines.Length * LineHeight + 2 * Margin));
        using var picture = Paint(fonts, lines, widths, size);

        var window = SDL_CreateWindow(GlWindow.Title, size.Width, size.Height, 0);
        if (window == null) return;
        var source = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
        var shown = Stopwatch.StartNew();
        SDL_Event happening;
        do
        {
            // Drawn again each time, since a window that was covered comes back blank.
            SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
            SDL_UpdateWindowSurface(window);
        } while (shown.Elapsed < shownFor && !(SDL_WaitEventTimeout(&happening, 100) && Ends(happening)));

        SDL_DestroySurface(source);
    }

    static bool Ends(SDL_Event happening) => happening.Type is SDL_EventType.SDL_EVENT_QUIT
        or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
        or SDL_EventType.SDL_EVENT_KEY_DOWN;

    static float Width(Fonts fonts, string line) =>
        line.EnumerateRunes().Sum(rune => fonts.Advance(rune.Value) * TextSize);

    static SKBitmap Paint(Fonts fonts, string[] lines, float[] widths, SKSizeI size)
    {
        var picture = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        canvas.Clear(Ink);
        paint.Color = Paper;
        var inside = SKRect.Create(Outline, Outline, size.Width - 2 * Outline, size.Height - 2 * Outline);
        canvas.DrawRoundRect(inside, Corner, Corner, paint);

        paint.Color = Ink;
        for (var row = 0; row < lines.Length; row++)
        {
            var x = (size.Width - widths[row]) / 2;
            var baseline = Margin + row * LineHeight + TextSize;
            foreach (var rune in lines[row].EnumerateRunes())
            {
                using var shape = fonts.Shape(rune.Value, TextSize);
                shape.Offset(x, baseline);
                paint.Style = SKPaintStyle.StrokeAndFill;
                paint.StrokeWidth = Fonts.Thickening(rune.Value) * TextSize;
                canvas.DrawPath(shape, paint);
                x += fonts.Advance(rune.Value) * TextSize;
            }
        }

        return picture;
    }
}
