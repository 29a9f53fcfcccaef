using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Movra.Desktop;

/// <summary>Makes Ctrl+C and logging out close the window, so that the last save is still written.</summary>
public sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly List<PosixSignalRegistration> registrations;

    bool hasAsked;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Ask))];

    /// <summary>The system itself has asked, as it does before shutting down, and will wait for what stays behind.</summary>
    public bool IsTerminated { get; private set; }

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    /// <summary>
    /// Whether the system's own answer to a signal, which ends the process on the spot, is held back so that the
    /// window closes as a user would close it. Only the first is: a second Ctrl+C, or a shutdown that asks again,
    /// means it, and must end even a process that no longer answers.
    /// </summary>
    public static bool Holds(PosixSignal signal, bool hasAsked) => !hasAsked && Signals.Contains(signal);

    unsafe void Ask(PosixSignalContext signal)
    {
        signal.Cancel = Holds(signal.Signal, hasAsked);
        hasAsked = true;
        IsTerminated |= signal.Signal == PosixSignal.SIGTERM;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
