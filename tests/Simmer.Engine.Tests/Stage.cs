/*
 * Gives derived tests a running world, ways to step it and a record of logged errors. The base
 * constructor begins the world before the body of a derived constructor runs, so that body can
 * already build on Scene.Root.
 */
namespace Simmer.Engine.Tests;

/// <summary>A fresh world for each test, which fails on any exception that the test did not expect.</summary>
public abstract class Stage : IDisposable
{
    protected Stage()
    {
        World.Begin(new() { Seed = 1, WaitsForBackgroundWork = true });
        Log.Written += OnLog;
    }

    protected List<string> Failures { get; } = [];

    public void Dispose()
    {
        World.End();
        // Listening stops only after the world has ended, so errors logged while it ends count
        // too.
        Log.Written -= OnLog;
        // Comes after the clean-up, so a failed check leaves no handler behind.
        Assert.Empty(Failures);
        GC.SuppressFinalize(this);
    }

    protected static void Steps(long count)
    {
        for (var i = 0; i < count; i++) World.Step();
    }

    protected static void Seconds(double seconds) => Steps(Time.StepsIn(seconds));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    void OnLog(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Exception) Failures.Add(entry.Message);
    }
}
