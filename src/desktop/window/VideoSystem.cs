using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop.Window;

/// <summary>The connection to the desktop.</summary>
internal static class VideoSystem
{
    /// <summary>Connects to a display that a person can see, if there is one. <see cref="Stop"/> undoes it.</summary>
    public static bool TryStart()
    {
        // The runtime owns the process's signals; QuitSignals listens there.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetAppMetadata(Product.Name, Product.Version, "orvane");

        // With XInput2 a quick click can arrive twice: from the mouse, and again as the window manager passes it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Wayland's library complains on standard error when it is tried where there is no Wayland.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;
        if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return true;

        Stop();
        return false;
    }

    public static void Stop() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
}
