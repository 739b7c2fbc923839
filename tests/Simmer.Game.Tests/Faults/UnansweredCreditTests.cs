/*
 * Spoils the request for a diamond credit, or its answer, and checks how often it goes out, with
 * which key, and what is paid. The first test puts a dropping proxy between the game and a real
 * built-in server, so it waits in real time; the others script the answers and step the game.
 * Unanswered credits are held in unansweredCredits and saved under _unansweredCredits, from where
 * a restart sends them again if the server honours keys.
 */
using System.Collections.Concurrent;
using Simmer.Server;
using static Simmer.Game.Tests.ScriptedServer;

namespace Simmer.Game.Tests;

/// <summary>A credit of diamonds whose request or answer the network loses is paid once, however often it goes.</summary>
public sealed class UnansweredCreditTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each gets its own folder. Dispose runs after
    /// the test's locals are disposed, when the server no longer runs in it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("simmer-credits").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(CreditLoss.OnTheWayIn)]
    [InlineData(CreditLoss.OnTheWayBack)]
    public void A_credit_whose_request_or_answer_is_lost_is_paid_exactly_once_by_the_next_start(CreditLoss loss)
    {
        using var server = BuiltInServer.Start(folder);
        using var network = new CreditDropper(server.Url);
        using var game = PlayOverSockets(network.Url, Saves.Fresh);

        network.Loss = loss;
        GameManager.kc.addDiamond(300);
        Await(game, () => network.Dropped > 0);
        WaitInRealTime(game, 2);
        // One record must already be in the save, with a key of 32 hex digits and the full amount,
        // because the restart below has nothing else to send again.
        Assert.Matches(@"^\[{""key"":""[0-9a-f]{32}"",""num"":300}]$", Save.Data.GetString("_unansweredCredits"));
        network.Loss = CreditLoss.None;
        RestartOverSockets(game);

        Await(game, () => GameManager.km.getTodayDiamond() > 0);
        WaitInRealTime(game, 2);
        // Diamonds having arrived is not enough, since a second payment could follow. Two more
        // seconds pass and the balance is asked for afresh: 300 means paid once, 600 would mean
        // that both the lost try and the repeat were paid.
        HttpManager.S.GetRtDimond();
        WaitInRealTime(game, 1);
        Assert.Equal((300, 300), (GameManager.diamond, GameManager.km.getTodayDiamond()));
        Assert.Empty(GameManager.km.unansweredCredits);
    }

    /// <summary>
    /// Only code 5 settles the credit: one request goes out and nothing is paid. Rubbish, an object
    /// without a code, and the codes 9 and 4 leave it open, so the restart sends it a second time
    /// with the same key and the 30 diamonds arrive.
    /// </summary>
    [Theory]
    [InlineData("rubbish", 2)]
    [InlineData("""{"message":"A proxy's own error"}""", 2)]
    [InlineData("""{"code":9}""", 2)]
    [InlineData("""{"code":4,"message":"Not logged in"}""", 2)]
    [InlineData("""{"code":5}""", 1)]
    public void To_a_server_that_honours_keys_a_credit_goes_again_with_its_key_until_the_server_answers_it(
        string answer, int tries)
    {
        var server = new ScriptedServer().HonoursKeys().Answers(HttpManager.url_AddRtDimond, answer);
        using var game = Play.Start(server.Options);
        GameManager.kc.addDiamond(30);
        game.Step(2);
        server.Answers(HttpManager.url_AddRtDimond, """{"code":0,"coin_balance":30}""");

        game.Restart();
        game.Step(2);

        var credits = server.Asked(HttpManager.url_AddRtDimond);
        Assert.Equal(tries, credits.Count);
        Assert.Matches("^[0-9a-f]{32}$", credits[0].Key);
        Assert.All(credits, credit => Assert.Equal(credits[0].Key, credit.Key));
        Assert.Equal(tries == 2 ? 30 : 0, GameManager.km.getTodayDiamond());
        Assert.Empty(GameManager.km.unansweredCredits);
    }

    [Theory]
    [InlineData("""{"code":502,"message":"Bad Gateway"}""")]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"code":5}""")]
    public void A_gateway_s_answer_before_a_server_that_honours_keys_neither_pays_nor_refuses_a_credit(string gateway)
    {
        // Even code 0 or 5, which would settle the credit if it came from the server itself, must
        // settle nothing when it comes from the gateway.
        var server = new ScriptedServer().HonoursKeys().FromGateway(HttpManager.url_AddRtDimond, gateway);
        using var game = Play.Start(server.Options);
        GameManager.kc.addDiamond(800);
        game.Step(2);
        server.Answers(HttpManager.url_AddRtDimond, """{"code":0,"coin_balance":1600}""");
        GameManager.kc.addDiamond(800);
        game.Step(8);

        var keys = server.Asked(HttpManager.url_AddRtDimond).Select(credit => credit.Key).ToList();
        // Both credits are for 800, so only the keys tell them apart: the first goes out, then the
        // second, then the first again, here without any restart.
        Assert.Equal([keys[0], keys[1], keys[0]], keys);
        Assert.NotEqual(keys[0], keys[1]);
        Assert.Equal(1600, GameManager.km.getTodayDiamond());
        Assert.Empty(GameManager.km.unansweredCredits);
    }

    [Fact]
    public void To_a_server_that_does_not_honour_keys_an_unanswered_credit_goes_once_and_the_log_says_it_may_be_lost()
    {
        var log = new ConcurrentQueue<LogEntry>();
        Log.Written += log.Enqueue;
        try
        {
            var server = new ScriptedServer().Answers(HttpManager.url_AddRtDimond, "rubbish");
            using var game = Play.Start(server.Options);
            GameManager.kc.addDiamond(30);
            GameManager.kc.addDiamond(40);
            game.Step(2);
            game.Restart();
            game.Step(2);

            // One request for each of the two credits: the restart adds none, as a repeat without
            // honoured keys could pay twice.
            Assert.Equal(2, server.Asked(HttpManager.url_AddRtDimond).Count);
            Assert.Empty(GameManager.km.unansweredCredits);
        }
        finally
        {
            // Log.Written is static, so the handler must come off even when an assertion fails, or
            // it would go on collecting from later tests.
            Log.Written -= log.Enqueue;
        }

        Assert.Single(log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("may be lost"));
    }

    [Fact]
    public void Credits_that_a_kill_left_unanswered_go_again_with_their_keys_and_unreadable_ones_are_kept_aside()
    {
        var server = new ScriptedServer().HonoursKeys();
        // The record with the empty key is the unreadable one. The other two are still sent and
        // pay 30 + 40 = 70, while the whole text, not just the bad record, is kept aside.
        const string left = """[{"key":"k1","num":30},{"key":"","num":5},{"key":"k2","num":40}]""";
        using var game = Play.Start(server.Options with { Save = Saves.Fresh + Saves.Key("_unansweredCredits", left) });
        game.Step(2);

        Assert.Equal(["k1", "k2"], server.Asked(HttpManager.url_AddRtDimond).Select(credit => credit.Key!).Order());
        Assert.Equal(70, GameManager.km.getTodayDiamond());
        Assert.Equal(left, Save.Data.GetString("unreadable:_unansweredCredits"));
        Assert.False(Save.Data.Has("_unansweredCredits"));
    }
}
