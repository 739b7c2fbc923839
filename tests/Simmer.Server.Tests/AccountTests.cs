/*
 * Checks registration, login and the safekeeping of the store by sending requests from a Client to
 * a built-in server. Tests whose state must outlive a server give it a DataFolder, and the others
 * pass null. The safekeeping tests share one course: LogInOnce leaves an account with 30 diamonds,
 * a further start takes a copy that holds it, Damage spoils files, and the next start has to
 * recover. One client follows the account from server to server, so its Url must be set again
 * after each start.
 */
using System.Collections.Concurrent;

namespace Simmer.Server.Tests;

public class AccountTests
{
    [Fact]
    public async Task A_known_device_gets_its_account_again_unless_it_forces_a_new_one()
    {
        using var server = BuiltInServer.Start(null);
        using var client = new Client(server.Url);
        var first = await client.Register("device-a");

        Assert.NotEqual(first, await client.Register("device-b"));
        Assert.Equal(first, await client.Register("device-a"));

        // Flag 1 forces a new account and ties the device to it, which is why the plain
        // registration that follows returns forced and no longer first.
        var forced = await client.Register("device-a", flag: 1);
        Assert.NotEqual(first, forced);
        Assert.Equal(forced, await client.Register("device-a"));
    }

    /// <summary>
    /// The stamp is held at int.MaxValue, 2147483647. The second case is the last second that still
    /// fits by itself, the third lies decades beyond it and must give the same number, and the
    /// first passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("2026-12-29T12:00:00Z", 1_798_545_600L)]
    [InlineData("2038-01-19T03:14:07Z", int.MaxValue)]
    [InlineData("2061-07-28T00:00:00Z", int.MaxValue)]
    public void A_registration_stamp_fits_the_clients_32_bits_whatever_the_clock_says(string now, long stamp) =>
        Assert.Equal(stamp, Accounts.SignTimeAt(DateTimeOffset.Parse(now)));

    [Fact]
    public async Task Wrong_credentials_and_made_up_sessions_are_refused()
    {
        using var server = BuiltInServer.Start(null);
        using var client = await Client.LoggedIn(server, diamonds: 1000);

        // The sign travels with the cash-out as well as with the login, so a wrong one has to fail
        // both.
        client.Account["sign"] = "guess";
        Assert.NotEqual(0, await client.CashOut(1));
        Assert.NotEqual(0, await client.LogIn());
        // With null the client sends no session header at all; with "guess" it sends one that the
        // server did not issue.
        foreach (var session in new[] { null, "guess" })
        {
            client.Session = session;
            Assert.NotEqual(0, await client.Code("/api/GetRtDimond", ""));
            Assert.NotEqual(0, await client.Code("/api/AddRtDimond", new { AddCoinNum = "1" }));
            Assert.NotEqual(0, await client.Code("/api/SubRtDimond", new { subCoinNum = 1 }));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Only_a_server_that_adopts_lets_in_an_account_from_elsewhere(bool adopts)
    {
        using var home = BuiltInServer.Start(null);
        using var client = await Client.LoggedIn(home);
        using var other = BuiltInServer.Start(null, adoptsAccounts: adopts);
        // The neighbour registers the same device name on the other server, so the client meets a
        // store that already has an account for that device but not the client's own.
        using var neighbour = await Client.LoggedIn(other);

        client.Url = other.Url;

        Assert.Equal(adopts, await client.LogIn() == 0);
    }

    /// <summary>
    /// The number is how much of the file's beginning survives. With 0 the SQLite header is spoiled
    /// too; with 4096 the header stays readable and the damage begins only behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_restart_keeps_sessions_and_balances_and_a_damaged_file_locks_nobody_out(int intactBytes)
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        using (var restarted = BuiltInServer.Start(data.Path))
        {
            client.Url = restarted.Url;
            // There is no new login before this request, so the answer proves that the session was
            // stored as well as the balance.
            Assert.Equal(30, await client.Balance());
        }

        Damage(data.File, intactBytes);
        using var replaced = BuiltInServer.Start(data.Path);
        client.Url = replaced.Url;

        Assert.Equal(0, await client.LogIn());
        Assert.True(File.Exists(System.IO.Path.Combine(data.Path, "server.damaged-1.db")));
    }

    [Theory]
    [InlineData("damaged", 30, true)]
    [InlineData("gone", 30, true)]
    [InlineData("damaged with its copy", 0, false)]
    public async Task A_damaged_or_gone_store_goes_on_from_the_copy_taken_at_the_last_start(
        string harm, int balance, bool restored)
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        // The server in LogInOnce started before the account existed, so it is this start whose
        // copy holds the 30 diamonds. It is disposed at once, so that the files are free to be
        // harmed.
        using (var restarted = BuiltInServer.Start(data.Path)) Assert.Null(restarted.Damage);

        string[] damaged = harm switch
        {
            "gone" => [],
            "damaged" => [data.File],
            _ => [data.File, System.IO.Path.Combine(data.Path, "server.backup.db")],
        };
        if (harm == "gone") File.Delete(data.File);
        foreach (var file in damaged) Damage(file);
        using var server = BuiltInServer.Start(data.Path);
        client.Url = server.Url;

        Assert.Equal(0, await client.LogIn());
        // With the store and its copy both spoiled there is nothing to put back: the player still
        // gets in, but begins at 0.
        Assert.Equal(balance, await client.Balance());
        Assert.Equal(restored, server.Damage?.Restored);
        // File.Exists answers false for null, which covers the store that is gone and leaves
        // nothing to set aside.
        Assert.Equal(harm != "gone", File.Exists(server.Damage?.KeptAs));
    }

    [Fact]
    public async Task A_second_incident_never_overwrites_what_the_first_one_kept()
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        var copy = System.IO.Path.Combine(data.Path, Safekeeping.CopyName);
        byte[]? first = null;

        // Each round begins with a start on a sound store, then spoils both store and copy. The
        // two lengths make the incidents differ in their first 4096 bytes, so if the second
        // overwrote what the first one kept, the comparison at the end would show it.
        foreach (var intactBytes in new[] { 4096, 0 })
        {
            using (BuiltInServer.Start(data.Path)) { }
            Damage(data.File, intactBytes);
            Damage(copy, intactBytes);
            using var server = BuiltInServer.Start(data.Path);
            client.Url = server.Url;
            Assert.Equal(0, await client.LogIn());
            first ??= File.ReadAllBytes(server.Damage!.KeptAs!);
        }

        var kept = Directory.GetFiles(data.Path, "*damaged*").Select(System.IO.Path.GetFileName).Order();
        string[] expected =
            ["server.damaged-1.backup.db", "server.damaged-1.db", "server.damaged-2.backup.db", "server.damaged-2.db"];
        Assert.Equal(expected, kept);
        Assert.Equal(first, File.ReadAllBytes(System.IO.Path.Combine(data.Path, "server.damaged-1.db")));
    }

    [Fact]
    public async Task A_copy_that_is_put_back_is_on_the_disk_before_it_takes_the_stores_place()
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        using (BuiltInServer.Start(data.Path)) { }
        Damage(data.File);

        // The servers of other tests flush too, on their own threads.
        var flushed = new ConcurrentQueue<(string File, bool StoreInPlace)>();
        void Record(string file)
        {
            // Only this test's folder counts. Each entry also notes whether the store's name was
            // taken at the moment of the flush, so a draft recorded with false was flushed before
            // it was moved into place.
            if (System.IO.Path.GetDirectoryName(file) == data.Path) flushed.Enqueue((file, File.Exists(data.File)));
        }

        WhileFlushing(Record, () =>
        {
            using var server = BuiltInServer.Start(data.Path);
            Assert.True(server.Damage?.Restored);
        });

        Assert.Contains((data.File + ".new", false), flushed);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("file")]
    [InlineData("dangling link")]
    public async Task Whatever_holds_the_first_number_the_damage_is_kept_under_the_next(string obstacle)
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        using (BuiltInServer.Start(data.Path)) { }
        var first = System.IO.Path.Combine(data.Path, "server.damaged-1.db");
        if (obstacle == "folder") Directory.CreateDirectory(first);
        else if (obstacle == "file") File.WriteAllText(first, "the player's own");
        else File.CreateSymbolicLink(first, first + ".gone");
        Damage(data.File);

        using var server = BuiltInServer.Start(data.Path);
        client.Url = server.Url;

        Assert.Equal((true, 30), (server.Damage?.Restored, await client.Balance()));
        Assert.Equal(System.IO.Path.Combine(data.Path, "server.damaged-2.db"), server.Damage?.KeptAs);
        Assert.Empty(Directory.GetFiles(data.Path, "*.new*"));
    }

    [Fact]
    public async Task A_copy_that_cannot_take_the_stores_place_leaves_no_draft_and_is_put_back_at_the_next_start()
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        using (BuiltInServer.Start(data.Path)) { }
        Damage(data.File);

        // Something takes the store's name while its copy is being written.
        void TakeTheName(string file)
        {
            // The draft is flushed after it is written and before it is moved, so a folder made at
            // this moment blocks the move and nothing earlier.
            if (file == data.File + ".new") Directory.CreateDirectory(data.File);
        }

        WhileFlushing(TakeTheName, () => Assert.ThrowsAny<IOException>(() => BuiltInServer.Start(data.Path)));

        Assert.Empty(Directory.GetFiles(data.Path, "*.new*"));
        // Once the folder is removed there is no store under that name, so the next start can get
        // the 30 diamonds only from the copy, which the failed attempt must have left whole.
        Directory.Delete(data.File);
        using var server = BuiltInServer.Start(data.Path);
        client.Url = server.Url;
        Assert.Equal((true, 30), (server.Damage?.Restored, await client.Balance()));
    }

    [Fact]
    public async Task A_copy_that_cannot_be_taken_is_told_leaves_no_draft_and_is_taken_at_the_next_start()
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        var copy = System.IO.Path.Combine(data.Path, Safekeeping.CopyName);

        // The draft is written whole, but cannot take the place of the copy.
        File.Delete(copy);
        // The folder blocks only the copy's name. The store itself is sound, so the server has to
        // start all the same and report the trouble in CopyFailure.
        var obstacle = Directory.CreateDirectory(copy);
        using (var blocked = BuiltInServer.Start(data.Path))
            Assert.StartsWith("No copy of the server's store could be taken", blocked.CopyFailure);
        Assert.Empty(Directory.GetFiles(data.Path, "*.new*"));

        obstacle.Delete();
        using (var next = BuiltInServer.Start(data.Path)) Assert.Null(next.CopyFailure);
        // Spoiling the store shows that the copy taken by the last start is usable, since the 30
        // diamonds have to come from it.
        Damage(data.File);
        using var server = BuiltInServer.Start(data.Path);
        client.Url = server.Url;
        Assert.Equal((true, 30), (server.Damage?.Restored, await client.Balance()));
    }

    [Fact]
    public async Task A_full_disk_lets_a_returning_player_in_and_his_session_is_written_once_there_is_room()
    {
        using var data = new DataFolder();
        using var client = await LogInOnce(data);
        using (var server = BuiltInServer.Start(data.Path))
        {
            client.Url = server.Url;
            // Only the insertion of the session fails. The login and the two requests after it
            // must still succeed, so the server has to honour a session that it could not store.
            server.Fail("INSERT INTO sessions", SQLitePCL.raw.SQLITE_FULL);
            Assert.Equal(0, await client.LogIn());
            Assert.Equal(0, await client.Code("/api/GetRtDimond", ""));
            Assert.Equal(0, await client.Code("/api/SubRtDimond", new { subCoinNum = 10 }));

            server.Heal();
            // 30 less the 10 just spent. It is also the last request before the restart, so the
            // session must reach the store between Heal and the server's disposal.
            Assert.Equal(20, await client.Balance());
        }

        using var restarted = BuiltInServer.Start(data.Path);
        client.Url = restarted.Url;
        // The client has not logged in again, so this succeeds only if the session was written
        // after all.
        Assert.Equal(0, await client.Code("/api/GetRtDimond", ""));
    }

    /// <summary>
    /// Fills the file from intactBytes to its end with one byte value and keeps its length. The
    /// file must have at least intactBytes bytes, or AsSpan throws.
    /// </summary>
    static void Damage(string file, int intactBytes = 0)
    {
        var damaged = File.ReadAllBytes(file);
        damaged.AsSpan(intactBytes).Fill(0x5A);
        File.WriteAllBytes(file, damaged);
    }

    /// <summary>
    /// Disposes its server before it returns, so the data files are released and the client's Url
    /// leads nowhere until the caller sets it to that of a new server.
    /// </summary>
    static async Task<Client> LogInOnce(DataFolder data)
    {
        using var server = BuiltInServer.Start(data.Path);
        return await Client.LoggedIn(server, diamonds: 30);
    }

    /// <summary>Runs the steps with a handler of every file that the store puts through to the disk.</summary>
    static void WhileFlushing(Action<string> onFlush, Action steps)
    {
        // The event is static and hears the flushes of other servers in the process too. The
        // handler is removed in the finally, since it would otherwise stay on for later tests when
        // the steps throw.
        Database.Flushed += onFlush;
        try
        {
            steps();
        }
        finally
        {
            Database.Flushed -= onFlush;
        }
    }
}
