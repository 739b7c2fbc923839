using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Simmer.Desktop.Tests;

/// <summary>Starts the built program, finds its window and looks into its save while it runs.</summary>
static class RealGame
{
    public static ChildProcess Start(string folder, string[] options, params (string, string)[] environment) =>
        StartFrom(typeof(GameWindow).Assembly.Location, folder, options, environment);

    public static ChildProcess StartFrom(
        string program, string folder, string[] options, params (string, string)[] environment) =>
        new("dotnet", [program, "--data", folder, .. options], environment);

    /// <summary>
    /// A copy of the built program in a folder of its own, as one handed over, on a computer that lacks the system
    /// library that its drawing library needs: the copy asks for one of the same length, which nothing provides.
    /// </summary>
    /// <returns>The copy's program.</returns>
    public static string HandOverLacking(string folder, string lacking)
    {
        const string Needed = "libfontconfig.so.1";
        var built = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var drawing = Path.Combine(folder, "libSkiaSharp.so");
        var bytes = File.ReadAllBytes(drawing);
        var at = bytes.AsSpan().IndexOf(Encoding.ASCII.GetBytes(Needed + "\0"));
        Assert.True(at >= 0, $"The drawing library needs no {Needed}.");
        Assert.Equal(Needed.Length, lacking.Length);
        Encoding.ASCII.GetBytes(lacking).CopyTo(bytes, at);
        File.WriteAllBytes(drawing, bytes);
        return Path.Combine(folder, Path.GetFileName(typeof(GameWindow).Assembly.Location));
    }

    /// <summary>The files in the folder that the process holds open.</summary>
    public static string[] HeldOpen(int process, string folder) =>
    [
        .. Directory.EnumerateFileSystemEntries($"/proc/{process}/fd")
            .Select(link => new FileInfo(link).LinkTarget ?? "")
            .Where(target => target.StartsWith(folder + "/", StringComparison.Ordinal)),
    ];

    /// <summary>The TCP ports that the process listens on.</summary>
    public static string[] Listening(int process)
    {
        var sockets = Directory.EnumerateFileSystemEntries($"/proc/{process}/fd")
            .Select(link => new FileInfo(link).LinkTarget ?? "")
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target["socket:[".Length..^1])
            .ToHashSet();
        const string Listen = "0A";
        return
        [
            .. new[] { "/proc/net/tcp", "/proc/net/tcp6" }.SelectMany(File.ReadLines)
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(row => row.Length > 9 && row[3] == Listen && sockets.Contains(row[9]))
                .Select(row => row[1]),
        ];
    }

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

    /// <summary>
    /// The middle of the system's message box, which names no process and which xdotool cannot find by its title.
    /// </summary>
    public static (int X, int Y, string Id) SystemBoxOf(ChildProcess game)
    {
        (int X, int Y, string Id)? middle = null;
        game.WaitUntil(() => (middle = ShownBox()) != null, "the system's box opens");
        return middle!.Value;
    }

    /// <summary>
    /// What presses Return in the system's box once it shows. The box gets the focus, as a window manager would give
    /// it: a window closed before it, such as the game's own words, can leave the focus nowhere.
    /// </summary>
    public static string ReturnInSystemBox(ChildProcess game)
    {
        var box = SystemBoxOf(game);
        return $"xdotool mousemove {box.X} {box.Y} windowfocus {box.Id} key Return";
    }

    public static bool SystemBoxIsShown() => ShownBox() != null;

    static (int X, int Y, string Id)? ShownBox()
    {
        foreach (var line in ChildProcess.Run("xwininfo -root -children"))
        {
            var window = Regex.Match(line, @"^\s*(0x[0-9a-f]+) ""Simmer"": \(\)\s+(\d+)x(\d+)\+(-?\d+)\+(-?\d+)");
            if (!window.Success) continue;
            var id = window.Groups[1].Value;
            var state = ChildProcess.Run($"xwininfo -id {id}");
            if (!state.Any(each => each.Contains("IsViewable"))) continue;
            int Number(int group) => int.Parse(window.Groups[group].Value, CultureInfo.InvariantCulture);
            return (Number(4) + Number(2) / 2, Number(5) + Number(3) / 2, id);
        }

        return null;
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
