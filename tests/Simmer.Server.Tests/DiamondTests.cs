/*
 * Checks that the diamond balance changes exactly once for each accepted request and not at all
 * for a refused one. Each test logs a client in with a known balance, sends credits, debits or
 * cash-outs, and compares the answer codes and the balance read back. Fail and Heal bracket a
 * database fault to show that a change and its bookkeeping succeed or fail together, and batches
 * sent at once do the same for races.
 */
namespace Simmer.Server.Tests;

public class DiamondTests
{
    /// <summary>
    /// The amounts probe limits: 2147483600 on top of 100 passes int.MaxValue, the twenty nines do
    /// not fit 64 bits, 101 is one more than the balance, and 4294967297 would wrap to a harmless 1
    /// in 32 bits.
    /// </summary>
    [Theory]
    [InlineData("/api/AddRtDimond", """{"AddCoinNum":"-5"}""")]
    [InlineData("/api/AddRtDimond", """{"AddCoinNum":"five"}""")]
    [InlineData("/api/AddRtDimond", """{"AddCoinNum":"2147483600"}""")]
    [InlineData("/api/AddCoin", """{"AddCoinNum":"99999999999999999999"}""")]
    [InlineData("/api/SubRtDimond", """{"subCoinNum":-5}""")]
    [InlineData("/api/SubRtDimond", """{"subCoinNum":101}""")]
    [InlineData("/api/SubRtDimond", """{"subCoinNum":4294967297}""")]
    public async Task A_bad_amount_is_refused_and_changes_nothing(string path, string body)
    {
        using var server = BuiltInServer.Start(null);
        using var client = await Client.LoggedIn(server, diamonds: 100);

        Assert.NotEqual(0, await client.Code(path, body));
        Assert.Equal(100, await client.Balance());
    }

    [Theory]
    [InlineData("/api/AddRtDimond", """{"AddCoinNum":"5"}""", 105)]
    [InlineData("/api/SubRtDimond", """{"subCoinNum":5}""", 95)]
    public async Task A_change_answered_as_failed_is_not_kept_so_that_its_retry_counts_once(
        string path, string body, int balance)
    {
        using var server = BuiltInServer.Start(null);
        using var client = await Client.LoggedIn(server, diamonds: 100);

        // The change itself goes through; only reading the new balance back fails.
        server.Fail("SELECT diamonds");
        // If the failed change had stayed, the retry would lead to 110 or 90 instead of 105 or 95.
        Assert.NotEqual(0, await client.Code(path, body));
        server.Heal();
        Assert.Equal(0, await client.Code(path, body));

        Assert.Equal(balance, await client.Balance());
    }

    [Fact]
    public async Task A_credit_s_key_is_applied_once_with_its_credit_for_as_long_as_the_store_lasts()
    {
        using var data = new DataFolder();
        // Declared outside the block because the client and its session have to outlive the first
        // server; again disposes of it at the end.
        Client client;
        using (var server = BuiltInServer.Start(data.Path))
        {
            client = await Client.LoggedIn(server, diamonds: 100);
            using var other = await Client.LoggedIn(server, diamonds: 50, device: "device-b");

            // A key that could not be kept takes its credit with it, so that the credit's next try still counts.
            server.Fail("INSERT INTO credits");
            Assert.Equal((9, null), await client.Credit(5, "first"));
            server.Heal();
            Assert.Equal((0, 105), await client.Credit(5, "first"));
            Assert.True(client.SaidItHonoursKeys);

            // All twenty tries are answered with success, but together they add 5 only once: 105
            // becomes 110.
            var tries = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => client.Credit(5, "second")));
            Assert.All(tries, answer => Assert.Equal(0, answer.Code));
            Assert.Equal(110, await client.Balance());
            // A key counts within its own account, so the same word still credits the other
            // player: 50 + 5.
            Assert.Equal((0, 55), await other.Credit(5, "second"));
            // 110 + 2147483600 passes int.MaxValue and is refused. The refusal does not use up the
            // key, so the 100 sent under it next brings 210.
            Assert.Equal((5, null), await client.Credit(2147483600, "too-many"));
            Assert.Equal((0, 210), await client.Credit(100, "too-many"));
        }

        using var restarted = BuiltInServer.Start(data.Path);
        using var again = client;
        again.Url = restarted.Url;
        // A key already applied is answered with the present balance, 210, not with the 105 of its
        // first answer.
        Assert.Equal((0, 210), await again.Credit(5, "first"));
        Assert.Equal((0, 215), await again.Credit(5, "third"));
    }

    [Theory]
    [InlineData("k", 129)]
    [InlineData("with space", 1)]
    public async Task A_key_that_cannot_name_a_credit_is_refused_and_changes_nothing(string part, int times)
    {
        using var server = BuiltInServer.Start(null);
        using var client = await Client.LoggedIn(server, diamonds: 100);

        // The two cases give a key of 129 characters and a short one that contains a space.
        Assert.Equal(1, (await client.Credit(5, string.Concat(Enumerable.Repeat(part, times)))).Code);
        Assert.Equal(100, await client.Balance());
        Assert.True(client.SaidItHonoursKeys);
    }

    [Fact]
    public async Task Concurrent_debits_never_overdraw_nor_touch_another_account()
    {
        using var server = BuiltInServer.Start(null);
        using var client = await Client.LoggedIn(server, diamonds: 100);
        using var other = await Client.LoggedIn(server, diamonds: 50, device: "device-b");

        var codes = await Task.WhenAll(
            Enumerable.Range(0, 60).Select(_ => client.Code("/api/SubRtDimond", new { subCoinNum = 7 })));

        // 14 debits of 7 take 98 of the 100 diamonds, and the 2 left cannot cover a fifteenth.
        Assert.Equal(14, codes.Count(code => code == 0));
        Assert.Equal(2, await client.Balance());
        Assert.Equal(50, await other.Balance());
    }

    [Fact]
    public async Task Only_a_covered_cash_out_is_debited_and_recorded()
    {
        using var data = new DataFolder();
        using var server = BuiltInServer.Start(data.Path);
        using var client = await Client.LoggedIn(server, diamonds: 1100);

        // The last amount wraps around to a price of 104 diamonds in 32 bits.
        foreach (var amount in new[] { 6, 0, -1, 21_474_837 }) Assert.NotEqual(0, await client.CashOut(amount));
        Assert.NotEqual(0, await client.CashOut(1, email: "nobody"));
        // One unit costs 200 diamonds: 5 take 1000 of the 1100, while the 6 refused above would
        // have needed 1200.
        Assert.Equal(0, await client.CashOut(5));

        Assert.Equal(100, await client.Balance());
        // group_concat joins all rows with commas, so a record of any refused cash-out would show
        // up here.
        Assert.Equal(
            "5 1000 first.last@example.com",
            data.Query("SELECT group_concat(amount || ' ' || diamonds || ' ' || email) FROM cash_outs"));
    }
}
