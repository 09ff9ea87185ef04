using System.Runtime.InteropServices;
using Grimhaul.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Grimhaul.Engine.Sdl;

/// <summary>
/// Ends the game from outside (SIGTERM, or SIGINT from a terminal) as closing its window does: the frame loop stops and
/// the normal shutdown saves the player's progress, in any state of the window. Before the frames begin there is no
/// loop to stop and no progress of this session to save, and start-up may be waiting on the system, so a signal then
/// ends the process at once.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    /// <summary>How long a quit may go unanswered before another signal ends the process outright, as for a hung game.</summary>
    internal const double PatienceSeconds = 5;

    private readonly Lock gate = new();
    private readonly Func<double> now;
    private readonly PosixSignalRegistration[] registrations = [];
    private double firstAskedAt = double.NaN;
    private bool framesBegun;

    /// <param name="now">Seconds on a clock that never jumps; read on the thread that hears the signal.</param>
    internal QuitSignals(Func<double> now) => this.now = now;

    private QuitSignals(Func<double> now, PosixSignal[] signals)
        : this(now) => registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Heard))];

    /// <summary>Hears the signals until disposed: keep it until the last save is written.</summary>
    public static QuitSignals Listen() => new(() => FramePacer.Now, [PosixSignal.SIGTERM, PosixSignal.SIGINT]);

    /// <summary>From here on the frame loop answers a quit, and its shutdown saves.</summary>
    internal void FramesBegin()
    {
        lock (gate)
            framesBegun = true;
    }

    /// <summary>
    /// Asks for the quit and tells whether the process must end by itself. It must not while a quit is under way: a
    /// repeated signal would cut the shutdown short and lose what it saves.
    /// </summary>
    /// <returns>True to end the process at once, without the shutdown.</returns>
    internal bool Hear()
    {
        lock (gate)
        {
            double time = now();
            if (double.IsNaN(firstAskedAt))
                firstAskedAt = time;
            App.Quit();
            return !framesBegun || time - firstAskedAt >= PatienceSeconds;
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Heard(PosixSignalContext signal)
    {
        signal.Cancel = !Hear();
        // Wakes a minimised window's loop, which waits for events, so that it stops at once.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
