/*
 * Plays the game's sign-in against a ScriptedServer and checks the requests sent, the saved data,
 * the words on screen and the log. Registration comes first and is saved; the login that follows
 * sends its sign and user id, and yields the session that later requests carry. Tests script the
 * server before creating the Play, because requests begin while the game loads, and some change an
 * answer in mid-run so that a later try succeeds. Where an answer is held back, steps do not wait
 * for background work, and Await or WaitInRealTime gives other threads their time.
 */
using System.Collections.Concurrent;
using System.Net;
using Simmer.Host;
using static Simmer.Game.Tests.ScriptedServer;

namespace Simmer.Game.Tests;

public class LoginTests
{
    [Fact]
    public void The_first_start_registers_and_the_second_only_logs_in()
    {
        // One server object spans both starts, so its list of requests covers the two runs
        // together: a single registration means that the second run used the saved one.
        var server = new ScriptedServer();
        using var game = Play.Start(server.Options);
        game.Restart();

        var device = Save.Data.GetString("so_deviceId");
        var registration = Assert.Single(server.Asked("/register"));
        Assert.Equal(32, device.Length);
        Assert.Equal($$"""{"DeviceId":"{{device}}","gameId":1,"Channel":1,"Flag":0}""", registration.Body);
        Assert.Equal("text/plain; charset=utf-8", registration.ContentType);
        Assert.Equal(ScriptedServer.Registration, Save.Data.GetString("str_RegInfoResult"));

        // SignTime 77, the sign and user 5 come from ScriptedServer.Registration. Both starts must
        // send the same body, which shows that the saved registration gives back what the server
        // first answered.
        var login = $$"""{"GameId":1,"UserId":5,"DeviceId":"{{device}}","SignTime":77,"Sign":"secret-sign","""
            + "\"Channel\":1,\"AdvId\":1,\"Difficult\":1}";
        Assert.Equal([login, login], server.Asked("/api/RtGameLogin").Select(request => request.Body));
        // The first task event goes out before any login has brought a session, so it has no
        // session header; the last one, sent after the login, must have it.
        Assert.Null(server.Asked("/api/TaskEvent")[0].Session);
        Assert.Equal(ScriptedServer.Session, server.Asked("/api/TaskEvent")[^1].Session);
        Assert.Contains(server.Asked("/api/DistributeEvent"), r => r.Body == """{"event_id":2011,"event_num":2}""");
    }

    // Only an answer in the server's own form, a JSON object with a code, says that the server was reached.
    [Theory]
    [InlineData("/register", """{"data":{"SignTime":1,"sign":"s","userId":5}}""", 500, false)]
    [InlineData("/register", """{"code":0}""", 500, true)]
    [InlineData("/register", """{"code":0,"data":{"sign":null,"userId":5}}""", 500, true)]
    [InlineData("/register", "<html>Bad gateway</html>", 500, false)]
    [InlineData("/register", "<html>Bad gateway</html>", 502, false)]
    [InlineData("/register", """{"code":"BadGateway","message":"The upstream did not answer"}""", 502, false)]
    [InlineData("/register", "<html><form action=/portal>Room number</form></html>", 200, false)]
    [InlineData("/register", """{"code":10017}""", 500, true)]
    [InlineData("/api/RtGameLogin", """{"beegosessionID":"abc"}""", 500, false)]
    [InlineData("/api/RtGameLogin", """{"code":0}""", 500, true)]
    [InlineData("/api/RtGameLogin", """{"code":0,"beegosessionID":"a\r\nb"}""", 500, true)]
    [InlineData("/api/RtGameLogin", """{"code":3,"beegosessionID":"abc"}""", 500, true)]
    [InlineData("/api/RtGameLogin", "null", 500, false)]
    [InlineData("/api/RtGameLogin", "<html>Bad gateway</html>", 502, false)]
    public void A_hollow_answer_lets_nobody_in_and_the_screen_says_whether_the_server_was_reached(
        string path, string answer, int status, bool reached)
    {
        // The status alone decides nothing: ScriptedServer answers with 500 by default, even when
        // sign-in succeeds. So {"code":0} with 500 counts as reached, while a login page with 200,
        // or a code that is text, does not.
        var server = new ScriptedServer().Answers(path, answer, (HttpStatusCode)status);
        using var game = new Play(server.Options);

        game.Wait(3);

        Assert.Equal("loading", Scene.Name);
        // Loading itself has finished, so it is only the sign-in that keeps the player on this
        // screen.
        Assert.Contains("100%", game.Texts);
        var words = reached ? TextId.SignInRefused : TextId.ServerUnreachable;
        Assert.Contains(LangManager.getStringById(words), game.Texts);
        // When only the login is hollow, the registration before it was good and stays saved. A
        // hollow registration must leave nothing behind, or the next start would take it for an
        // account.
        Assert.Equal(path != "/register", Save.Data.Has("str_RegInfoResult"));
        Assert.DoesNotContain(game.Errors, error => error.Split('\n')[0].Contains("Exception"));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"code":0}""")]
    public void An_unreadable_registration_leads_to_a_new_one(string saved)
    {
        // The two save steps run in order, so the bad text is added to a fresh save. {"code":0} is
        // valid JSON but holds no account data, and is treated like broken text.
        using var game = Play.From(Saves.Fresh + Saves.Key("str_RegInfoResult", saved));

        // The old text is moved to a key with a prefix rather than lost, and the new registration
        // takes its place.
        Assert.Equal(saved, Save.Data.GetString("unreadable:str_RegInfoResult"));
        Assert.Contains("userId", Save.Data.GetString("str_RegInfoResult"));
    }

    [Fact]
    public void A_device_known_under_an_authorised_account_recovers_it_once()
    {
        var server = new ScriptedServer()
            .Answers("/register", """{"code":10017}""")
            .Answers("/getAccountByOpenid", """{"code":0,"data":{"SignTime":9,"sign":"found","userId":8}}""");
        using var game = new Play(server.Options);
        // A second request shows that the refusal with 10017 has been handled and that the game
        // goes on trying by itself before the authorisation arrives.
        game.WaitUntil(() => server.Asked("/register").Count > 1);
        game.Step(2);

        Eee.Invoke(WXEVENT.WxAuthSucc, "abc");
        game.WaitForKitchen();

        Assert.StartsWith("""{"Code":"abc",""", Assert.Single(server.Asked("/getAccountByOpenid")).Body);
        // The saved text has a gameId of 0 that the answer lacked: the game writes out the object
        // it parsed, not the text it received.
        Assert.Equal(
            """{"code":0,"data":{"SignTime":9,"gameId":0,"sign":"found","userId":8}}""",
            Save.Data.GetString("str_RegInfoResult"));
    }

    [Theory]
    [InlineData("""{"code":0,"data":{"name":"Ann"}}""", WXEVENT.ServerAuthSucc)]
    [InlineData("""{"code":8,"message":"Not here"}""", WXEVENT.ServerAuthError)]
    [InlineData("{}", WXEVENT.ServerAuthError)]
    public void Only_an_accepted_authorisation_is_saved(string answer, WXEVENT expected)
    {
        using var game = Play.Start(new ScriptedServer().Answers("/wxAuth", answer).Options);
        var heard = new List<Enum?>();
        // Listening to every WXEVENT key lets Assert.Single rule out a second, contradictory event
        // as well as confirm the expected one.
        foreach (var key in Enum.GetValues<WXEVENT>()) Eee.on(key, e => heard.Add(e.type));

        HttpManager.S.findORAuth("abc");
        game.Step();

        Assert.Equal(expected, Assert.Single(heard));
        Assert.Equal(expected == WXEVENT.ServerAuthSucc ? answer : "", Save.Data.GetString("str_WxAuthInfo"));
        // The server's own message is shown when a refusal brings one; {} is refused too, but has
        // no words to show.
        Assert.Equal(answer.Contains("Not here"), game.Texts.Contains("Not here"));
    }

    [Fact]
    public void A_slow_server_meets_one_registration_at_a_time_and_the_screen_says_the_game_waits_for_it()
    {
        var server = new ScriptedServer();
        var registration = server.Hangs(HttpManager.url_register);
        // Created before the game, so that it also counts messages written during the first steps.
        using var networkBack = new NetworkBackMessages();
        // Steps that waited for background work would be stuck behind the registration that hangs.
        using var game = new Play(server.Options with
        {
            World = world => world with { WaitsForBackgroundWork = false },
        });
        Await(game, () => game.Find<Loading>().curProgressVaule == 100);
        var waiting = LangManager.getStringById(TextId.WaitingForServer);

        // A minute of play gives the game many chances to register again while the first request
        // is still open.
        WaitInRealTime(game, 60);

        Assert.Single(server.Asked(HttpManager.url_register));
        Assert.Equal(0, networkBack.Count);
        Assert.Contains(waiting, game.Texts);

        registration.SetResult(ScriptedServer.Registration);
        Await(game, () => Scene.Name == Loading.MainScene);
        Assert.DoesNotContain(waiting, game.Texts);
    }

    [Fact]
    public void A_try_that_ends_in_a_fault_of_the_game_is_logged_and_tried_again()
    {
        var server = new ScriptedServer().Throws(HttpManager.url_register);
        using var game = new Play(server.Options);
        // ScriptedServer notes a request before its fault surfaces, so a count of 1 means that the
        // faulty answer has been met. Only then is the answer replaced, which leaves recovery to a
        // later try.
        game.WaitUntil(() => server.Asked(HttpManager.url_register).Count == 1);
        server.Answers(HttpManager.url_register, ScriptedServer.Registration);

        game.WaitForKitchen();

        Assert.Contains(game.Errors, error => error.StartsWith("ArgumentException: Scripted fault"));
    }

    [Fact]
    public void A_recovery_beside_a_waiting_registration_keeps_further_tries_back_until_both_end()
    {
        var server = new ScriptedServer()
            .Answers(HttpManager.url_register, """{"code":10017}""")
            .Answers(HttpManager.url_getAccountByOpenid, "{}");
        using var game = new Play(server.Options with
        {
            World = world => world with { WaitsForBackgroundWork = false },
        });
        // Starts from rest: the refused registration has ended and no try is open, so the count
        // taken below has no request under way.
        Await(game, () => HttpManager.S.regInfoResult?.code == 10017 && !HttpManager.S.IsSigningIn);
        var registration = server.Hangs(HttpManager.url_register);
        var asked = server.Asked(HttpManager.url_register).Count;
        HttpManager.S.startRegOrLogin();
        Await(game, () => server.Asked(HttpManager.url_register).Count > asked);

        // The authorisation starts an account recovery while the registration still hangs. Its
        // answer {} ends the recovery without an account.
        Eee.Invoke(WXEVENT.WxAuthSucc, "abc");
        Await(game, () => HttpManager.S.findAccountInfoResult != null);
        HttpManager.S.startRegOrLogin();
        WaitInRealTime(game, 1);

        // The recovery has ended but the registration has not, so the game still counts as signing
        // in, and the second startRegOrLogin must send nothing. If one registration was asked
        // before, the total is now 2, not 3.
        Assert.True(HttpManager.S.IsSigningIn);
        Assert.Equal(asked + 1, server.Asked(HttpManager.url_register).Count);
        registration.SetResult("""{"code":10017}""");
        Await(game, () => !HttpManager.S.IsSigningIn);
    }

    // The watcher starts a try every two seconds while the server answers, so a line that each try wrote would
    // fill the log of a player who waits.
    [Theory]
    [InlineData("refuses connections", "No answer from http")]
    [InlineData("is behind a gateway", "No answer from http")]
    [InlineData("refuses the login", "The server refused the login (3)")]
    public void The_network_s_failures_are_logged_once_as_warnings_without_a_stack(string server, string warning)
    {
        var path = server == "refuses the login" ? HttpManager.url_login : HttpManager.url_register;
        var log = new ConcurrentQueue<LogEntry>();
        // Subscribed before the game exists, to catch the first warning, and removed in the
        // finally block because the event is shared and would outlive this test.
        Log.Written += log.Enqueue;
        try
        {
            var scripted = Failing(server);
            using var game = new Play(scripted.Options);
            game.Wait(10);
            var tries = scripted.Asked(path).Count;
            game.Wait(20);
            // Guards the check for a single warning, which would prove nothing if the game had
            // stopped trying. At one try every two seconds, 20 seconds leave room for about ten,
            // so more than 5 is a loose bound.
            Assert.True(scripted.Asked(path).Count > tries + 5, "The watcher should have started tries.");
        }
        finally
        {
            Log.Written -= log.Enqueue;
        }

        var warnings = log.Where(entry => entry.Kind == LogKind.Warning).ToList();
        // Compares only as many characters as the expected text has, 19 for "No answer from http",
        // so the rest of the message may vary.
        Assert.Equal(warning, Assert.Single(warnings).Message[..warning.Length]);
        Assert.Equal("", warnings[0].StackTrace);
        Assert.DoesNotContain(log, entry => entry.IsFault);
        Assert.All(
            log.Where(entry => entry.Message.Contains(NetworkWatcher.ServersAnswer)),
            entry => Assert.Equal(LogKind.Info, entry.Kind));
    }

    // A server that fails every request of the loading screen in the same way, as a whole host would.
    static ScriptedServer Failing(string how)
    {
        var server = new ScriptedServer();
        // Registration keeps its good answer here, so each try gets as far as the login.
        if (how == "refuses the login")
            return server.Answers(HttpManager.url_login, """{"code":3,"message":"No such account"}""");
        foreach (var path in new[] { HttpManager.url_register, HttpManager.url_task, HttpManager.url_dist })
        {
            if (how == "refuses connections") server.Unreachable(path);
            else server.Answers(path, "<html>Bad gateway</html>", HttpStatusCode.BadGateway);
        }

        return server;
    }

    [Fact]
    public void Credentials_and_addresses_never_reach_the_log()
    {
        // The refusal repeats the sign that the game sent, as a server's error message might, so
        // logging the message unchanged would leak it.
        var server = new ScriptedServer().Answers("/api/RtGameLogin", """{"code":3,"message":"bad secret-sign"}""");
        var log = new List<string>();
        void Note(LogEntry entry) => log.Add(entry.Message);
        Log.Written += Note;
        using var game = new Play(server.Options);
        game.Step(10);
        // The login now succeeds with a session that also contains "secret", as does the mail
        // address passed below, so one search covers all three.
        server.Answers("/api/RtGameLogin", """{"code":0,"beegosessionID":"secret-session"}""");
        game.WaitForKitchen();
        IDebug.logSwitch = true;
        HttpManager.S.koreaTiXian(1, "secret@example.com");
        game.Step(5);
        Log.Written -= Note;

        // Shows that the server's message did reach the log, so the absence of "secret" comes from
        // its removal and not from silence.
        Assert.Contains(log, line => line.Contains("bad "));
        Assert.DoesNotContain(log, line => line.Contains("secret"));
    }
}
