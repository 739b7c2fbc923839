/*
 * Opens the store, serves until shutdown, and turns a failure on the way, such as a damaged
 * database, into a line on the error stream and exit code 1.
 */
namespace Simmer.Server;

/// <summary>Runs the server alone: <c>--urls URL --data DIR</c>.</summary>
static class Program
{
    static async Task<int> Main(string[] args)
    {
        var options = new ConfigurationBuilder().AddCommandLine(args).Build();
        var urls = options["urls"] ?? "http://127.0.0.1:5000";
        var dataDir = options["data"] ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "SimmerServer");
        try
        {
            using var database = Database.Open(dataDir);
            // Declared after the database and so disposed before it, since the handlers use its
            // connection.
            await using var app = ServerApp.Build(ServerApp.CreateBuilder(urls), database, adoptsAccounts: false);
            await app.StartAsync();
            // The addresses are read after the start, when a port of 0 has become a real one.
            Console.WriteLine($"Listening on {string.Join(", ", app.Urls)}; data in {Path.GetFullPath(dataDir)}");
            await app.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"The server stopped: {e.Message}");
            return 1;
        }
    }
}
