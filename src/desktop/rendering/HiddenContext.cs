using SDL;
using static SDL.SDL3;

namespace Orvane.Desktop.Rendering;

/// <summary>An OpenGL 3.3 context that shows nothing, and needs no display.</summary>
internal sealed unsafe class HiddenContext : IDisposable
{
    private SDL_Window* _window;
    private SDL_GLContextState* _context;
    private string? _problem;

    public HiddenContext()
    {
        // Nobody reads this context's events, so Ctrl+C must not be turned into one.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (Open())
            return;

        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        bool isOpen = Open();
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        if (!isOpen)
            throw new FatalException($"OpenGL 3.3 is not available: {_problem}");
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes the context the calling thread's, until it is released.</summary>
    public void Acquire()
    {
        if (!SDL_GL_MakeCurrent(_window, _context))
            throw new FatalException($"The OpenGL context was lost: {SDL_GetError()}");
    }

    public void Release() => SDL_GL_MakeCurrent(_window, null);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Open()
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            _window = SDL_CreateWindow(
                "Orvane", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            _context = _window is null ? null : SDL_GL_CreateContext(_window);
            if (_context is not null)
                return true;
        }

        _problem = SDL_GetError();
        Dispose();
        return false;
    }
}
