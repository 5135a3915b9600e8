using System.Runtime.InteropServices;
using SDL;
using Xivo.Engine.Input;

namespace Xivo.Desktop;

/// <summary>Turns SDL's input events into the engine's, with positions in drawable pixels.</summary>
public static unsafe class InputTranslator
{
    /// <summary>The engine's event for an SDL event, or false for events that aren't input the world reads.</summary>
    public static bool TryTranslate(in SDL_Event sdl, float density, bool commandIsControl, out InputEvent input)
    {
        input = default;
        switch ((SDL_EventType)sdl.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // Only the primary button clicks; the user interface has no context menus.
                if (sdl.button.button != SDL3.SDL_BUTTON_LEFT)
                {
                    return false;
                }

                var kind = sdl.button.down ? InputKind.PointerDown : InputKind.PointerUp;
                input = new InputEvent(kind, sdl.button.x * density, sdl.button.y * density);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input = new InputEvent(InputKind.PointerMove, sdl.motion.x * density, sdl.motion.y * density);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = sdl.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED
                    ? -sdl.wheel.y
                    : sdl.wheel.y;
                input = new InputEvent(InputKind.Wheel, sdl.wheel.mouse_x * density, sdl.wheel.mouse_y * density,
                    WheelY: wheel);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                var key = KeyMap.ToKey(sdl.key.key);
                if (key == Key.None)
                {
                    return false;
                }

                input = new InputEvent(sdl.key.down ? InputKind.KeyDown : InputKind.KeyUp, Key: key,
                    Modifiers: KeyMap.ToModifiers(sdl.key.mod, commandIsControl));
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = Utf8(sdl.text.text);
                input = new InputEvent(InputKind.TextInput, Text: text);
                return text.Length > 0;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // An empty composition is news too: it ends the one shown so far.
                input = new InputEvent(InputKind.TextComposition, Text: Utf8(sdl.edit.text),
                    CompositionStart: Math.Max(0, sdl.edit.start));
                return true;
            default:
                return false;
        }
    }

    private static string Utf8(byte* text) => text == null ? "" : Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
}
