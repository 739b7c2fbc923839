/*
 * Gives a test its own temporary folder for a server's data and reads single values from the
 * database in it. Pooling is off so that Query leaves no connection holding the file when Dispose
 * deletes the folder.
 */
using Microsoft.Data.Sqlite;

namespace Simmer.Server.Tests;

/// <summary>A temporary data folder whose database a test can look into.</summary>
sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("simmer-server").FullName;

    public string File => System.IO.Path.Combine(Path, "server.db");

    public string? Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={File};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar()?.ToString();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
