/*
 * Runs the built program as a separate process and judges it from outside, by its printed lines,
 * its save and log, its exit code and what it holds open. A test usually prepares the data folder,
 * starts the game through Start, waits in WindowOf or ReturnInSystemBox until there is something
 * to click, and then sends input with xdotool. The tests of refusals share StayUntilClosed, or
 * WaitForWords where something has to be checked while the words still stand. Waiting for the
 * window comes before any input, since the commands need its id or place.
 */
using static Simmer.Desktop.Tests.ChildProcess;
using static Simmer.Desktop.Tests.RealGame;

namespace Simmer.Desktop.Tests;

/// <summary>The built program, started as a player would start it and driven through the X server.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>Longer than the words used to stay, and long enough for a player to look away.</summary>
    static readonly TimeSpan Reading = TimeSpan.FromSeconds(6);

    /// <summary>
    /// xUnit makes a new instance for each test, so each has an empty folder of its own and finds
    /// no save or lock of another.
    /// </summary>
    readonly string data = Directory.CreateTempSubdirectory("simmer-").FullName;

    /// <summary>
    /// Runs after the test method has returned, and so after its using declarations have disposed
    /// the processes that worked in the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// The picture is 750 by 1334 units, shown at half size: 375 of the window's 775 pixels, with a
    /// bar of 200 on either side. A click at (300, 267) is thus (300 - 200) * 2 = 200 across and
    /// 1334 - 2 * 267 = 800 up.
    /// </summary>
    [X11Fact]
    public void Twenty_instant_clicks_are_twenty_taps_at_the_right_place_of_a_letterboxed_window()
    {
        using var manager = new ChildProcess("openbox", []);
        using var game = Start(["--debug", "--size", "775x667"]);
        var window = WindowOf(game);

        Run($"xdotool mousemove --window {window} 300 267 click --repeat 20 --delay 60 1");
        // Taps arrive in order, so once this one has, any echo of the twenty has too.
        Run($"xdotool sleep 0.1 mousemove --window {window} 400 267 click 1");
        game.WaitUntil(() => game.Lines.Contains("Tap at <400, 800>"), "the last tap arrives");

        // An exact count catches both a lost click and a doubled one. The closing tap was made at
        // another x, so it does not count here.
        Assert.Equal(20, game.Lines.Count(line => line == "Tap at <200, 800>"));
    }

    [X11Fact]
    public void A_new_player_clicks_through_the_first_steps_and_buys_a_dish_upgrade()
    {
        using var manager = new ChildProcess("openbox", []);
        using var game = Start(["--size", "375x667"]);
        var window = WindowOf(game);

        // The steps come after pauses, so each place is clicked until the save shows that it answered.
        ClickUntil(187, 300, "guildstep", 1);
        // The save is asked before each click, so clicking stops once the step is reached.
        // SavedNumber gives 0 for a key that is not there yet, which keeps the loop going on a new
        // save.
        ClickUntil(187, 617, "guildstep", 2);
        ClickUntil(309, 617, "guildstep", 3);
        ClickUntil(187, 300, "guildstep", 4);
        Assert.Equal((2, 2), (Saved("upmanlv1"), Saved("updesklv1")));
        ClickUntil(66, 617, "upfoodlv1", 2);
        Assert.DoesNotContain("Exception: ", File.ReadAllText(Path.Combine(data, "simmer.log")));

        void ClickUntil(int x, int y, string key, long value) => game.WaitUntil(() =>
        {
            // At least, not exactly: a click too many may already have carried the number past the
            // value.
            if (Saved(key) >= value) return true;
            Run($"xdotool mousemove --window {window} {x} {y} click 1 sleep 0.3");
            return false;
        }, $"{key} is {value}");
    }

    [X11Fact]
    public void Minimising_is_the_background_and_a_signal_there_is_an_orderly_quit()
    {
        using var manager = new ChildProcess("openbox", []);
        using var game = Start(["--debug"]);
        var window = WindowOf(game);

        Run($"xdotool windowminimize {window}");
        game.WaitUntil(() => game.Lines.Contains("In the background"), "it is in the background");
        Run($"xdotool windowactivate {window}");
        game.WaitUntil(() => game.Lines.Contains("In the foreground"), "it is back");
        Run($"xdotool windowminimize {window}");
        // The shell's own kill sends the signal, which asks the process to end and leaves it the
        // chance to close its save.
        using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {game.Id}"]);

        Assert.Equal(0, game.WaitForExit());
        // SQLite removes the -wal file when the last connection closes properly, so one left
        // behind means that the process ended without closing the save.
        Assert.False(File.Exists(Path.Combine(data, "save.db-wal")), "The save was not closed.");
        Assert.DoesNotContain("Exception: ", File.ReadAllText(Path.Combine(data, "simmer.log")));
    }

    [X11Fact]
    public void A_video_plays_to_its_end_although_the_game_is_in_the_background()
    {
        // The block closes the store before the game starts and opens the same save.
        using (var save = new SqliteSaveStore(data))
        {
            // Past the first steps, and far enough on for an upgrade to be offered for a video.
            foreach (var (key, value) in new[] { ("guildstep", 4), ("updesklv1", 12), ("upmanlv1", 12) })
                save.Data.Set(key, value);
            save.Data.Set("guild_click_linggan_dengpao", -1);
            save.Commit();
        }
        using var game = Start(["--size", "375x667"]);
        var window = WindowOf(game);

        // Clicks that come before the button does, or on the video, do nothing, and the badge takes only a click that
        // comes after the finger has rested.
        game.WaitUntil(() =>
        {
            // Each round clicks and then waits 1.2 seconds, so that the pointer has rested before
            // the next click. The level was set to 12 above, so anything higher was given by the
            // game.
            Run($"xdotool mousemove --window {window} 187 635 click 1 sleep 1.2");
            return Saved("upmanlv1") > 12;
        }, "the level is given");

        // The key ends in today's local date in the invariant form MM/dd/yyyy, and its value must
        // be 1 however many clicks the loop made.
        Assert.Equal(1, Saved(FormattableString.Invariant($"btn1_{DateTime.Now:d}")));
    }

    [X11Fact]
    public void Bad_surroundings_without_a_window_to_speak_in_get_their_words_and_a_failing_exit()
    {
        (string Says, ChildProcess Game)[] cases =
        [
            ("no display", Start(["--lang", "en"], data, ("DISPLAY", ""), ("WAYLAND_DISPLAY", ""))),
            ("--colour", Start(["--colour"])),
            ("zh-Hans", Start(["--lang", "fr"])),
            ("--size", Start(["--size", "0x0"])),
            ("--server", Start(["--server", "nowhere"])),
        ];

        // All five processes were started while the array was filled, so they run side by side and
        // are only waited for here, one after another.
        Assert.All(cases, each =>
        {
            using var game = each.Game;
            Assert.InRange(game.WaitForExit(), 1, 2);
            Assert.Contains(each.Says, string.Join('\n', game.Lines));
        });
        // The first game was disposed in the loop above, so this relies on its Lines staying
        // readable afterwards.
        Assert.Contains("The game found no screen", string.Join('\n', cases[0].Game.Lines));
    }

    [X11Fact]
    public void Refusals_stay_in_the_players_words_until_he_clicks_them_away()
    {
        using var first = Start([]);
        // The first copy must be up before the cases start, as they need it to hold the folder and
        // to have made save.db. The path save.db/inside then lies beneath a file, where no folder
        // can be made.
        WindowOf(first);
        var other = Path.Combine(data, "other");
        (string Detail, string Words, Func<ChildProcess> Start)[] cases =
        [
            ("Another copy", "이 데이터 폴더로 게임이 이미 실행 중이에요.", () => Start([])),
            ("cannot be written", "데이터 폴더에 쓸 수 없어서", () => Start([], Path.Combine(data, "save.db", "inside"))),
            ("OpenGL 3.3", "这台电脑的显卡无法显示游戏", () =>
                Start(["--lang", "zh-Hans"], other, ("MESA_GL_VERSION_OVERRIDE", "2.1"))),
        ];

        // The cases hold functions, so each game starts only when its turn comes. The last one has
        // a folder of its own, or it would be refused as another copy before its graphics
        // mattered; the variable makes Mesa report OpenGL 2.1.
        Assert.All(cases, each =>
        {
            using var game = each.Start();
            var words = WindowOf(game);
            StayUntilClosed(game, each.Detail, $"xdotool mousemove --window {words} 20 20 click 1");

            var printed = string.Join('\n', game.Lines);
            Assert.Contains(each.Detail, printed);
            Assert.Contains(each.Words, printed);
        });
    }

    [X11Fact]
    public void English_refusals_stay_in_the_systems_box_until_the_player_presses_a_key_in_it()
    {
        // A plain file under this name makes save.db/inside impossible to create as a folder.
        File.WriteAllText(Path.Combine(data, "save.db"), "");
        (string Says, Func<ChildProcess> Start)[] cases =
        [
            ("Make the folder writable", () => Start(["--lang", "en"], Path.Combine(data, "save.db", "inside"))),
            ("no scene named", () => Start(["--scene", "attic"], Path.Combine(data, "other"))),
        ];

        Assert.All(cases, each =>
        {
            using var game = each.Start();
            // The argument is worked out before the call, so the box is already on the screen when
            // the time for reading begins.
            StayUntilClosed(game, each.Says, ReturnInSystemBox(game));

            Assert.Contains(each.Says, string.Join('\n', game.Lines));
        });
    }

    [X11Fact]
    public void A_missing_system_library_is_named_in_the_players_words_and_the_game_ends_as_refused()
    {
        // The copy is made once for both languages, because File.Copy throws when the target
        // exists. The name given must be as long as the one it replaces, here 18 characters.
        var program = HandOverLacking(Path.Combine(data, "handed-over"), "libfontconfig.so.9");
        (string Language, string Words, string Advice)[] cases =
        [
            ("en", "A system library that the game needs is missing", "Install it with your system's package"),
            ("ko", "게임에 필요한 시스템 라이브러리가 없어서", "시스템의 패키지 관리자로"),
        ];

        Assert.All(cases, each =>
        {
            using var game = StartFrom(program, Path.Combine(data, each.Language), ["--lang", each.Language]);
            // Without the drawing library the words can only be the English ones, in the system's box.
            StayUntilClosed(game, each.Words, ReturnInSystemBox(game));

            var printed = string.Join('\n', game.Lines);
            Assert.Contains(each.Words, printed);
            // The library's name must stand on a line of its own, with the advice starting the
            // very next line.
            Assert.Contains($"\nlibfontconfig.so.9\n{each.Advice}", printed);
            Assert.DoesNotContain("Unhandled exception", printed);
        });
    }

    [X11Fact]
    public void A_refusal_after_the_server_started_leaves_no_port_listening_and_no_store_open_while_its_words_stay()
    {
        // The copy lies beside the folders of the cases, not in one of them, so the program's own
        // open files are not among those that HeldOpen finds.
        var program = HandOverLacking(Path.Combine(data, "handed-over"), "libfontconfig.so.9");
        (string Says, string Folder, Func<string, ChildProcess> Start, bool InTheirOwnWindow)[] cases =
        [
            ("OpenGL 3.3", "graphics", folder => Start([], folder, ("MESA_GL_VERSION_OVERRIDE", "2.1")), true),
            ("no scene named", "scene", folder => Start(["--scene", "attic"], folder), false),
            ("libfontconfig.so.9", "library", folder => StartFrom(program, folder, []), false),
        ];

        Assert.All(cases, each =>
        {
            var folder = Path.Combine(data, each.Folder);
            using var game = each.Start(folder);
            // This only waits and gives back the command, so the checks below see the process
            // while its words are still shown.
            var close = WaitForWords(game, each.InTheirOwnWindow);
            // A server that ended only a little later would still have held its port and store while the words stood.
            Thread.Sleep(TimeSpan.FromSeconds(1));

            Assert.Empty(Listening(game.Id));
            // HeldOpen counts whatever lies below the folder, so no other file there may be open
            // either, not just the store.
            Assert.Empty(HeldOpen(game.Id, folder));
            Assert.False(File.Exists(Path.Combine(folder, "server.db-wal")), "The server's store was not closed.");
            Run(close);
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(each.Says, string.Join('\n', game.Lines));
        });
    }

    /// <summary>Waits for the words, in their own window or in the system's box, and gives what closes them.</summary>
    static string WaitForWords(ChildProcess game, bool inTheirOwnWindow)
    {
        return inTheirOwnWindow
            ? $"xdotool mousemove --window {WindowOf(game)} 20 20 click 1"
            : ReturnInSystemBox(game);
    }

    /// <summary>Checks that the words are still there after a while, and go when the player closes them.</summary>
    static void StayUntilClosed(ChildProcess game, string words, string close)
    {
        // The wait comes first, so that words which vanish by themselves are told apart from words
        // that the player closes.
        Thread.Sleep(Reading);
        Assert.False(game.HasExited, $"The words '{words}' went by themselves.");

        Run(close);

        Assert.Equal(1, game.WaitForExit());
    }

    [X11Fact]
    public void Copies_that_cannot_be_taken_at_the_start_are_in_the_log()
    {
        using (var save = new SqliteSaveStore(data)) save.Data.Set("guildstep", 1);
        // Folders stand where the copies would be written, so no file can be made under either
        // name, while the save and the store themselves stay usable.
        Directory.CreateDirectory(Path.Combine(data, SqliteSaveStore.BackupName));
        Directory.CreateDirectory(Path.Combine(data, "server.backup.db"));

        using var game = Start([]);
        WindowOf(game);

        // The log is read as soon as the window shows, so both failures must have been written by
        // then, and neither may keep the game from opening.
        var log = File.ReadAllText(Path.Combine(data, "simmer.log"));
        Assert.Contains("No copy of the save could be taken", log);
        Assert.Contains("No copy of the server's store could be taken", log);
    }

    [X11Fact]
    public void A_store_that_cannot_be_opened_leaves_the_copy_of_the_save_as_it_was()
    {
        using (var save = new SqliteSaveStore(data)) save.Data.Set("guildstep", 1);
        var copy = Path.Combine(data, SqliteSaveStore.BackupName);
        // This text is no database, so if the game took a copy before it was refused, the
        // comparison at the end would show it.
        File.WriteAllText(copy, "the copy of the last start");
        // SQLite cannot open a folder as a database, so the server's store fails although the data
        // folder can be written.
        Directory.CreateDirectory(Path.Combine(data, "server.db"));

        using var game = Start([]);
        Run($"xdotool mousemove --window {WindowOf(game)} 20 20 click 1");

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("cannot start its built-in server", game.Lines[0]);
        Assert.Contains(game.Lines, line => line.StartsWith("데이터 폴더에 쓸 수 없어서", StringComparison.Ordinal));
        Assert.Equal("the copy of the last start", File.ReadAllText(copy));
    }

    [X11Fact]
    public void Without_sound_or_a_Korean_font_it_names_the_package_and_plays_on()
    {
        var fonts = Path.Combine(data, "fonts.conf");
        // An empty configuration names no font folders, so fontconfig finds no font on the
        // computer, Korean or other.
        File.WriteAllText(fonts, "<fontconfig/>");
        using var game = Start(["--debug"], data, ("FONTCONFIG_FILE", fonts), ("SDL_AUDIO_DRIVER", "none"));

        Run($"xdotool mousemove --window {WindowOf(game)} 100 300 click 1");

        // A tap that arrives proves that the game is running on, and not showing a refusal,
        // without sound and fonts.
        game.WaitUntil(() => game.Lines.Any(line => line.StartsWith("Tap at")), "a tap arrives");
        Assert.Contains(game.Lines, line => line.Contains("fonts-nanum"));
    }

    long Saved(string key) => SavedNumber(data, key);

    /// <summary>
    /// This Start hides the one brought in by using static, so the other has to be called by its
    /// class name. Without a folder the game gets the test's own.
    /// </summary>
    ChildProcess Start(string[] options, string? folder = null, params (string, string)[] environment) =>
        RealGame.Start(folder ?? data, options, environment);
}
