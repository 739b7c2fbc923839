using System.Net;
using System.Text;

namespace Simmer.Game;

/// <summary>Carries requests to the servers and hands what comes back to the main thread.</summary>
/// <remarks>Bodies hold credentials and e-mail addresses, so nothing of them is ever logged.</remarks>
public sealed class HttpTransport
{
    const string SessionHeader = "beegosessionID";
    const string KeyHeader = "Idempotency-Key";
    const string KeysHonouredHeader = "Idempotency-Keys";
    const int MaxAnswerBytes = 64 * 1024;
    const string NotTheServers = "what came is not its answer, but a gateway's or a network's page, say";

    // Outlives a run, as its connections should.
    static readonly SocketsHttpHandler Network = new() { Proxy = new ProxyExceptForLoopback(), UseCookies = false };

    readonly HttpClient client = CreateClient(TimeSpan.FromSeconds(100), MaxAnswerBytes);

    /// <summary>The hosts whose last answer did not come, or was not theirs.</summary>
    readonly HashSet<string> silentHosts = [];

    /// <summary>
    /// The hosts that have said, in an answer of their own, that they apply each request's key once. One answer that
    /// does not say it, a gateway's say, takes nothing back: the standing lasts for the run.
    /// </summary>
    readonly HashSet<string> keyedHosts = [];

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
    public void Post(string url, object? record, Action<string?> done, Action? unsent = null) =>
        Send(HttpMethod.Post, url, Body(record), null, result =>
        {
            if (result.IsUnsent) unsent?.Invoke();
            done(result.Text);
        });

    /// <summary>
    /// Posts the record under a key, so that a server that honours keys applies it once however often it comes. The
    /// handler learns whether a connection was made at all and whether this very answer said that the key was honoured.
    /// </summary>
    public void PostKeyed(string url, object record, string key, Action<KeyedAnswer> done) =>
        Send(HttpMethod.Post, url, Body(record), key, result =>
            done(new(result.Text, result.IsUnsent, result.HonoursKeys && result.Text != null)));

    /// <summary>Whether the host has said this run, in an answer of its own, that it applies each key once.</summary>
    public bool HonoursKeys(string url) => keyedHosts.Contains(Host(url));

    /// <summary>Fetches a file, which is the host's answer in whatever form it comes.</summary>
    public void Get(string url, Action<string?> done) =>
        Send(HttpMethod.Get, url, null, null, result => done(result.Text));

    static StringContent Body(object? record) => new(record == null ? "" : Json.Write(record), Encoding.UTF8);

    void Send(HttpMethod method, string url, HttpContent? body, string? key, Action<Exchanged> done) =>
        MainThread.When(Exchange(method, url, body, key), result =>
        {
            if (result.Fault != null) Log.Exception(result.Fault);
            else if (Silence(method, result.Text, result.Failure) is { } failure) NoteSilence(url, failure);
            else if (method == HttpMethod.Post) NoteAnswer(url, result.HonoursKeys);
            done(result);
        });

    // A file comes in a form of its own, which a gateway's page may share, so only a post's answer can tell.
    static string? Silence(HttpMethod method, string? text, string? failure) =>
        text == null ? failure ?? ""
        : method == HttpMethod.Post && !ServerAnswer.IsServersOwn(text) ? NotTheServers
        : null;

    // The network's failures are no fault of the game: a warning when a host falls silent, a note when it is back,
    // and no more than a note for each request in between, so that a long outage does not fill the log.
    void NoteSilence(string url, string failure)
    {
        if (silentHosts.Add(Host(url))) Log.Warning($"No answer from {Host(url)}: {failure}");
        else IDebug.Log("No answer from", url);
    }

    void NoteAnswer(string url, bool honoursKeys)
    {
        if (silentHosts.Remove(Host(url))) Log.Info($"{Host(url)} answers again.");
        if (honoursKeys) keyedHosts.Add(Host(url));
    }

    static string Host(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.GetLeftPart(UriPartial.Authority) : url;

    // Whatever goes wrong, the handler hears of it: a flow that waited for ever would never be tried again.
    async Task<Exchanged> Exchange(HttpMethod method, string url, HttpContent? body, string? key)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = body };
            if (session != null) request.Headers.TryAddWithoutValidation(SessionHeader, session);
            if (key != null) request.Headers.TryAddWithoutValidation(KeyHeader, key);

            // Setting a connection up takes milliseconds that the frame does not have.
            using var answer = await Task.Run(() => client.SendAsync(request)).ConfigureAwait(false);
            var bytes = await answer.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            var honoursKeys = answer.Headers.TryGetValues(KeysHonouredHeader, out var said) && said.Contains("honoured");
            return new(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), false, null, null, honoursKeys);
        }
        catch (Exception e) when (IsFailedTransfer(e))
        {
            return new(null, (e as HttpRequestException)?.HttpRequestError is HttpRequestError.ConnectionError
                or HttpRequestError.NameResolutionError or HttpRequestError.SecureConnectionError, null, e.Message);
        }
        catch (Exception e)
        {
            // A fault of the game's own, so it is logged as one; whether the request left is unknown.
            return new(null, false, e, null);
        }
    }

    /// <summary>What came back for a request that carried a key.</summary>
    /// <param name="Text">The answer's text, or null without one.</param>
    /// <param name="IsUnsent">No connection was made, so the server has certainly done nothing.</param>
    /// <param name="SaysHonoured">This answer itself said that the host applies each key once.</param>
    public readonly record struct KeyedAnswer(string? Text, bool IsUnsent, bool SaysHonoured);

    /// <summary>What came of one request: its answer's text, or why there is none.</summary>
    readonly record struct Exchanged(
        string? Text, bool IsUnsent, Exception? Fault, string? Failure, bool HonoursKeys = false);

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
