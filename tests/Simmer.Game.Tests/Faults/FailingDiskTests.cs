/*
 * Checks that diamonds change on the server only after the matching change is on disk. A trigger
 * put into save.db from a second connection makes the game's writes fail while play goes on;
 * dropping it lets them through. In between, the tests compare three views: the values in memory,
 * the rows on disk and the requests the scripted server received. Purchase supplies the save, the
 * taps and the expected value for each kind of spending.
 */
using Microsoft.Data.Sqlite;
using static Simmer.Game.Tests.TheOrders;
using static Simmer.Game.Tests.TheStaff;

namespace Simmer.Game.Tests;

/// <summary>The save cannot be written for a while, as on a full or a slow disk.</summary>
public sealed class FailingDiskTests : IDisposable
{
    const int Balance = 1000;

    /// <summary>
    /// The test framework creates a new instance for each case, so each one has a folder, and
    /// therefore a database, of its own.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("simmer-disk").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("staff level")]
    [InlineData("hire")]
    [InlineData("order skip")]
    public void Diamonds_are_taken_on_the_server_only_once_what_they_bought_is_on_disk(string purchase)
    {
        var (save, buy, key, bought) = Purchase(purchase);
        var server = new ScriptedServer().HasBalance(Balance);
        using var game = Play.Start(server.Options with { DataFolder = folder, Save = save });
        HttpManager.S.GetRtDimond();
        game.WaitUntil(() => GameManager.diamond == Balance);

        // The trigger must come after start-up and the balance, which need a working save. From
        // here each insert into the save table is refused.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON save BEGIN SELECT RAISE(FAIL, 'full'); END");
        buy(game);
        game.Wait(2);
        // The spendable amount drops as soon as the purchase is made, while GameManager.diamond
        // keeps the server's figure until the debit is answered.
        var left = GameManager.spendableDiamond;
        Assert.Equal($"{left}", TopBar.S.txt_diamond.Value);

        // A kill now finds neither what was bought nor the debit.
        Assert.Equal(bought, Convert.ToDouble(Save.Data.Values[key]));
        // A key with no row gives null, which converts to 0, so a hire that is not yet saved
        // compares as 0 against 1.
        Assert.NotEqual(bought, Convert.ToDouble(Sql($"SELECT value FROM save WHERE key = '{key}'")));
        Assert.Empty(server.Asked(HttpManager.url_SubRtDimond));
        Assert.Equal(Balance, GameManager.diamond);
        Assert.InRange(left, 0, Balance - 1);

        // The scripted balance is set by hand to what the debit should leave, and before the
        // trigger goes, because the debit may leave as soon as a write succeeds.
        server.HasBalance(left);
        Sql("DROP TRIGGER refuse");
        ScriptedServer.Await(game, () => GameManager.diamond == left);

        Assert.Equal(bought, Convert.ToDouble(Sql($"SELECT value FROM save WHERE key = '{key}'")));
        Assert.Single(server.Asked(HttpManager.url_SubRtDimond));
    }

    [Fact]
    public void A_credit_goes_to_the_server_only_once_the_save_on_disk_holds_it_and_is_counted_once()
    {
        var server = new ScriptedServer().HonoursKeys().HasBalance(Balance)
            .Answers(HttpManager.url_AddRtDimond, "rubbish");
        using var game = Play.Start(server.Options with { DataFolder = folder });
        GameManager.kc.addDiamond(30);
        game.Step(2);
        // The unreadable answer leaves the credit of 30 unanswered, so its key stays in the list
        // and is already on disk before writes begin to fail.
        var waiting = GameManager.km.unansweredCredits.Single().key;

        Sql("CREATE TRIGGER refuse BEFORE INSERT ON save BEGIN SELECT RAISE(FAIL, 'full'); END");
        GameManager.kc.addDiamond(40);
        // The server would now accept credits, so only the failed write can be holding back the
        // 40.
        server.Answers(HttpManager.url_AddRtDimond, """{"code":0}""");
        HttpManager.S.GetRtDimond();
        game.Wait(2);

        // A kill now finds only the first credit, so the server must know of no other.
        var onDisk = $"{Sql("SELECT value FROM save WHERE key = '_unansweredCredits'")}";
        Assert.All(server.Asked(HttpManager.url_AddRtDimond), credit => Assert.Contains(credit.Key!, onDisk));
        var made = GameManager.km.unansweredCredits.Single(credit => credit.key != waiting).key;
        Assert.DoesNotContain(made, onDisk);

        Sql("DROP TRIGGER refuse");
        game.WaitUntil(() => GameManager.km.unansweredCredits.Count == 0);
        game.Wait(2);
        game.Restart();
        game.Wait(2);

        var keys = server.Asked(HttpManager.url_AddRtDimond).Select(credit => credit.Key!);
        // The credit of 30 was sent twice under one key, first answered with rubbish and then
        // accepted; the credit of 40 was sent once. Today's total is still 30 + 40 = 70.
        Assert.Equal([(made, 1), (waiting, 2)], keys.CountBy(key => key).Select(pair => (pair.Key, pair.Value))
            .OrderBy(pair => pair.Value));
        Assert.Equal(70, GameManager.km.getTodayDiamond());
        Assert.Empty(GameManager.km.unansweredCredits);
    }

    /// <summary>What a purchase needs, how it is made, and the saved value that shows it was made.</summary>
    static (Action<SaveTable> Save, Action<Play> Buy, string Key, double Bought) Purchase(string purchase) =>
        purchase switch
        {
            "staff level" => (Saves.MidGame + StaffSaves.Team((Bori, 1)), game =>
            {
                // Bori starts at level 1, so one upgrade must store 2.
                game.OpenStaffPanel();
                game.Tap(game.StaffRow(Bori).btnUpdate);
            }, $"specialmanlv_{Bori}", 2),
            "hire" => (Saves.MidGame, game =>
            {
                game.TapApplicant();
                game.Tap("btnDiam");
            }, $"specialmanlv_{Marco}", 1),
            _ => (WithBori + Saves.OrderCountdown(200), game =>
            {
                game.Open(Clock);
                game.Tap("btnVip");
            }, "_orderRefT", 0),
        };

    /// <summary>
    /// Runs one statement on a connection of its own, seeing only what the game has committed. It
    /// returns the first value of a query, or null when there is no row. Pooling is off so that
    /// disposing closes the file and the folder can be deleted.
    /// </summary>
    object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "save.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
