using System.Diagnostics;
using Orvane.Content.Art;
using Orvane.Desktop.Audio;
using Orvane.Desktop.Rendering;
using static SDL.SDL3;

namespace Orvane.Desktop.Window;

/// <summary>
/// Runs a world in a window, on the real clock. Make the host, start something in its <see cref="World"/>, then call
/// <see cref="Run"/>, all on the program's main thread. Until then nothing is seen or heard.
/// </summary>
public sealed class WindowHost : IDisposable
{
    private readonly GameWindow _window;
    private readonly QuitSignals _signals;
    private readonly FrameRenderer _renderer;
    private TimeSpan _drawing;
    private bool _hasShown;

    /// <param name="title">Also the product name that the game is given.</param>
    /// <param name="size">Null fits the window to the display.</param>
    /// <param name="clock">The real clock unless given.</param>
    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public WindowHost(string title, WindowSize? size = null, TimeProvider? clock = null)
    {
        _window = new GameWindow(title, size);
        _signals = new QuitSignals();
        _renderer = new FrameRenderer(GlWindow.GetProcAddress);
        World = new World(new WorldOptions
        {
            Clock = clock ?? TimeProvider.System,
            Seed = Random.Shared.Next(),
            Screen = _window.FirstSize.ToScreen(),
            Device = _window,
            LogSink = static entry => Console.Error.WriteLine($"[{entry.Level}] {entry.Message}"),
        });
    }

    public World World { get; }

    /// <summary>Heard on the main thread after each frame, once it is on screen, with the context still current.</summary>
    public event Action<FrameTimes>? FrameEnded;

    /// <summary>Shows the window and runs frames until it is closed or the program is asked to end.</summary>
    public void Run()
    {
        _window.Show(Pictures.Get("logos/icon"));
        using var speaker = new Speaker(World);
        var events = new EventPump(World, _window);
        var pacer = new FramePacer(World.Time.Clock);
        Action draw = Draw;

        for (events.Drain(); !events.IsAskedToQuit; events.Drain())
        {
            if (World.Lifecycle.IsPaused)
            {
                speaker.Pause();
                events.RestWhileMinimised();
                speaker.Resume();
            }
            else
            {
                long started = Stopwatch.GetTimestamp();
                World.RunFrame(draw);
                FrameEnded?.Invoke(new FrameTimes(Stopwatch.GetElapsedTime(started), _drawing));
                SDL_DelayNS((ulong)pacer.TakeRest(_window.TargetFrameRate).TotalNanoseconds);
            }
        }

        speaker.Pause();
        World.Lifecycle.Quit();
    }

    /// <summary>Flashes the window, from any thread.</summary>
    public static void Flash() => EventPump.RequestFlash();

    /// <summary>Asks the loop to end, as closing the window does.</summary>
    public static void RequestQuit() => QuitSignals.Ask();

    public void Dispose()
    {
        _renderer.Dispose();
        World.Dispose();
        _signals.Dispose();
        _window.Dispose();
    }

    private void Draw()
    {
        long started = Stopwatch.GetTimestamp();
        _renderer.Draw(World, _window.SizeInPixels);
        _window.Present();
        _drawing = Stopwatch.GetElapsedTime(started);

        if (!_hasShown)
            World.Logger.Write(LogLevel.Info, "The first picture is on screen.");
        _hasShown = true;
    }
}
