using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop.Window;

/// <summary>The program's last words, for a player who started it from an icon and sees no standard error.</summary>
internal static class ErrorBox
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Shows the message, if there is a display, and returns once it is dismissed. A script has nobody to do that, so
    /// after a while the process ends regardless.
    /// </summary>
    public static unsafe void Show(string message, int exitCode)
    {
        if (!VideoSystem.TryStart())
            return;

        using var limit = new Timer(_ => Environment.Exit(exitCode), null, Patience, Timeout.InfiniteTimeSpan);

        // Not every system wraps the text, so each sentence gets a line.
        string text = message.Replace(". ", ".\n", StringComparison.Ordinal);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, $"{Product.Name} cannot run", text, null);
    }
}
