namespace Simmer.Server;

/// <summary>Keeps one row of totals for each event id, so that the file does not grow with play time.</summary>
sealed class Statistics(Database database)
{
    public void Count(string kind, int eventId, int number) => database.Execute("""
        INSERT INTO statistics VALUES ($0, $1, 1, $2, $2)
        ON CONFLICT DO UPDATE SET reports = reports + 1, total = total + $2, highest = max(highest, $2)
        """, kind, eventId, number);
}
