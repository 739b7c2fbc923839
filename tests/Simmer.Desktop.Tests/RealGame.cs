using Microsoft.Data.Sqlite;

namespace Simmer.Desktop.Tests;

/// <summary>Starts the built program, finds its window and looks into its save while it runs.</summary>
static class RealGame
{
    public static ChildProcess Start(string folder, string[] options, params (string, string)[] environment) =>
        new("dotnet", [typeof(GameWindow).Assembly.Location, "--data", folder, .. options], environment);

    public static string WindowOf(ChildProcess game)
    {
        string? window = null;
        game.WaitUntil(() =>
        {
            var query = $"search --all --onlyvisible --pid {game.Id} --name ^Simmer$";
            using var search = new ChildProcess("xdotool", query.Split(' '));
            return (window = search.WaitForExit() == 0 ? search.Lines[0] : null) != null;
        }, "its window opens");
        return window!;
    }

    public static long SavedNumber(string folder, string key)
    {
        var file = Path.Combine(folder, "save.db");
        using var save = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=false");
        save.Open();
        using var query = new SqliteCommand($"SELECT value FROM save WHERE key = '{key}'", save);
        return query.ExecuteScalar() as long? ?? 0;
    }
}
