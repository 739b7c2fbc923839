/*
 * Checks how the server treats requests apart from accounts and balances: malformed bodies, the
 * external authorisation paths and the statistics. The answers are read as JSON with a code, so a
 * refusal must still be well formed, and a body that made the server drop the connection would
 * fail the test.
 */
namespace Simmer.Server.Tests;

public class RequestTests
{
    [Fact]
    public async Task Every_path_refuses_a_malformed_or_oversized_body_with_a_code()
    {
        string[] paths =
        [
            "/register", "/payByEmail", "/api/RtGameLogin", "/api/TaskEvent", "/api/DistributeEvent",
            "/api/AddRtDimond", "/api/SubRtDimond", "/api/AddCoin",
        ];
        string[] bodies =
        [
            "", "{", "{}", "null", "[1]", """{"DeviceId":null,"gameId":1}""", """{"DeviceId":"\ud800","gameId":1}""",
            $$"""{"DeviceId":"{{new string('d', 2_000_000)}}","gameId":1}""",
        ];
        using var server = BuiltInServer.Start(null);
        // Logged in, so that a missing session is not what gets the bodies refused.
        using var client = await Client.LoggedIn(server);

        foreach (var path in paths)
            foreach (var body in bodies)
                Assert.NotEqual(0, await client.Code(path, body));
    }

    [Fact]
    public async Task External_authorisation_is_declined_and_the_cash_out_is_open()
    {
        using var server = BuiltInServer.Start(null);
        using var client = new Client(server.Url);

        foreach (var path in new[] { "/getAccountByOpenid", "/wxAuth", "/wxPay", "/wxCheck" })
        {
            var answer = await client.Post(path, new { GameId = 1, Code = "abc" });
            Assert.NotEqual(0, (int)answer["code"]!);
            Assert.Contains("external authorisation", (string)answer["message"]!);
        }

        Assert.Contains("\"gpCashOpen\":1", await client.Get("/config.json"));
    }

    [Fact]
    public async Task Statistics_need_no_login_and_are_kept_as_totals()
    {
        using var data = new DataFolder();
        using var server = BuiltInServer.Start(data.Path);
        using var client = new Client(server.Url);

        foreach (var number in new[] { 10, 30, 20 })
            Assert.Equal(0, await client.Code("/api/TaskEvent", new { event_id = 2021, event_num = number }));

        // Three reports, 10 + 30 + 20 = 60, highest 30. The highest is not sent last, so keeping
        // merely the latest number would fail.
        Assert.Equal(
            "2021 3 60 30",
            data.Query("SELECT group_concat(concat_ws(' ', event_id, reports, total, highest)) FROM statistics"));
    }
}
