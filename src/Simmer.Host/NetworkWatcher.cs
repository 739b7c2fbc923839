using System.Net;
using Simmer.Game;

namespace Simmer.Host;

/// <summary>
/// Stands in for a phone's word that the network is back: until login has succeeded it asks the servers every few
/// seconds, and tells the game when they answer after its last try at logging in came to nothing.
/// </summary>
public sealed class NetworkWatcher(BuildSettings build) : Component
{
    /// <summary>What the watcher tells the game.</summary>
    public const string ServersAnswer = "The server answers.";

    const float SecondsBetweenChecks = 2;

    static readonly HttpClient Direct = CreateClient(useProxy: false);
    static readonly HttpClient Proxied = CreateClient(useProxy: true);

    bool announced;

    static bool IsLoggedIn => HttpManager.S.isLoginSucc;

    // While a try is under way the game needs no word, which would only start another beside it.
    static bool IsTrying => HttpManager.S.IsSigningIn;

    protected override void OnStart() => StartTask(WaitForLoginToBegin());

    static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = TimeSpan.FromSeconds(5) };

    static async Task<bool> Answers(string url)
    {
        try
        {
            var client = new Uri(url).IsLoopback ? Direct : Proxied;
            using var answer = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);

            // A gateway that says so has not reached the server behind it.
            return answer.StatusCode is not (HttpStatusCode.BadGateway or HttpStatusCode.ServiceUnavailable
                or HttpStatusCode.GatewayTimeout);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    // A developer build asks nothing of the servers until a variant has been chosen.
    IEnumerable<Wait> WaitForLoginToBegin()
    {
        yield return Wait.Until(() => APKManager.xlsdataver != "");
        CallLater(SecondsBetweenChecks, Check);
    }

    void Check()
    {
        // A developer build that waits for its variant has not asked any server yet.
        if (APKManager.xlsdataver == "") CallLater(SecondsBetweenChecks, Check);
        else if (!IsLoggedIn) MainThread.When(Task.Run(FindSilentServer), OnChecked);
    }

    async Task<string?> FindSilentServer()
    {
        foreach (var url in new[] { build.RegisterUrl, build.GameUrl }.Distinct())
            if (!await Answers(url)) return url;
        return null;
    }

    void OnChecked(string? silentServer)
    {
        if (IsLoggedIn) return;
        if (!announced) Console.Error.WriteLine($"Waiting for the server at {silentServer ?? build.GameUrl}");
        announced = true;
        if (silentServer is null && !IsTrying) HostMessages.NetworkIsBack(ServersAnswer);
        CallLater(SecondsBetweenChecks, Check);
    }
}
