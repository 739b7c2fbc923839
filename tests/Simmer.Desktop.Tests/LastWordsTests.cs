using SDL;

namespace Simmer.Desktop.Tests;

public sealed class LastWordsTests
{
    static readonly SDL_WindowID Own = (SDL_WindowID)7, Game = (SDL_WindowID)3;

    [Fact]
    public void Only_a_click_a_key_or_the_close_button_of_its_own_window_closes_the_words()
    {
        (string What, SDL_Event[] Happenings, bool Ends)[] cases =
        [
            ("a click in it", [Button(true, Own), Button(false, Own)], true),
            ("a click queued for the game", [Button(true, Game), Button(false, Game)], false),
            ("a press in the game released in it", [Button(true, Game), Button(false, Own)], false),
            ("a key while it has the focus", [Key(Own, repeat: false)], true),
            ("a key held down since the game", [Key(Own, repeat: true)], false),
            ("a key for the game", [Key(Game, repeat: false)], false),
            ("its close button", [Window(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED, Own)], true),
            ("the game's close button", [Window(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED, Game)], false),
            ("the last window closed", [new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT }], false),
            ("the pointer moving over it", [Window(SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER, Own)], false),
        ];

        Assert.All(cases, each =>
        {
            // Carries a press over to the release that follows it. It starts afresh for each case,
            // and a release ends the words only when the press was in their own window too.
            var pressed = false;
            Assert.True(each.Ends == each.Happenings.Any(happening => LastWords.Ends(happening, Own, ref pressed)), each.What);
        });
    }

    [Fact]
    public void Lines_break_where_they_may_so_that_each_fits()
    {
        (string Line, float Widest, string[] Parts)[] cases =
        [
            ("Make the folder writable", 40, ["Make the folder writable"]),
            ("Make the folder writable", 12, ["Make the", "folder", "writable"]),
            ("/tmp/a-long-folder/inside-it/save", 20, ["/tmp/a-long-folder/", "inside-it/save"]),
            ("abcdefghij", 4, ["abcd", "efgh", "ij"]),
            ("폴더를 쓸 수 있게 바꾸거나", 8, ["폴더를 쓸 수", "있게 바꾸거나"]),
            ("请让该文件夹可以写入。", 4, ["请让该文", "件夹可以", "写入。"]),
        ];

        // Each character counts as one unit wide here. At a width of 12, "Make the" takes 8 and
        // "folder" would bring it to 15, so the line breaks before it. A path breaks after a
        // slash, and a word with no such place is cut at the width, as "abcdefghij" is at 4.
        Assert.All(cases, each => Assert.Equal(each.Parts, LastWords.Wrap(each.Line, part => part.Length, each.Widest)));
    }

    [Fact]
    public void Words_that_the_fonts_cannot_draw_give_way_to_the_English_ones()
    {
        const string Korean = "디스크가 가득 차서", English = "The disk is full";
        static bool LatinOnly(int codePoint) => codePoint < 0x80;

        // One character that cannot be drawn rules out the whole text, so the next candidate is
        // tried; when none is left, the result is null.
        Assert.Equal(English, LastWords.FirstDrawable(LatinOnly, Korean, English));
        Assert.Equal(Korean, LastWords.FirstDrawable(_ => true, Korean, English));
        Assert.Null(LastWords.FirstDrawable(_ => false, Korean, English));
    }

    /// <summary>
    /// SDL_Event is a union whose members share their first bytes, so the type set inside the
    /// button member is also the type of the event.
    /// </summary>
    static SDL_Event Button(bool down, SDL_WindowID window) => new()
    {
        button = new()
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            windowID = window,
            down = down,
            button = 1,
        },
    };

    static SDL_Event Key(SDL_WindowID window, bool repeat) => new()
    {
        key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, windowID = window, down = true, repeat = repeat },
    };

    static SDL_Event Window(SDL_EventType type, SDL_WindowID window) => new()
    {
        window = new() { type = type, windowID = window },
    };
}
