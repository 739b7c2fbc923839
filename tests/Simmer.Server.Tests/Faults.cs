using Microsoft.Data.Sqlite;

namespace Simmer.Server.Tests;

/// <summary>Makes some of a server's statements fail the way a full or failing disk makes them fail.</summary>
static class Faults
{
    public static void Fail(this BuiltInServer server, string statementStart, int code = SQLitePCL.raw.SQLITE_IOERR) =>
        server.Database.Fault = sql =>
        {
            if (sql.TrimStart().StartsWith(statementStart, StringComparison.Ordinal))
                throw new SqliteException($"The test fails this statement with code {code}.", code);
        };

    public static void Heal(this BuiltInServer server) => server.Database.Fault = null;
}
