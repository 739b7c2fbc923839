using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Simmer.Game.Tests;

/// <summary>
/// A real port in front of a server that passes every request on, reading each one whole, until it is told to lose the
/// credits of diamonds on their way in or their answers on the way back, as a network that drops a connection would.
/// </summary>
sealed class CreditDropper : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly HttpClient server = new(new SocketsHttpHandler { UseProxy = false });
    readonly CancellationTokenSource stop = new();
    readonly string serverUrl;
    int dropped;

    public CreditDropper(string serverUrl)
    {
        this.serverUrl = serverUrl.TrimEnd('/');
        listener.Start();
        _ = Listen();
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    /// <summary>What happens to credits from now on.</summary>
    public CreditLoss Loss { get; set; }

    /// <summary>The credits whose request or answer was lost so far.</summary>
    public int Dropped => dropped;

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        server.Dispose();
    }

    async Task Listen()
    {
        while (!stop.IsCancellationRequested)
        {
            var client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            _ = Serve(client).ContinueWith(_ => client.Dispose(), TaskScheduler.Default);
        }
    }

    async Task Serve(TcpClient client)
    {
        var stream = client.GetStream();
        while (await ReadRequest(stream) is { } request)
        {
            var isCredit = request.Path == HttpManager.url_AddRtDimond;
            if (isCredit && Loss == CreditLoss.OnTheWayIn)
            {
                Interlocked.Increment(ref dropped);
                return;
            }

            var answer = await Forward(request);
            if (isCredit && Loss == CreditLoss.OnTheWayBack)
            {
                Interlocked.Increment(ref dropped);
                return;
            }

            await stream.WriteAsync(answer, stop.Token);
        }
    }

    async Task<byte[]> Forward(Request request)
    {
        using var message = new HttpRequestMessage(request.Method, serverUrl + request.Path);
        if (request.Method == HttpMethod.Post) message.Content = new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
            if (name is "beegosessionID" or "Idempotency-Key") message.Headers.TryAddWithoutValidation(name, value);
        using var answer = await server.SendAsync(message, stop.Token);
        var body = await answer.Content.ReadAsByteArrayAsync(stop.Token);
        var head = new StringBuilder($"HTTP/1.1 {(int)answer.StatusCode} {answer.ReasonPhrase}\r\n");
        foreach (var (name, values) in answer.Headers)
            if (name is not ("Transfer-Encoding" or "Connection")) head.Append($"{name}: {string.Join(",", values)}\r\n");
        head.Append($"Content-Type: application/json\r\nContent-Length: {body.Length}\r\n\r\n");
        return [.. Encoding.ASCII.GetBytes(head.ToString()), .. body];
    }

    /// <summary>One request read whole, or null when the client has closed the connection.</summary>
    async Task<Request?> ReadRequest(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (!(head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n'))
        {
            if (await stream.ReadAsync(one, stop.Token) == 0) return null;
            head.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines.Skip(1).Select(line => line.Split(':', 2)).Select(pair => (pair[0], pair[1].Trim())).ToList();
        var length = headers.Where(pair => pair.Item1.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair.Item2)).FirstOrDefault();
        var body = new byte[length];
        await stream.ReadExactlyAsync(body, stop.Token);
        var start = lines[0].Split(' ');
        return new(new HttpMethod(start[0]), new Uri(serverUrl + start[1]).AbsolutePath, headers, body);
    }

    sealed record Request(HttpMethod Method, string Path, List<(string Name, string Value)> Headers, byte[] Body);
}

/// <summary>What the network does to a credit of diamonds.</summary>
public enum CreditLoss
{
    None,

    /// <summary>The request reaches the port and goes no further.</summary>
    OnTheWayIn,

    /// <summary>The server takes the request, and its answer goes no further.</summary>
    OnTheWayBack,
}
