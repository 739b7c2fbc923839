using System.Text;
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

    /// <summary>What is kept free beside the window, and the screen's width where the screen cannot be asked.</summary>
    const int ScreenMargin = 48, UnknownScreenWidth = 800;

    static readonly SKColor Ink = SKColor.Parse("56311c"), Paper = SKColor.Parse("fffaea");

    /// <summary>Whether the system's message box can be trusted with the words.</summary>
    public static bool SystemBoxCanSay(string words) => !OperatingSystem.IsLinux() || words.All(c => c <= 0x7F);

    /// <summary>
    /// Shows the words, or the English ones where the fonts cannot draw them, until the player closes the window: a
    /// click in it, a key while it has the focus, or its close button. Nothing when the fonts can draw neither.
    /// </summary>
    public static bool TryShow(string words, string inEnglish)
    {
        var fonts = new Fonts();
        if (FirstDrawable(fonts.Has, words, inEnglish) is not { } shown) return false;
        var widest = WidestLine();
        string[] lines = [.. shown.Split('\n').SelectMany(line => Wrap(line, part => Width(fonts, part), widest))];
        var widths = lines.Select(line => Width(fonts, line)).ToArray();
        var size = new SKSizeI((int)(widths.Max() + 2 * Margin), (int)(lines.Length * LineHeight + 2 * Margin));
        using var picture = Paint(fonts, lines, widths, size);

        var window = SDL_CreateWindow(GlWindow.Title, size.Width, size.Height, 0);
        if (window == null) return false;
        var source = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
        var own = SDL_GetWindowID(window);
        var pressed = false;
        SDL_Event happening;
        do
        {
            // Drawn again each time, since a window that was covered comes back blank.
            SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
            SDL_UpdateWindowSurface(window);
        } while (!(SDL_WaitEventTimeout(&happening, 100) && Ends(happening, own, ref pressed)));

        SDL_DestroySurface(source);
        SDL_DestroyWindow(window);
        return true;
    }

    /// <summary>Splits a line where it may break, Chinese between any two characters, so that each part fits.</summary>
    /// <param name="width">The width of a part of the line.</param>
    /// <param name="widest">The width that a part may have; a character wider than that still makes a part.</param>
    internal static IEnumerable<string> Wrap(string line, Func<string, float> width, float widest)
    {
        var start = 0;
        while (width(line[start..].TrimEnd()) > widest)
        {
            int fits = 0, breaks = 0;
            for (var end = start + 1; end <= line.Length; end++)
            {
                if (end < line.Length && char.IsLowSurrogate(line[end])) continue;
                if (width(line[start..end].TrimEnd()) > widest) break;
                fits = end;
                if (end < line.Length && MayBreak(line, end)) breaks = end;
            }

            var cut = breaks > 0 ? breaks : fits > 0 ? fits : start + (char.IsHighSurrogate(line[start]) ? 2 : 1);
            yield return line[start..cut].TrimEnd();
            for (start = cut; start < line.Length && line[start] == ' '; start++) { }
        }

        yield return line[start..];
    }

    // A path, which has no spaces, may break after each of its folders.
    static bool MayBreak(string line, int at)
    {
        var before = char.IsLowSurrogate(line[at - 1]) ? char.ConvertToUtf32(line, at - 2) : line[at - 1];
        return before is '/' or '\\' || LineBreaks.AllowedBetween(before, char.ConvertToUtf32(line, at));
    }

    /// <summary>The first of the texts whose every character the fonts have.</summary>
    internal static string? FirstDrawable(Func<int, bool> has, params string[] texts) =>
        texts.FirstOrDefault(text => text.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || has(rune.Value)));

    /// <summary>The widest that a line may be for the window to fit within the screen's usable part.</summary>
    static float WidestLine()
    {
        SDL_Rect room;
        var screen = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? room.w : UnknownScreenWidth;
        return screen - 2 * ScreenMargin - 2 * Margin;
    }

    /// <summary>Whether the player closed the window; what happens in others, such as the game's, is not his.</summary>
    internal static bool Ends(SDL_Event happening, SDL_WindowID own, ref bool pressed)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return happening.window.windowID == own;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return happening.key.windowID == own && !happening.key.repeat;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                // A release is a click only where the press was, or one that began in the game's window would count.
                pressed = happening.button.windowID == own;
                return false;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                return pressed && happening.button.windowID == own;
            default:
                return false;
        }
    }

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
