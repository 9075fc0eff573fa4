using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop.Rendering;

/// <summary>An OpenGL 3.3 context that shows nothing, and needs no display.</summary>
internal sealed class HiddenContext : IDisposable
{
    private readonly GlWindow _window;

    public HiddenContext()
    {
        // Nobody reads this context's events, so Ctrl+C must not be turned into one.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        try
        {
            _window = HasDisplay ? Open() : OpenWithoutDisplay();
        }
        catch (FatalException) when (HasDisplay)
        {
            _window = OpenWithoutDisplay();
        }
    }

    // Looking for a display that is not there makes the Wayland library complain on standard error.
    private static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    public void Acquire() => _window.Acquire();

    public void Release() => _window.Release();

    public void Dispose()
    {
        _window.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static GlWindow OpenWithoutDisplay()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            return Open();
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }

    private static GlWindow Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new FatalException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        try
        {
            return new GlWindow(Product.Name, 16, 16);
        }
        catch (FatalException)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw;
        }
    }
}
