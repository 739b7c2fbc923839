using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>
/// Gives each press the time at which it happened. Under X11, SDL stamps an event when it reads it, so two real clicks
/// made during one slow frame would look like a click and its echo.
/// </summary>
static unsafe class X11Clock
{
    const int ButtonPress = 4, GenericEvent = 35;

    /// <summary>Where the fields lie in Xlib's event structures, in 64-bit words.</summary>
    const int ButtonTime = 7, GenericData = 6, GenericTime = 5;

    static ulong lastMilliseconds;

    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !Environment.Is64BitProcess) return;
        SDL_SetX11EventHook(&NoteTime, 0);
        SDL_SetEventFilter(&Restamp, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool NoteTime(nint unused, nint xEvent)
    {
        var words = (ulong*)xEvent;
        var type = *(int*)xEvent;
        if (type == ButtonPress) lastMilliseconds = words[ButtonTime];
        else if (type == GenericEvent && words[GenericData] != 0)
            lastMilliseconds = ((ulong*)words[GenericData])[GenericTime];
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Restamp(nint unused, SDL_Event* happening)
    {
        if (happening->Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN && lastMilliseconds != 0)
            happening->button.timestamp = lastMilliseconds * 1_000_000;
        return true;
    }
}
