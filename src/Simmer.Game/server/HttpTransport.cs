using System.Net;
using System.Text;

namespace Simmer.Game;

/// <summary>Carries requests to the servers and hands what comes back to the main thread.</summary>
/// <remarks>Bodies hold credentials and e-mail addresses, so nothing of them is ever logged.</remarks>
public sealed class HttpTransport
{
    const string SessionHeader = "beegosessionID";
    const int MaxAnswerBytes = 64 * 1024;

    // Outlives a run, as its connections should.
    static readonly SocketsHttpHandler Network = new() { Proxy = new ProxyExceptForLoopback(), UseCookies = false };

    readonly HttpClient client = CreateClient(TimeSpan.FromSeconds(100), MaxAnswerBytes);

    /// <summary>The id that every request carries once login has succeeded.</summary>
    public string? session;

    /// <summary>A client that gives up on an answer that takes longer or grows larger than this.</summary>
    public static HttpClient CreateClient(TimeSpan timeout, int maxBytes) =>
        new(BuildSettings.Current.HttpHandler ?? Network, disposeHandler: false)
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = maxBytes,
        };

    /// <summary>Posts the record, or an empty body; the handler gets the answer's text, or null without one.</summary>
    /// <param name="unsent">Runs when no connection was made, so the server has certainly done nothing.</param>
    public void Post(string url, object? record, Action<string?> done, Action? unsent = null)
    {
        var body = new StringContent(record == null ? "" : Json.Write(record), Encoding.UTF8);
        Send(HttpMethod.Post, url, body, done, unsent);
    }

    public void Get(string url, Action<string?> done) => Send(HttpMethod.Get, url, null, done);

    void Send(HttpMethod method, string url, HttpContent? body, Action<string?> done, Action? unsent = null) =>
        MainThread.When(Exchange(method, url, body), result =>
        {
            if (result.Fault != null) Log.Exception(result.Fault);
            if (result.Text == null) IDebug.Log("No answer from", url);
            if (result.IsUnsent) unsent?.Invoke();
            done(result.Text);
        });

    // Whatever goes wrong, the handler hears of it: a flow that waited for ever would never be tried again.
    async Task<(string? Text, bool IsUnsent, Exception? Fault)> Exchange(
        HttpMethod method, string url, HttpContent? body)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            if (session != null) request.Headers.TryAddWithoutValidation(SessionHeader, session);

            // Setting a connection up takes milliseconds that the frame does not have.
            using var answer = await Task.Run(() => client.SendAsync(request)).ConfigureAwait(false);
            var bytes = await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return (Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), false, null);
        }
        catch (Exception e) when (IsFailedTransfer(e))
        {
            return (null, (e as HttpRequestException)?.HttpRequestError is HttpRequestError.ConnectionError
                or HttpRequestError.NameResolutionError or HttpRequestError.SecureConnectionError, null);
        }
        catch (Exception e)
        {
            // A fault of the game's own, so it is logged as one; whether the request left is unknown.
            return (null, false, e);
        }
    }

    /// <summary>Whether the failure is the network's or the address's, rather than a fault in the game.</summary>
    public static bool IsFailedTransfer(Exception e) =>
        e is HttpRequestException or OperationCanceledException or IOException
            or UriFormatException or InvalidOperationException or NotSupportedException;

    /// <summary>The system's proxy could not reach the server that runs inside this process.</summary>
    sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
