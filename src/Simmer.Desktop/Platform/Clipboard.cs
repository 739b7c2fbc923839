/*
 * Reads and writes the desktop's text through SDL, with null read as empty.
 */
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>The desktop's clipboard.</summary>
sealed class Clipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
