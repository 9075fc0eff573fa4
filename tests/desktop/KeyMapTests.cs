/*
 * Checks which key presses become editing commands on a Mac and elsewhere, and which of them may
 * repeat while held. Null means that the press gives no key.
 */
using Orvane.Desktop.Window;
using Orvane.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Orvane.Tests.Desktop;

public sealed class KeyMapTests
{
    /// <summary>
    /// Num Lock must not spoil a shortcut. Control with the right Alt is how AltGr can arrive, so
    /// it must not count as one.
    /// </summary>
    [Theory]
    [InlineData(false, SDLK_V, SDL_KMOD_RCTRL | SDL_KMOD_NUM, Key.Paste)]
    [InlineData(false, SDLK_V, SDL_KMOD_LGUI, null)]
    [InlineData(false, SDLK_A, SDL_KMOD_LCTRL | SDL_KMOD_RALT, null)]
    [InlineData(false, SDLK_DELETE, SDL_KMOD_LSHIFT, Key.Cut)]
    [InlineData(true, SDLK_V, SDL_KMOD_LGUI, Key.Paste)]
    [InlineData(true, SDLK_V, SDL_KMOD_LCTRL, null)]
    [InlineData(true, SDLK_LEFT, SDL_KMOD_LGUI, Key.Home)]
    public void Shortcuts_are_those_of_the_system(bool isMac, SDL_Keycode code, SDL_Keymod modifiers, Key? meant) =>
        Assert.Equal(meant, new KeyMap(isMac).Translate(code, modifiers, isRepeat: false)?.Key);

    /// <summary>
    /// Holding Escape or Return must not trigger it again and again.
    /// </summary>
    [Theory]
    [InlineData(SDLK_ESCAPE, null)]
    [InlineData(SDLK_RETURN, null)]
    [InlineData(SDLK_BACKSPACE, Key.Backspace)]
    public void Only_editing_keys_repeat(SDL_Keycode code, Key? meant) =>
        Assert.Equal(meant, new KeyMap(isMac: false).Translate(code, SDL_KMOD_NONE, isRepeat: true)?.Key);
}
