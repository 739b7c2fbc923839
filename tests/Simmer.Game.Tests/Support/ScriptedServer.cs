using System.Collections.Concurrent;
using System.Net;

namespace Simmer.Game.Tests;

/// <summary>A server whose answers a test writes, and that notes what it was asked.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    public const string Sign = "secret-sign";
    public const string Session = "secret-session";
    public const string Registration = $$"""{ "code":0, "data":{"SignTime":77, "sign":"{{Sign}}", "userId":5} }""";

    readonly ConcurrentDictionary<string, Func<Task<string>>> answers = [];
    readonly ConcurrentDictionary<string, HttpStatusCode> statuses = [];
    readonly ConcurrentQueue<Request> requests = [];
    readonly ConcurrentDictionary<string, bool> gateways = [];
    bool honoursKeys;

    public ScriptedServer()
    {
        Answers(HttpManager.url_register, Registration);
        Answers(HttpManager.url_login, $$"""{"code":0,"beegosessionID":"{{Session}}","name":null}""");
        HasBalance(0);
    }

    /// <summary>A run against this server that gathers its errors instead of failing on them.</summary>
    public PlayOptions Options => new() { HttpHandler = this, FailsOnErrors = false, Save = Saves.Fresh };

    /// <summary>Starts such a run, whose steps then stop waiting for answers, so that one can be held back.</summary>
    /// <remarks>Not from the first step: the virtual clock would outrun the threads that load and log in.</remarks>
    public Play StartUnhurried(Action<SaveTable> save)
    {
        var game = Play.Start(Options with { Save = save });
        World.Settings.WaitsForBackgroundWork = false;
        return game;
    }

    /// <summary>
    /// Plays against a server at a real address, in steps that do not wait for its answers, from the moment the kitchen
    /// stands.
    /// </summary>
    public static Play PlayOverSockets(string serverUrl, Action<SaveTable> save)
    {
        var game = new Play(new()
        {
            Save = save,
            ServerUrl = serverUrl,
            World = world => world with { WaitsForBackgroundWork = false },
        });
        Await(game, () => GameManager.isKitchenLoaded);
        return game;
    }

    /// <summary>Quits a run that plays over real sockets and starts again, waiting for the kitchen however slow they are.</summary>
    public static void RestartOverSockets(Play game)
    {
        game.Restart(waitForKitchen: false);
        Await(game, () => GameManager.isKitchenLoaded);
    }

    /// <summary>Steps until other threads have brought something about, however slow they are.</summary>
    public static void Await(Play game, Func<bool> condition) => game.WaitUntil(
        () => SpinWait.SpinUntil(condition, millisecondsTimeout: 2), atMostSeconds: 300);

    /// <summary>Steps through a while of play in which each step lasts long enough for a local socket to answer.</summary>
    public static void WaitInRealTime(Play game, double seconds)
    {
        for (var step = 0; step < Time.StepsIn(seconds); step++)
        {
            game.Step();
            Thread.Sleep(1);
        }
    }

    public ScriptedServer Answers(string path, string body)
    {
        answers[path] = () => Task.FromResult(body);
        gateways.TryRemove(path, out _);
        return this;
    }

    /// <summary>
    /// Answers the path as a gateway in front of the server would, with status 502 and a body of its own, which says
    /// nothing of keys however the server behind it deals with them.
    /// </summary>
    public ScriptedServer FromGateway(string path, string body)
    {
        Answers(path, body, HttpStatusCode.BadGateway);
        gateways[path] = true;
        return this;
    }

    /// <summary>Answers the path with this status, as a gateway or a network's login page would.</summary>
    public ScriptedServer Answers(string path, string body, HttpStatusCode status)
    {
        statuses[path] = status;
        return Answers(path, body);
    }

    /// <summary>Fails the path's requests in a way that no network does, as a fault in the game's code would.</summary>
    public ScriptedServer Throws(string path) => Fails(path, new ArgumentException("Scripted fault"));

    /// <summary>Gives the path's requests no answer, as a server that cannot be reached.</summary>
    public ScriptedServer Unreachable(string path) =>
        Fails(path, new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused"));

    ScriptedServer Fails(string path, Exception fault)
    {
        answers[path] = () => Task.FromException<string>(fault);
        return this;
    }

    /// <summary>Says in every answer that it applies each request's key once, as our own server does.</summary>
    public ScriptedServer HonoursKeys()
    {
        honoursKeys = true;
        return this;
    }

    public ScriptedServer HasBalance(int diamonds) => Answers(HttpManager.url_GetRtDimond, Balance(diamonds));

    public static string Balance(int diamonds) => $$"""{"code":0,"coin_balance":{{diamonds}}}""";

    /// <summary>Leaves the path's requests waiting until the test gives their answer.</summary>
    public TaskCompletionSource<string> Hangs(string path)
    {
        var answer = new TaskCompletionSource<string>();
        answers[path] = () => answer.Task;
        return answer;
    }

    public List<Request> Asked(string path) => [.. requests.Where(request => request.Path == path)];

    public int Reports(int eventId) => requests.Count(request => request.Body.Contains($"\"event_id\":{eventId},"));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token)
    {
        var path = message.RequestUri!.AbsolutePath;
        var answer = answers.GetValueOrDefault(path)?.Invoke() ?? Task.FromResult("""{"code":0}""");
        requests.Enqueue(new Request(
            path,
            message.Content == null ? "" : await message.Content.ReadAsStringAsync(token),
            message.Content?.Headers.ContentType?.ToString(),
            message.Headers.TryGetValues("beegosessionID", out var ids) ? ids.Single() : null,
            message.Headers.TryGetValues("Idempotency-Key", out var keys) ? keys.Single() : null));

        // The status is never examined, so every test here doubles as a test of that.
        var status = statuses.GetValueOrDefault(path, HttpStatusCode.InternalServerError);
        var reply = new HttpResponseMessage(status) { Content = new StringContent(await answer) };
        if (honoursKeys && !gateways.ContainsKey(path)) reply.Headers.Add("Idempotency-Keys", "honoured");
        return reply;
    }

    public sealed record Request(string Path, string Body, string? ContentType, string? Session, string? Key = null);
}
