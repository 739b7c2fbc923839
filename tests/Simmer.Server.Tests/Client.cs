/*
 * Holds what a game remembers between requests: the server's Url, the Account from Register and
 * the Session from LogIn. Requests with a body go through Post, and the other methods wrap it and
 * pick single fields from its JSON answer. Register has to come before LogIn and CashOut, which
 * take their credentials from Account, and LogIn before the diamond requests, which need the
 * session header. LoggedIn goes through these steps in that order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Simmer.Server.Tests;

/// <summary>Speaks to a server over real HTTP, the way the game does.</summary>
sealed class Client(string url) : IDisposable
{
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public string Url { get; set; } = url;

    public JsonNode Account { get; set; } = new JsonObject();

    public string? Session { get; set; }

    /// <summary>
    /// Asserts each step, so a test that fails here failed in its preparation. The credit is sent
    /// even for 0 diamonds, which the server must therefore accept.
    /// </summary>
    public static async Task<Client> LoggedIn(BuiltInServer server, int diamonds = 0, string device = "device-a")
    {
        var client = new Client(server.Url);
        await client.Register(device);
        Assert.Equal(0, await client.LogIn());
        Assert.Equal(0, await client.Code("/api/AddRtDimond", new { AddCoinNum = $"{diamonds}" }));
        return client;
    }

    /// <summary>Whether the last answer said that the server applies each key once.</summary>
    public bool SaidItHonoursKeys { get; private set; }

    public async Task<JsonNode> Post(string path, object body, string? key = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Url + path);
        // A string goes out as it stands, which lets a test send broken JSON; any other body is
        // serialized.
        request.Content = new StringContent(body as string ?? JsonSerializer.Serialize(body));
        if (Session != null) request.Headers.Add("beegosessionID", Session);
        // Added without validation so that a malformed key reaches the server instead of failing
        // in the client.
        if (key != null) request.Headers.TryAddWithoutValidation("Idempotency-Key", key);
        using var answer = await http.SendAsync(request);
        // Set anew by each answer, so it has to be read before the next request.
        SaidItHonoursKeys = answer.Headers.TryGetValues("Idempotency-Keys", out var said) && said.Single() == "honoured";
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
    }

    /// <summary>Credits the diamonds under the key; the balance, or null with the code of a refusal.</summary>
    public async Task<(int Code, int? Balance)> Credit(int diamonds, string key)
    {
        var answer = await Post("/api/AddRtDimond", new { AddCoinNum = $"{diamonds}" }, key);
        return ((int)answer["code"]!, (int?)answer["coin_balance"]);
    }

    public Task<string> Get(string path) => http.GetStringAsync(Url + path);

    public async Task<int> Code(string path, object body) => (int)(await Post(path, body))["code"]!;

    public async Task<string> Register(string device, int flag = 0)
    {
        Account = (await Post("/register", new { DeviceId = device, gameId = 1, Channel = 1, Flag = flag }))["data"]!;
        return Account.ToJsonString();
    }

    public async Task<int> LogIn()
    {
        var answer = await Post("/api/RtGameLogin", new
        {
            GameId = 1,
            UserId = Account["userId"],
            DeviceId = "device-a",
            SignTime = Account["SignTime"],
            Sign = Account["sign"],
        });
        // An answer without a session clears the one held, and later requests then go out without
        // the header.
        Session = (string?)answer["beegosessionID"];
        return (int)answer["code"]!;
    }

    public async Task<int> Balance() => (int)(await Post("/api/GetRtDimond", ""))["coin_balance"]!;

    public Task<int> CashOut(int amount, string email = "first.last@example.com") => Code(
        "/payByEmail",
        new { GameId = 1, UserId = Account["userId"], Sign = Account["sign"], Num = amount, Email = email });

    public void Dispose() => http.Dispose();
}
