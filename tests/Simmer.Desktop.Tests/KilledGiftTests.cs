using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Simmer.Game;
using Simmer.Host;
using Simmer.Playtest;
using Xunit.Abstractions;
using static Simmer.Desktop.Tests.ChildProcess;

namespace Simmer.Desktop.Tests;

/// <summary>
/// Kills the real program around the claim of a sign-in gift of diamonds, which the built-in server keeps, and lets the
/// next start settle the books. SIMMER_KILLS raises the number of kills.
/// </summary>
public sealed class KilledGiftTests(ITestOutputHelper output) : IDisposable
{
    const string Variant = "v1", SignKey = "_signData", Size = "300x534";

    // The kinds of reward in the sign-in table.
    const int Diamonds = 2, Staff = 10;

    /// <summary>The window shows the game's screen of 750 x 1334 at this scale.</summary>
    const double Scale = 0.4;

    static readonly TimeSpan Card = TimeSpan.FromSeconds(Video.Seconds), Patience = TimeSpan.FromSeconds(60);

    /// <summary>Long enough for the login and balance after a start, and for a credit sent after either.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(3);

    readonly string data = Directory.CreateTempSubdirectory("simmer-").FullName;
    readonly Random dice = new();

    static int Kills => int.Parse(Environment.GetEnvironmentVariable("SIMMER_KILLS") ?? "2");

    static string SignedTodayKey => FormattableString.Invariant($"_signtoday_Td{DateTime.Now:d}");

    string SavePath => Path.Combine(data, SqliteSaveStore.FileName);

    string ServerPath => Path.Combine(data, "server.db");

    public void Dispose() => Directory.Delete(data, recursive: true);

    [X11Fact]
    public void Each_gift_marked_taken_when_the_game_was_killed_is_paid_once_by_the_next_start()
    {
        var days = DiamondDays();
        StartOver();
        var (balance, faults) = (Balance(), new List<string>());
        for (var kill = 1; kill <= Kills; kill++)
        {
            var round = Stopwatch.StartNew();
            var day = days[(kill - 1) % days.Length];
            MakeDue(day);
            var when = ClaimAndKill(day, KillMoment(kill));
            var (marked, held) = (IsMarkedTaken(day), Balance() - balance);
            var paid = Settle() - balance;
            balance += paid;

            var due = marked ? day.Diamonds : 0;
            var line = $"Kill {kill}, day {day.Sort} of cycle {day.Cycle} ({day.Diamonds} diamonds), {when}: "
                + $"{(marked ? "marked taken" : "not marked")}, {held} on the server at the kill, {paid} after the "
                + $"next start ({round.Elapsed.TotalSeconds:0} s)";
            output.WriteLine(line);
            if (paid != due) faults.Add($"{line}: {Verdict(due, paid)}");
        }

        Assert.True(faults.Count == 0, $"{faults.Count} of {Kills} kills lost count:\n{string.Join('\n', faults)}");
    }

    static string Verdict(int due, long paid) =>
        due == 0 ? "paid for a gift that is still to be claimed"
        : paid == 0 ? "never paid"
        : paid == 2 * due ? "paid twice"
        : $"{due} were due";

    /// <summary>
    /// Mostly a moment after the claim has reached the save, as likely in each tenfold range from a twentieth of a
    /// millisecond to fifty, since the credit leaves, is stored and is answered within a frame; every third kill comes
    /// in the last second and a half of the card, before the claim.
    /// </summary>
    TimeSpan KillMoment(int kill) => kill % 3 == 0
        ? -TimeSpan.FromMilliseconds(dice.Next(1, 1500))
        : TimeSpan.FromMilliseconds(0.05 * Math.Pow(1000, dice.NextDouble()));

    /// <summary>Claims the day's gift as a player does, and kills the program at the moment asked for.</summary>
    /// <param name="moment">After the claim has reached the save, or when negative, before the card's end.</param>
    string ClaimAndKill(Day day, TimeSpan moment)
    {
        var (offered, tapped) = (Reports(Stat.PopQueueStarted), Reports(Stat.VideoButtonTapped));
        using var game = StartAndEnter();
        game.WaitUntil(() => Reports(Stat.PopQueueStarted) > offered, "the sign-in gifts are offered");
        var cardStarted = TapUntil(game, ButtonOf(day), () => Reports(Stat.VideoButtonTapped) > tapped,
            "the day's video starts");

        // Both stores are watched as closely as a query takes, since the credit may overtake the claim.
        using var save = ReadOnly(SavePath);
        using var server = ReadOnly(ServerPath);
        var held = Balance(server);
        while (!IsClaimed(save, day))
        {
            var playing = Stopwatch.GetElapsedTime(cardStarted);
            string? early = null;
            if (Balance(server) != held) early = "killed as the credit reached the server, ahead of the claim";
            else if (moment < TimeSpan.Zero && playing >= Card + moment)
                early = $"killed {(Card - playing).TotalSeconds:0.00} s before the card's end";
            if (early != null)
            {
                game.Kill();
                return early;
            }

            Assert.True(!game.HasExited && playing < Patience,
                $"The claim never reached the save. It printed:\n{string.Join('\n', game.Lines)}");
        }

        var claimed = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(claimed) < moment) Thread.SpinWait(10);
        var after = Stopwatch.GetElapsedTime(claimed);
        game.Kill();
        return $"killed {after.TotalMilliseconds:0.00} ms after the claim reached the save";
    }

    /// <summary>Starts again, lets the books settle and quits in order; gives the server's balance.</summary>
    long Settle()
    {
        using (var game = StartAndEnter())
        {
            var (last, still) = (Balance(), Stopwatch.StartNew());
            game.WaitUntil(() =>
            {
                if (Balance() is var now && now != last) (last, still) = (now, Stopwatch.StartNew());
                return still.Elapsed >= Quiet;
            }, "the server's balance stops changing");

            using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {game.Id}"]);
            Assert.Equal(0, game.WaitForExit());
            Assert.DoesNotContain(game.Lines, line => line.Contains("Exception: ") || line.Contains("damaged"));
        }

        return Balance();
    }

    ChildProcess StartAndEnter()
    {
        var game = RealGame.Start(data, ["--debug", "--size", Size]);
        TapUntil(game, (115, 405), () => game.Lines.Any(line => line.StartsWith("Tap at")), "a variant is chosen");
        game.WaitUntil(() => game.Lines.Contains(GameLoop.PlayableLine), "the kitchen stands");
        return game;
    }

    /// <summary>Taps a point of the game's screen until the condition holds; gives the time of the last tap.</summary>
    static long TapUntil(ChildProcess game, (int X, int Y) point, Func<bool> condition, string what)
    {
        var aim = $"mousemove --window {RealGame.WindowOf(game)} {point.X * Scale:0} {point.Y * Scale:0}";
        var tapped = 0L;
        game.WaitUntil(() =>
        {
            if (condition()) return true;
            tapped = Stopwatch.GetTimestamp();
            Run($"xdotool {aim} click 1 sleep 0.3");
            return false;
        }, what);
        return tapped;
    }

    /// <summary>The video button of a day, in the pop-up's grid of three columns by two above the last day.</summary>
    static (int X, int Y) ButtonOf(Day day) =>
        (375 + ((day.Sort - 1) % 3 - 1) * 234, 475 + (day.Sort - 1) / 3 * 334);

    /// <summary>
    /// The regular cycles' days of one to six that give diamonds and no staff, whose pop-up would come in between.
    /// </summary>
    static Day[] DiamondDays()
    {
        var table = Path.Combine(AppContext.BaseDirectory, "resources", "json", Variant, "signin.json");
        var rows = JsonSerializer.Deserialize<Row[]>(File.ReadAllText(table), JsonSerializerOptions.Web)!;
        var repeat = rows.Max(row => row.Type);
        var days = rows
            .Where(row => row.Type != repeat && row.Sort < GameManager.DaysPerSignCycle)
            .Where(row => row.Reward.Any(pair => pair[0] == Diamonds) && row.Reward.All(pair => pair[0] != Staff))
            .Select(row => new Day(row.Type, row.Sort, row.Reward.Where(pair => pair[0] == Diamonds).Sum(p => p[1])))
            .ToArray();
        Assert.NotEmpty(days);
        return days;
    }

    void StartOver()
    {
        using var save = new SqliteSaveStore(data);
        save.Data.Clear();
        (Saves.PastTheGuides + Saves.Levels(branch: 1, desk: 30, staff: 30, food: 1))(save.Data);
    }

    /// <summary>Makes the day the one to claim today, while the program is down.</summary>
    void MakeDue(Day day)
    {
        using var save = new SqliteSaveStore(data);
        save.Data.Delete(SignedTodayKey);
        save.Data.Set(SignKey, FormattableString.Invariant($"[{day.Cycle},{day.Sort - 1}]"));
    }

    /// <summary>Reads a copy, so that the next start finds the files just as the kill left them.</summary>
    bool IsMarkedTaken(Day day)
    {
        var copy = Directory.CreateDirectory(Path.Combine(data, "copy"));
        foreach (var file in Directory.GetFiles(data, "save.db*"))
            File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
        bool signed, taken;
        using (var save = new SqliteSaveStore(copy.FullName))
        {
            Assert.Null(save.Damage);
            signed = save.Data.GetInt(SignedTodayKey) == 1;
            taken = SignedDays(save.Data.GetString(SignKey)) >= day.Sort;
        }

        copy.Delete(recursive: true);
        Assert.True(signed == taken, $"The day is {(taken ? "" : "not ")}taken, but today is {(signed ? "" : "not ")}"
            + "signed.");
        return taken;
    }

    static bool IsClaimed(SqliteConnection save, Day day)
    {
        using var query = new SqliteCommand($"SELECT value FROM save WHERE key = '{SignKey}'", save);
        return SignedDays(query.ExecuteScalar() as string) >= day.Sort;
    }

    static int SignedDays(string? record) => record == null ? 0 : JsonSerializer.Deserialize<int[]>(record)![1];

    /// <summary>The server's balance; none before its first start.</summary>
    long Balance() => Query(Balance);

    long Reports(int statistic) => Query(server => Number(server,
        FormattableString.Invariant($"SELECT coalesce(sum(reports), 0) FROM statistics WHERE event_id = {statistic}")));

    static long Balance(SqliteConnection server) =>
        Number(server, "SELECT coalesce(sum(diamonds), 0) FROM accounts");

    long Query(Func<SqliteConnection, long> read)
    {
        if (!File.Exists(ServerPath)) return 0;
        using var server = ReadOnly(ServerPath);
        return read(server);
    }

    static long Number(SqliteConnection store, string sql)
    {
        using var query = new SqliteCommand(sql, store);
        return Convert.ToInt64(query.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    static SqliteConnection ReadOnly(string file)
    {
        var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=false");
        connection.Open();
        return connection;
    }

    sealed record Day(int Cycle, int Sort, int Diamonds);

    sealed record Row(int Type, int Sort, int[][] Reward);
}
