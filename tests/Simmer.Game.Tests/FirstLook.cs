using System.Runtime.CompilerServices;
using Simmer.Host;

namespace Simmer.Game.Tests;

/// <summary>
/// The reset between runs puts the game's static fields back as they were when it first looked at them, and empties
/// a list only if it was empty then. Some tests use a part of the game without a run, such as the event bus, so the
/// look is taken before any test: one that ran first would otherwise leave its handlers for every later run.
/// </summary>
static class FirstLook
{
    [ModuleInitializer]
    internal static void TakeNote() => RunState.Reset();
}
