using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>Makes Ctrl+C and logging out close the window, so that the last save is still written.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly List<PosixSignalRegistration> registrations;

    bool hasAsked;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Ask))];

    /// <summary>The system itself has asked, as it does before shutting down, and will wait for what stays behind.</summary>
    public bool IsTerminated { get; private set; }

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    unsafe void Ask(PosixSignalContext signal)
    {
        // A second Ctrl+C means it: that one ends the process on the spot.
        signal.Cancel = !hasAsked || signal.Signal != PosixSignal.SIGINT;
        hasAsked = true;
        IsTerminated |= signal.Signal == PosixSignal.SIGTERM;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
