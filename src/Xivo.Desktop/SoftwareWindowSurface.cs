using SDL;
using SkiaSharp;

namespace Xivo.Desktop;

/// <summary>Skia drawing on the CPU straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareWindowSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private IntPtr pixels;
    private int width;
    private int height;
    private int pitch;

    public string Name => "software";

    public bool HasVsync => false;

    public void SetVsync(bool on)
    {
    }

    public SKCanvas? BeginDraw(int pixelWidth, int pixelHeight)
    {
        // The window's surface is replaced when the window is resized, so ask for it each frame.
        var target = SDL3.SDL_GetWindowSurface(window);
        if (target == null || target->w <= 0 || target->h <= 0)
        {
            return null;
        }

        if (surface == null || target->pixels != pixels || target->w != width || target->h != height
            || target->pitch != pitch)
        {
            var colorType = ColorTypeOf(target->format);
            if (colorType == SKColorType.Unknown)
            {
                return null;
            }

            surface?.Dispose();
            (pixels, width, height, pitch) = (target->pixels, target->w, target->h, target->pitch);
            var info = new SKImageInfo(width, height, colorType, SKAlphaType.Premul);
            surface = SKSurface.Create(info, pixels, pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        surface?.Flush();
        SDL3.SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Skia's name for the window's pixel layout; 32-bit layouts in either byte order.</summary>
    public static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => SKColorType.Unknown,
    };
}
