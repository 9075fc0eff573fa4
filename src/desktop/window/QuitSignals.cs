using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop.Window;

/// <summary>While it lives, SIGTERM and Ctrl+C ask the game to quit just as closing the window does.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Ask);
    private readonly PosixSignalRegistration _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Ask);

    public void Dispose()
    {
        _terminate.Dispose();
        _interrupt.Dispose();
    }

    /// <summary>May be called from any thread. The event also wakes a loop that is at rest.</summary>
    public static unsafe bool Ask()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    /// <summary>Runs on a thread of the runtime's.</summary>
    private static void Ask(PosixSignalContext signal) => signal.Cancel = Ask();
}
