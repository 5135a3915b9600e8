/*
 * Feeds hand-built SDL events to InputTranslator and compares the engine events that come out.
 * TryTranslate returns false for input the engine doesn't take, such as a right click or an
 * unmapped key. Small helpers build the button and key events and the native text that SDL events
 * point to. Most cases compare the whole InputEvent, so a stray value in an unrelated field also
 * fails.
 */
using System.Runtime.InteropServices;
using System.Text;
using SDL;
using Xivo.Desktop;
using Xivo.Engine.Input;

namespace Xivo.Tests.Desktop;

public sealed unsafe class InputTranslatorTests
{
    /// <summary>
    /// Positions are multiplied by this factor. It isn't 1, so a translation that forgets to scale
    /// gives a wrong result.
    /// </summary>
    private const float Density = 2f;

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, InputKind.PointerDown)]
    [InlineData(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, InputKind.PointerUp)]
    public void PrimaryButtonPressesArriveInDrawablePixels(SDL_EventType type, InputKind kind)
    {
        // At density 2 the window point (100.5, 40) becomes (201, 80); the half pixel shows that
        // scaling happens before any rounding.
        var sdl = Button(type, SDL3.SDL_BUTTON_LEFT, 100.5f, 40f);

        Assert.True(InputTranslator.TryTranslate(in sdl, Density, false, out var input));
        Assert.Equal(new InputEvent(kind, 201f, 80f), input);
    }

    [Fact]
    public void OtherButtonsDontClick()
    {
        var sdl = Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, SDL3.SDL_BUTTON_RIGHT, 10, 10);

        Assert.False(InputTranslator.TryTranslate(in sdl, Density, false, out _));
    }

    [Fact]
    public void MotionAndWheelArriveInDrawablePixelsWithTheWheelTheRightWayRound()
    {
        var motion = new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 3, y = 4 } };
        // A flipped wheel reports its movement reversed, so 1.5 must come out as -1.5. The pointer
        // position is scaled from (10, 20) to (20, 40), but the wheel amount isn't scaled.
        var flipped = new SDL_Event
        {
            wheel = new()
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL,
                y = 1.5f,
                mouse_x = 10,
                mouse_y = 20,
                direction = SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED,
            },
        };

        Assert.True(InputTranslator.TryTranslate(in motion, Density, false, out var moved));
        Assert.True(InputTranslator.TryTranslate(in flipped, Density, false, out var scrolled));

        Assert.Equal(new InputEvent(InputKind.PointerMove, 6, 8), moved);
        Assert.Equal(new InputEvent(InputKind.Wheel, 20, 40, WheelY: -1.5f), scrolled);
    }

    [Fact]
    public void KeysCarryModifiersAndUnmappedKeysAreLeftToText()
    {
        var paste = Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_V, SDL_Keymod.SDL_KMOD_LCTRL);
        var release = Key(SDL_EventType.SDL_EVENT_KEY_UP, SDL_Keycode.SDLK_TAB, SDL_Keymod.SDL_KMOD_RSHIFT);
        // Q has no engine key, so its key press is refused; typed letters reach the engine through
        // text input events.
        var letter = Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Keycode.SDLK_Q, SDL_Keymod.SDL_KMOD_NONE);

        Assert.True(InputTranslator.TryTranslate(in paste, Density, false, out var pasted));
        Assert.True(InputTranslator.TryTranslate(in release, Density, false, out var released));
        Assert.False(InputTranslator.TryTranslate(in letter, Density, false, out _));

        // Key is written with its full namespace because this class has a helper method of the
        // same name, which would otherwise be found first.
        Assert.Equal(new InputEvent(InputKind.KeyDown, Key: Xivo.Engine.Input.Key.V, Modifiers: KeyModifiers.Control),
            pasted);
        Assert.Equal(new InputEvent(InputKind.KeyUp, Key: Xivo.Engine.Input.Key.Tab, Modifiers: KeyModifiers.Shift),
            released);
    }

    [Theory]
    [InlineData("Nhập mã quà tặng")]
    [InlineData("ế")]
    public void TypedVietnameseArrivesWhole(string text)
    {
        // The SDL event holds a bare pointer, so this memory must stay allocated until translation
        // is done. It is freed in the finally block, so a failed assertion doesn't leak it.
        var utf8 = Utf8(text);
        try
        {
            var sdl = new SDL_Event
            {
                text = new() { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = (byte*)utf8 },
            };

            Assert.True(InputTranslator.TryTranslate(in sdl, Density, false, out var input));
            Assert.Equal(new InputEvent(InputKind.TextInput, Text: text), input);
        }
        finally
        {
            Marshal.FreeHGlobal(utf8);
        }
    }

    [Fact]
    public void CompositionCarriesItsTextAndCaretAndAnEmptyOneEndsIt()
    {
        var utf8 = Utf8("tiê");
        try
        {
            // The caret start of 2 must pass through unscaled, as it is a place in the text and
            // not a screen position.
            var composing = new SDL_Event
            {
                edit = new() { type = SDL_EventType.SDL_EVENT_TEXT_EDITING, text = (byte*)utf8, start = 2 },
            };
            // The text pointer is left null here. It must translate to a composition event with
            // default text and caret, which is how the end of a composition is told.
            var ended = new SDL_Event { edit = new() { type = SDL_EventType.SDL_EVENT_TEXT_EDITING } };

            Assert.True(InputTranslator.TryTranslate(in composing, Density, false, out var shown));
            Assert.True(InputTranslator.TryTranslate(in ended, Density, false, out var cleared));

            Assert.Equal(new InputEvent(InputKind.TextComposition, Text: "tiê", CompositionStart: 2), shown);
            Assert.Equal(new InputEvent(InputKind.TextComposition), cleared);
        }
        finally
        {
            Marshal.FreeHGlobal(utf8);
        }
    }

    /// <summary>
    /// SDL_Event is a union whose variants all begin with the type, so setting it inside the button
    /// part also sets it for the event as a whole.
    /// </summary>
    private static SDL_Event Button(SDL_EventType type, int button, float x, float y) => new()
    {
        button = new()
        {
            type = type,
            button = (byte)button,
            down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            x = x,
            y = y,
        },
    };

    private static SDL_Event Key(SDL_EventType type, SDL_Keycode code, SDL_Keymod mod) => new()
    {
        key = new() { type = type, key = code, mod = mod, down = type == SDL_EventType.SDL_EVENT_KEY_DOWN },
    };

    /// <summary>
    /// Copies the text to native memory as UTF-8 with a closing zero byte, since SDL text is a C
    /// string and would otherwise be read past its end. The caller owns the result and must release
    /// it with FreeHGlobal.
    /// </summary>
    private static IntPtr Utf8(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text + "\0");
        var memory = Marshal.AllocHGlobal(bytes.Length);
        Marshal.Copy(bytes, 0, memory, bytes.Length);
        return memory;
    }
}
