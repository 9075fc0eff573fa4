using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// A hidden window with the OpenGL context that the renderer needs, current on the calling thread. SDL's video must
/// be running for as long as it lives.
/// </summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    /// <exception cref="FatalException">The machine has no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags = 0)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // Skia clips with the stencil. Depth and multisampling live in the renderer's own targets.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is not null)
            return;

        string? reason = SDL_GetError();
        SDL_DestroyWindow(Handle);
        throw new FatalException($"OpenGL 3.3 is not available; a newer graphics driver may help. ({reason})");
    }

    public SDL_Window* Handle { get; }

    public SKSizeI SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes the context the calling thread's, until it is released.</summary>
    public void Acquire()
    {
        if (!SDL_GL_MakeCurrent(Handle, _context))
            throw new FatalException($"The OpenGL context was lost: {SDL_GetError()}");
    }

    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }
}
