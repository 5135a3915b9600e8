using SDL;
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Input;

namespace Xivo.Desktop;

/// <summary>The per-frame work of the window: events, drawing, presenting and keeping the frame rate.</summary>
public sealed unsafe partial class SdlHost
{
    /// <summary>While minimised the world still ticks, slowly, so that replies, timers and round clocks keep going;
    /// the window's own events end each wait at once, so restoring it is not held up by the slow ticking.</summary>
    public const int MinimisedFrameRate = 4;

    private const double NanosecondsPerMillisecond = 1e6;

    private const double NanosecondsPerSecond = 1e9;

    private ulong nextFrameAt;
    private const float MinimumDensity = 0.01f;

    private IKeyboardFocusable? textInputFor;

    // The event that ended a minimised wait, taken from the queue by the wait itself.
    private SDL_Event? wokenBy;

    /// <summary>Hands the window's events to the world's event system; false once the run should end.</summary>
    public bool PumpEvents(World world)
    {
        if (wokenBy is { } woken)
        {
            wokenBy = null;
            HandleEvent(world, in woken);
        }

        SDL_Event sdl;
        while (SDL3.SDL_PollEvent(&sdl))
        {
            HandleEvent(world, in sdl);
        }

        SetTextInput(world, world.Events.Focused);
        return !quitting;
    }

    /// <summary>A canvas for this frame's picture; null while minimised or when the window has no pixels.</summary>
    public SKCanvas? BeginDraw() => IsMinimised ? null : surface.BeginDraw(PixelWidth, PixelHeight);

    public void Present() => surface.Present();

    /// <summary>Sleeps out the rest of the frame for the frame-rate limit, unless vsync paces the loop.</summary>
    public void WaitForNextFrame()
    {
        var rate = IsMinimised ? MinimisedFrameRate : TargetFrameRate;
        var vsyncIsEnough = !IsMinimised && surface.HasVsync && (rate <= 0 || rate >= RefreshRate);
        if (rate <= 0)
        {
            rate = RefreshRate;
        }

        var now = SDL3.SDL_GetTicksNS();
        if (vsyncIsEnough)
        {
            nextFrameAt = now;
            return;
        }

        var interval = (ulong)(NanosecondsPerSecond / rate);
        nextFrameAt = nextFrameAt + interval < now ? now : nextFrameAt + interval;
        if (nextFrameAt <= now)
        {
            return;
        }

        if (IsMinimised)
        {
            // An event (restoring the window) ends the wait and is handled by the next pumping; the frames after it
            // are timed from then, not from the slow frame that was cut short.
            SDL_Event sdl;
            if (SDL3.SDL_WaitEventTimeout(&sdl, (int)Math.Ceiling((nextFrameAt - now) / NanosecondsPerMillisecond)))
            {
                wokenBy = sdl;
                nextFrameAt = SDL3.SDL_GetTicksNS();
            }

            return;
        }

        SDL3.SDL_DelayNS(nextFrameAt - now);
    }

    private void HandleEvent(World world, in SDL_Event sdl)
    {
        switch ((SDL_EventType)sdl.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quitting = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                ReadWindowSize();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(world, true);
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(world, false);
                ReadWindowSize();
                return;
        }

        if (InputTranslator.TryTranslate(in sdl, Density, CommandIsControl, out var input))
        {
            world.Events.Push(input);
        }
    }

    /// <summary>Typing and the system's composition box are on only while a control has the keyboard.</summary>
    private void SetTextInput(World world, IKeyboardFocusable? focused)
    {
        if (ReferenceEquals(focused, textInputFor))
        {
            return;
        }

        textInputFor = focused;
        if (focused == null)
        {
            SDL3.SDL_StopTextInput(window);
            return;
        }

        if (focused is Component { Node: { } node })
        {
            var (x, y, width, height) = TextInputArea.Of(world, node);
            var density = Math.Max(Density, MinimumDensity);
            var area = new SDL_Rect
            {
                x = (int)(x / density),
                y = (int)(y / density),
                w = (int)(width / density),
                h = (int)(height / density),
            };
            SDL3.SDL_SetTextInputArea(window, &area, 0);
        }

        SDL3.SDL_StartTextInput(window);
    }

    // Losing the focus is not a pause: only minimising is.
    private void SetMinimised(World world, bool minimised)
    {
        IsMinimised = minimised;
        world.SetPaused(minimised);
    }
}
