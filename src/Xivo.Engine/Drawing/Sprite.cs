using SkiaSharp;
using Xivo.Engine.Assets;

namespace Xivo.Engine.Drawing;

/// <summary>A decoded picture ready to draw, with optional nine-slice borders and its own pixel density. A picture
/// decoded from file bytes it keeps gives its pixels back once nothing has drawn it for a while, and decodes them
/// again, identically, when next drawn: a bundle's art for screens and states not on show costs only its file.</summary>
public sealed class Sprite : Asset, IDisposable
{
    /// <summary>Source pixels per world unit at which the picture shows at its native size on the canvas.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>How long a picture that can be decoded again keeps its pixels without being drawn.</summary>
    public static readonly TimeSpan IdleRelease = TimeSpan.FromSeconds(10);

    /// <summary>How many shrunk copies a picture keeps: the few sizes one picture is shown at.</summary>
    private const int ShrunkCopies = 4;

    private readonly object gate = new();
    private readonly List<((int Width, int Height) Size, SKImage Copy)> shrunk = [];
    private readonly Func<SKImage?>? decode;
    private SKImage image;
    private bool released;
    private bool disposed;
    private long lastUsed;
    private long shrunkUsed = long.MaxValue;
    private bool? isOpaque;
    private (SpriteBorder Border, bool Opaque)? centreOpaque;

    public Sprite(SKImage image, SpriteBorder border = default, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(image);
        this.image = image;
        Width = image.Width;
        Height = image.Height;
        Border = border;
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : DefaultPixelsPerUnit;
    }


    /// <summary>A picture whose pixels can be made again from <paramref name="decode"/>, so that they are given back
    /// when not drawn for <see cref="IdleRelease"/>; the decoder must give the same pixels every time.</summary>
    internal Sprite(SKImage image, Func<SKImage?> decode)
        : this(image)
    {
        this.decode = decode;
        lastUsed = Environment.TickCount64;
        IdlePictures.Add(this);
    }

    /// <summary>A picture of a known size whose pixels are first decoded from <paramref name="decode"/> when it is
    /// first drawn, then given back and decoded again as any other: art for a state not on show costs nothing
    /// until that state shows. The decoder must give a picture of that size, the same every time.</summary>
    internal Sprite(int width, int height, Func<SKImage?> decode)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        image = null!;
        released = true;
        Width = width;
        Height = height;
        PixelsPerUnit = DefaultPixelsPerUnit;
        this.decode = decode;
        lastUsed = Environment.TickCount64;
    }

    /// <summary>The pixels, decoded again first if they were given back.</summary>
    public SKImage Image
    {
        get
        {
            if (decode == null)
            {
                return image;
            }

            SKImage current;
            lock (gate)
            {
                current = Use();
            }

            IdlePictures.SweepWhenDue();
            return current;
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Nine-slice insets in source pixels; empty for a picture that only stretches.</summary>
    public SpriteBorder Border { get; set; }

    public float PixelsPerUnit { get; set; }

    /// <summary>Canvas pixels per source pixel: a sprite made for a denser screen draws smaller.</summary>
    public float CanvasScale => DefaultPixelsPerUnit / PixelsPerUnit;

    /// <summary>The size in canvas pixels at which the picture shows one-to-one.</summary>
    public Vector2 NativeSize => new(Width * CanvasScale, Height * CanvasScale);

    /// <summary>Whether every pixel is fully opaque, so that whatever lies under the picture cannot show through;
    /// read from the pixels once.</summary>
    public bool IsOpaque => isOpaque ??= ReadOpaque(Image);

    /// <summary>Whether the pixels are given back until next drawn.</summary>
    internal bool IsReleased
    {
        get
        {
            lock (gate)
            {
                return released;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            // Pixels given back, or never decoded, are disposed already or were never there.
            if (!released)
            {
                image.Dispose();
            }

            disposed = true;
            ForgetShrunk();
        }

        IdlePictures.Remove(this);
    }

    /// <summary>Whether pixels or shrunk copies it holds have gone unused since the tick count; read without the lock,
    /// as a hint for <see cref="ReleaseIfIdle"/>, which looks again.</summary>
    internal bool HoldsIdle(long usedBefore) =>
        (!Volatile.Read(ref released) && Volatile.Read(ref lastUsed) < usedBefore)
        || Volatile.Read(ref shrunkUsed) < usedBefore;

    /// <summary>Gives back the pixels, and apart from them the shrunk copies, when nothing has used them since
    /// <paramref name="usedBefore"/> (a tick count): a picture only ever shown small keeps just its small copy. True
    /// when something was given back now.</summary>
    internal bool ReleaseIfIdle(long usedBefore)
    {
        lock (gate)
        {
            if (disposed)
            {
                return false;
            }

            var freed = false;
            if (!released && lastUsed < usedBefore)
            {
                image.Dispose();
                released = freed = true;
            }

            if (shrunk.Count > 0 && shrunkUsed < usedBefore)
            {
                ForgetShrunk();
                freed = true;
            }

            if (released && shrunk.Count == 0)
            {
                IdlePictures.Remove(this);
            }

            return freed;
        }
    }

    /// <summary>The picture shrunk once to a size in pixels, for drawing it small without sampling mipmaps on every
    /// frame. A few sizes are kept, the least recently asked for giving way.</summary>
    internal SKImage ShrunkTo(int width, int height, SKSamplingOptions sampling)
    {
        SKImage copy;

        // Cached pictures are shared by every world, and worlds may draw on several threads.
        lock (gate)
        {
            copy = FindOrShrink(width, height, sampling);
        }

        if (decode != null)
        {
            IdlePictures.SweepWhenDue();
        }

        return copy;
    }

    /// <summary>Whether a shrunk copy of that size is kept.</summary>
    internal bool HasShrunk(int width, int height)
    {
        lock (gate)
        {
            return shrunk.Exists(copy => copy.Size == (width, height));
        }
    }

    /// <summary>The pixels, marked as used; called under the gate.</summary>
    private SKImage Use()
    {
        lastUsed = Environment.TickCount64;
        if (released && !disposed)
        {
            image = decode!() ?? Blank();
            released = false;
            IdlePictures.Add(this);
        }

        // Disposed before it was ever drawn: there are no pixels to give, and none to hold.
        return image ?? Blank();
    }

    // The same bytes decoded a second time cannot fail but for want of memory; a clear picture of the same size
    // keeps every caller's arithmetic sound.
    private SKImage Blank()
    {
        Log.Warn($"Picture '{Name}' could not be decoded again");
        var info = new SKImageInfo(Math.Max(1, Width), Math.Max(1, Height), SKImageInfo.PlatformColorType,
            SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        return surface.Snapshot();
    }

    private SKImage FindOrShrink(int width, int height, SKSamplingOptions sampling)
    {
        for (var i = 0; i < shrunk.Count; i++)
        {
            if (shrunk[i].Size == (width, height))
            {
                var found = shrunk[i];
                shrunk.RemoveAt(i);
                shrunk.Add(found);
                shrunkUsed = Environment.TickCount64;
                return found.Copy;
            }
        }

        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(decode == null ? image : Use(), new SKRect(0, 0, width, height), sampling);
        var copy = surface.Snapshot();
        if (shrunk.Count >= ShrunkCopies)
        {
            shrunk[0].Copy.Dispose();
            shrunk.RemoveAt(0);
        }

        shrunk.Add(((width, height), copy));
        shrunkUsed = Environment.TickCount64;
        return copy;
    }

    private void ForgetShrunk()
    {
        foreach (var (_, copy) in shrunk)
        {
            copy.Dispose();
        }

        shrunk.Clear();
        shrunkUsed = long.MaxValue;
    }

    /// <summary>Whether every pixel between the nine-slice borders is opaque, so that the stretched middle of a
    /// sliced image hides what lies under it.</summary>
    public bool IsCentreOpaque
    {
        get
        {
            if (centreOpaque is not { } known || known.Border != Border)
            {
                var centre = new SKRectI(Border.Left, Border.Top, Width - Border.Right, Height - Border.Bottom);
                known = (Border, centre.Width > 0 && centre.Height > 0 && ReadOpaque(Image, centre));
                centreOpaque = known;
            }

            return known.Opaque;
        }
    }

    private static bool ReadOpaque(SKImage image) => ReadOpaque(image, new SKRectI(0, 0, image.Width, image.Height));

    private static bool ReadOpaque(SKImage image, SKRectI area)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return true;
        }

        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.BytesPerPixel != 4
            || (pixels.ColorType != SKColorType.Bgra8888 && pixels.ColorType != SKColorType.Rgba8888))
        {
            return false;
        }

        var bytes = pixels.GetPixelSpan();
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var line = bytes.Slice((row * pixels.RowBytes) + (area.Left * 4), area.Width * 4);
            for (var alpha = 3; alpha < line.Length; alpha += 4)
            {
                if (line[alpha] != 255)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
