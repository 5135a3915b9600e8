/*
 * Exercises the desktop host against real SDL without a display, through the off-screen video and
 * dummy audio drivers. A test pushes an event into SDL's queue, calls PumpEvents to let the host
 * handle it, then checks the host, the world or a probe component. An event has no effect until
 * that pump, so the order of push, pump and assert matters. Host, world and temp folder belong to
 * one test case, since xUnit builds a new instance of the class for each.
 */
using SDL;
using Xivo.Desktop;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Input;

namespace Xivo.Tests.Desktop;

/// <summary>The real host on SDL's off-screen video driver, steered by events pushed into SDL's own queue.</summary>
public sealed unsafe class SdlHostTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("xivo-host-").FullName;
    private readonly SdlHost host;
    private readonly World world;

    public SdlHostTests()
    {
        // SDL picks its drivers when its subsystems start, so both hints have to be set before the
        // host opens.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        host = SdlHost.Open(folder);
        world = new World(host) { ThrowOnError = true };
    }

    public void Dispose()
    {
        // The world was built on the host and the host opened on the folder, so they are torn down
        // in reverse order.
        world.Dispose();
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void OnlyMinimisingPausesTheWorldAndStopsDrawing()
    {
        var probe = world.ActiveScene.Add(new Node("probe")).AddComponent<PauseProbe>();
        Assert.NotNull(host.BeginDraw());

        // Losing focus must change nothing: the world runs on and BeginDraw still gives something
        // to draw on.
        Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        Assert.True(host.PumpEvents(world));
        Assert.False(world.IsPaused);
        Assert.NotNull(host.BeginDraw());

        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Assert.True(host.PumpEvents(world));
        Assert.True(host.IsMinimised);
        // Null from BeginDraw tells the caller to skip drawing while minimised.
        Assert.Null(host.BeginDraw());

        Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        Assert.True(host.PumpEvents(world));
        Assert.NotNull(host.BeginDraw());
        // One pause and one resume; a pause on focus loss would have put a further entry in the
        // list.
        Assert.Equal([true, false], probe.Pauses);
    }

    [Fact]
    public void RestoringCutsTheMinimisedWaitShortAndTheFramesGoOnAtOnce()
    {
        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        host.PumpEvents(world);
        // This wait comes before the stopwatch starts, so its length does not count towards the
        // limit.
        host.WaitForNextFrame();
        var slowFrame = TimeSpan.FromSeconds(1.0 / SdlHost.MinimisedFrameRate);

        // The restore is queued but not pumped when the first timed wait begins, so the host still
        // counts as minimised and that wait itself has to end early. The second wait follows the
        // pump and must already use the normal pace.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        host.WaitForNextFrame();
        host.PumpEvents(world);
        host.WaitForNextFrame();

        // A sleep through either slow frame would take at least its whole length.
        Assert.False(host.IsMinimised);
        // The limit follows the frame rate constant: a rate of 10 would make a slow frame 100 ms
        // and the limit 80 ms.
        Assert.True(waited.Elapsed < slowFrame * 0.8, $"the restore waited {waited.Elapsed.TotalMilliseconds:0} ms");
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)]
    [InlineData(SDL_EventType.SDL_EVENT_QUIT)]
    public void ClosingTheWindowEndsTheRun(SDL_EventType close)
    {
        // A first pump returning true shows that the later false comes from the pushed event.
        Assert.True(host.PumpEvents(world));

        Push(close);

        Assert.False(host.PumpEvents(world));
    }

    [Fact]
    public void QuitEndsTheRunAtTheNextPump()
    {
        host.Quit();

        Assert.False(host.PumpEvents(world));
    }

    [Fact]
    public void TheDisplayFollowsTheWindowSize()
    {
        Assert.Equal((1280, 720), (host.PixelWidth, host.PixelHeight));

        SDL3.SDL_SetWindowSize(Window(), 1000, 600);
        // The new size is checked after a pump, as the host learns of window changes from SDL's
        // events.
        host.PumpEvents(world);

        Assert.Equal((1000, 600), (host.PixelWidth, host.PixelHeight));
        Assert.NotNull(host.BeginDraw());
    }

    [Fact]
    public void PressesAndTypedTextReachTheControlsAndTypingIsOnOnlyWhileOneHasFocus()
    {
        var root = world.ActiveScene.Add(new Node("root").Stretch());
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        var button = new Node("button") { SizeDelta = new Vector2(200, 100) };
        // With its place not kept, the 200 by 100 button sits in the middle of the root, spanning
        // x 540 to 740 and y 310 to 410 in a 1280 by 720 window.
        button.SetParent(root, keepWorldPlace: false);
        button.AddComponent<SolidRect>();
        var probe = button.AddComponent<InputProbe>();
        // A frame runs before any input so that the new nodes are live in the world when the press
        // looks for a target.
        world.Frame();
        host.PumpEvents(world);
        Assert.False(SDL3.SDL_TextInputActive(Window()));

        // The press at (640, 360) is the window's centre and so falls on the button.
        Push(new SDL_Event
        {
            button = new()
            {
                type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                button = (byte)SDL3.SDL_BUTTON_LEFT,
                down = true,
                x = 640,
                y = 360,
            },
        });
        host.PumpEvents(world);
        Assert.Same(probe, world.Events.Focused);

        // SDL hands text over as a zero-terminated UTF-8 string, hence the explicit terminator;
        // the accented letter shows that multi-byte characters survive.
        var text = System.Text.Encoding.UTF8.GetBytes("Việt\0");
        // The event carries just a pointer to the text, so the array must stay pinned until the
        // pump has read it.
        fixed (byte* utf8 = text)
        {
            Push(new SDL_Event { text = new() { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = utf8 } });
            host.PumpEvents(world);
        }

        Assert.Equal(1, probe.Presses);
        Assert.Equal(["Việt"], probe.Texts);
        Assert.True(SDL3.SDL_TextInputActive(Window()));

        world.Events.SetFocus(null);
        host.PumpEvents(world);
        Assert.False(SDL3.SDL_TextInputActive(Window()));
    }

    private static void Push(SDL_EventType type) => Push(new SDL_Event { common = new() { type = (uint)type } });

    /// <summary>
    /// SDL copies the event into its queue, so the address of this by-value parameter need not
    /// outlive the call.
    /// </summary>
    private static void Push(SDL_Event sdl) => Assert.True(SDL3.SDL_PushEvent(&sdl), SDL3.SDL_GetError());

    /// <summary>
    /// Finds the host's window through SDL itself. The returned array is the caller's to free,
    /// while the window it points to stays owned by SDL.
    /// </summary>
    private static SDL_Window* Window()
    {
        int count;
        var windows = SDL3.SDL_GetWindows(&count);
        Assert.Equal(1, count);
        var window = windows[0];
        SDL3.SDL_free(windows);
        return window;
    }

    private sealed class PauseProbe : Component
    {
        public List<bool> Pauses { get; } = [];

        protected override void OnApplicationPause(bool paused) => Pauses.Add(paused);
    }

    /// <summary>
    /// Takes focus on a press because it is keyboard focusable; the empty methods are there to
    /// complete that interface.
    /// </summary>
    private sealed class InputProbe : Component, IPointerDownHandler, IKeyboardFocusable
    {
        public int Presses { get; private set; }

        public List<string> Texts { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Presses++;

        public void OnFocus()
        {
        }

        public void OnBlur()
        {
        }

        public void OnKey(InputEvent key)
        {
        }

        public void OnText(string text) => Texts.Add(text);

        public void OnComposition(string text, int caret)
        {
        }
    }
}
