/*
 * Translates SDL events into calls on Touch and Keyboard, with positions converted by the window
 * to the game's screen. Left clicks pass through a ClickFilter, whose IsDown also decides whether
 * motion counts as a drag. FollowFocus is separate from the events and has to be called again
 * after the focus changes.
 */
using SDL;
using static SDL.SDL3;

namespace Simmer.Desktop;

/// <summary>Passes the mouse on as the finger, and the keyboard as keys and typed text.</summary>
sealed unsafe class InputReader(GameWindow window)
{
    const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    readonly ClickFilter clicks = new();
    bool typing;

    public void Read(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (happening.button.Button == SDLButton.SDL_BUTTON_LEFT) Click(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when clicks.IsDown:
                Touch.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Touch.Wheel(window.ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            // A key that ToKey does not know gives null, so the case does not match and the event
            // is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(happening.key) is { } pressed:
                Keyboard.Press(pressed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when ToKey(happening.key) is { } released:
                Keyboard.Release(released);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Has text input on only while a field wants it, since it may bring up an input method.</summary>
    public void FollowFocus()
    {
        // Acts only when the focus has appeared or gone since the last call, so it is cheap to
        // repeat.
        if (typing == (Keyboard.Focus != null)) return;
        typing = !typing;
        if (typing) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    static Key? ToKey(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_V when (key.mod & Command) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => null,
    };

    void Click(SDL_MouseButtonEvent button)
    {
        var position = window.ToScreen(button.x, button.y);
        if (!button.down)
        {
            // A release counts wherever it happens, so a drag that ends off the screen still lifts
            // the finger; one whose press was refused is dropped.
            if (clicks.Release()) Touch.Release(position);
        }
        else if (new Box(Vector2.Zero, Screen.Size).Contains(position)
            && clicks.Press(TimeSpan.FromMicroseconds((long)button.timestamp / 1000)))
        {
            Touch.Press(position);
        }
    }
}
