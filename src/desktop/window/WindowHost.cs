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

    /// <param name="title">Also the product name that the game is given.</param>
    /// <param name="size">Null fits the window to the display.</param>
    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public WindowHost(string title, WindowSize? size = null)
    {
        _window = new GameWindow(title, size);
        _signals = new QuitSignals();
        _renderer = new FrameRenderer(GlWindow.GetProcAddress);
        World = new World(new WorldOptions
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Screen = _window.FirstSize.ToScreen(),
            Device = _window,
            LogSink = static entry => Console.Error.WriteLine($"[{entry.Level}] {entry.Message}"),
        });
    }

    public World World { get; }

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
                World.RunFrame(draw);
                SDL_DelayNS((ulong)pacer.TakeRest(_window.TargetFrameRate).TotalNanoseconds);
            }
        }

        speaker.Pause();
        World.Lifecycle.Quit();
    }

    /// <summary>Flashes the window, from any thread.</summary>
    public static void Flash() => EventPump.RequestFlash();

    public void Dispose()
    {
        _renderer.Dispose();
        World.Dispose();
        _signals.Dispose();
        _window.Dispose();
    }

    private void Draw()
    {
        _renderer.Draw(World, _window.SizeInPixels);
        _window.Present();
    }
}
