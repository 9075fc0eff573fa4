using Orvane.Desktop.Rendering;
using Orvane.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Desktop.Window;

/// <summary>The window that the game is seen in, and what the game may ask of the desktop around it.</summary>
internal sealed unsafe class GameWindow : IDevice, IDisposable
{
    private const int IconPixels = 128;

    private readonly GlWindow _window;

    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, WindowSize? size)
    {
        if (!VideoSystem.TryStart())
            throw new FatalException("There is no display to open a window on. Start the game from a desktop.");

        ProductName = title;
        FirstSize = size ?? FitToDisplay();
        _window = new GlWindow(
            title,
            FirstSize.Width,
            FirstSize.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(_window.Handle, WindowSize.ShortestSide, WindowSize.ShortestSide);

        // Where the driver refuses to wait for the display, the frame pacer alone keeps the rate.
        SDL_GL_SetSwapInterval(1);
    }

    public WindowSize FirstSize { get; }

    public SKSizeI SizeInPixels => _window.SizeInPixels;

    public string ProductName { get; }

    public string Version => Product.Version;

    public int TargetFrameRate { get; set; }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool AcceptsText
    {
        get => SDL_TextInputActive(_window.Handle);
        set => _ = value ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
    }

    public void Show(Sprite icon)
    {
        using var image = icon.Rasterise(IconPixels, IconPixels);
        using var straight = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(straight.Info, straight.GetPixels());

        var surface = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PIXELFORMAT_RGBA32, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(_window.Handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window.Handle);
    }

    public void Present() => SDL_GL_SwapWindow(_window.Handle);

    /// <summary>Draws the player's eye to the window, in the taskbar, until it has the focus again.</summary>
    public void Flash() => SDL_FlashWindow(_window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <summary>The point of the screen under a point of the window, as events give it.</summary>
    public Vector2 ToScreen(Screen screen, Vector2 point) =>
        PlayArea.ToScreen(screen, SizeInPixels, point * SDL_GetWindowPixelDensity(_window.Handle));

    public void Dispose()
    {
        _window.Dispose();
        VideoSystem.Stop();
    }

    private static WindowSize FitToDisplay()
    {
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? WindowSize.FittedTo(free.w, free.h)
            : new WindowSize(540, 960);
    }
}
