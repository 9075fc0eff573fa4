using Orvane.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Orvane.Desktop.Window;

/// <summary>Tells a world what happens to its window, in the terms of a phone.</summary>
internal sealed unsafe class EventPump(World world, GameWindow window)
{
    /// <summary>Sent from any thread to have the window flashed on this one.</summary>
    public const SDL_EventType FlashRequest = SDL_EVENT_USER;

    private readonly MouseFeed _mouse = new(world, point => window.ToScreen(world.Screen, point));
    private readonly KeyMap _keys = new(OperatingSystem.IsMacOS());
    private bool _hasFocus = true;
    private bool _isMinimised;

    public bool IsAskedToQuit { get; private set; }

    /// <summary>Passes on everything that has happened since the last call.</summary>
    public void Drain()
    {
        SDL_Event next;
        while (!IsAskedToQuit && SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until the window is restored or the game is asked to quit.</summary>
    public void RestWhileMinimised()
    {
        SDL_Event next;
        while (_isMinimised && !IsAskedToQuit && SDL_WaitEvent(&next))
            Handle(next);
    }

    /// <summary>May be called from any thread, also while the pump rests.</summary>
    public static void RequestFlash()
    {
        var request = new SDL_Event { type = (uint)FlashRequest };
        SDL_PushEvent(&request);
    }

    private void Handle(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsAskedToQuit = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = news.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                TellLifecycle();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = news.Type == SDL_EVENT_WINDOW_MINIMIZED;
                TellLifecycle();
                break;
            case FlashRequest:
                window.Flash();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _mouse.Move(news.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                _mouse.ChangeButton(news.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _mouse.TurnWheel(news.wheel);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _mouse.Leave();
                break;
            case SDL_EVENT_KEY_DOWN when _keys.Translate(news.key.key, news.key.mod, news.key.repeat) is { } keystroke:
                world.Input.QueueKeystroke(keystroke);
                break;
            case SDL_EVENT_TEXT_INPUT when news.text.GetText() is { } text:
                world.Input.QueueKeystroke(Keystroke.Typed(text));
                break;
        }
    }

    /// <summary>Desktops report these in any order; the game loses focus before a pause and regains it after.</summary>
    private void TellLifecycle()
    {
        if (_isMinimised)
            world.Lifecycle.SetFocus(false);
        world.Lifecycle.SetPaused(_isMinimised);
        world.Lifecycle.SetFocus(_hasFocus && !_isMinimised);
    }
}
