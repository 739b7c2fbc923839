/*
 * Tests how the game keeps its diamonds in step with the server. The balance is what the server
 * last named, and the spendable amount is that balance less what is held for debits without an
 * answer. Most tests use a scripted server whose answers can be set, delayed or released out of
 * order; AskAndHang sends a request and hands back its open answer. The last tests cover
 * statistics and downloads that meet a slow or oversized answer.
 */
using static Simmer.Game.Tests.ScriptedServer;

namespace Simmer.Game.Tests;

public class DiamondTests
{
    [Fact]
    public void Credits_debits_and_a_cash_out_add_up_on_the_real_server()
    {
        using var game = Play.From(Saves.Fresh);
        GameManager.kc.addDiamond(1000);
        game.Step(3);

        GameManager.kc.subDiamond(30);
        HttpManager.S.koreaTiXian(2, "cook@example.com");
        // The same cash-out again must not count. One takes 400, so 1000 - 30 - 400 leaves 570,
        // where two would leave 170.
        HttpManager.S.koreaTiXian(2, "cook@example.com");
        // Nothing has been answered yet, so the balance is still whole and only the spendable part
        // has dropped.
        Assert.Equal((1000, 570), (GameManager.diamond, GameManager.spendableDiamond));
        game.Step(3);
        Assert.Equal((570, 570), (GameManager.diamond, GameManager.spendableDiamond));

        // One more than there is, so the debit must change nothing.
        GameManager.kc.subDiamond(571);
        game.Step(3);
        Assert.Equal((570, 570), (GameManager.diamond, GameManager.spendableDiamond));
        // Today's count adds up what was credited, and spending does not lower it.
        Assert.Equal(1000, GameManager.km.getTodayDiamond());
    }

    /// <summary>
    /// The balance is 40 before each answer. No balance, unreadable text and an answer of over
    /// three million characters all leave it alone, even though the last names 30. An answer with
    /// code 1 still counts, because it names a balance.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0}""", 40)]
    [InlineData("{}", 40)]
    [InlineData("rubbish", 40)]
    [InlineData("""{"code":0,"coin_balance":30,"padding":"MEGABYTES"}""", 40)]
    [InlineData("""{"code":1,"coin_balance":30,"message":"late"}""", 30)]
    public void Only_an_answer_that_names_a_balance_changes_it(string answer, int expected)
    {
        var server = new ScriptedServer().HasBalance(40);
        using var game = Play.Start(server.Options);
        HttpManager.S.GetRtDimond();
        game.Step();

        server.Answers("/api/GetRtDimond", answer.Replace("MEGABYTES", new string('x', 3_000_000)));
        HttpManager.S.GetRtDimond();
        game.Step();

        Assert.Equal(expected, GameManager.diamond);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Outside_the_cash_out_mode_no_diamond_request_leaves()
    {
        var server = new ScriptedServer().HasBalance(40);
        using var game = Play.Start(server.Options);
        // The start of the game may already have read the balance, so readings are compared with
        // this count and not with zero.
        var (balance, readings) = (GameManager.diamond, server.Asked(HttpManager.url_GetRtDimond).Count);
        GameManager.isTixian = false;

        HttpManager.S.AddRtDimond(5);
        HttpManager.S.SubRtDimond(5);
        HttpManager.S.GetRtDimond();
        game.Step(3);

        Assert.Empty(server.Asked(HttpManager.url_AddRtDimond).Concat(server.Asked(HttpManager.url_SubRtDimond)));
        Assert.Equal(readings, server.Asked(HttpManager.url_GetRtDimond).Count);
        Assert.Equal(
            (balance, 0L, 0), (GameManager.diamond, HttpManager.S.heldDiamond, GameManager.km.getTodayDiamond()));
    }

    [Fact]
    public void Spent_diamonds_stay_spent_while_answers_are_late_or_out_of_order()
    {
        var server = new ScriptedServer().HasBalance(100);
        using var game = server.StartUnhurried(Saves.Fresh);
        // This reading is asked for before the debit and answered last, when its 100 is out of
        // date.
        var stale = AskAndHang(game, server, "/api/GetRtDimond", HttpManager.S.GetRtDimond);

        var debit = AskAndHang(game, server, "/api/SubRtDimond", () => GameManager.kc.subDiamond(60));
        Assert.Equal(40, GameManager.spendableDiamond);

        // The debit's answer names no balance, so the game asks for a new reading. Until that
        // arrives the 60 stay held, or the spent diamonds would be spendable again for a moment.
        var fresh = AskAndHang(game, server, "/api/GetRtDimond", () => debit.SetResult("""{"code":0}"""));
        Assert.Equal((100, 40), (GameManager.diamond, GameManager.spendableDiamond));

        fresh.SetResult(Balance(40));
        Await(game, () => GameManager.diamond == 40);
        var answered = false;
        // The event tells that the late answer has been dealt with. Without waiting for it, the
        // final check could run too early and pass for the wrong reason.
        Eee.on(UIEvent.diamond_changed, _ => answered = true);
        stale.SetResult(Balance(100));
        Await(game, () => answered);
        Assert.Equal((40, 40), (GameManager.diamond, GameManager.spendableDiamond));
    }

    [Fact]
    public void The_counters_show_what_is_left_to_spend_while_a_debit_waits_and_all_again_once_it_is_refused()
    {
        var server = new ScriptedServer().HasBalance(37400);
        using var game = server.StartUnhurried(Saves.Fresh);
        HttpManager.S.GetRtDimond();
        Await(game, () => GameManager.diamond == 37400);

        var debit = AskAndHang(game, server, HttpManager.url_SubRtDimond, () => GameManager.kc.subDiamond(1000));
        // Gives the counters on screen time to reach their new figure.
        game.Wait(1.1);
        Assert.Equal(
            ("36400", StringUtil.getWorthFigure(36400)), (TopBar.S.txt_diamond.Value, UIMainView.S.txt_diamond.Value));

        // A refusal releases the held 1000 without changing the balance, so both counters go back
        // up to 37400.
        debit.SetResult("""{"code":5,"message":"No"}""");
        Await(game, () => HttpManager.S.heldDiamond == 0);
        game.Wait(1.1);
        Assert.Equal(
            ("37400", StringUtil.getWorthFigure(37400)), (TopBar.S.txt_diamond.Value, UIMainView.S.txt_diamond.Value));
    }

    [Fact]
    public void A_hanging_server_neither_stalls_the_game_nor_piles_statistics_up()
    {
        const int Probe = 77;
        var server = new ScriptedServer();
        using var game = server.StartUnhurried(Saves.Fresh);
        var answer = server.Hangs("/api/TaskEvent");

        // Each frame sends one event while no answer comes. Only up to MaxStatisticsInFlight may
        // reach the server, and the loop must still run to its end.
        for (var i = 0; i < 200; i++)
        {
            StatisticsManager.S.TaskEvent(Probe, 1);
            game.Step();
        }

        Await(game, () => server.Reports(Probe) > 0);
        Assert.InRange(server.Reports(Probe), 1, HttpManager.MaxStatisticsInFlight);

        answer.SetResult("");
        // The event is sent again on each try, because one sent before the earlier requests have
        // finished may be dropped. The other number tells these reports from the first ones.
        Await(game, () =>
        {
            StatisticsManager.S.TaskEvent(Probe + 1, 1);
            return server.Reports(Probe + 1) > 0;
        });
    }

    [Fact]
    public void The_picture_download_takes_only_web_addresses_and_small_bodies()
    {
        using var game = new Play(new ScriptedServer().Answers("/big", new string('x', 3_000_000)).Options);

        // A file address is turned down with an error that names http, and a body of three million
        // characters goes over the buffer size.
        Assert.Contains("http", ResLoader.DownloadSync("file:///etc/passwd").error);
        Assert.Contains("buffer size", ResLoader.DownloadSync("http://localhost/big").error);
    }

    /// <summary>
    /// The answer is made to hang before the request goes out, and the method returns only when the
    /// server has received it. Requests therefore arrive in the order of the calls, and the caller
    /// decides when each is answered by setting the result.
    /// </summary>
    static TaskCompletionSource<string> AskAndHang(Play game, ScriptedServer server, string path, Action ask)
    {
        var before = server.Asked(path).Count;
        var answer = server.Hangs(path);
        ask();
        Await(game, () => server.Asked(path).Count > before);
        return answer;
    }
}
