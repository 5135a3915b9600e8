using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Turns PNG and JPEG bytes into sprites and back, and copies render targets into readable pictures.</summary>
public static class PictureCodec
{
    /// <summary>The usual quality for photographs: small files without visible blocks.</summary>
    public const int DefaultJpegQuality = 90;

    private const int PngQuality = 100;

    /// <summary>Decodes a picture; undecodable or empty bytes give null and one warning, never an exception.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> bytes, string name = "") =>
        DecodeRaster(bytes, name) is { } raster ? new Sprite(raster) { Name = name } : null;

    /// <summary>Decodes a picture that keeps its file bytes, which must not change: its pixels are given back while
    /// nothing draws it and decoded again from the bytes when it is next drawn.</summary>
    public static Sprite? DecodeKept(byte[] bytes, string name = "")
    {
        ArgumentNullException.ThrowIfNull(bytes);
        return DecodeRaster(bytes, name) is { } raster
            ? new Sprite(raster, () => DecodeRaster(bytes, name)) { Name = name }
            : null;
    }

    /// <summary>As <see cref="DecodeKept"/>, with the pixels decoded only when first drawn; only the header is read
    /// now. Null when the header gives no size.</summary>
    public static Sprite? DecodeLater(byte[] bytes, string name = "")
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0, Height: > 0 } info } || codec.EncodedOrigin != SKEncodedOrigin.TopLeft)
        {
            return null;
        }

        return new Sprite(info.Width, info.Height, () => DecodeRaster(bytes, name)) { Name = name };
    }

    private static SKImage? DecodeRaster(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.IsEmpty)
        {
            Log.Warn($"Picture '{name}' is empty");
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        var image = SKImage.FromEncodedData(data);
        if (image == null)
        {
            Log.Warn($"Picture '{name}' could not be decoded ({bytes.Length} bytes)");
            return null;
        }

        // Decoding is lazy in Skia; a raster copy in the screen's own pixel layout keeps the cost out of the first
        // frame that draws it, and out of every frame after.
        var raster = ToScreenLayout(image);
        if (raster == null)
        {
            Log.Warn($"Picture '{name}' could not be decoded ({bytes.Length} bytes)");
        }

        return raster;
    }

    public static byte[] EncodePng(SKImage image) => Encode(image, SKEncodedImageFormat.Png, PngQuality);

    public static byte[] EncodePng(Sprite sprite) => EncodePng(sprite.Image);

    public static byte[] EncodeJpeg(SKImage image, int quality = DefaultJpegQuality) =>
        Encode(image, SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100));

    public static byte[] EncodeJpeg(Sprite sprite, int quality = DefaultJpegQuality) => EncodeJpeg(sprite.Image, quality);

    /// <summary>A raster copy of what a surface holds, which stays valid after the surface draws on or goes away.</summary>
    public static Sprite ReadableCopy(SKSurface surface, string name = "")
    {
        ArgumentNullException.ThrowIfNull(surface);
        // A raster surface's snapshot is already a copy-on-write picture; a GPU one is read back into memory.
        var raster = ToScreenLayout(surface.Snapshot())
            ?? throw new InvalidOperationException("Skia could not read back a surface's pixels");
        return new Sprite(raster) { Name = name };
    }

    /// <summary>A raster copy of the picture in the byte order of the screen's own surfaces, taking ownership of
    /// the given picture. A picture in another order costs Skia a conversion of every pixel each time it is drawn,
    /// several times the cost of the blend itself; converting once when it is made spares every frame that.</summary>
    public static SKImage? ToScreenLayout(SKImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var raster = image.ToRasterImage(ensurePixelData: true);
        if (!ReferenceEquals(raster, image))
        {
            image.Dispose();
        }

        if (raster == null || raster.ColorType == SKImageInfo.PlatformColorType || raster.ColorType == SKColorType.Alpha8)
        {
            return raster;
        }

        var alpha = raster.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(raster.Width, raster.Height, SKImageInfo.PlatformColorType, alpha, raster.ColorSpace);
        using var bitmap = new SKBitmap(info);
        if (!raster.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0))
        {
            return raster;
        }

        raster.Dispose();
        return SKImage.FromPixelCopy(info, bitmap.GetPixels(), bitmap.RowBytes);
    }

    private static byte[] Encode(SKImage image, SKEncodedImageFormat format, int quality)
    {
        ArgumentNullException.ThrowIfNull(image);
        using var data = image.Encode(format, quality)
            ?? throw new InvalidOperationException($"Skia could not encode a {image.Width}x{image.Height} picture");
        return data.ToArray();
    }
}
