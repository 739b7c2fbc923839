/*
 * Starts a program with both output streams redirected and gathers their lines in one queue while
 * it runs. Tests poll through WaitUntil, which gives up when the process ends or patience runs
 * out, and its failure message quotes the output so far. WaitForExit builds on that, and Run wraps
 * the whole cycle for short tools.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Simmer.Desktop.Tests;

/// <summary>A program that a test has started, with all that it has printed; killed when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly Process process;
    /// <summary>
    /// Concurrent, because the two streams' events arrive on other threads while a test reads;
    /// order between the streams is not assured.
    /// </summary>
    readonly ConcurrentQueue<string> lines = [];

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        process.ErrorDataReceived += Keep;
        process.OutputDataReceived += Keep;
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string[] Lines => [.. lines];

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public static string[] Run(string command)
    {
        // Splits at each space and knows no quotes, so no argument may contain a space.
        var words = command.Split(' ');
        using var tool = new ChildProcess(words[0], words[1..]);
        Assert.True(tool.WaitForExit() == 0, $"{command}: {string.Join('\n', tool.Lines)}");
        return tool.Lines;
    }

    public int WaitForExit()
    {
        WaitUntil(() => process.HasExited, "it has ended");
        // HasExited can be true while output is still on its way; this call also waits for both
        // streams to end.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (!process.HasExited && watch.Elapsed < Patience && !condition()) Thread.Sleep(50);
        // Asked once more, because the condition may have come true just as the process ended.
        Assert.True(condition(), $"Waited in vain until {what}. It printed:\n{string.Join('\n', Lines)}");
    }

    /// <summary>Ends it at once and without warning, and waits for the last of what it printed.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    void Keep(object sender, DataReceivedEventArgs line)
    {
        // A null marks the end of a stream and is no line.
        if (line.Data is { } text) lines.Enqueue(text);
    }
}
