using Orvane.Engine.Input;
using SDL;
using static SDL.SDL_Keycode;

namespace Orvane.Desktop.Window;

/// <summary>What the keys and shortcuts of a system mean.</summary>
public sealed class KeyMap(bool isMac)
{
    /// <returns>Null for a key that means nothing to the game. Letters arrive as text, not through here.</returns>
    public Keystroke? Translate(SDL_Keycode code, SDL_Keymod modifiers, bool isRepeat)
    {
        bool shift = Has(SDL_Keymod.SDL_KMOD_SHIFT);

        // Windows reports AltGr, which types letters in many layouts, as Ctrl with Alt.
        bool command = Has(isMac ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL) && !Has(SDL_Keymod.SDL_KMOD_ALT);

        Key? key = code switch
        {
            // Held down, these two would work their way through one popup after another.
            SDLK_ESCAPE when !isRepeat => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER when !isRepeat => Key.Enter,

            SDLK_A when command => Key.SelectAll,
            SDLK_C or SDLK_INSERT when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            SDLK_INSERT when shift => Key.Paste,
            SDLK_DELETE when shift && !isMac => Key.Cut,
            SDLK_LEFT when command && isMac => Key.Home,
            SDLK_RIGHT when command && isMac => Key.End,

            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            _ => null,
        };
        return key is null ? null : new Keystroke(key, shift);

        bool Has(SDL_Keymod either) => (modifiers & either) != 0;
    }
}
