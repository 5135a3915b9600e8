/*
 * Translates SDL key codes through a fixed table and modifier bits through tests. InputTranslator
 * calls ToKey first and drops the event on Key.None; otherwise it adds the result of ToModifiers.
 */
using SDL;
using Xivo.Engine.Input;

namespace Xivo.Desktop;

/// <summary>The keys and modifiers that controls care about, from SDL's key codes; other keys arrive as text.</summary>
public static class KeyMap
{
    /// <summary>
    /// Return and keypad Enter both become Key.Enter. The letters are few because typed text
    /// arrives by its own event; a key added here starts to reach the engine as key events.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
        [SDL_Keycode.SDLK_Z] = Key.Z,
    };

    public static Key ToKey(SDL_Keycode code) => Keys.GetValueOrDefault(code, Key.None);

    /// <summary>Shift, Control and Alt; on macOS the Command key stands for Control, as shortcuts expect.</summary>
    public static KeyModifiers ToModifiers(SDL_Keymod mod, bool commandIsControl)
    {
        var result = KeyModifiers.None;
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
        {
            result |= KeyModifiers.Shift;
        }

        // The SDL masks cover the left and right keys, so any shared bit counts. With
        // commandIsControl, Command and Shift give Shift and Control; without it, Command is
        // ignored.
        if ((mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 || (commandIsControl && (mod & SDL_Keymod.SDL_KMOD_GUI) != 0))
        {
            result |= KeyModifiers.Control;
        }

        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            result |= KeyModifiers.Alt;
        }

        return result;
    }
}
