using System.Runtime.InteropServices;
using SDL;

namespace Simmer.Desktop;

/// <summary>Turns the signals that would end the process into a request that the loop answers between steps.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool requested;

    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Request)),
    ];

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    /// <summary>The event wakes a loop that is minimised, and would otherwise wait for ever.</summary>
    unsafe void Request(PosixSignalContext context)
    {
        context.Cancel = requested = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
