using System.Net;

namespace Simmer.Playtest;

/// <summary>The way to the built-in server, which can be made to fail.</summary>
sealed class FlakyNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    const string GatewayPage = "<html>Bad gateway</html>";

    static readonly byte[] Megabytes = new byte[4 << 20];

    static readonly string[] Rubbish =
    [
        "", "null", "[]", "7", "{", "{}", "<html>Bad gateway</html>", "\0\uFFFD\u202E", """{"code":"0"}""",
        """{"code":0}""", """{"code":0,"data":null,"beegosessionID":null,"coin_balance":null}""",
        """{"code":0,"coin_balance":-5}""", """{"code":0,"coin_balance":1e99}""", """{"code":5,"message":null}""",
        """{"code":5,"message":"{0} <color=</size>"}""", new('[', 5000),
    ];

    // A request is sent from another thread, and must meet the fault of the step that made it for a seed to replay.
    readonly AsyncLocal<(ServerFault Fault, int Variety)> trouble = new();

    /// <summary>Raised, on any thread, with the path of every request and the key that names it, if any.</summary>
    public event Action<string, string?>? Asked;

    public ServerFault Fault => trouble.Value.Fault;

    /// <summary>Leads a run's requests this way. A hanging server does as asked, but its answers wait.</summary>
    public PlayOptions Serve(PlayOptions options) => options with
    {
        HttpHandler = this,
        World = world => world with { HoldsResults = () => Fault == ServerFault.Hangs },
    };

    /// <param name="variety">Chooses the rubbish.</param>
    public void Suffer(ServerFault fault, int variety = 0) => trouble.Value = (fault, variety);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var key = request.Headers.TryGetValues("Idempotency-Key", out var keys) ? keys.Single() : null;
        Asked?.Invoke(request.RequestUri!.AbsolutePath, key);
        return Fault switch
        {
            ServerFault.Down => throw new HttpRequestException(HttpRequestError.ConnectionError),
            ServerFault.Rubbish => Answer(new StringContent(Rubbish[trouble.Value.Variety % Rubbish.Length])),
            ServerFault.Megabytes => Answer(new ByteArrayContent(Megabytes)),
            ServerFault.Gateway => new(HttpStatusCode.BadGateway) { Content = new StringContent(GatewayPage) },
            _ => await base.SendAsync(request, token),
        };
    }

    static HttpResponseMessage Answer(HttpContent content) => new(HttpStatusCode.OK) { Content = content };
}
