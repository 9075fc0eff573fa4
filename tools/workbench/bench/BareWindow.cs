/*
 * Opens one OpenGL window through SDL, lets Skia clear it and draw a circle, swaps that frame onto
 * the screen and writes a line to standard output. FirstFrame starts it in a new process and takes
 * the time until that line as the bare start that the game is compared with. The steps run once
 * from top to bottom, and a missing display or context throws before anything is written.
 */
using Orvane.Desktop.Window;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Workbench.Bench;

/// <summary>
/// A window as bare as a program can have: the same kind of OpenGL context as the game's, and one frame that Skia
/// draws into it. It says "shown" once that frame is on screen, and ends.
/// </summary>
internal static unsafe class BareWindow
{
    /// <summary>
    /// FirstFrame looks for this text in the new process's output, so nothing printed earlier may
    /// contain it.
    /// </summary>
    public const string ShownLine = "shown";

    public static object Show(WindowSize size)
    {
        // SDL chooses its video driver while the subsystem starts, so the hint has to come before
        // that.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"There is no display: {SDL_GetError()}");

        // These attributes apply to what is created after them, so they stand before the window
        // and the context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var window = SDL_CreateWindow("Bare", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new InvalidOperationException($"There is no OpenGL 3.3: {SDL_GetError()}");

        // The size in pixels can differ from the size asked for on a scaled display, and the
        // render target has to match the pixels.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        using (var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)))
        using (var skia = GRContext.CreateGl(functions))
        using (var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, 0x8058)))
        using (var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888))
        using (var paint = new SKPaint { Color = new SKColor(0xFFE8A33D), IsAntialias = true })
        {
            surface.Canvas.Clear(new SKColor(0xFF10131A));
            surface.Canvas.DrawCircle(width / 2f, height / 2f, width / 4f, paint);
            // Skia may hold drawing back until it is flushed, so a swap before this could show a
            // frame without the circle.
            skia.Flush();
            SDL_GL_SwapWindow(window);
        }

        // Written after the swap, so the time measured holds the whole frame but none of the
        // clean-up below.
        Console.WriteLine(ShownLine);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new { Shown = true };
    }
}
