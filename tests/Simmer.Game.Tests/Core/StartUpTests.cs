/*
 * Drives the game from launch to the kitchen under different servers, saves and builds. Each test
 * builds a Play with options and moves it by steps or waits; Play.Start is used where start-up
 * itself is not in question, and new Play where the loading stage has to be observed. Network
 * faults come from a FaultySocket in front of a real BuiltInServer, while a ScriptedServer
 * supplies fixed answers and counts requests. The game's state sits in statics such as
 * HttpManager.S, GameManager and Save, so the asserts read whichever game is running now.
 */
using Simmer.Server;
using static Simmer.Game.Tests.ScriptedServer;

namespace Simmer.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void The_game_waits_for_a_late_server_and_then_goes_in_by_itself()
    {
        // Starting a server and disposing it at once yields a well-formed address on which nothing
        // listens any more. The late server below takes over the port from this address, so the
        // waiting game finds it without being told anything new.
        string url;
        using (var gone = BuiltInServer.Start(null)) url = gone.Url;
        // Console.Error is shared by the whole process, so the old writer is kept and put back in
        // the finally block even when an assert fails.
        var console = Console.Error;
        using var stderr = new StringWriter();
        Console.SetError(stderr);
        try
        {
            using var game = new Play(new() { ServerUrl = url, FailsOnErrors = false });

            game.Wait(60);
            Assert.Equal("loading", Scene.Name);

            using var server = BuiltInServer.Start(null, new Uri(url).Port);
            game.WaitForKitchen();
            Assert.True(HttpManager.S.isLoginSucc);
        }
        finally
        {
            Console.SetError(console);
        }

        // However long the wait, the address is named once.
        Assert.Equal($"Waiting for the server at {url}" + Environment.NewLine, stderr.ToString());
    }

    [Fact]
    public void The_watcher_speaks_once_when_the_network_returns_and_the_screen_says_it_is_trying()
    {
        using var backend = BuiltInServer.Start(null);
        using var socket = new FaultySocket(backend.Url);
        socket.Suffer(ServerFault.Down);
        // Two servers are in play: registration gets its answer from the script, here a page that
        // is no valid reply, while the watcher's checks go to the socket. That lets the network
        // come back while the login is still unfinished.
        var server = new ScriptedServer().Answers(HttpManager.url_register, "<html>Bad gateway</html>");
        using var networkBack = new NetworkBackMessages();
        using var game = new Play(server.Options with
        {
            ServerUrl = socket.Url,
            World = world => world with { WaitsForBackgroundWork = false },
        });
        Await(game, () => game.Find<Loading>().curProgressVaule == 100);
        var unreachable = LangManager.getStringById(TextId.ServerUnreachable);
        WaitInRealTime(game, 10);
        Assert.Equal(0, networkBack.Count);
        Assert.Contains(unreachable, game.Texts);

        socket.Suffer(ServerFault.None);
        // The next registration stays open until SetResult below, which holds the game in the
        // trying state long enough to look at it. The count is taken before the watcher can react,
        // so exactly one more request must follow.
        var registration = server.Hangs(HttpManager.url_register);
        var tries = server.Asked(HttpManager.url_register).Count;
        Await(game, () => networkBack.Count > 0);
        // Further real time passes with the registration still open; a second message or a second
        // request in that span would fail the counts below.
        WaitInRealTime(game, 30);
        Assert.Equal(1, networkBack.Count);
        Assert.Equal(tries + 1, server.Asked(HttpManager.url_register).Count);
        Assert.Contains(unreachable, game.Texts);

        registration.SetResult(ScriptedServer.Registration);
        Await(game, () => Scene.Name == Loading.MainScene);
        Assert.DoesNotContain(unreachable, game.Texts);
    }

    [Fact]
    public void Behind_a_gateway_that_cannot_reach_the_server_the_screen_says_so_and_the_watcher_keeps_still()
    {
        using var backend = BuiltInServer.Start(null);
        using var socket = new FaultySocket(backend.Url);
        socket.Suffer(ServerFault.Gateway);
        using var networkBack = new NetworkBackMessages();
        using var game = new Play(new()
        {
            ServerUrl = socket.Url,
            FailsOnErrors = false,
            World = world => world with { WaitsForBackgroundWork = false },
        });
        // Progress reaches 100 although the login has not succeeded, so a full bar does not mean
        // that the main scene is about to open.
        Await(game, () => game.Find<Loading>().curProgressVaule == 100);

        // The watcher's checks take real time, each on a connection of its own.
        Await(game, () => socket.Accepted > 10);
        WaitInRealTime(game, 3);

        Assert.Equal(0, networkBack.Count);
        Assert.Contains(LangManager.getStringById(TextId.ServerUnreachable), game.Texts);
        socket.Suffer(ServerFault.None);
        Await(game, () => Scene.Name == Loading.MainScene);
    }

    [Fact]
    public void Losing_the_servers_file_keeps_the_account_and_the_progress()
    {
        var folder = Directory.CreateTempSubdirectory("simmer");
        string account;
        using (Play.Start(new() { DataFolder = folder.FullName, Save = Saves.Fresh + Saves.Levels(1, 4) }))
            account = Save.Data.GetString("str_RegInfoResult");

        // The first game must be disposed before its server's file is removed. Only server.db
        // goes; the rest of the folder stays, and the second game gets no Save option, so the
        // account and desk level 4 can only come from what the first one left there.
        File.Delete(Path.Combine(folder.FullName, "server.db"));

        using (Play.Start(new() { DataFolder = folder.FullName }))
            Assert.Equal((account, 4), (Save.Data.GetString("str_RegInfoResult"), GameManager.km.updesklv));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_variant_is_drawn_once_and_kept()
    {
        // A null Variant leaves the choice to the game instead of fixing it through the options.
        using var game = new Play(new() { Variant = null });
        game.Step();
        var drawn = (APKManager.xlsdataver, APKManager.S.difficult, APKManager.S.diffVer);

        // One restart could draw the same variant again by chance; six in a row make that
        // unlikely. A single step after each is enough to read the values, so the kitchen is not
        // waited for.
        for (var start = 0; start < 6; start++)
        {
            game.Restart(waitForKitchen: false);
            game.Step();
            Assert.Equal(drawn, (APKManager.xlsdataver, APKManager.S.difficult, APKManager.S.diffVer));
        }
    }

    [Fact]
    public void A_developer_build_waits_for_a_variant_and_starts_only_once()
    {
        using var game = new Play(new() { Variant = null, Debug = true, FailsOnErrors = false });
        // Three seconds without a choice must leave the player logged out; only the two taps below
        // let start-up go on.
        game.Wait(3);
        Assert.False(HttpManager.S.isLoginSucc);

        game.Tap("3");
        game.Tap("0");
        game.WaitForKitchen();

        Assert.Equal(("v4", 2), (APKManager.xlsdataver, Save.Data.GetInt("start_game_times")));
    }

    /// <summary>
    /// The first file sets cashOpen to 0 and gpCashOpen to 1 and still opens the panel, so the
    /// second key decides. A file that is not JSON leaves it shut.
    /// </summary>
    [Theory]
    [InlineData("""{"cashOpen":0,"gpCashOpen":1}""", true)]
    [InlineData("Not found", false)]
    public void Only_the_remote_switch_opens_the_cash_out(string file, bool open)
    {
        using var game = Play.Start(new ScriptedServer().Answers("/config.json", file).Options);

        Assert.Equal(open, GameManager.isShowTixianPanel);
    }

    [Fact]
    public void Other_branches_pay_a_seconds_income_every_ten_seconds_beside_the_heartbeat()
    {
        var server = new ScriptedServer();
        using var game = Play.Start(server.Options with
        {
            Save = Saves.Fresh + Saves.Levels(1, 30) + Saves.InBranch(2),
        });
        // Each gain is the gold now minus the gold at the previous event. Listening begins after
        // start-up, so nothing credited earlier is counted.
        var (gains, last) = (new List<BigInteger>(), game.Gold);
        Eee.on(UIEvent.gold_changed, _ =>
        {
            gains.Add(game.Gold - last);
            last = game.Gold;
        });

        // Payments every ten seconds fall at about 10 and 20 within these 25 seconds, hence two of
        // them, and two heartbeats.
        game.Wait(25);

        // With an income of zero the count below would prove nothing. The player stands in branch
        // 2, and the income looked for is that of branch 1.
        Assert.True(Gongshi.goldSec(1) > 0);
        Assert.Equal(2, gains.Count(gain => gain == Gongshi.goldSec(1)));
        Assert.Equal(2, server.Reports(Stat.Heartbeat));
    }
}
