/*
 * Pins down the tables that turn SDL key codes and modifier flags into the engine's own. Both
 * functions are called directly with no SDL set-up, as they depend on their arguments alone.
 */
using SDL;
using Xivo.Desktop;
using Xivo.Engine.Input;

namespace Xivo.Tests.Desktop;

public sealed class KeyMapTests
{
    /// <summary>
    /// Return and keypad Enter both give Enter, so controls needn't tell them apart. The last three
    /// rows, B, Space and F4, show that a key without a mapping gives None and doesn't throw.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_RETURN, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, Key.Enter)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_TAB, Key.Tab)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, Key.Backspace)]
    [InlineData(SDL_Keycode.SDLK_DELETE, Key.Delete)]
    [InlineData(SDL_Keycode.SDLK_LEFT, Key.Left)]
    [InlineData(SDL_Keycode.SDLK_RIGHT, Key.Right)]
    [InlineData(SDL_Keycode.SDLK_UP, Key.Up)]
    [InlineData(SDL_Keycode.SDLK_DOWN, Key.Down)]
    [InlineData(SDL_Keycode.SDLK_HOME, Key.Home)]
    [InlineData(SDL_Keycode.SDLK_END, Key.End)]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_C, Key.C)]
    [InlineData(SDL_Keycode.SDLK_V, Key.V)]
    [InlineData(SDL_Keycode.SDLK_X, Key.X)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_B, Key.None)]
    [InlineData(SDL_Keycode.SDLK_SPACE, Key.None)]
    [InlineData(SDL_Keycode.SDLK_F4, Key.None)]
    public void MapsTheKeysControlsUse(SDL_Keycode code, Key expected) => Assert.Equal(expected, KeyMap.ToKey(code));

    /// <summary>
    /// SDL has separate flags for left and right keys, and either side gives the same engine
    /// modifier. Caps and Num Lock are dropped: right Alt with both of them on gives plain Alt. The
    /// GUI key gives nothing by default and Control when commandIsControl is true, so the same left
    /// GUI flag appears in two rows with different results.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_NONE, false, KeyModifiers.None)]
    [InlineData(SDL_Keymod.SDL_KMOD_RSHIFT, false, KeyModifiers.Shift)]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LSHIFT, false,
        KeyModifiers.Control | KeyModifiers.Shift)]
    [InlineData(SDL_Keymod.SDL_KMOD_RALT | SDL_Keymod.SDL_KMOD_CAPS | SDL_Keymod.SDL_KMOD_NUM, false, KeyModifiers.Alt)]
    [InlineData(SDL_Keymod.SDL_KMOD_LGUI, false, KeyModifiers.None)]
    [InlineData(SDL_Keymod.SDL_KMOD_LGUI, true, KeyModifiers.Control)]
    public void MapsModifiersWithCommandAsControlOnlyWhereAsked(SDL_Keymod mod, bool commandIsControl,
        KeyModifiers expected) => Assert.Equal(expected, KeyMap.ToModifiers(mod, commandIsControl));
}
