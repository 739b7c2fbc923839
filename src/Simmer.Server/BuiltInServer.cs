namespace Simmer.Server;

/// <summary>The server inside the game's own process, on loopback and a free port.</summary>
public sealed class BuiltInServer : IDisposable
{
    readonly Database database;
    readonly WebApplication app;

    BuiltInServer(Database database, int port, bool adoptsAccounts)
    {
        this.database = database;
        var builder = ServerApp.CreateBuilder($"http://127.0.0.1:{port}");
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        app = ServerApp.Build(builder, database, adoptsAccounts);
        Wait(() => app.StartAsync());
        Url = app.Urls.Single();
    }

    /// <summary>The base address of all three hosts, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>What the player must be told when the store was found damaged or gone.</summary>
    public StoreDamage? Damage { get; private init; }

    /// <summary>Why no copy of the store could be taken at this start, if none could.</summary>
    public string? CopyFailure { get; private init; }

    internal Database Database => database;

    /// <summary>Starts the server and returns once it listens.</summary>
    /// <param name="dataDir">The folder of server.db, or null to keep everything in memory.</param>
    /// <param name="port">The port to listen on, or 0 for any free one.</param>
    /// <param name="adoptsAccounts">
    /// Whether a login with an unknown account creates it, so that a lost server.db never locks the player out.
    /// </param>
    public static BuiltInServer Start(string? dataDir, int port = 0, bool adoptsAccounts = true)
    {
        if (dataDir == null) return new(Database.Open(null), port, adoptsAccounts);
        var database = Safekeeping.Open(dataDir, out var damage, out var copyFailure);
        return new(database, port, adoptsAccounts) { Damage = damage, CopyFailure = copyFailure };
    }

    public void Dispose()
    {
        // Nobody is left to read an answer, so open requests are cut short.
        Wait(() => app.StopAsync(new CancellationToken(canceled: true)));
        Wait(() => app.DisposeAsync().AsTask());
        database.Dispose();
    }

    // The pool keeps the work clear of whatever synchronisation context the caller has.
    static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to the game.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
