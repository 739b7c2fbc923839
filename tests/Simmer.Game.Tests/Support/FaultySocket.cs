/*
 * Stands between the game and a real server on a local port, so that tests can break the network
 * beneath real sockets. Listen accepts connections and hands each to Serve, which relays it or
 * misbehaves according to the fault in force. Suffer ends the current listener and its
 * connections, then opens the same port again with the new fault, so Url stays valid throughout.
 */
using System.Net;
using System.Net.Sockets;

namespace Simmer.Game.Tests;

/// <summary>A real port in front of a server, which passes connections on until it is told to misbehave.</summary>
sealed class FaultySocket : IDisposable
{
    readonly Uri server;
    readonly int port;
    TcpListener listener = new(IPAddress.Loopback, 0);
    CancellationTokenSource connections = new();
    int accepted;

    public FaultySocket(string serverUrl)
    {
        server = new(serverUrl);
        // Listen runs up to its first await before it returns, so the listener has started and the
        // system has chosen a port by the time the next line reads it.
        _ = Listen(ServerFault.None);
        port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public string Url => $"http://127.0.0.1:{port}";

    /// <summary>The connections since the last change.</summary>
    public int Accepted => accepted;

    /// <summary>Cuts the open connections, and meets new ones in this way.</summary>
    public void Suffer(ServerFault fault)
    {
        Dispose();
        (listener, connections, accepted) = (new(IPAddress.Loopback, port), new(), 0);
        // When the server is down, the new listener is not started, so connections are refused.
        if (fault != ServerFault.Down) _ = Listen(fault);
    }

    public void Dispose()
    {
        listener.Dispose();
        connections.Cancel();
    }

    async Task Listen(ServerFault fault)
    {
        // Keeps its own listener and token, because Suffer replaces the fields while this loop may
        // still be ending.
        var (door, cut) = (listener, connections.Token);
        door.Start();
        while (true)
        {
            var client = await door.AcceptTcpClientAsync(cut).ConfigureAwait(false);
            Interlocked.Increment(ref accepted);
            cut.Register(client.Dispose);
            _ = Serve(client.GetStream(), fault, cut).ContinueWith(_ => client.Dispose(), TaskScheduler.Default);
        }
    }

    async Task Serve(NetworkStream client, ServerFault fault, CancellationToken cut)
    {
        if (fault == ServerFault.Hangs) await Task.Delay(Timeout.Infinite, cut);
        else if (fault == ServerFault.Rubbish) await client.WriteAsync("\0\u00ff<html>\r\n\r\n"u8.ToArray(), cut);
        else if (fault == ServerFault.Megabytes) await Flood(client, cut);
        else if (fault == ServerFault.Gateway) await AnswerForTheServer(client, cut);
        else await Relay(client, cut);
    }

    static async Task Flood(NetworkStream client, CancellationToken cut)
    {
        // Without a Content-Length the body lasts until the connection closes, so the client
        // cannot tell that it has no end.
        await client.WriteAsync("HTTP/1.1 200 OK\r\n\r\n"u8.ToArray(), cut);
        var megabyte = new byte[1 << 20];
        while (true) await client.WriteAsync(megabyte, cut);
    }

    // Reads the request whole, since closing on unread bytes would reset the connection rather than answer.
    static async Task AnswerForTheServer(NetworkStream client, CancellationToken cut)
    {
        using var reader = new StreamReader(client, leaveOpen: true);
        var length = 0;
        while (await reader.ReadLineAsync(cut) is { Length: > 0 } line)
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) length = int.Parse(line[15..]);
        // Uses the same reader as the headers, since it may already have buffered part of the
        // body.
        if (length > 0) await reader.ReadBlockAsync(new char[length], cut);
        const string page = "<html>Bad gateway</html>";
        var answer = $"HTTP/1.1 502 Bad Gateway\r\nContent-Type: text/html\r\nContent-Length: {page.Length}\r\n"
            + $"Connection: close\r\n\r\n{page}";
        await client.WriteAsync(System.Text.Encoding.ASCII.GetBytes(answer), cut);
    }

    async Task Relay(NetworkStream client, CancellationToken cut)
    {
        using var onward = new TcpClient(server.Host, server.Port);
        // Ends as soon as either side closes; the continuation in Listen then disposes the client.
        await Task.WhenAny(client.CopyToAsync(onward.GetStream(), cut), onward.GetStream().CopyToAsync(client, cut));
    }
}
